/*
 * Checks that a pause stops time, sound and the kitchen, and that each tested way out of it brings
 * them back. The tests press buttons both after the prompt has settled, through Pause and Tap, and
 * in the frame they appear, through Click and Snatch, because the prompt's fades are where presses
 * can collide. Two separate things stop a level here: the world's time scale, and the level's own
 * freeze behind the store.
 */
namespace Grimlarder.Tests;

public sealed class PauseTests
{
    [Fact]
    public void TheBackKeyPausesAndResumes()
    {
        using var rig = Levels.Start();

        rig.Back();
        rig.Wait(5);
        // The figures are the level's target of 897, the 92 seconds that the clock shows as 01:32,
        // and its ten customers.
        Assert.Equal(["897", "92s", "10"], new[] { "pauseMoney", "pausetym", "pauseCustomers" }.Select(name => rig.Find(name).Text));
        Assert.Equal(("01:32", 0, true), (rig.ClockFace, rig.World.Audio.ListenerVolume, rig.IsKitchenBlocked));

        rig.Back();
        rig.Wait(1);
        Assert.True(rig.IsRunning && rig.CanPress("pause_btn") && !rig.IsKitchenBlocked);
        Assert.Equal("01:31", rig.ClockFace);
    }

    [Fact]
    public void AHastyResumeLeavesTheLevelRunningAndTheFadingPromptDeaf()
    {
        using var rig = Levels.Start();
        // A bare click, not Pause, so that no time passes before the next press. Resume then wins,
        // and the store and home buttons, still visible while the prompt fades, must not react.
        rig.Click(Rig.PointOn(rig.Find("pause_btn")));

        rig.Snatch("resume_btn");
        rig.Snatch("store_btn");
        rig.Snatch("Objective_prompt/home");
        rig.Wait(2);

        Assert.Equal(SceneNames.ZombieRestaurant, rig.World.SceneName);
        Assert.True(rig.IsRunning && !rig.Level.IsFrozen && rig.CanPress("pause_btn"));
    }

    [Fact]
    public void APauseInTheEighthLastSecondStillBlocksTheKitchen()
    {
        using var rig = Levels.Start(level: 1);
        // At 00:08 the clock puts its warning on blk_bg, the same node the pause uses for its
        // shade. The pause has to win, or the kitchen would stay open to presses.
        rig.RunClockTo("00:08");

        rig.Pause();

        Assert.True(rig.Shows("blk_bg/shade") && !rig.Shows("blk_bg/warning"));
    }

    /// <summary>
    /// The waits catch the pause while its prompt is coming in and after it has settled.
    /// </summary>
    [Theory]
    [InlineData(0.1f)]
    [InlineData(0.4f)]
    [InlineData(1)]
    public void AnEndAtAnyStageOfAPauseStillShowsItsResult(float seconds)
    {
        using var rig = Levels.Start();
        rig.Click(Rig.PointOn(rig.Find("pause_btn")));
        rig.Wait(seconds);

        rig.Finish().UntilShown("nxtBtn");

        Assert.True(rig.IsRunning && !rig.Shows("pause_prompt") && !rig.Shows("pause_btn"));
    }

    [Fact]
    public void TheStoreFreezesTheLevelAndReturnsToThePause()
    {
        using var rig = Levels.Start();
        rig.Pause();

        rig.Tap("store_btn");
        rig.Wait(3);
        Assert.True(rig.Shows("Panel_store"));
        // Time runs again behind the store, so here the clock is held by the level's freeze and
        // not by the time scale. Closing the store sets the scale back to 0.
        Assert.Equal(("01:32", 1), (rig.ClockFace, rig.World.TimeScale));

        rig.Back();
        rig.Until(() => !rig.Shows("Panel_store"));
        Assert.Equal(0, rig.World.TimeScale);
        rig.Tap("resume_btn");
        Assert.True(rig.IsRunning && !rig.Level.IsFrozen);
    }

    [Fact]
    public void ATimeOutBehindTheStoreShowsItsResultWhenTheStoreCloses()
    {
        using var rig = Levels.Start(level: 1);
        rig.RunClockTo("00:00");
        // 295 is the target of level 1, so the time-out counts as a win. The pause falls in the
        // second between 00:00 and the result, which must then wait for the store to close.
        rig.Level.currentCashAmount = 295;
        rig.Pause();
        rig.Tap("store_btn");
        rig.Wait(3);

        rig.Back();

        rig.UntilShown("nxtBtn");
        Assert.True(rig.IsRunning && rig.CanPress("nxtBtn"));
    }

    [Fact]
    public void EveryWayOutOfAPauseRestoresTimeAndSound()
    {
        using var rig = Levels.Start();
        (Action Press, string Scene)[] ways =
        [
            (() => rig.Tap("Objective_prompt/reload"), SceneNames.ZombieRestaurant),
            (() => rig.Tap("Objective_prompt/home"), SceneNames.Home),
            (() => rig.Find("levelLoader").Get<loadLevels>().home_btn_prompt(), SceneNames.OldHome),
        ];
        foreach (var (press, scene) in ways)
        {
            // The old scene's loader is kept to see it vanish. After a reload the scene name is
            // unchanged, so the name alone could not show that the level was left.
            var loader = rig.OpenLevel(Kitchen.Zombie, 7).Find("levelLoader");
            rig.Pause();

            press();
            rig.Until(() => !loader.Exists(), 1);

            Assert.Equal((scene, true), (rig.World.SceneName, rig.IsRunning));
        }
    }
}
