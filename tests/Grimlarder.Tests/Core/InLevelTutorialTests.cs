/*
 * Plays the lessons shown inside levels and checks that they hold the level while they run and
 * clear their flag when done. Open starts from a save with the tutorials done and sets the named
 * flags before the level opens, so a test picks its lessons. Follow then performs a step purely
 * from the hand drawn on the screen, which means a hand that points to the wrong place fails the
 * test.
 */
namespace Grimlarder.Tests;

public class InLevelTutorialTests
{
    [Fact]
    public void LevelOneLeadsFromTheWelcomeToTheBalloonAndSurvivesTheDustbin()
    {
        using var rig = Open(Kitchen.Zombie, 1, Keys.ZombieTutorial, ZombieKeys.BalloonTutorial);
        // Ten seconds pass without input to show that neither a customer nor the pause button
        // arrives behind the welcome.
        rig.Wait(10);
        Assert.False(rig.Shows("customer_1") || rig.Shows("pause_btn"));
        Array.ForEach(["tut_welcome", "tut_welcome2", "tut_firstCustomer"], step => Follow(rig, step));

        Follow(rig, "tut_octopusTap");
        Follow(rig, "tut_plateTap");
        // Binning the octopus sends the lesson back to tapping for a new one. The plate is still
        // laid, so the plate step is skipped this time.
        rig.Bin(rig.Item("octopus1"));
        Follow(rig, "tut_octopusTap");
        Follow(rig, "tut_octopusReadyDrag");
        // The plate goes with the octopus on it, so both the octopus and the plate step have to
        // come round again.
        rig.Bin(rig.Plates()[0]);
        Array.ForEach(["tut_octopusTap", "tut_plateTap", "tut_octopusReadyDrag", "tut_serveDish", "tut_moneyTap"], step => Follow(rig, step));
        // Taking the money ends the first lesson, but the balloon lesson keeps its own flag until
        // the balloon is tapped.
        Assert.Equal((false, true), (rig.Prefs.GetBool(Keys.ZombieTutorial), rig.Prefs.GetBool(ZombieKeys.BalloonTutorial)));

        Follow(rig, "tut_ballonTap");
        Assert.Equal((false, true), (rig.Prefs.GetBool(ZombieKeys.BalloonTutorial), rig.Shows("pause_btn")));
        Assert.True(new Cook(rig).PlayLevel().Won);
    }

    [Fact]
    public void LevelTwoStandsStillUntilTheBoilerIsTapped()
    {
        using var rig = Open(Kitchen.Zombie, 2, ZombieKeys.BoilerTutorial, ZombieKeys.RedSoupBought);
        var clock = rig.Find("sec").Text;
        // Forty seconds would show on a running clock and on the guest's patience; both must stand
        // still, and the bowl must not take a press.
        rig.Wait(40);
        Assert.Equal((clock, 99f, false), (rig.Find("sec").Text, rig.Guest().currentTym, rig.CanPress("ocotpus_bowl")));
        Follow(rig, "tut_soupTap");
        Assert.Equal((false, false, true), (rig.Prefs.GetBool(ZombieKeys.BoilerTutorial), rig.State().IsFrozen, rig.Shows("pause_btn")));
    }

    [Fact]
    public void TheFryerLessonHoldsTheCustomersEvenAfterAVisitToTheStore()
    {
        using var rig = Open(Kitchen.Vampire, 14, VampKeys.FryerTutorial, VampKeys.FryMachineBought, VampKeys.FryItemsCount);
        // Pausing, visiting the store and resuming freeze and release the level on their own
        // account. The lesson's hold has to outlast that release, so no customer may come in the
        // five seconds after it.
        rig.Tap("pause_btn");
        rig.Wait(1);
        rig.Tap("store_btn");
        rig.Wait(1);
        rig.Back();
        rig.Wait(1);
        rig.Tap("resume_btn");
        rig.Wait(5);
        Assert.Equal((true, false), (rig.State().IsFrozen, rig.Shows("customer_1")));

        Follow(rig, "tut_crabTap");
        // This step asks for no gesture: it gives way to tut_boilerTap by itself, so it is awaited
        // and not followed.
        rig.UntilShown("tut_crabMaking");
        Follow(rig, "tut_boilerTap");
        rig.Guest();
        Assert.Equal((false, false, 1), (rig.Prefs.GetBool(VampKeys.FryerTutorial), rig.State().IsFrozen, rig.Items("fryItem").Count));
    }

    [Fact]
    public void TheFryerLessonEndsEvenIfTheFryerIsTappedTheMomentItIsReady()
    {
        using var rig = Open(Kitchen.Vampire, 14, VampKeys.FryerTutorial, VampKeys.FryMachineBought, VampKeys.FryItemsCount);
        Follow(rig, "tut_crabTap");
        // Taps as soon as the fryer reports ready, without waiting for the lesson to show its next
        // step. The lesson must still end and release the level.
        rig.Until(() => rig.Find("fryer").Get<fryMachine>().isFryReady);
        rig.Tap("fryer");
        Assert.Equal((false, false), (rig.Prefs.GetBool(VampKeys.FryerTutorial), rig.State().IsFrozen));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void EventLevelsIgnoreTheRestaurantsTutorials(int level)
    {
        string[] flags = [Keys.ZombieTutorial, ZombieKeys.BalloonTutorial, ZombieKeys.BoilerTutorial];
        using var rig = Open(Kitchen.ZombieEvent, level, flags);
        Assert.True(new Cook(rig).PlayLevel().Won);
        // The flags are still set after the win, so the lessons remain due in the restaurant
        // itself.
        Assert.All(flags, flag => Assert.True(rig.Prefs.GetBool(flag)));
    }

    private static Rig Open(Kitchen kitchen, int level, params string[] flags)
    {
        var rig = new Rig { Save = Saves.TutorialsDone }.ToHome();
        Array.ForEach(flags, flag => rig.Prefs.SetBool(flag, true));
        return rig.OpenLevel(kitchen, level);
    }

    // Does what the hand on the screen does, knowing nothing else of the step.
    private static void Follow(Rig rig, string step)
    {
        // Samples the drawn hand for two seconds, 20 times 0.1, and takes the point farthest from
        // its start as the goal of the gesture. A hand that stays in place gives the same point
        // twice, which makes the drag a tap. Without a drawn hand the goal falls back to the
        // start.
        rig.UntilShown(step);
        var (canvas, seen) = (new Canvas(), new List<Vector2>());
        var from = rig.World.TryFind($"{step}/hand") is { } hand ? Rig.PointOn(hand) : Vector2.Zero;
        for (var i = 0; i < 20; i++)
        {
            rig.Wait(0.1f);
            canvas.Paint(rig.World);
            seen.AddRange(canvas.Figures.Where(figure => figure.Picture == "ui/hand").Select(figure => figure.At.Position));
        }

        rig.Drag(from, seen.DefaultIfEmpty(from).MaxBy(point => Vector2.Distance(point, from)));
        // The step must be gone right after the gesture; its name is the failure message.
        Assert.False(rig.Shows(step), step);
    }
}
