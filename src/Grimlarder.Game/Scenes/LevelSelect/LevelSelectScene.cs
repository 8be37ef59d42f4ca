/*
 * Builds the level select screen of one LevelSet: backdrop, lightning layer, card row, title, back
 * button and a hidden loading page. LookOf picks the screen component, the art and the title
 * together, and the component's type then decides which extras Build adds. Restaurant screens get
 * counters and a store, and the zombie one also gets the first-run overlay. These helpers look
 * nodes up by path, so the root must be filled before they run.
 */
namespace Grimlarder.Game;

/// <summary>The three level select screens. The bottom centre is kept free for a banner.</summary>
internal static partial class LevelSelectScene
{
    /// <summary>
    /// The tutorial step in AddCountersAndStore is shifted by minus this value to cancel it, so
    /// both follow when the row is moved.
    /// </summary>
    private const float RowY = -20;
    /// <summary>
    /// The first-run hint takes this plus one, to stay above its own shade.
    /// </summary>
    private const int OverlayOrder = 10;

    /// <summary>
    /// Shared by the store button and the tutorial arrow, which hangs 48 below it and is turned by
    /// 180 degrees.
    /// </summary>
    private static readonly Vector2 StoreSite = new(379, 201);

    public static IEnumerable<Node> Build(World world, LevelSet set)
    {
        // The same language value goes to LookOf and both helpers, so the texts of one screen
        // agree.
        var language = world.Language();
        var (screen, art, title) = LookOf(set, language);
        var root = Ui.Screen("Screen Root").With(
            screen,
            Scenery.Bat(y: 150, period: 21, start: 0.3f),
            Scenery.Bat(y: 128, period: -27, start: 0.2f),
            Scenery.Mist(y: -185, period: 70, start: 0.35f),
            Scenery.Mist(y: -215, period: -85, start: 0.3f),
            Scenery.Fireflies(y: -130),
            new Node("mode_panel_beach").With(Row(screen, art.Card)),
            Ui.Title("title", title, Widgets.TopBar - 6, 260),
            Ui.RoundButton("back_btn", "back", -398, Widgets.TopBar - 4, screen.backBtn).With(new BackKey(screen.backBtn)),
            LoadingPage(art.Loading));
        if (screen is RestaurantLevelScreen restaurant)
        {
            // Needs "mode_panel_beach" and its "Window Panel" to be in the tree already, as both
            // are found by name.
            AddCountersAndStore(root, restaurant, language);
        }

        if (screen is jombie_LevelScreen)
        {
            root.With(FirstRunOverlay(language));
        }

        // Renamed from the backdrop's own name so that the two full-screen pictures can be told
        // apart. It is listed after the plain backdrop and before the root, which puts the flash
        // over the scenery but behind the cards.
        var thunder = Widgets.Backdrop(art.Lightning).Named("bg_thunder").With(new Animator(Lightning));
        return [Widgets.SoundPlayer(), Widgets.Backdrop(art.Backdrop), thunder, root];
    }

    /// <summary>
    /// Any set other than Zombie and Vampire falls through to the event look, so a new restaurant
    /// set needs its own branch. Without one it would get LevelScreen_Event and the event's title.
    /// </summary>
    private static (LevelScreen Screen, Art Art, string Title) LookOf(LevelSet set, LanguageCode language) =>
        set == LevelSet.Zombie ? (new jombie_LevelScreen(), Art.Zombie, HomeTexts.ZombieRestaurant)
        : set == LevelSet.Vampire ? (new vamp_LevelScreen(), Art.Vampire, HomeTexts.VampireRestaurant)
        : (new LevelScreen_Event(), Art.Event, LevelSelectTexts.EventTitle.In(language));

