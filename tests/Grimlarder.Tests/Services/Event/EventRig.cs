namespace Grimlarder.Tests;

/// <summary>What the event's tests share.</summary>
internal static class EventRig
{
    public const string Ended = "EventPrompt/EVENT/EventEnded";

    /// <summary>A game, yet to be launched, whose seven-day event starts so long after the first launch.</summary>
    public static Rig Starting(TimeSpan after, HostSpy? host = null) => new()
    {
        Save = prefs =>
        {
            Saves.Everything(prefs);
            Saves.Coins(prefs, 1000);
            Saves.BonusTakenUntil(prefs, Rig.StartTime.AddDays(100));
        },
        Arrange = host is null ? null : host.Install,
        Settings = { ["EVENT_START"] = $"{(Rig.StartTime + after).ToUnixTimeSeconds()}", ["EVENT_DAYS"] = "7" },
    };

    /// <summary>Starts the game and gives the home screen time to hear from the host.</summary>
    public static Rig Settled(this Rig rig)
    {
        rig.ToHome().Wait(0.5f);
        return rig;
    }

    public static void Minimise(this Rig rig, TimeSpan time)
    {
        rig.World.SetAppPaused(true);
        rig.Clock.Advance(time);
        rig.World.SetAppPaused(false);
        rig.Wait(0.5f);
    }

    public static void Answer(this Rig rig, HostMessage message, string value)
    {
        rig.World.Messages.Send(message, value);
        rig.Step();
    }

    public static string Status(this Rig rig) => rig.Find("event_btn/status").Text;

    public static string TimeLeft(this Rig rig) => rig.Find("event_btn/event_time").Text;

    public static int Wallet(this Rig rig) => rig.Prefs.GetInt(Keys.TotalCash);
}
