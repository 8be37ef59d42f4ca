/*
 * Names the save entries that hold the vampire kitchen's tutorials, purchases, counts, timings and
 * upgrade steps. Other code reads them through the constants, as itemPrice does for an upgrade
 * step and fryMachine for its tutorial. Defaults pairs each constant with a first-run value, in
 * the shape that setAllKeys takes to fill what a save lacks. The save knows only the text, so
 * changing it leaves a player's old value behind, while renaming the constant does not. A new
 * constant needs its own pair in Defaults to get a first-run value.
 */
namespace Grimlarder.Game;

/// <summary>The vampire restaurant's kitchenConfig. Pork, lobster and sausage are its three main foods, and crab its fried one.</summary>
internal static class VampKeys
{
    public const string IslandOpen = "isVampIslandOpen";
    /// <summary>
    /// Starts at 1. While it is set, the restaurant's fryer goes on cooking even when the level is
    /// frozen; only the making is exempted this way, not the burning.
    /// </summary>
    public const string FryerTutorial = "isFryItemTut_vamp";
    public const string SoupTutorial = "is4thLevelTut_vamp";
    public const string FryMachineBought = "isFryMachineBought_vamp";
    public const string FryItemsCount = "fryItemsCount_vamp";
    public const string FryMakingTime = "fryMakingTime_vamp";
    public const string FryWastingTime = "fryWastingTime_vamp";
    public const string Soup1Bought = "isSoup1Bought_vamp";
    public const string Soup2Bought = "isSoup2Bought_vamp";
    public const string Soup3Bought = "isSoup3Bought_vamp";
    public const string Soup1Timer = "soup1Timer_vamp";
    public const string Soup2Timer = "soup2Timer_vamp";
    public const string Soup3Timer = "soup3Timer_vamp";
    public const string Bowl1Count = "bowl1Count_vamp";
    public const string Bowl2Count = "bowl2Count_vamp";
    public const string Bowl3Count = "bowl3Count_vamp";
    public const string PanCount = "panCount_vamp";
    public const string PlateCount = "plateCount_vamp";
    public const string PanMakingTime = "panMakingTime_vamp";
    public const string PanBurningTime = "panBurningTime_vamp";
    public const string Sauce1Bought = "isSas1Bought_vamp";
    public const string Sauce2Bought = "isSas2Bought_vamp";
    public const string Sauce3Bought = "isSas3Bought_vamp";
    /// <summary>
    /// Lobster and sausages each have a purchase key; pork has only an upgrade key.
    /// </summary>
    public const string LobsterBought = "islobsterBought_vamp";
    public const string SausagesBought = "isSausagesBought_vamp";
    public const string Candy1Bought = "isCandy1Bought_vamp";
    public const string Candy2Bought = "isCandy2Bought_vamp";
    public const string Candy3Bought = "isCandy3Bought_vamp";
    public const string Candy1Count = "candy1Count_vamp";
    public const string Candy2Count = "candy2Count_vamp";
    public const string Candy3Count = "candy3Count_vamp";
    /// <summary>
    /// Steps the price of the part named "octopus", the name pork goes by in dishes: 92, 105 or 120
    /// for steps 0, 1 and 2. Lobster is likewise "fish", and sausage "mashroom".
    /// </summary>
    public const string PorkUpgrade = "porkUpgradeNo_vamp";
    public const string LobsterUpgrade = "lobsterUpgradeNo_vamp";
    public const string SausageUpgrade = "sausageUpgradeNo_vamp";
    public const string Candy1Upgrade = "candy1UpgradeNo_vamp";
    public const string Candy2Upgrade = "candy2UpgradeNo_vamp";
    public const string Candy3Upgrade = "candy3UpgradeNo_vamp";
    /// <summary>
    /// Steps the part "red_sas". Steps 0 and 1 both earn 10 when served, but cost 3 and 5 when
    /// binned.
    /// </summary>
    public const string Sauce1Upgrade = "sas1UpgradeNo_vamp";
    public const string Sauce2Upgrade = "sas2UpgradeNo_vamp";
    public const string Sauce3Upgrade = "sas3UpgradeNo_vamp";
    public const string Soup1Upgrade = "soup1UpgradeNo_vamp";
    public const string Soup2Upgrade = "soup2UpgradeNo_vamp";
    public const string Soup3Upgrade = "soup3UpgradeNo_vamp";
    /// <summary>
    /// Steps the part "fryItem", the crab's name in dishes.
    /// </summary>
    public const string CrabUpgrade = "crabUpgradeNo_vamp";
    /// <summary>
    /// Starts at 1, so the bat is owned from the first run. It has no upgrade key, because its
    /// price row has a single value.
    /// </summary>
    public const string BatBought = "isBatBought_vamp";

    /// <summary>First-run values; a bool is 1 or 0.</summary>
    public static IReadOnlyList<(string Key, int Value)> Defaults { get; } =
    [
        (IslandOpen, 0), (FryerTutorial, 1), (SoupTutorial, 0), (FryMachineBought, 0), (FryItemsCount, 0),
        (FryMakingTime, 8), (FryWastingTime, 12), (Soup1Bought, 0), (Soup2Bought, 0), (Soup3Bought, 0), (Soup1Timer, 9),
        (Soup2Timer, 9), (Soup3Timer, 9), (Bowl1Count, 1), (Bowl2Count, 1), (Bowl3Count, 1), (PanCount, 1), (PlateCount, 1),
        (PanMakingTime, 8), (PanBurningTime, 12), (Sauce1Bought, 0), (Sauce2Bought, 0), (Sauce3Bought, 0),
        (LobsterBought, 0), (SausagesBought, 0), (Candy1Bought, 0), (Candy2Bought, 0), (Candy3Bought, 0), (Candy1Count, 0),
        (Candy2Count, 0), (Candy3Count, 0), (PorkUpgrade, 0), (LobsterUpgrade, 0), (SausageUpgrade, 0), (Candy1Upgrade, 0),
        (Candy2Upgrade, 0), (Candy3Upgrade, 0), (Sauce1Upgrade, 0), (Sauce2Upgrade, 0), (Sauce3Upgrade, 0),
        (Soup1Upgrade, 0), (Soup2Upgrade, 0), (Soup3Upgrade, 0), (CrabUpgrade, 0), (BatBought, 1),
    ];
}
