/*
 * Describes the vampire restaurant's store as data, in the same shape as the zombie one, so that
 * the same store code can run either. Names such as Candy1Bought and GreenSoup resolve through
 * this catalogue's own static imports. A soup or fried food has its profit upgrade among Foods and
 * its equipment among Machines, tied together only by matching levels. Gates then points at
 * whichever item must be bought before a level loads.
 */
using static Grimlarder.Game.ItemArt;
using static Grimlarder.Game.store_language_vamp;
using static Grimlarder.Game.VampKeys;

namespace Grimlarder.Game;

/// <summary>
/// The base class makes one instance in its static list and hands it to every caller, so the lists
/// are built once and must not hold anything about a player.
/// </summary>
internal sealed class storeCatalogue_vamp : storeCatalogue
{
    /// <summary>
    /// The base class finds a catalogue by this value, and ItemLocks puts it into the key of the
    /// saved locks, so the two catalogues must not share one.
    /// </summary>
    public override LevelSet Set => LevelSet.Vampire;

    public override string Scene => SceneNames.VampireStore;

    public override string Folder => "vampire";

    public override (string Glad, string Sorry, float Scale) Keeper => ("vampire/customer1_happy", "vampire/customer1_sad", 1.05f);

    /// <summary>
    /// A null purchase leaves the upgrade on offer without anything being owned, as for
    /// "upgrade_crab", whose fryer is sold among Machines. The candies are sold in tens: the first
    /// batch of "Buy_candy1" costs 4444, and each later one 900.
    /// </summary>
    public override IReadOnlyList<StoreItem> Foods { get; } =
    [
        new("upgrade_pork", 0, Squid, Dish("octopus"), null, upgradeFoods(PorkUpgrade, 9620, 31960)),
        new("Buy_sas1", 3, Tomatina, Sauce("red_sas"), buyFood(Sauce1Bought, 4000), upgradeFoods(Sauce1Upgrade, 1500, 8000)),
        new("upgrade_Soup1", 4, OrangeSoup, Soup(1), null, upgradeFoods(Soup1Upgrade, 8610, 29240)),
        new("Buy_sas2", 6, Capacima, Sauce("green_sas"), buyFood(Sauce2Bought, 8500), upgradeFoods(Sauce2Upgrade, 1500, 8000)),
        new("Buy_candy1", 8, Muffin, Sweets(1), buy_readyToserve(Candy1Bought, Candy1Count, 4444, 900), upgradeFoods(Candy1Upgrade, 6100, 23380)),
        new("Buy_lobster", 10, Octatail, Dish("fish"), buyFood(LobsterBought, 11999), upgradeFoods(LobsterUpgrade, 9620, 31960)),
        new("upgrade_crab", 14, Mindnuts, Alone("fryItem", 3.2f, -12), null, upgradeFoods(CrabUpgrade, 10060, 33520)),
        new("Buy_candy2", 17, SkullCandy, Sweets(2), buy_readyToserve(Candy2Bought, Candy2Count, 10000, 900), upgradeFoods(Candy2Upgrade, 6100, 23380)),
        new("upgrade_Soup2", 18, GreenSoup, Soup(2), null, upgradeFoods(Soup2Upgrade, 8610, 29240)),
        new("Buy_sausages", 21, CrappyLeg, Dish("mashroom"), buyFood(SausagesBought, 18999), upgradeFoods(SausageUpgrade, 9620, 31960)),
        new("Buy_sas3", 22, Berrybina, Sauce("yellow_sas"), buyFood(Sauce3Bought, 11000), upgradeFoods(Sauce3Upgrade, 1500, 8000)),
        new("Buy_candy3", 24, BloodDrink, Sweets(3), buy_readyToserve(Candy3Bought, Candy3Count, 10000, 900), upgradeFoods(Candy3Upgrade, 6100, 23380)),
        new("upgrade_Soup3", 26, PurpleSoup, Soup(3), null, upgradeFoods(Soup3Upgrade, 8610, 29240)),
        new("Buy_bat", 0, Bats, Alone("bats", 1.35f, 4), buyFood(BatBought, 2000)),
    ];

