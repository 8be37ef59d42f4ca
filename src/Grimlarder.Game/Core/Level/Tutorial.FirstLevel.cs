/*
 * Runs the first level's lesson as a chain, in which a dismissed prompt or a change seen in the
 * kitchen starts the next link. Welcome freezes the level, the public methods step through the
 * greeting and let the first guest in, and tut_active follows the dish until its cash is taken,
 * then hands over to TeachBalloon. The freeze and the stations' colliders are switched separately,
 * so time can run while the bowl and the plate stack stay off.
 */
namespace Grimlarder.Game;

// Zombie level 1: a welcome, one octopus from bowl to cash pile, and a balloon.
internal sealed partial class Tutorial
{
    private const int FirstCharacter = 3;

    public void tut_welcome_disable() => ShowStep("tut_welcome2");

    public void tut_welcome2_disable()
    {
        // Lifts just the freeze, so that a guest can arrive; both stations stay off until
        // tut_active takes them over.
        Level.IsHeldByTutorial = false;
        ShowStep(null);
        generator.startCustomers(FirstCharacter);
        StartRoutine(MeetFirstCustomer);
    }

    public void tut_firstCustomer_disable()
    {
        ShowStep(null);
        StartRoutine(tut_active);
    }

    private void Welcome()
    {
        IsTeachingFirstDish = HoldsCustomers = true;
        FixedOrder = OrderIcons.PlainOctopus;
        Hold(true, "ocotpus_bowl", "generatePlate1");
        PauseButton.Hide();
        ShowStep("tut_welcome");
    }

    private Routine MeetFirstCustomer()
    {
        yield return Wait.Until(() => generator.Seated.Any(guest => guest.Order.Shown));
        // Holds patience still from the moment the order can be read until the seat is no longer
        // filled.
        Level.IsHeldByTutorial = true;
        yield return Wait.Seconds(0.1f);
        ShowStep("tut_firstCustomer");
    }

    private Routine tut_active()
    {
        yield return Wait.Seconds(0.1f);
        var (seat, bowl, stack) = (Level.Seats[0], World.Find("ocotpus_bowl"), World.Find("generatePlate1"));
        while (seat.Tag == SeatState.Filled)
        {
            // Chosen afresh each frame. A ready octopus without a plate gives "tut_plateTap",
            // which turns the stack on and the bowl off; null turns both off.
            var step = NextCookingStep();
            bowl.Collider.Enabled = step == "tut_octopusTap";
            stack.Collider.Enabled = step == "tut_plateTap";
            ShowStep(step);
            yield return Wait.Frame;
        }

        Level.IsHeldByTutorial = false;
        ShowStep("tut_moneyTap");
        yield return Wait.Until(() => seat.Tag == SeatState.Empty);

        IsTeachingFirstDish = false;
        // Cleared only once the seat is empty, so from here on a new start of level 1 goes
        // straight to the balloon.
        Prefs.SetBool(Keys.ZombieTutorial, false);
        Hold(false, "ocotpus_bowl", "generatePlate1");
        ShowStep(null);
        StartRoutine(TeachBalloon);
    }

    // None while the octopus cooks, or while the player has something in hand.
    private string? NextCookingStep()
    {
        var items = World.Root.Children.Where(node => node.IsActive)
            .Select(node => node.TryGet<dragFunctionality>()).OfType<dragFunctionality>().ToList();
        var plates = items.OfType<plateFunctionality>().Select(plate => plateFunctionality.dishName(plate.Node)).ToList();
        return items.Exists(item => item.isLifted) ? null
            : plates.Contains("octopus") ? "tut_serveDish"
            : items.OfType<mainItemsFunctionality>().FirstOrDefault(item => item.Node.Name.StartsWith("octopus")) switch
            {
                null => "tut_octopusTap",
                { canDrag: false } => null,
                _ => plates.Contains("") ? "tut_octopusReadyDrag" : "tut_plateTap",
            };
    }

    private Routine TeachBalloon()
    {
        FixedOrder = OrderIcons.Balloon;
        while (Prefs.GetBool(ZombieKeys.BalloonTutorial))
        {
            var guest = generator.Seated.FirstOrDefault(each => each.Icons is [{ Name: "ballon" }]);
            if (guest is not null && guest.Icons[0].IsServed())
            {
                break;
            }

            ShowStep(guest is { Order.Shown: true } ? "tut_ballonTap" : null);
            yield return Wait.Frame;
        }

        // Reached at once if the balloon was taught before, so the fixed order is lifted either
        // way.
        tut_ballon_disable();
    }

    private void tut_ballon_disable()
    {
        FixedOrder = null;
        Prefs.SetBool(ZombieKeys.BalloonTutorial, false);
        PauseButton.Show();
        ShowStep(null);
    }
}
