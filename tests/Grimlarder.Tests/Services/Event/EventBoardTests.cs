/*
 * Covers the leaderboards and the rank reward once the event is over. Taps make the game ask the
 * host, and the test then sends the reply itself through Answer: currentPlayerScore carries rank,
 * name and score, or -1 for none, and listGenrated carries a row count, after which the game reads
 * the rows from getTopScoreArray. Which request a reply belongs to matters, so the order of taps
 * and answers in a test is part of what it checks.
 */
namespace Grimlarder.Tests;

/// <summary>The boards and the reward, against a host that answers only when the test does it for it.</summary>
public sealed class EventBoardTests : IDisposable
{
    private readonly HostSpy _host = new();
    private readonly Rig _rig;
    private string[]? _rows;

    public EventBoardTests()
    {
        // Read when the game calls, not now, so a test must set _rows before it sends
        // listGenrated.
        _host.Answers["getTopScoreArray"] = () => _rows;
        _host.Answers["getCurrentPlayerScore"] = () => null;
        // Seven days of event begun eight days ago have been over for one day, and the reward can
        // still be claimed.
        _rig = EventRig.Starting(TimeSpan.FromDays(-8), _host);
    }

    public void Dispose() => _rig.Dispose();

    [Theory]
    [InlineData(1, 30_000)]
    [InlineData(2, 20_000)]
    [InlineData(3, 12_000)]
    [InlineData(4, 7000)]
    [InlineData(10, 7000)]
    [InlineData(11, 2500)]
    [InlineData(0, 2500)]
    public void NothingCanBeClaimedBeforeTheRankIsKnownAndThenItsRewardOnce(int rank, int coins)
    {
        _rig.Settled().Tap("event_btn");
        _rig.Tap("chkEvent");
        // The first answer after chkEvent must not count. It brings up no open_btn, and calling
        // the claim directly, past the button, must pay nothing either.
        _rig.Answer(HostMessage.currentPlayerScore, "1#stale#1");
        _rig.Find("EventData").Get<EventHandling>().reward_claimBtn();
        Assert.False(_rig.Shows("open_btn") || _rig.Prefs.GetBool(EventKeys.RewardDone));

        // Doubled separators must be read like single ones. Rank 4 then takes the wallet from 1000
        // to 8000, and leaving the page and claiming again must not add to it.
        _rig.Answer(HostMessage.currentPlayerScore, $"{rank}##Chef##900");
        Array.ForEach(["open_btn", "Claim_data/claim_btn", "chkInfo", "chkEvent"], _rig.Tap);
        _rig.Find("EventData").Get<EventHandling>().reward_claimBtn();

        Assert.Equal((1000 + coins, $"{coins}"), (_rig.Wallet(), _rig.Find("reward_amount").Text));
        Assert.True(_rig.Shows("Claim_data/claimed"));
    }

    [Fact]
    public void NoScoreOnTodaysBoardDoesNotForfeitTheRewardHoweverLateItIsTold()
    {
        Array.ForEach(["event_btn", "chkStatus", "today_l"], _rig.Settled().Tap);
        // Here the first answer is again one that must not settle today's board; the -1 after it
        // does.
        _rig.Answer(HostMessage.currentPlayerScore, "5#Chef#900");
        _rig.Answer(HostMessage.listGenrated, "0");
        _rig.Answer(HostMessage.currentPlayerScore, "-1");
        Assert.Equal("Sorry ! no record found", _rig.Find("LEADERBOARD/loading").Text);

        Array.ForEach(["today_l", "chkEvent"], _rig.Tap);
        // A -1 that arrives after the player has moved on to chkEvent must not mark the reward as
        // done, since the rank that follows still earns it.
        _rig.Answer(HostMessage.currentPlayerScore, "-1");
        Assert.False(_rig.Prefs.GetBool(EventKeys.RewardDone));

        _rig.Answer(HostMessage.currentPlayerScore, "5#Chef#900");
        Assert.True(_rig.CanPress("open_btn"));
    }

    [Fact]
    public void APlayerWhoNeverScoredGetsNothingAndTheButtonGoes()
    {
        _rig.Settled().Tap("event_btn");
        _rig.Answer(HostMessage.currentPlayerScore, "-1");
        Assert.Equal(("0", "0", false), (_rig.Find("event_score").Text, _rig.Find("event_pos").Text, _rig.Shows("open_btn")));

        // With no rank there is nothing to claim, so closing the prompt is enough to take the
        // event button off the home screen.
        _rig.Tap("EventPrompt/cross_btn");
        Assert.Equal((1000, false), (_rig.Wallet(), _rig.Shows("event_btn")));
    }

    [Fact]
    public void ABoardIsFetchedOnceUntilItIsRefreshedAndHasMedalsForItsFirstThree()
    {
        Array.ForEach(["event_btn", "chkStatus", "today_l"], _rig.Settled().Tap);
        // The other tab is locked while a list is on its way.
        Assert.False(_rig.CanPress("allday_l"));
        _rows = [.. Enumerable.Range(1, 30).Select(rank => $"{rank}#Ghoul {rank}#{9000 - rank}")];
        _rig.Answer(HostMessage.listGenrated, "30");

        var rows = _rig.Find("board_today/Scroll View/Grid").Children;
        Assert.Equal((30, "Ghoul 30", false), (rows.Count, rows[^1]["name"].Text, _rig.Shows("LEADERBOARD/loading")));
        Assert.Equal(["gold", "silver", "bronze", "plain"], rows.Take(4).Select(row => row["trophy"].Sprite.Picture["event/medal_".Length..]));

        _rig.Tap("today_l");
        // Going back to a loaded tab must not call the host again; Single fails on a second
        // identical call.
        Assert.Single(_host.Calls, "getTopScoreArray(Rt5WmQ8xLpZ3kVd7Hn, 0, 0, 30)");
        _rig.Tap("refresh_btn");
        _rows = _rows[..2];
        _rig.Answer(HostMessage.listGenrated, "2");
        // The same list is looked at again, so the old 30 rows must have been taken out rather
        // than added to.
        Assert.Equal(2, rows.Count);
    }

    [Theory]
    [InlineData(false, 0, "Sign in to see the players list")]
    [InlineData(true, 10, "Sorry ! no record found")]
    public void SignedOutOrUnansweredTheTabsStayUsableAndTheLoadingTextEnds(bool isSignedIn, float seconds, string text)
    {
        _host.Answers["isLogin"] = () => isSignedIn;
        Array.ForEach(["event_btn", "chkStatus", "today_l"], _rig.Settled().Tap);
        _rig.Wait(seconds);

        Assert.Equal(text, _rig.Find("LEADERBOARD/loading").Text);
        Assert.True(_rig.CanPress("allday_l"));
        Assert.Equal(!isSignedIn, _host.Calls.Contains("onSignInButtonClicked()"));
        Assert.False(_rig.Prefs.GetBool(EventKeys.RewardDone));
    }
}