    /// <summary>
    /// Item names may repeat those of the other restaurant, since a lookup searches one catalogue,
    /// but must be unique within this one: the first match wins, and Foods is searched first. Bowls
    /// climb from 0 to 2 at 6000 each, after which their price is null.
    /// </summary>
    public override IReadOnlyList<StoreItem> Machines { get; } =
    [
        new("Buy_plate1", 0, store_language.Plates, PlateStack, buyLeafPlates(PlateCount)),
        new("upgrade_pans", 0, Griller, Stove, Buy_pan(PanCount), upgrade_machineItems(PanMakingTime, 3000, 6000, 12000)),
        new("Buy_redSoup", 4, OrangeBoiler, Boiler(1, 1.7f), BuySoup(Soup1Bought, 5690), upgrade_machineItems_boiler(Soup1Timer, 6000, 8000, 15000)),
        new("Buy_bowl1", 4, OrangeBowls, Bowls(1), buy_soup_bowl(Bowl1Count, 6000)),
        new("Buy_fryer", 14, TinyBoiler, Fryer, Buy_frymachine, upgrade_machineItems(FryMakingTime, 9900, 11900, 21900)),
        new("Buy_GreenSoup", 18, GreenBoiler, Boiler(2, 1.7f), BuySoup(Soup2Bought, 12000), upgrade_machineItems_boiler(Soup2Timer, 6000, 8000, 15000)),
        new("Buy_bowl2", 18, GreenBowls, Bowls(2), buy_soup_bowl(Bowl2Count, 6000)),
        new("Buy_BlueSoup", 26, PurpleBoiler, Boiler(3, 1.7f), BuySoup(Soup3Bought, 14900), upgrade_machineItems_boiler(Soup3Timer, 6000, 8000, 15000)),
        new("Buy_bowl3", 26, PurpleBowls, Bowls(3), buy_soup_bowl(Bowl3Count, 6000)),
    ];

    /// <summary>
    /// At level 4 without Soup1Bought, the gate leads to "Buy_redSoup", which is not in Foods, so
    /// the store opens its machines tab. The fryer's gate needs no count, because its key is the
    /// flag that the purchase raises beside the count.
    /// </summary>
    public override IReadOnlyList<StoreGate> Gates { get; } =
    [
        new(3, Sauce1Bought, "Buy_sas1", "Tomatina Sauce", new("First buy Tomatina Sauce from here")),
        new(4, Soup1Bought, "Buy_redSoup", "orange mist Soup", new("First buy orange mist Soup from here")),
        new(6, Sauce2Bought, "Buy_sas2", "Capacima Sauce", new("First buy Capacima Sauce from here")),
        new(8, Candy1Bought, "Buy_candy1", "Bat Muffin", new("First buy Bat Muffin from here")),
        new(10, LobsterBought, "Buy_lobster", "octatail", new("First buy octatail from here")),
        new(14, FryMachineBought, "Buy_fryer", "Tiny Boiler", new("First buy Tiny Boiler from here", "Compra Tiny Boiler en la tienda")),
        new(17, Candy2Bought, "Buy_candy2", "skull candies", new("First buy skull candies from here", Latin: "Buy Primum hic de oculo CUPPEDIAE")),
        new(18, Soup2Bought, "Buy_GreenSoup", "green mist Soup", new("First buy green mist Soup from here")),
        new(21, SausagesBought, "Buy_sausages", "crappy lag", new("First buy crappy leg from here")),
        new(22, Sauce3Bought, "Buy_sas3", "barrybina Sauce", new("First buy barrybina Sauce from here", "Primero compra Plumkid Sauce en la tienda")),
        new(24, Candy3Bought, "Buy_candy3", "blood Drink", new("First buy blood Drink from here")),
        new(26, Soup3Bought, "Buy_BlueSoup", "purple mist Soup",
            new("First buy purple mist Soup from here", Russian: "Во-первых купить фиолетовый туман суп отсюда")),
    ];

    /// <summary>
    /// The count goes from 0 to 3, and every purchase also raises the flag that the level 14 gate
    /// reads. Only the first one ends the pointer, as Introduced is 1. The speed upgrade has the
    /// same three prices but climbs a ladder of its own.
    /// </summary>
    private static Units Buy_frymachine =>
        new(FryItemsCount, 0, [9900, 11900, 21900]) { MakesPortions = true, OwnedKey = FryMachineBought, Introduced = 1 };
}
