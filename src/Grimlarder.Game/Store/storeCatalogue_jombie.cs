/*
 * Describes the zombie restaurant's store as data: what it sells, at which prices and levels, and
 * which levels wait for a purchase. The static imports supply pictures, phrases and save keys, and
 * the base class's helpers turn keys and prices into offers. The store builds its cards from Foods
 * and Machines, while Gates refers to those items by name. Progress is not kept here; offers and
 * gates reach it through the Preferences passed to them.
 */
using static Grimlarder.Game.ItemArt;
using static Grimlarder.Game.store_language_jombie;
using static Grimlarder.Game.ZombieKeys;

namespace Grimlarder.Game;

internal sealed class storeCatalogue_jombie : storeCatalogue
{
    public override LevelSet Set => LevelSet.Zombie;

    /// <summary>
    /// The store compares this with the running scene's name. On a match, closing it loads another
    /// scene; otherwise it hides itself over the paused level.
    /// </summary>
    public override string Scene => SceneNames.ZombieStore;

    public override string Folder => "zombie";

    public override (string Glad, string Sorry, float Scale) Keeper => ("ui/chef", "ui/chef_sad", 0.95f);

    public override Phrase Cafe => OfTheCafe;

    /// <summary>
    /// ItemLocks saves its flags by position, sorted by level and then by card order across Foods
    /// and Machines. "Buy_capsicum" is entry 3, after the three items of level 2, so a new item of
    /// level 3 would shift it to 4 and misread older saves. The first item is the one selected when
    /// the store opens.
    /// </summary>
    public override IReadOnlyList<StoreItem> Foods { get; } =
    [
        new("upgrade_octopus", 0, Octopus, Dish("octopus"), null, upgradeFoods(OctopusUpgrade, 8000, 12000)),
        new("upgrade_RedSoup", 2, RedSoup, Soup(1), null, upgradeFoods(RedSoupUpgrade, 6000, 8000)),
        new("Buy_capsicum", 5, ChocoPudding, Sweets(3), buy_readyToserve(Candy3Bought, Candy3Count, 1500, 250), upgradeFoods(Candy3Upgrade, 3500, 8000)),
        new("Buy_redSas", 7, RedSauce, Sauce("red_sas"), buyFood(RedSauceBought, 4000), upgradeFoods(RedSauceUpgrade, 1500, 8000)),
        new("Buy_hat", 9, Hats, Alone("hats", 2.3f, 0), buyFood(HatBought, 2000)),
        new("Buy_Fish", 12, Fish, Dish("fish"), buyFood(FishBought, 4000), upgradeFoods(FishUpgrade, 8000, 12000)),
        new("Buy_greenSas", 14, GreenSauce, Sauce("green_sas"), buyFood(GreenSauceBought, 2500), upgradeFoods(GreenSauceUpgrade, 1500, 8000)),
        new("Buy_whiteSas", 16, YellowSauce, Sauce("yellow_sas"), buyFood(YellowSauceBought, 2500), upgradeFoods(YellowSauceUpgrade, 1500, 8000)),
        new("upgrade_greenSoup", 22, GreenSoup, Soup(2), null, upgradeFoods(GreenSoupUpgrade, 6000, 8000)),
        new("Buy_chocoPudding", 24, RipPudding, Sweets(2), buy_readyToserve(Candy2Bought, Candy2Count, 5500, 300), upgradeFoods(Candy2Upgrade, 5000, 10000)),
        new("Buy_mashroom", 26, Mashroom, Dish("mashroom"), buyFood(MashroomBought, 7500), upgradeFoods(MashroomUpgrade, 8000, 12000)),
        new("Buy_eyeLollipop", 34, Lollipops, Sweets(1), buy_readyToserve(Candy1Bought, Candy1Count, 7500, 220), upgradeFoods(Candy1Upgrade, 2500, 8000)),
        new("Buy_ballon", 0, Balloons, Alone("ballons", 1.35f, 10), buyFood(BalloonBought, 2000)),
    ];

