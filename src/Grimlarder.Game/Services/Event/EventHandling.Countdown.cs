namespace Grimlarder.Game;

// The countdown to the start, and then to the end. Between server times it alone moves the event on.
internal sealed partial class EventHandling
{
    private const string Countdown = nameof(Countdown);

    private void StartCountdown(long seconds)
    {
        StopRoutine(Countdown);
        Status = IsStarted ? "End in" : "Start in";
        StartRoutine(
            IsStarted ? CountDown(seconds, Prompt["EVENT/EventStartData/ending_timeLeft"], ReachEnd)
                : CountDown(seconds, Prompt["EVENT/EventNotStartData/starting_timeLeft"], ReachStart),
            Countdown);
    }

    private Routine CountDown(long seconds, Node promptLabel, Action atZero)
    {
        for (var buttonLabel = EventButton["event_time"]; seconds >= 0; seconds--)
        {
            promptLabel.Text = buttonLabel.Text = CountdownText(seconds);
            yield return Wait.Seconds(1);
        }

        atZero();
    }

    /// <summary>Without a connection there is no telling the time.</summary>
    private void StopCountdown()
    {
        StopRoutine(Countdown);
        ShowNoTime("---");
    }

    private void ShowNoTime(string status) => (Status, EventButton["event_time"].Text) = (status, NoTime);

    private void ReachStart()
    {
        Prefs.SetBool(EventKeys.Started, true);
        Status = "End in";
        Host.getServerTimestamp();
        ShowPhase();
    }

    private void ReachEnd()
    {
        var wasEnded = IsEnded;
        StopRoutine(Countdown);
        Prefs.SetBool(EventKeys.Ended, true);
        ShowNoTime("Event Ended");
        ShowPhase();

        // On another tab the check is left for the way back, so that it does not take a board's answer.
        if (!wasEnded && Prompt["EVENT"].IsActive)
        {
            checkEventReward();
        }
    }
}
