namespace Grimlarder.Game;

/// <summary>A side item that the calendar hands out, but only to a player who has bought it.</summary>
internal sealed record BonusSweet(string Picture, string BoughtKey, string StockKey);

/// <summary>So many of a sweet or, with none, so many coins.</summary>
internal sealed record BonusReward(int Amount, string Picture, BonusSweet? Sweet = null);

/// <summary>What each day of the calendar pays.</summary>
internal static class BonusRewards
{
    public const int Days = 7;

    /// <summary>The stored variant that means coins. Variants 1 and 2 are the day's sweets.</summary>
    public const int CoinVariant = 3;

    private static readonly BonusSweet ripPudding = new("zombie/candy2", ZombieKeys.Candy2Bought, ZombieKeys.Candy2Count);
    private static readonly BonusSweet chocoPuding = new("zombie/candy3", ZombieKeys.Candy3Bought, ZombieKeys.Candy3Count);
    private static readonly BonusSweet batMuffin = new("meta/bat_muffin", VampKeys.Candy1Bought, VampKeys.Candy1Count);

    private static readonly (int Coins, string Picture, int Stock, BonusSweet[] Sweets)[] Table =
    [
        (50, "ui/coin", 0, []),
        (75, "ui/coins", 10, [batMuffin, chocoPuding]),
        (100, "ui/coins", 0, []),
        (150, "ui/coins", 15, [ripPudding, batMuffin]),
        (250, "meta/purse", 0, []),
        (350, "meta/purse", 20, [ripPudding, chocoPuding]),
        (500, "meta/chest", 0, []),
    ];

    public static IEnumerable<int> AllDays => Enumerable.Range(1, Days);

    public static bool HasVariants(int day) => Table[day - 1].Sweets.Length > 0;

    /// <summary>The first of a day's sweets that the player owns, or else coins.</summary>
    public static int ChooseVariant(int day, Preferences prefs) =>
        Array.FindIndex(Table[day - 1].Sweets, sweet => prefs.GetBool(sweet.BoughtKey)) is >= 0 and var index ? index + 1 : CoinVariant;

    /// <summary>A day's reward in the variant that was last chosen for it.</summary>
    public static BonusReward On(int day, Preferences prefs)
    {
        var row = Table[day - 1];
        return row.Sweets.ElementAtOrDefault(prefs.GetInt(BonusKeys.Variant(day)) - 1) is { } sweet
            ? new BonusReward(row.Stock, sweet.Picture, sweet)
            : new BonusReward(row.Coins, row.Picture);
    }
}
