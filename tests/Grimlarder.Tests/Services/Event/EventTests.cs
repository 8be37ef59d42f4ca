/*
 * Follows the timed event through its phases: announced, running, ended with a reward to claim,
 * and gone. The offset given to EventRig.Starting decides the phase a test begins in, and the home
 * button's status and time show where the game thinks it is. Time passes either by stepping the
 * rig or by Minimise, which moves the clock while the app is paused, so that the countdown has to
 * be set right from the clock. Settled both launches the game and waits for the host's first
 * answers, and can be called again to relaunch.
 */
namespace Grimlarder.Tests;

public sealed class EventTests
{
    [Fact]
    public void OneEventFromItsAnnouncementToItsReward()
    {
        var host = new HostSpy();
        using var rig = EventRig.Starting(TimeSpan.FromSeconds(30), host).Settled();
        Assert.Equal("Start in", rig.Status());
        rig.Tap("event_btn");
        Assert.True(rig.Shows("EventNotStartData") && !rig.Shows("play_btn"));
        rig.Until(() => rig.Find("starting_timeLeft").Text == "00:00:00:01");

        // The last second has to run out and the event has to open by itself, about two seconds
        // after 00:00:00:01 first shows.
        Assert.InRange(rig.UntilShown("play_btn"), 1.9, 2.1);
        rig.Wait(0.5f);
        // The final digit is cut off because the exact second depends on how long the steps above
        // took.
        Assert.Equal(("End in", "06:23:59:5"), (rig.Status(), rig.TimeLeft()[..^1]));
        Assert.StartsWith("Zombie Easter Egg Event has been started", rig.Find("toast/card/text").Text);

        rig.Prefs.SetInt(Keys.EventMultiplier, 1);
        rig.Tap("play_btn");
        rig.UntilScene(SceneNames.EventLevels);
        Assert.Contains("hideRecommendButton(True) hideAds(True)", string.Join(' ', host.Calls));
        // Operands run from left to right, so level 1 is played first. Its cash counts once and
        // level 2's twice: 100 and 150 would make a score of 400.
        var score = Win(rig, level: 1) + 2 * Win(rig, level: 2);
        rig.Back();
        rig.UntilScene(SceneNames.Home);
        rig.Wait(0.5f);

        rig.Tap("event_btn");
        Assert.Equal(($"{score}", "1", "Continue"), (rig.Find("event_score").Text, rig.Find("event_pos").Text, rig.Find("play_btn/Label").Text));
        rig.Tap("chkStatus");
        rig.Tap("allday_l");
        Assert.Equal(($"{score}", $"{score}"), (rig.Find("leader0/score").Text, rig.Find("own_row/score").Text));

        rig.Tap("chkEvent");
        // The event ends 30 seconds and seven days after the first launch. Coming back at 27
        // seconds leaves about three to go, so the end is seen to happen on screen and not merely
        // found on return.
        rig.Minimise(Rig.StartTime.AddDays(7).AddSeconds(27) - rig.Clock.GetUtcNow());
        Assert.Equal("End in", rig.Status());
        rig.UntilShown("open_btn", 5);
        Assert.Equal(("Event Ended", EventHandling.NoTime), (rig.Status(), rig.TimeLeft()));

        var before = rig.Wallet();
        rig.Tap("open_btn");
        // The spot is worked out once, before the claim changes the page, so the second click
        // lands where the button was. It must not pay the 30,000 for first place again.
        var claim = Rig.PointOn(rig.Find(EventRig.Ended + "/Claim_data/claim_btn"));
        rig.Click(claim);
        rig.Click(claim);
        Assert.Equal((before + 30_000, $"{before + 30_000}"), (rig.Wallet(), rig.Find("total_cash_new").Text));
        Assert.True(rig.Shows(EventRig.Ended + "/Claim_data/claimed"));
        rig.Back();
        Assert.False(rig.Shows("event_btn"));

        // A new start time must not bring the event back for a player who has had the reward.
        rig.Settings["EVENT_START"] = $"{rig.Clock.GetUtcNow().ToUnixTimeSeconds()}";
        Assert.False(rig.Settled().Shows("event_btn"));
        Assert.Equal(before + 30_000, rig.Wallet());
    }

    [Theory]
    [InlineData(0, "00:00:00:00")]
    [InlineData(273_909, "03:04:05:09")]
    [InlineData(1_036_800, "12:00:00:00")]
    public void TheCountdownHasTwoFiguresToEachPart(int seconds, string text) => Assert.Equal(text, EventHandling.CountdownText(seconds));

    [Theory]
    [InlineData(-1, "End in")]
    [InlineData(-7, "Event Ended")]
    [InlineData(-11.9, "Event Ended")]
    [InlineData(-12.1, null)]
    public void ALateComerFindsTheEventInItsPhase(double startsInDays, string? status)
    {
        using var rig = EventRig.Starting(TimeSpan.FromDays(startsInDays)).Settled();

        Assert.Equal(status, rig.Shows("event_btn") ? rig.Status() : null);
        Assert.False(rig.Shows("toast/card"));
    }

