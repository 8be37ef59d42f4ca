/*
 * Checks the level clock: its countdown, its warning, the tutorial hold and the way a time-out
 * ends the level, together with the shine on the progress bar. The tests start a level through
 * Levels.Start and measure with rig.Until, which returns the seconds it had to wait.
 */
namespace Grimlarder.Tests;

public sealed class ClockTests
{
    [Fact]
    public void TheClockWarnsAtEightSecondsAndTimesOutOneSecondAfterZero()
    {
        using var rig = Levels.Start(level: 1);
        Assert.Equal(("01:12", "7", "/ 295"), (rig.ClockFace, rig.Find("remaingCustomer").Text, rig.Find("cash_img_current/target").Text));

        Assert.Equal(13, rig.Until(() => rig.ClockFace == "00:59"));
        // From 00:59, 51 seconds lead to 00:08, where the warning comes up; the kitchen stays
        // usable under it.
        Assert.Equal(51, rig.Until(() => rig.Shows("blk_bg"), 60), 0.05);
        var ticking = Assert.Single(rig.Voices, voice => voice.Clip == "sounds/ticking");
        Assert.False(rig.IsKitchenBlocked);

        rig.RunClockTo("00:00");
        Assert.Equal(1, rig.UntilShown("levelFailedPrompt"), 0.05);
        Assert.True(ticking.Ended);
        Assert.True(rig.IsKitchenBlocked);
    }

    [Fact]
    public void AFreezeHoldsTheSecondsButNotTheStepIntoTheNextMinute()
    {
        using var rig = Levels.Start(level: 1);
        // Held at 01:00, the clock still rolls over to 00:59 and then stays there for the rest of
        // the five seconds.
        rig.RunClockTo("01:00");

        rig.Level.IsHeldByTutorial = true;
        rig.Wait(5);

        Assert.Equal("00:59", rig.ClockFace);
    }

    [Fact]
    public void ATimeOutWaitsForTheCashAndTheLevelEndsOnlyOnce()
    {
        using var rig = Levels.Start(level: 1);
        // A shown node tagged cash stands for money not yet collected. It holds back the end of
        // the level until it is hidden below.
        var pile = rig.World.Spawn(new Node("pile").Tagged("cash"));
        rig.RunClockTo("00:00");
        rig.Wait(3);
        Assert.False(rig.Level.isLevelComplete);
        Assert.True(rig.Shows("cash_img_total"));

        // Time is up, so the pause button must do nothing while the level waits for the cash.
        rig.Pause();
        Assert.True(rig.IsRunning && !rig.IsKitchenBlocked && !rig.Shows("pause_prompt"));

        rig.Finish(bonus: 17);
        pile.Hide();
        rig.Wait(8);

        // The bonus of 17 is paid a single time, although both the time-out and Finish call for an
        // end.
        Assert.Equal((Levels.Coins + 17, 1), (rig.Prefs.GetInt(Keys.TotalCash), rig.Prefs.GetInt(Keys.LevelsSinceRatePrompt)));
        Assert.Equal(1, rig.TimesHeard("star"));
    }

    /// <summary>
    /// The shine stops at the fill or just short of it, -1 for a fill of 0, and goes no farther
    /// than 49 even for a fill of 80.
    /// </summary>
    [Theory]
    [InlineData(-50, -50)]
    [InlineData(0, -1)]
    [InlineData(80, 49)]
    public void TheShineRunsToTheFillAndGoes(float fill, float stop)
    {
        using var rig = Levels.Start();
        var shine = rig.Find("xp_bar/shine");

        (rig.Level.final_pos, rig.Level.moveShine) = (fill, true);
        rig.Step();
        Assert.True(shine.Shown);
        rig.Until(() => !shine.Shown, 2);

        Assert.Equal(stop, shine.LocalPosition.X);
    }
}
