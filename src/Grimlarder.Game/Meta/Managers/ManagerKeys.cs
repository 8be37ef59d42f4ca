namespace Grimlarder.Game;

/// <summary>The stored keys of one of the two managers.</summary>
internal sealed class ManagerKeys(int number)
{
    /// <summary>All coins ever collected from both managers.</summary>
    public const string TotalCollection = "managersTotalCollection";

    public static ManagerKeys First { get; } = new(1);

    public static ManagerKeys Second { get; } = new(2);

    public string Hired { get; } = $"is_manager{number}_hire";

    /// <summary>From 0 to 4; the player counts from 1.</summary>
    public string Level { get; } = $"manager{number}_upgradedLevel";

    /// <summary>The coins waiting to be collected.</summary>
    public string Counter { get; } = $"manager{number}_currentMoney";

    /// <summary>The <see cref="PackedDate"/> up to which whole hours have been credited.</summary>
    public string Stamp { get; } = $"launchingTime_manager{number}";
}
