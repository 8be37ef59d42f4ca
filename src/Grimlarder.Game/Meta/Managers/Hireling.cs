namespace Grimlarder.Game;

/// <summary>One of the two managers who earn coins by the hour.</summary>
internal sealed record Hireling(int Number, string Name, int NotificationId, ManagerKeys Keys)
{
    public static IReadOnlyList<Hireling> Both { get; } =
    [
        new(1, "SADAKO", 131, ManagerKeys.First),
        new(2, "NORMA", 132, ManagerKeys.Second),
    ];

    /// <summary>The name of her desk on the home screen.</summary>
    public string Panel => $"manager_Mode{Number}";

    /// <summary>The name of the holder of her three prompts.</summary>
    public string Prompts => $"Manager{Number}_data";

    public Notification FullAfterHire => new(NotificationId, plinthar_engine.ProductTitle, $"{Name} counter is full");

    public Notification FullAgain => FullAfterHire with { Text = $"{Name} cash counter is full" };

    public ManagerLevel? LevelIn(Preferences prefs) => managerLevelTable.At(prefs.GetInt(Keys.Level));
}
