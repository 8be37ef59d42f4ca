namespace Grimlarder.Game;

/// <param name="Rate">Coins an hour.</param>
/// <param name="Capacity">The most that the counter holds.</param>
/// <param name="UpgradeCost">The price of the next level.</param>
internal sealed record ManagerLevel(int Rate, int Capacity, int? UpgradeCost)
{
    /// <summary>How long an empty counter takes to fill, rounded up to whole hours.</summary>
    public long SecondsToFill => (Capacity + Rate - 1) / Rate * TimeSpan.SecondsPerHour;
}

/// <summary>What the managers cost and earn.</summary>
internal static class managerLevelTable
{
    public const int HireCost = 5000;

    public static IReadOnlyList<ManagerLevel> Rows { get; } =
    [
        new(Rate: 4, Capacity: 50, UpgradeCost: 1000),
        new(Rate: 7, Capacity: 100, UpgradeCost: 3000),
        new(Rate: 10, Capacity: 200, UpgradeCost: 5000),
        new(Rate: 13, Capacity: 350, UpgradeCost: 10000),
        new(Rate: 18, Capacity: 500, UpgradeCost: null),
    ];

    /// <summary>Null for a level that does not exist.</summary>
    public static ManagerLevel? At(int level) => Rows.ElementAtOrDefault(level);
}
