namespace Grimlarder.Game;

/// <summary>The stored keys that the achievements keep for themselves. Those that play raises are <see cref="Counters"/>.</summary>
internal static class AchievementKeys
{
    /// <summary>The names of the claimed achievements, run together.</summary>
    public const string Claimed = "saveString";

    /// <summary>Calendar days on which the game was opened since they were last reported.</summary>
    public const string DaysPlayed = "completeDaysCount";

    /// <summary>The <see cref="PackedDate"/> at which the last of those days was counted.</summary>
    public const string LastDayPlayed = "completeDays_Time";

    /// <summary>1 once the player has come on 15 days in a row, 2 at 30.</summary>
    public const string StreakTier = "daysAchievementCompleted";

    /// <summary>1 from the day after the installation.</summary>
    public const string PastFirstDay = "hoursCountAchievement";

    public const string ManagersHired = "ManagerHireCounting";
    public const string QuickLevels = "CompleteLevelsbefore10Sec";
}
