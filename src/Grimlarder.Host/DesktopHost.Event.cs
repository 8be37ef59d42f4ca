namespace Grimlarder.Host;

// The time, and the event's schedule: that of the settings, or else a fortnight from the first launch.
internal sealed partial class DesktopHost
{
    private const string FirstLaunchKey = "eventStart";
    private const int UsualEventDays = 14;

    /// <summary>The start in seconds since 1970, and the length; both 0 if there is no event.</summary>
    private readonly (long Start, long Days) _event;

    public void getServerTimestamp() => _world.Messages.Send(HostMessage.onServerTime, $"{_world.Clock.GetUtcNow().ToUnixTimeMilliseconds()}");

    public void getStartEventTime() => _world.Messages.Send(HostMessage.onEventTime, $"{_event.Start}");

    public void getEventInterval() => _world.Messages.Send(HostMessage.onEventInterval, $"{_event.Days}");

    // An event that has begun needs no announcing: its button is on the home screen.
    public void setNotificationfromserver(Notification notification, long startUnixSeconds, long lengthSeconds)
    {
        if (startUnixSeconds - _world.Clock.GetUtcNow().ToUnixTimeSeconds() is > 0 and var delay)
        {
            _notifications.Set(notification, delay);
        }
    }

    private (long Start, long Days) ScheduleEvent()
    {
        var start = _world.Settings.Number("EVENT_START", 0, DateTimeOffset.MaxValue.ToUnixTimeSeconds());
        var days = _world.Settings.Number("EVENT_DAYS", 0, 3650) ?? UsualEventDays;
        return start == 0 || days == 0 ? (0, 0) : (start ?? RememberedStart(), days);
    }

    private long RememberedStart()
    {
        if (!long.TryParse(_store.GetString(FirstLaunchKey), out var start))
        {
            start = _world.Clock.GetUtcNow().ToUnixTimeSeconds();
            _store.SetString(FirstLaunchKey, $"{start}");
        }

        return start;
    }
}
