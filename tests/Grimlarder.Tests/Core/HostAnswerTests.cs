/*
 * Checks how the engine turns the host's text messages into its own state. The constructor
 * installs the host spy before launch and leaves the rig at the privacy prompt; a test then puts
 * canned data in the spy's answers where the engine has to fetch some, sends a message through the
 * world, steps one frame and reads the engine's flags and rows. xUnit builds a new instance for
 * every case, so nothing carries over between them.
 */
namespace Grimlarder.Tests;

public sealed class HostAnswerTests : IDisposable
{
    private readonly HostSpy _host = new();
    private readonly Rig _rig;
    private readonly plinthar_engine _engine;

    // At the privacy prompt, where no screen is there to use up the answers.
    public HostAnswerTests()
    {
        _rig = new Rig { Arrange = _host.Install }.Launch();
        _rig.Wait(1);
        _engine = _rig.World.Service<plinthar_engine>();
    }

    public void Dispose() => _rig.Dispose();

    /// <summary>
    /// The value is divided by 1000 and cut, not rounded: 1900000000999 gives 1900000000, and 999
    /// gives 0 yet still counts as received. Text that is no number leaves the flag unset.
    /// </summary>
    [Theory]
    [InlineData("999", true, 0)]
    [InlineData("1900000000999", true, 1_900_000_000)]
    [InlineData("noon", false, 0)]
    public void TheServerTimeIsCutToSeconds(string message, bool received, long seconds)
    {
        Send(HostMessage.onServerTime, message);
        Assert.Equal((received, seconds), (_engine.isServerTimeRecieved, _engine.serverUtcTime));
    }

    /// <summary>
    /// One or two # both part the fields, so 2##40 has too few and ends the reading; the good row
    /// for imp after it is dropped. An empty array counts as an answer but, like null, keeps the
    /// earlier board.
    /// </summary>
    [Theory]
    [InlineData(new[] { "1##guest##500", "2#ghoul#40" }, true, "1 guest 500, 2 ghoul 40")]
    [InlineData(new[] { "1#guest#500", "2##40", "3#imp#7" }, false, "1 guest 500")]
    [InlineData(new string[0], true, "9 earlier 1")]
    [InlineData(null, false, "9 earlier 1")]
    public void ALeaderboardIsReadUpToItsFirstBadRow(string[]? rows, bool ready, string expected)
    {
        SendRows(["9#earlier#1"]);
        // The seeding row has set this flag, so it is cleared to show what the second answer does.
        _engine.load_eventData_done = false;
        SendRows(rows);
        Assert.Equal(ready, _engine.load_eventData_done);
        Assert.Equal(expected, string.Join(", ", _engine.EventRows.Select(row => $"{row.Rank} {row.Name} {row.Score}")));
    }

    [Fact]
    public void AnAnswerOfNothingEndsTheWaitAndKeepsWhatWasKnown()
    {
        var awaited = _rig.World.Shared<AwaitedBoard>();
        (awaited.chkTimpSpan, awaited.chkTimpSpan1) = (1, 2);
        SendRows(["1#guest#500"]);
        Send(HostMessage.currentPlayerScore, "1##guest##500");
        Assert.Equal((true, 1, 2), (_engine.currentInfoDone, awaited.chkTimpSpan, awaited.chkTimpSpan1));

        // 0 and -1 are the host's ways of saying there is nothing. Both waiting times fall to
        // zero, while the earlier row and player text stay.
        Send(HostMessage.listGenrated, "0");
        Send(HostMessage.currentPlayerScore, "-1");
        Assert.Equal((true, true, 0, 0), (_engine.load_dataNotFound, _engine.noCurrentFound, awaited.chkTimpSpan, awaited.chkTimpSpan1));
        Assert.Equal((1, "1##guest##500"), (_engine.EventRows.Count, _engine.currentInfo));
    }

    [Fact]
    public void AchievementRowsAreFetchedOnlyWhenThereAreSome()
    {
        // The second and fifth fields become booleans, while the two counts stay text. The rows
        // are on offer from the start, so the 0 message alone keeps them from being loaded.
        _host.Answers["getAchievementsArray"] = () => new[] { "Soup#1#3#50#0#Serve soup", "First##0##0##0##1##Win a level" };
        Send(HostMessage.onAchievementLoaded, "0");
        Assert.False(_engine.load_achievement);

        Send(HostMessage.onAchievementLoaded, "2");
        Assert.True(_engine.load_achievement);
        Assert.Equal([new("Soup", true, "3", "50", false, "Serve soup"), new("First", false, "0", "0", true, "Win a level")], _engine.AchievementRows);
    }

    private void SendRows(string[]? rows)
    {
        _host.Answers["getTopScoreArray"] = () => rows;
        Send(HostMessage.listGenrated, "1");
    }

    private void Send(HostMessage message, string value)
    {
        _rig.World.Messages.Send(message, value);
        _rig.Step();
    }
}
