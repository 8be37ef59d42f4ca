/*
 * Holds the save keys of the zombie kitchen and, in Defaults, the values that a new save starts
 * from. setAllKeys writes such pairs at the start, and itemPrice looks up the upgrade keys each
 * time it prices a dish. Apart from the first three, the texts end in "_Jombie", which keeps
 * entries such as the pan and candy counts apart from the vampire kitchen's. Odd spellings in the
 * texts are part of the keys, so correcting one would cut it off from values already saved.
 */
namespace Grimlarder.Game;

/// <summary>The zombie restaurant's kitchenConfig: what is owned, how many, how fast in seconds, and each food's upgrade step.</summary>
internal static class ZombieKeys
{
    /// <summary>
    /// Starts at 1 where the vampire island's key starts at 0, so of the two only this island is
    /// open on a new save.
    /// </summary>
    public const string IslandOpen = "isZombieIslandOpen";
    public const string BalloonTutorial = "isBallonTut";
    public const string BoilerTutorial = "isboilerut";
    public const string RedSoupBought = "isRedSoupBought_Jombie";
    public const string GreenSoupBought = "isGreenSoupBought_Jombie";
    public const string GreenBoilerTimer = "greenBolierTimer_Jombie";
    public const string RedBoilerTimer = "redBolierTimer_Jombie";
    /// <summary>
    /// Starts at 0, while PanCount starts at 1; the two are separate entries.
    /// </summary>
    public const string HeatingPanCount = "heatingPanCount_Jombie";
    public const string PanCount = "panCount_Jombie";
    public const string RedBowlCount = "bowlCount_Jombie";
    public const string GreenBowlCount = "bowlGreenCount_Jombie";
    public const string JuiceCount = "noOfJuice_Jombie";
    public const string JuiceMakingTime = "juiceMakingTime_Jombie";
    public const string PlateCount = "plateCount_Jombie";
    public const string PanMakingTime = "panMakingTime_Jombie";
    public const string PanBurningTime = "panBurningTime_Jombie";
    public const string RedSauceBought = "isRedSasBought_Jombie";
    public const string GreenSauceBought = "isGreenSasBought_Jombie";
    /// <summary>
    /// The text says white, but the matching upgrade key prices the part "yellow_sas", so this is
    /// the yellow sauce.
    /// </summary>
    public const string YellowSauceBought = "isWhiteSasBought_Jombie";
    public const string FishBought = "isfishBought_Jombie";
    public const string MashroomBought = "isMashroomBought_Jombie";
    public const string Candy1Bought = "isCandy1Bought_Jombie";
    public const string Candy2Bought = "isCandy2Bought_Jombie";
    public const string Candy3Bought = "isCandy3Bought_Jombie";
    /// <summary>
    /// The hat has no upgrade key: its price row has no step and earns a fixed 2.
    /// </summary>
    public const string HatBought = "ishatBought_Jombie";
    public const string BalloonBought = "isballonBought_Jombie";
    public const string Candy1Count = "candy1Count_Jombie";
    public const string Candy2Count = "candy2Count_Jombie";
    public const string Candy3Count = "candy3Count_Jombie";
    /// <summary>
    /// Picks the octopus price: step 0 earns 80, step 1 earns 88 and step 2 earns 90. A step past
    /// the last value would earn 0, so more steps need more values in itemPrice.
    /// </summary>
    public const string OctopusUpgrade = "octopusUpgradeNo_Jombie";
    public const string FishUpgrade = "fishUpgradeNo_Jombie";
    public const string MashroomUpgrade = "mashroomUpgradeNo_Jombie";
    public const string RedSauceUpgrade = "redSasUpgradeNo_Jombie";
    public const string GreenSauceUpgrade = "greenSasUpgradeNo_Jombie";
    public const string YellowSauceUpgrade = "whiteSasUpgradeNo_Jombie";
    public const string RedSoupUpgrade = "redSoupUpgradeNo_Jombie";
    public const string GreenSoupUpgrade = "greenSoupUpgradeNo_Jombie";
    public const string Candy1Upgrade = "candy1UpgradeNo_Jombie";
    public const string Candy2Upgrade = "candy2UpgradeNo_Jombie";
    public const string Candy3Upgrade = "candy3UpgradeNo_Jombie";

    /// <summary>First-run values; a bool is 1 or 0.</summary>
    public static IReadOnlyList<(string Key, int Value)> Defaults { get; } =
    [
        (IslandOpen, 1), (BalloonTutorial, 1), (BoilerTutorial, 1), (RedSoupBought, 0), (GreenSoupBought, 0),
        (GreenBoilerTimer, 9), (RedBoilerTimer, 9), (HeatingPanCount, 0), (PanCount, 1), (RedBowlCount, 1),
        (GreenBowlCount, 1), (JuiceCount, 0), (JuiceMakingTime, 8), (PlateCount, 1), (PanMakingTime, 8),
        (PanBurningTime, 12), (RedSauceBought, 0), (GreenSauceBought, 0), (YellowSauceBought, 0), (FishBought, 0),
        (MashroomBought, 0), (Candy1Bought, 0), (Candy2Bought, 0), (Candy3Bought, 0), (HatBought, 0), (BalloonBought, 1),
        (Candy1Count, 0), (Candy2Count, 0), (Candy3Count, 0), (OctopusUpgrade, 0), (FishUpgrade, 0), (MashroomUpgrade, 0),
        (RedSauceUpgrade, 0), (GreenSauceUpgrade, 0), (YellowSauceUpgrade, 0), (RedSoupUpgrade, 0), (GreenSoupUpgrade, 0),
        (Candy1Upgrade, 0), (Candy2Upgrade, 0), (Candy3Upgrade, 0),
    ];
}
