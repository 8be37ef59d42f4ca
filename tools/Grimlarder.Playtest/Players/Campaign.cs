/*
 * Plays in three legs: the zombie levels in order, zombie levels again until their stars reach
 * 110, and then the vampire levels. Every level goes through PlayLevel, which also restocks sweets
 * and restarts the game now and then, and every purchase goes through Shop. Coins and stars are
 * read from the rig's preferences each time and not kept here, so they follow the save across
 * restarts. The cap on plays in PlayLevel is what ends a loop whose win, stars or coins never
 * come.
 */
namespace Grimlarder.Playtest;

/// <summary>Plays the whole game from an empty data folder, by pointer and back key, on the coins that it earns.</summary>
internal sealed class Campaign(Rig rig, TextWriter output)
{
    private const int StarsForVampires = 110;
    private const int RestartEvery = 17;
    private const int MostPlays = 1000;
    private const int SweetsInStock = 20;

    private readonly Navigator _navigator = new(rig);
    private int _plays;

    private int Coins => rig.Prefs.GetInt(Keys.TotalCash);

    public static void Play(int seed, TextWriter output)
    {
        using var rig = new Rig { Seed = seed, ShowsAds = true }.Launch();
        var campaign = new Campaign(rig, output);
        campaign.Finish(Kitchen.Zombie);
        campaign.EarnTheStars();
        campaign.Finish(Kitchen.Vampire);

        // Read back after a restart, so that it is what the disk holds.
        rig.Launch();
        output.WriteLine($"campaign won zombie={campaign.LevelsWon(LevelSet.Zombie)} vampire={campaign.LevelsWon(LevelSet.Vampire)}");
    }

    private int[] Stars(LevelSet set) => rig.Prefs.GetIntArray(set.StarsKey);

    /// <summary>
    /// A level counts as won from one star up.
    /// </summary>
    private int LevelsWon(LevelSet set) => Stars(set).Count(stars => stars > 0);

    private void Finish(Kitchen kitchen)
    {
        var catalogue = storeCatalogue.Of(kitchen.Set);
        for (var level = 1; level <= kitchen.Set.Levels; level++)
        {
            // Buys the one item the catalogue reports as missing before the level is tried,
            // playing earlier levels for the coins if need be.
            if (catalogue.MissingFor(level, rig.Prefs) is { } needed)
            {
                SaveUpFor(kitchen, new Purchase(needed, IsUpgrade: false));
            }

            while (!PlayLevel(kitchen, level).Won)
            {
                Improve(kitchen);
            }

            // Losing customers is the sign that the kitchen has become too small.
            if (Stars(kitchen.Set)[level - 1] < 3)
            {
                Improve(kitchen);
            }
        }
    }

    private void EarnTheStars()
    {
        // Plays the level with the fewest stars, the first of them on a tie: stars of 3, 1, 2 pick
        // index 1, which is level 2. A result no better than that minimum leads to an improvement
        // before the next try.
        while (Stars(LevelSet.Zombie) is var stars && stars.Sum() < StarsForVampires)
        {
            if (PlayLevel(Kitchen.Zombie, Array.IndexOf(stars, stars.Min()) + 1).Stars <= stars.Min())
            {
                Improve(Kitchen.Zombie);
            }
        }
    }

    // The cheapest thing that makes the kitchen roomier or faster, and after those the cheapest that earns more.
    private void Improve(Kitchen kitchen)
    {
        var catalogue = storeCatalogue.Of(kitchen.Set);
        // Considers items up to the number of levels won. Upgrades qualify whenever they have a
        // price, first purchases only for units without levels, so stocked sweets are left to
        // Restock. False sorts before true, which puts foods last, and price decides within each
        // group.
        var wishes =
            from item in catalogue.Items
            where item.Level <= LevelsWon(kitchen.Set)
            from wish in new[] { new Purchase(item, IsUpgrade: false), new Purchase(item, IsUpgrade: true) }
            where wish.Price(rig.Prefs) is not null && (wish.IsUpgrade || item.Purchase is Units { Levels: [] })
            orderby catalogue.Foods.Contains(item), wish.Price(rig.Prefs)
            select wish;
        if (wishes.FirstOrDefault() is { } cheapest)
        {
            SaveUpFor(kitchen, cheapest);
        }
    }