    /// <summary>
    /// The pans' speed prices are for leaving 8, 6 and 4 seconds: 3000 gives 6, 6000 gives 4 and
    /// 12000 gives 3. It can be bought at once, but a boiler's speed only after the boiler itself.
    /// </summary>
    public override IReadOnlyList<StoreItem> Machines { get; } =
    [
        new("Buy_plate1", 0, store_language.Plates, PlateStack, buyLeafPlates(PlateCount)),
        new("upgrade_pans", 0, Burner, Stove, Buy_pan(PanCount), upgrade_machineItems(PanMakingTime, 3000, 6000, 12000)),
        new("Buy_redSoup", 2, RedBoiler, Boiler(1, 1.5f), BuySoup(RedSoupBought, 800), upgrade_machineItems_boiler(RedBoilerTimer, 2500, 5000, 10000)),
        new("Buy_bowls", 2, RedBowls, Bowls(1), buy_soup_bowl(RedBowlCount, 2500)),
        new("upgrade_juice", 19, Soda, Dispensers, Buy_juiceDispensers, upgrade_machineItems(JuiceMakingTime, 3000, 6000, 12000)),
        new("Buy_GreenSoup", 22, GreenBoiler, Boiler(2, 1.5f), BuySoup(GreenSoupBought, 7900), upgrade_machineItems_boiler(GreenBoilerTimer, 2500, 5000, 10000)),
        new("Buy_Greenbowls", 22, GreenBowls, Bowls(2), buy_soup_bowl(GreenBowlCount, 2500)),
    ];

    /// <summary>
    /// Each Item must match a Name above exactly, case included, or the lookup throws. The three
    /// soda gates share one count, so Needed tells them apart: with one dispenser owned, level 19
    /// is open and level 32 still closed.
    /// </summary>
    public override IReadOnlyList<StoreGate> Gates { get; } =
    [
        new(2, RedSoupBought, "Buy_redSoup", "Red Boiler", BuyRedBoiler),
        new(5, Candy3Bought, "Buy_capsicum", "Choco Pudding", new("Buy Choco Pudding from here", "Comprar Capsicum Fry de aquí")),
        new(7, RedSauceBought, "Buy_redSas", "Ball Sauce", new("Buy Eye Ball Sauce from here")),
        new(9, HatBought, "Buy_hat", "hats", new("Buy hats from here")),
        new(12, FishBought, "Buy_Fish", "fish", new("Buy fish from here")),
        new(14, GreenSauceBought, "Buy_greenSas", "Caterpillar Sauce", new("Buy Caterpillar Sauce from here")),
        new(16, YellowSauceBought, "Buy_whiteSas", "Finger Bone Sauce", new("Buy Finger Bone Sauce from here")),
        new(19, JuiceCount, "upgrade_juice", "Green soda", new("Buy Green soda from here")) { Needed = 1, Flavour = GreenSoda },
        new(22, GreenSoupBought, "Buy_GreenSoup", "Green boiler", BuyGreenBoiler),
        new(24, Candy2Bought, "Buy_chocoPudding", "RIP Pudding", new("Buy RIP Pudding from here")),
        new(26, MashroomBought, "Buy_mashroom", "Mashroom Fry", new("Buy Mashroom Fry from here")),
        new(32, JuiceCount, "upgrade_juice", "red soda", new("Buy red soda from here")) { Needed = 2, Flavour = RedSoda },
        new(34, Candy1Bought, "Buy_eyeLollipop", "Eye Lollipop", new("Buy Eye Lollipop from here")),
        new(37, JuiceCount, "upgrade_juice", "lime soda",
            new("Buy lime soda from here", Latin: "Buy nitro cinis de loco isto")) { Needed = 3, Flavour = LimeSoda },
    ];

    /// <summary>
    /// Levels runs alongside the prices: the second unit needs 32 unlocked levels and the third 37,
    /// the same levels as their gates. A higher number here could refuse the very purchase that a
    /// gate waits for. Introduced is 3, so each of the three purchases ends the pointer.
    /// </summary>
    private static Units Buy_juiceDispensers =>
        new(JuiceCount, 0, [5900, 6900, 7900]) { MakesPortions = true, Levels = [0, 32, 37], Introduced = 3 };
}
