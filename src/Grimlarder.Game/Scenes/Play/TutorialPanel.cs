namespace Grimlarder.Game;

/// <summary>"panel_tut", with a hidden child for each step of the restaurant's tutorials.</summary>
internal static class TutorialPanel
{
    // Places for the speech bubble that leave clear whatever the step is about.
    private static readonly Vector2 BesideCustomer = new(-186, 128), OverStove = new(120, -60), Centre = new(40, -40);

    // The hand points at the top of what stands in the bottom row, so that it stays on the screen.
    private static readonly Vector2 Higher = Props.Offset(0, -26);

    public static Node Build(World world, Kitchen kitchen, customer_generator generator)
    {
        var tutorial = new Tutorial(generator);
        var panel = Ui.Screen("panel_tut", Layer.Prompt / 2).With(tutorial);
        var guest = Props.Spot(640, 190);
        if (kitchen == Kitchen.Zombie)
        {
            panel.With(
                Talk("tut_welcome", Centre, tutorial.tut_welcome_disable),
                Talk("tut_welcome2", Centre, tutorial.tut_welcome2_disable),
                Talk("tut_firstCustomer", Centre, tutorial.tut_firstCustomer_disable),
                Tap("tut_octopusTap", BesideCustomer, Stations.FoodBowl(0) + Higher),
                Tap("tut_plateTap", BesideCustomer, Stations.PlateStack + Higher),
                Drag("tut_octopusReadyDrag", BesideCustomer, Stations.Pan(0), Stations.PlateSlot(0)),
                Drag("tut_serveDish", OverStove + new Vector2(0, -90), Stations.PlateSlot(0), guest),
                Tap("tut_moneyTap", BesideCustomer, guest with { Y = DiningRoom.CounterY }),
                Drag("tut_ballonTap", OverStove + new Vector2(0, -90), Stations.Balloons, guest));
        }
        else if (kitchen == Kitchen.Vampire)
        {
            panel.With(
                Tap("tut_crabTap", OverStove, Stations.RawTray + Higher),
                Step("tut_crabMaking", OverStove),
                Tap("tut_boilerTap", OverStove, Stations.FryerPlace));
        }

        return kitchen.IsRestaurant ? panel.With(Tap("tut_soupTap", OverStove, Stations.Boiler(kitchen, 0))) : panel;

        Node Step(string name, Vector2 bubble) => Widgets.TutorialStep(name, tutLanguages.Texts[name].In(world.Language()), bubble.X, bubble.Y);

        Node Tap(string name, Vector2 bubble, Vector2 what) => Step(name, bubble).With(Widgets.TappingHand(Over(what)));

        Node Drag(string name, Vector2 bubble, Vector2 from, Vector2 to) => Step(name, bubble).With(Widgets.DraggingHand(Over(from), Over(to)));

        // A tap anywhere goes on; the arrow only shows that one is wanted.
        Node Talk(string name, Vector2 bubble, Action goOn) => Step(name, bubble).With(
            Ui.Blocker(),
            new Button(goOn) { Squashes = false },
            Ui.Picture("next", "ui/round_green", bubble.X + 150, bubble.Y - 22)
                .With(new Animator(Motions.Pulse(0.12f)), Ui.Picture("icon", "ui/icon_next", 0, 1.5f)));
    }

    private static Vector2 Over(Vector2 worldPoint) => Space.Widget.FromView(Space.World.ToView(worldPoint));
}
