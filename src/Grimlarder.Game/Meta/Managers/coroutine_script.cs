namespace Grimlarder.Game;

/// <summary>The managers' earnings clock: it credits the hours spent away from the home screen, and then each hour spent on it.</summary>
internal sealed class coroutine_script(ManagerHire_newIsland panels) : GameComponent
{
    protected override void OnCreate()
    {
        Prefs.SetDefault(ManagerKeys.TotalCollection, 0);
        var now = World.Clock.GetLocalNow();
        foreach (var hireling in Hireling.Both)
        {
            var stamp = StampOf(hireling);
            Prefs.SetString(hireling.Keys.Stamp, PackedDate.Pack(stamp));
            if (Prefs.GetBool(hireling.Keys.Hired))
            {
                Credit(hireling, Math.Max(0, (int)(now - stamp).TotalHours));
                StartRoutine(manager_timer(hireling));
            }
        }
    }

    protected override void OnFrame()
    {
        while (panels.startmanager_task.TryDequeue(out var hireling))
        {
            Host.setupNotification(hireling.FullAfterHire, managerLevelTable.Rows[0].SecondsToFill);
            StartRoutine(manager_timer(hireling));
        }
    }

    private Routine manager_timer(Hireling hireling)
    {
        while (true)
        {
            yield return Wait.Seconds(TimeSpan.SecondsPerHour);
            Credit(hireling, 1);
        }
    }

    // The stamp moves only by what was paid for, so a part of an hour is kept and no hour is paid twice.
    private void Credit(Hireling hireling, int hours)
    {
        var keys = hireling.Keys;
        Prefs.SetString(keys.Stamp, PackedDate.Pack(StampOf(hireling).AddHours(hours)));
        if (hireling.LevelIn(Prefs) is { } level)
        {
            Prefs.SetInt(keys.Counter, (int)Math.Min(level.Capacity, Prefs.GetInt(keys.Counter) + (long)hours * level.Rate));
            panels.manager_coinValueBar(hireling);
        }
    }

    /// <summary>With no readable stamp, the hours count from now.</summary>
    private DateTimeOffset StampOf(Hireling hireling) =>
        PackedDate.Unpack(Prefs.GetString(hireling.Keys.Stamp), World.Clock) ?? World.Clock.GetLocalNow();
}
