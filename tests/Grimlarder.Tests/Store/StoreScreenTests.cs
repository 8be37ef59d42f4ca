/*
 * Checks how the store behaves as a screen, both as a scene of its own and as an overlay on a
 * paused level. The tests cover where it leads when closed, how coins and purchases pass between
 * it and a level, the experience bar, and the locks on its cards. What ties the two sides together
 * is the save and the shared records of the world, so several tests change those directly and then
 * look at the screen.
 */
namespace Grimlarder.Tests;

public sealed class StoreScreenTests
{
    [Theory]
    [InlineData("jombie", true, SceneNames.ZombieLevels, 0)]
    [InlineData("vamp", true, SceneNames.VampireLevels, 0)]
    [InlineData("jombie", false, SceneNames.Home, 5)]
    public void TheSceneClosesOnceToWhereItWasOpenedFrom(string set, bool isFromLevelScreen, string scene, int islandMark)
    {
        var catalogue = Shopper.Catalogue(set);
        using var rig = Shopper.AtHome(catalogue, coins: 0).Visit(catalogue);
        var visit = rig.World.Shared<StoreVisit>();
        // Set by hand in place of the screen that would have opened the store. It picks the way
        // out, and must be false again after closing.
        visit.isFromLevelScreen = isFromLevelScreen;
        // With 0 coins even the first upgrade is refused, so the store is left while the refusal's
        // panel is up.
        rig.Upgrade(catalogue, catalogue.Foods[0]);
        Assert.True(rig.Shows("sry_panel"));

        rig.World.Input.Back();
        // The second press comes before the first has had its second to play out, and must not
        // close or open anything more.
        rig.Back();
        rig.Wait(1);

        Assert.Equal((scene, false, islandMark), (rig.World.SceneName, visit.isFromLevelScreen, rig.Prefs.GetInt("islandNo_open")));
    }

    [Fact]
    public void TheOverlayHandsBackAPausedLevelAndIsUpToDateWhenOpenedAgain()
    {
        var catalogue = Shopper.Zombie;
        using var rig = Shopper.AtHome(catalogue, coins: 5000).OpenLevel(Kitchen.Zombie, 1);
        var level = rig.World.Shared<LevelState>();
        rig.OpenStoreFromLevel();
        rig.Buy(catalogue, catalogue["Buy_capsicum"]);
        Assert.False(rig.CanPress("Objective_prompt/resume_btn"));
        rig.LeaveStore();
        // The 5000 coins less 1500 for the capsicum make 3500. Time still stands at 0, since
        // leaving the store leads back to the pause prompt and not into play.
        Assert.Equal((false, 0f, 3500), (level.isStoreOpenInGamePlay, rig.World.TimeScale, rig.World.Shared<manager.Record>().totalCash));

        // Changes the save while the overlay is closed: 3500 and 77 make 3577, and 10 capsicums
        // less 4 make 6. Showing the old numbers would mean that the overlay was not refreshed on
        // opening.
        rig.Prefs.Add(Keys.TotalCash, 77);
        rig.Prefs.Add(ZombieKeys.Candy3Count, -4);
        rig.Tap("Objective_prompt/store_btn");
        Assert.Equal(("3577", "6"), (rig.Find(Shopper.Coins).Text, rig.Find("Buy_capsicum/amount").Text));

        rig.Upgrade(catalogue, catalogue["upgrade_octopus"]);
        Assert.True(rig.Shows("sry_panel"));
        // One press leaves the store even with the refusal's panel open, and that panel must not
        // be there on the next opening.
        rig.Back();
        rig.Wait(1);
        Assert.Equal((false, true, 0f), (rig.Shows("Panel_store"), rig.Shows("Objective_prompt"), rig.World.TimeScale));

        rig.Tap("Objective_prompt/store_btn");
        rig.Wait(0.5f);
        Assert.Equal((false, true), (rig.Shows("sry_panel"), rig.Find("Panel_store/extra").Sprite.Enabled));
    }