    private void SaveUpFor(Kitchen kitchen, Purchase purchase)
    {
        // Checked afresh after each level, because PlayLevel may itself spend coins on sweets.
        while (Coins < purchase.Price(rig.Prefs))
        {
            // The latest level that went well, or failing that the first.
            var stars = Stars(kitchen.Set);
            // LastIndexOf gives -1 when no level has three stars, which becomes level 1; index 4
            // becomes level 5.
            PlayLevel(kitchen, Math.Max(0, Array.LastIndexOf(stars, 3)) + 1);
        }

        Shop(kitchen, purchase);
    }

    private void Shop(Kitchen kitchen, Purchase purchase)
    {
        var (catalogue, price) = (storeCatalogue.Of(kitchen.Set), purchase.Price(rig.Prefs));
        _navigator.GoToLevelScreen(kitchen.Set);
        // Read only once the level screen is reached, so that nothing earned on the way blurs the
        // check of the price below.
        var before = Coins;
        rig.Tap("store_btn");
        rig.UntilScene(catalogue.Scene);
        rig.Wait(0.5f);
        rig.Tap(rig.Browse(catalogue, purchase.Item)[purchase.IsUpgrade ? "upgrade_data/upgrade_btn" : "buy_btn"]);
        if (Coins != before - price)
        {
            throw new PlaytestException($"{purchase.Item.Name} should cost {price}, and took {before - Coins}.");
        }

        output.WriteLine($"{(purchase.IsUpgrade ? "upgraded" : "bought")} {purchase.Item.Name} for {price}");
        rig.LeaveStore();
    }

    private void Restock(Kitchen kitchen)
    {
        foreach (var item in storeCatalogue.Of(kitchen.Set).Foods)
        {
            // Tops up only sweets whose key is already set in the save, one purchase at a time,
            // until 20 are in stock or the coins run out.
            while (item.Purchase is Stock stock && rig.Prefs.GetBool(stock.Key) && rig.Prefs.GetInt(stock.CountKey) < SweetsInStock && Coins >= stock.LaterPrice)
            {
                Shop(kitchen, new Purchase(item, IsUpgrade: false));
            }
        }
    }

    private LevelResult PlayLevel(Kitchen kitchen, int level)
    {
        if (++_plays > MostPlays)
        {
            throw new PlaytestException($"The campaign is stuck at {kitchen.Scene} {level}.");
        }

        // Plays 17, 34 and so on start with a restart, nine hours later by the rig's clock, so the
        // campaign must carry on from its save.
        if (_plays % RestartEvery == 0)
        {
            output.WriteLine("restart");
            rig.Close();
            rig.Clock.Advance(TimeSpan.FromHours(9));
            rig.Launch();
        }

        Restock(kitchen);
        _navigator.GoToLevelScreen(kitchen.Set);
        rig.Tap($"Grid/{level}");
        rig.UntilScene(kitchen.Scene);
        var result = new Cook(rig).PlayLevel();
        output.WriteLine($"{(kitchen == Kitchen.Zombie ? "zombie" : "vampire")} {level} {result} coins={Coins}");

        // The button cannot always be pressed here; if not, the navigator finds the way from
        // wherever the level ended at the next play or purchase.
        if (rig.CanPress("levelCompletePrompt/nxtBtn"))
        {
            rig.Tap("levelCompletePrompt/nxtBtn");
            rig.UntilScene(kitchen.Set.LevelScreen);
        }

        return result;
    }

    private sealed record Purchase(StoreItem Item, bool IsUpgrade)
    {
        /// <summary>
        /// Null means there is nothing to buy, and Improve drops such wishes. The price depends on
        /// the save, so it must be asked for before the purchase that it is checked against.
        /// </summary>
        public int? Price(Preferences prefs) => IsUpgrade ? Item.UpgradePrice(prefs) : Item.BuyPrice(prefs);
    }
}
