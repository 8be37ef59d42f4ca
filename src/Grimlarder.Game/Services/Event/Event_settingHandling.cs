namespace Grimlarder.Game;

/// <summary>Asks the host for the event's schedule and stores the answers. It is on "Engine", so they arrive in any scene.</summary>
internal sealed class Event_settingHandling : GameComponent
{
    /// <summary>The schedule has been heard again, and the home screen should look at it.</summary>
    public bool isChkForEvent { get; set; }

    public void AskForSchedule()
    {
        Host.getEventInterval();
        Host.getStartEventTime();
    }

    protected override void OnCreate()
    {
        World.Messages.Receive(HostMessage.onEventInterval, onEventInterval);
        World.Messages.Receive(HostMessage.onEventTime, onEventTime);
        Prefs.SetDefault(EventKeys.Announced, false);
        Prefs.SetDefault(EventKeys.ButtonHidden, false);
        Prefs.SetDefault(EventKeys.StartTime, "0");
        Prefs.SetDefault(EventKeys.Duration, "0");
        AskForSchedule();
    }

    // "0" says that there is no event. It, and whatever is not a number, leaves the schedule as it was.
    private void onEventInterval(string value)
    {
        if (int.TryParse(value, out var days) && days > 0)
        {
            Prefs.SetString(EventKeys.Duration, $"{days * TimeSpan.SecondsPerDay}");
        }
    }

    private void onEventTime(string value)
    {
        if (!long.TryParse(value, out var start) || start <= 0)
        {
            return;
        }

        Prefs.SetBool(EventKeys.Announced, true);
        Prefs.SetString(EventKeys.StartTime, value);
        World.Log.Info(value);
        isChkForEvent = true;
        if (!Prefs.GetBool(Keys.EventNotified))
        {
            Prefs.SetBool(Keys.EventNotified, true);
            Host.setNotificationfromserver(EventSchedule.Announcement, start, EventSchedule.Stored(Prefs).Length);
        }
    }
}