    /// <summary>
    /// The level was set up before the purchase, so its stations have to be brought up to date on
    /// the way back. The first juice or fryer purchase reveals the station, and the second pan
    /// removes panLock2.
    /// </summary>
    [Theory]
    [InlineData("jombie", "upgrade_juice", "juice1")]
    [InlineData("vamp", "Buy_fryer", "fryData")]
    public void APurchaseInTheOverlayIsInTheKitchenWhenTheLevelResumes(string set, string item, string station)
    {
        var catalogue = Shopper.Catalogue(set);
        using var rig = Shopper.AtHome(catalogue).OpenLevel(Kitchen.All.First(kitchen => kitchen.Set == catalogue.Set), 1);
        Assert.Equal((false, true), (rig.Shows(station), rig.Shows("panLock2")));

        rig.OpenStoreFromLevel();
        rig.Buy(catalogue, catalogue[item]);
        rig.Buy(catalogue, catalogue["upgrade_pans"]);
        rig.LeaveStore();
        rig.Tap("Objective_prompt/resume_btn");

        Assert.Equal((true, false, 1f), (rig.Shows(station), rig.Shows("panLock2"), rig.World.TimeScale));
    }

    [Fact]
    public void TheTopBarShowsTheStoredExperience()
    {
        using var rig = Shopper.AtHome(Shopper.Zombie);
        rig.Prefs.SetInt(Keys.XpLevel, 3);
        rig.Prefs.SetFloat(Keys.XpValue, 1000);
        var bar = rig.Visit(Shopper.Zombie).Find("Panel_store/upperPrompt/xp_bar");

        Assert.Equal(("3", "1000", "2000"), (bar["xpLevelBg/xp_level"].Text, bar["current_value"].Text, bar["max_value"].Text));
        // 1000 of the 2000 that level 3 asks for fills half the bar.
        Assert.Equal(0.5f, bar.Sprite.FillAmount);
    }

    /// <summary>
    /// The table holds the unlock level of each lockable item in rising order, so "2 2 2 5" means
    /// three items at level 2 and one at 5.
    /// </summary>
    [Theory]
    [InlineData("jombie", "2 2 2 5 7 9 12 14 16 19 22 22 22 24 26 34")]
    [InlineData("vamp", "3 4 4 4 6 8 10 14 14 17 18 18 18 21 22 24 26 26 26")]
    public void ItemsUnlockWithTheirLevelsAndStayUnlocked(string set, string table)
    {
        var catalogue = Shopper.Catalogue(set);
        var levels = Array.ConvertAll(table.Split(' '), int.Parse);
        using var rig = Shopper.AtHome(catalogue);
        // Tries each limit from one level below and right on it; Distinct drops the repeats that
        // shared or adjoining levels give.
        foreach (var unlocked in levels.SelectMany(level => new[] { level - 1, level }).Distinct())
        {
            Saves.Reach(rig.Prefs, catalogue.Set, unlocked);
            var locked = rig.Visit(catalogue).Find("Panel_store").Descendants()
                .Where(node => node.Name.EndsWith("_list") && node.TryGet<Sprite>()?.Picture == storeItemObject.locked_btnImg).ToList();
            // Despite the key's name, true stands for an unlocked item.
            Assert.Equal(levels.Select(level => level <= unlocked), rig.Prefs.GetBoolArray($"isitems_locked_{set}"));
            // A locked card names its level, as in "Level 5". The numbers are sorted because the
            // cards need not stand in the order of their levels.
            Assert.Equal(levels.Where(level => level > unlocked), locked.Select(card => int.Parse(card["lockedLabel2"].Text["Level ".Length..])).Order());
            Assert.DoesNotContain(locked, card => card.Collider.Enabled);
        }

        // Progress is put back to level 1, yet the last machine must still open, because the
        // unlocking was saved.
        Saves.Reach(rig.Prefs, catalogue.Set, 1);
        rig.Visit(catalogue).Browse(catalogue, catalogue.Machines[^1]);
    }
}