    [Fact]
    public void WithNoSettingsAFortnightRunsFromTheFirstLaunch()
    {
        using var rig = new Rig { Save = Saves.TutorialsDone }.Settled();
        Assert.StartsWith("13:23:59", rig.TimeLeft());

        rig.Close();
        // The start is kept from the first launch. Were it taken afresh at each one, the relaunch
        // would show 13 days again and not 11.
        rig.Clock.Advance(TimeSpan.FromDays(2));
        Assert.StartsWith("11:23:59", rig.Settled().TimeLeft());
    }

    [Fact]
    public void NoEventOrAnAnswerThatIsNoNumberStoresNothingAndEndsNothing()
    {
        using var rig = EventRig.Starting(TimeSpan.Zero);
        // A start of 0 means that there is no event. The two unreadable answers that follow must
        // leave the stored values at 0, and an hour away must neither announce nor end anything.
        rig.Settings["EVENT_START"] = "0";
        rig.Settled().Answer(HostMessage.onEventTime, "soon");
        rig.Answer(HostMessage.onEventInterval, "a week");
        rig.Minimise(TimeSpan.FromHours(1));
        Assert.False(rig.Shows("event_btn") || rig.Prefs.GetBool(EventKeys.Announced));
        Assert.Equal(("0", "0"), (rig.Prefs.GetString(EventKeys.StartTime), rig.Prefs.GetString(EventKeys.Duration)));

        // Now there is a start but still a length of 0. Taken literally the event would be over at
        // once, and that must not be stored as its end.
        rig.Answer(HostMessage.onEventTime, $"{Rig.StartTime.ToUnixTimeSeconds()}");
        rig.Wait(1);
        Assert.False(rig.Prefs.GetBool(EventKeys.Ended));
    }

    [Fact]
    public void ACountdownThatStoodStillIsSetRightAtHomeAndInALevel()
    {
        using var rig = EventRig.Starting(TimeSpan.FromDays(1)).Settled();
        var clock = rig.World.Shared<EventClock>();
        // Three days away from one day before the start is two days into the event, so just under
        // five of the seven are left. The phase has to change as well as the time.
        rig.Minimise(TimeSpan.FromDays(3));
        rig.Wait(3);
        Assert.Equal(("End in", "04:23:59"), (rig.Status(), rig.TimeLeft()[..8]));

        var left = clock.EventRemainingTime;
        rig.OpenLevel(Kitchen.ZombieEvent, 1).Wait(2);
        Assert.Equal(left - 2, clock.EventRemainingTime);
        // Less than five days were left, so five more take the remaining time below zero, inside a
        // level too.
        rig.Minimise(TimeSpan.FromDays(5));
        Assert.True(clock.EventRemainingTime < 0);
    }

    [Fact]
    public void OfflineTheClockIsBlankAndNeitherTheButtonNorPlayGoesAhead()
    {
        using var server = new LoopbackServer();
        using var rig = EventRig.Starting(TimeSpan.Zero);
        // The server has no page yet, so the probe fails and the game counts as offline.
        rig.Settings["PROBE_PAGE"] = server.Address;
        rig.Settled().Tap("event_btn");
        Assert.Equal(("---", EventHandling.NoTime, false), (rig.Status(), rig.TimeLeft(), rig.Shows("EventPrompt")));
        rig.Tap("no_connectionPrompt/prompt/ok_btn");

        server["/"] = Reply.Text("back again");
        // The tap probes again, so the same button works without a relaunch once the page is
        // there.
        rig.Tap("event_btn");
        Assert.Equal(("End in", "06:23:59"), (rig.Status(), rig.TimeLeft()[..8]));

        // Play makes its own check. The connection is lost after the prompt was opened, and the
        // game must stay at home without noting the event as played.
        server["/"] = Reply.NotFound;
        rig.Tap("play_btn");
        rig.Tap("no_connectionPrompt/prompt/ok_btn");
        rig.Wait(2);
        Assert.Equal((SceneNames.Home, EventHandling.NoTime), (rig.World.SceneName, rig.TimeLeft()));
        Assert.False(rig.Shows("EventPrompt") || rig.Prefs.GetBool(EventKeys.Played));
    }

    /// <summary>Plays a level from the level screen, and returns its cash.</summary>
    private static int Win(Rig rig, int level)
    {
        // The caller must be on the event's level screen, and Win ends there too, so calls can
        // follow one another.
        rig.Wait(1);
        rig.Tap($"Grid/{level}");
        rig.UntilScene(SceneNames.ZombieEvent);
        var result = new Cook(rig).PlayLevel();
        Assert.True(result.Won);
        rig.Until(() => rig.CanPress("nxtBtn"));
        rig.Tap("nxtBtn");
        rig.UntilScene(SceneNames.EventLevels);
        return result.Cash;
    }
}
