namespace Grimlarder.Game;

/// <summary>The timed event on the home screen: its button, its countdowns and its prompt. The stored flags hold its phase.</summary>
internal sealed partial class EventHandling : GameComponent
{
    public const string NoTime = "--:--:--:--";

    /// <summary>How long after the end the button still shows, in seconds.</summary>
    private const long eventHideTime = 5 * TimeSpan.SecondsPerDay;

    private Event_settingHandling _settings = null!;

    private Node EventButton => field ??= Node["event_btn"];

    private Node Prompt => field ??= Node["EventPrompt"];

    private bool IsStarted => Prefs.GetBool(EventKeys.Started);

    private bool IsEnded => IsStarted && Prefs.GetBool(EventKeys.Ended);

    private bool IsRewardDone => Prefs.GetBool(EventKeys.RewardDone);

    private string Status { set => EventButton["status"].Text = value; }

    /// <summary>Days, hours, minutes and seconds, as "03:04:05:09".</summary>
    public static string CountdownText(long seconds) =>
        $"{seconds / 86_400:00}:{seconds % 86_400 / 3600:00}:{seconds % 3600 / 60:00}:{seconds % 60:00}";

    protected override void OnCreate()
    {
        // What was answered to an earlier home screen is out of date.
        Engine.isServerTimeRecieved = false;
        AwaitNothing();
        _settings = Engine.Node.Get<Event_settingHandling>();
        _settings.AskForSchedule();
    }

    protected override void OnAppPause(bool paused)
    {
        if (!paused && EventButton.Shown)
        {
            CheckConnectionInStart();
        }
    }

    protected override void OnFrame()
    {
        if (_settings.isChkForEvent)
        {
            _settings.isChkForEvent = false;
            chkEventStatus();
        }

        TakeBoardAnswers();
        if (Engine.isServerTimeRecieved)
        {
            Engine.isServerTimeRecieved = false;
            OnServerTime(Engine.serverUtcTime, EventSchedule.Stored(Prefs));
        }
    }

    private void chkEventStatus()
    {
        foreach (var flag in new[] { EventKeys.Started, EventKeys.Ended, EventKeys.ButtonHidden, EventKeys.RewardDone, EventKeys.Played })
        {
            Prefs.SetDefault(flag, false);
        }

        var isHidden = IsRewardDone || (Prefs.HasKey(EventKeys.ForOldUser) && Prefs.GetBool(EventKeys.ButtonHidden));
        Prefs.SetDefault(EventKeys.ForOldUser, 1);
        Prefs.SetBool(EventKeys.ButtonHidden, isHidden);
        EventButton.Shown = !isHidden;
        if (!isHidden)
        {
            CheckConnectionInStart();
        }

        if (Prefs.GetBool(EventKeys.Played))
        {
            Prompt["EVENT/EventStartData/play_btn/Label"].Text = "Continue";
        }
    }

    private void CheckConnectionInStart() => Probe(nameof(CheckConnectionInStart), Host.getServerTimestamp, StopCountdown);

    /// <summary>Checks the connection. A new check replaces one of the same name that is still under way.</summary>
    private void Probe(string name, Action online, Action offline)
    {
        StopRoutine(name);
        StartRoutine(World.Service<ConnectivityProbe>().CheckConnection(isConnected => (isConnected ? online : offline)()), name);
    }

    // Every server time starts the countdown afresh, so one that has stood still is set right.
    private void OnServerTime(long now, EventSchedule schedule)
    {
        if (!schedule.IsWhole)
        {
            return;
        }

        if (now < schedule.Start)
        {
            Host.cancleNotification(EventSchedule.Announcement with { Text = "Event has been started, come and challenge others" });
            Host.setNotificationfromserver(EventSchedule.Announcement, schedule.Start, schedule.Length);
        }
        else
        {
            Prefs.SetBool(EventKeys.Started, true);
        }

        if (now >= schedule.End || IsEnded)
        {
            ReachEnd();
        }
        else
        {
            Prefs.SetBool(EventKeys.ButtonHidden, false);
            ShowPhase();
            StartCountdown((IsStarted ? schedule.End : schedule.Start) - now);
        }

        if (IsStarted)
        {
            Engine.Node.Get<eventTime>().eventTimeForGamePlay();
        }

        World.Log.Info($"Server time {now}; the event button shows until {schedule.End + eventHideTime}");
        if (schedule.End + eventHideTime < now)
        {
            HideButtonForGood();
        }
    }

    private void HideButtonForGood()
    {
        Prefs.SetBool(EventKeys.ButtonHidden, true);
        EventButton.Hide();
    }
}
