namespace Grimlarder.Game;

/// <summary>The stored keys of the timed event. Nothing clears the last four, so a save sees one event and one reward.</summary>
internal static class EventKeys
{
    public const string Announced = "isServerStartTimeGet";
    public const string StartTime = "eventStartTime";
    public const string Duration = "eventDurationTime";
    public const string ButtonHidden = "IsHideEventBtn";

    /// <summary>A save that lacks it gets its event button back, once.</summary>
    public const string ForOldUser = "ForOldUser";

    public const string Started = "IsEventStarted";
    public const string Ended = "IsEventEnded";
    public const string RewardDone = "IsEventRewardDone";
    public const string Played = "IsPlayingStart";
}

/// <summary>When the event runs, in seconds since 1970.</summary>
internal readonly record struct EventSchedule(long Start, long Length)
{
    public static Notification Announcement { get; } =
        new(12, plinthar_engine.ProductTitle, "Zombie Easter Egg Event has been started, come and challenge others");

    public long End => Start + Length;

    /// <summary>Half a schedule would read as an event that is already over.</summary>
    public bool IsWhole => Start > 0 && Length > 0;

    public static EventSchedule Stored(Preferences prefs) => new(Seconds(prefs, EventKeys.StartTime), Seconds(prefs, EventKeys.Duration));

    private static long Seconds(Preferences prefs, string key) => long.TryParse(prefs.GetString(key), out var seconds) ? seconds : 0;
}