    private static void AddCountersAndStore(Node root, RestaurantLevelScreen screen, LanguageCode language)
    {
        root.With(Widgets.Coins("total_cash_new", -312), Widgets.Stars("currentStarLbl", -196), Widgets.ExperienceBar("xp_bar_new", 228));
        // The store button goes into the card panel rather than the root. Its pulse animator
        // starts disabled, so the button is still until that is switched on.
        root["mode_panel_beach"].With(
            Ui.RoundButton("store_btn", "store", StoreSite.X, StoreSite.Y, screen.store_newIsland, "green").Scaled(1.4f).With(
                new Animator(Motions.Pulse(0.16f, 0.7f)) { Enabled = false },
                Ui.Text("Label", LevelSelectTexts.Store.In(language), 0, -24, 56, 16, 11)));

        // Placed so that the step's own coordinates are the screen's.
        root["mode_panel_beach/Window Panel"].With(
            Widgets.TutorialStep("level_tut", "", 212, 132).At(0, -RowY).Ordered(OverlayOrder).With(
                Ui.Picture("arrow", "ui/arrow", StoreSite.X, StoreSite.Y - 48).Turned(180).With(new Animator(Motions.Bob(6, 0.7f)))));
    }

    /// <summary>It only darkens: the card that it points at, and the way back, can be tapped through it.</summary>
    private static Node[] FirstRunOverlay(LanguageCode language)
    {
        // Both overlay nodes belong directly under the root, where the shade at order 10 and the
        // hint at 11 cover the cards.
        var shade = Ui.Shade("tut_black_bg", 0.6f).Ordered(OverlayOrder).Hidden();
        shade.Collider.TakesPresses = false;
        var hint = Widgets.TutorialStep("tut_enterScene", LevelSelectTexts.TapToPlay.In(language), 165, 10);
        return [shade, hint.Ordered(OverlayOrder + 1).With(Widgets.TappingHand(Vector2.Zero))];
    }

    /// <summary>
    /// Starts hidden, at the prompt layer. While it shows, the blocker and the swallowed back key
    /// are there to hold input away from the screen below. The first tip label sits just above the
    /// progress bar, while the others, from Label_2 on, share one place in the speech bubble, so
    /// their texts would overlap if two were filled at once. The contents of Tips matter here for
    /// their count: the labels are created empty.
    /// </summary>
    private static Node LoadingPage(string picture) => Ui.Picture("Loading_animation_pg", picture).Ordered(Layer.Prompt).Hidden().With(
        Ui.Blocker(),
        BackKey.Swallow(),
        Ui.Title("lvl_no", "", 92, 240).With(new Animator(Motions.PopIn)),
        Ui.Frame("tip", "ui/speech", 0, -2, 300, 116).With(Ui.Picture("tail", "ui/speech_tail", -150, 0, 0.8f).Turned(-90)),
        Ui.Bar("barBase", 0, -150, 380, 30, Rgb.Green),
        new Node("Labels").With(LevelSelectTexts.Tips.Select((_, i) =>
            i == 0 ? Ui.Text("Label_1", "", 0, -116, 400, 30, 21, Rgb.Gold) : Ui.Text($"Label_{i + 1}", "", 0, -2, 268, 94, 18))));

    /// <summary>A double strike that dies away, and comes again if the storm is left to itself.</summary>
    private static Pose Lightning(float seconds)
    {
        // The cycle restarts every 9 seconds, so at 9.5 the first strike begins again.
        seconds %= 9;
        // The first strike starts at 0.5 s with a peak of 0.6, the second at 0.8 s with a peak of
        // 1. Taking the larger, not the sum, keeps alpha from going over 1 where they meet.
        return new Pose { Alpha = Math.Max(0.6f * Strike(seconds - 0.5f, 0.25f), Strike(seconds - 0.8f, 0.7f)) };

        // Before its start a strike counts as 0. At 0.6 s the first is 0.1 / 0.25 = 0.4 of the way
        // through its fade, and the second still adds nothing.
        static float Strike(float since, float lasts) => since < 0 ? 0 : 1 - Motions.Smooth(since / lasts);
    }

    /// <summary>
    /// Picture paths for one set, kept together so that LookOf cannot mix the art of two sets.
    /// </summary>
    private sealed record Art(string Backdrop, string Lightning, string Loading, string Card)
    {
        public static Art Zombie { get; } = new("levels/zombie_backdrop", "levels/zombie_lightning", "levels/zombie_loading", "levels/zombie_card");

        public static Art Vampire { get; } = new("vampire/levels_backdrop", "vampire/levels_lightning", "vampire/loading", "vampire/level_card");

        public static Art Event { get; } = new("levels/event_backdrop", "levels/event_lightning", "levels/event_loading", "levels/event_card");
    }
}
