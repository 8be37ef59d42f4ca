/*
 * Lays out the store for one level set, either as a scene of its own through Build or as a panel
 * for another scene through Panel. Panel creates the store object and gives its methods to the
 * tabs, back button, back key and apology prompt, so that one object handles all input. The
 * catalogue supplies the art folder and the keeper, which gives each set its own look. Panes and
 * lists are built empty, under names derived from the pane's.
 */
namespace Grimlarder.Game;

/// <summary>The shop: its keeper and a pedestal behind the counter, the chosen item's offers beside them, and the cards in front.</summary>
internal static class StoreScene
{
    /// <summary>Where the chosen item's picture stands.</summary>
    public static readonly Vector2 Showcase = new(-175, 34);

    private const float TabsY = -82;

    /// <summary>
    /// The sound player comes first so that the panel can use it.
    /// </summary>
    public static IEnumerable<Node> Build(World world, LevelSet set) => [Widgets.SoundPlayer(), Panel(world, set)];

    /// <summary>The whole store but for its items, which it adds itself when it is first shown.</summary>
    public static Node Panel(World world, LevelSet set)
    {
        // The language is read once and the captions are fixed from it, so a later change does not
        // reach a panel already built.
        var (catalogue, language) = (storeCatalogue.Of(set), world.Language());
        // Attached to the screen and bound to its buttons, so both must use this one instance.
        var shop = new store(catalogue);
        return Ui.Screen("Panel_store", Layer.Prompt + 50).With(
            shop,
            Ui.Blocker(),
            new BackKey(shop.OnBackKey),
            Ui.Picture("extra", $"{catalogue.Folder}/store_wall").With(new Tween(new Pose { Alpha = 0 }, 0.3f)).With(Room(catalogue)).With(
                Ui.Title("kitchen_text", store_language.Title.In(language), 0, 220).At(Showcase.X, Widgets.TopBar - 4),
                Ui.RoundButton("backBtn", "back", -396, Widgets.TopBar - 3, shop.backBtn)
                    .With(new Animator(Motions.Pulse(0.2f, 0.3f)) { Enabled = false }),
                Tab("food_btn", store_language.Food.In(language), $"{catalogue.Folder}/octopus_ready", -88, shop.food_btn),
                Tab("Machine_btn", store_language.Machine.In(language), $"{catalogue.Folder}/boiler2", 88, shop.machine_btn))
                .With(Windows("Window_Panel_Food")).With(Windows("Window_Panel_Machine")).With(Sparkles()).With(Pointer()),
            Counters(),
            Sorry(shop, catalogue, language));
    }

    /// <summary>
    /// The rays and pedestal are placed from Showcase, the pedestal 58 below it, so they move with
    /// the item's picture if that point changes.
    /// </summary>
    private static IEnumerable<Node> Room(storeCatalogue catalogue) =>
    [
        Ui.Picture("rays", "ui/rays", Showcase.X, Showcase.Y, 0.95f).With(new Animator(Motions.Spin(30))),
        Ui.Picture("keeper", catalogue.Keeper.Glad, -356, 18, catalogue.Keeper.Scale).With(new Animator(Motions.Bob(2.5f, 2.6f))),
        Ui.Picture("store_counter", $"{catalogue.Folder}/store_counter"),
        Ui.Picture("pedestal", $"{catalogue.Folder}/store_pedestal", Showcase.X, Showcase.Y - 58),
    ];

    /// <summary>
    /// Both tabs start with the unselected picture. At 168 wide and centred on -88 and 88, they
    /// leave a gap of 8 between them.
    /// </summary>
    private static Node Tab(string name, string caption, string picture, float x, Action onClick) =>
        Ui.Frame(name, store.mainbtnUnselect_Img, x, TabsY, 168, 40).With(
            new Collider(168, 40),
            new Button(onClick),
            Ui.Frame("icon", picture, -56, 4, 40, 36),
            Ui.Text("Label", caption, 18, 2, 106, 26, 19));

    /// <summary>A tab's pane of details and its list of cards.</summary>
    private static IEnumerable<Node> Windows(string pane) =>
    [
        new Node(pane).With(new Node("Scroll View").With(new Node("Grid"))),
        Ui.List(pane + "_list", 0, -163, new ScrollView(Ui.Width - 12, StoreItemViews.CardHeight, Axis.Horizontal, StoreItemViews.CardWidth + 4)),
    ];

    /// <summary>
    /// Hidden at first and, unlike the title sign's twinkles, not set to loop.
    /// </summary>
    private static Node Sparkles() => new Node("sparkles").At(Showcase).Hidden().With(
        new Particles("ui/twinkle", 22, 0.8f) { Speed = 300, Gravity = 260, Area = new Vector2(80, 60), StartScale = 1.6f, EndScale = 0.6f });

    /// <summary>
    /// The bubble and the hand are separate nodes, so either can be shown alone. The bubble's label
    /// is empty and needs its words before it is shown.
    /// </summary>
    private static IEnumerable<Node> Pointer() =>
    [
        new Node("prompt_indication").Hidden().With(
            new Node("prompt_parent", -268, 150).With(
                Ui.Frame("prompt", "ui/speech", 0, 0, 296, 58).With(
                    new Animator(Motions.PopIn),
                    Ui.Picture("tail", "ui/speech_tail", -50, -28, 0.8f),
                    Ui.Text("Label", "", 0, 0, 274, 44, 15.5f)))),
        new Node("prompt_indication2").Hidden().With(Widgets.TappingHand(new Vector2(30, -12))),
    ];

    /// <summary>
    /// Renames the bar's outer node only; the fill inside is still "xp_bar". The coins are a child
    /// of the bar, so they pass a y of 0: the default would add TopBar a second time and put them
    /// at 434. Their x of -140 is likewise relative and comes to 212.
    /// </summary>
    private static Node Counters()
    {
        // One pose, 60 above the resting place, serves as the start of the entrance and the end of
        // the exit, so the counters leave the way they came.
        var away = new Pose { Offset = new Vector2(0, 60) };
        return Widgets.ExperienceBar("xp_bar", 352).Named("upperPrompt").With(
            Widgets.Coins("total_cash1", -140, 0),
            new Animator(Motions.From(away, 0.3f)).State(Ui.Exit, Motions.To(away, 0.3f)));
    }

    // Its close button leaves the back key alone: that always closes the whole store.
    private static Node Sorry(store shop, storeCatalogue catalogue, LanguageCode language) => Ui.Prompt(
        "sry_panel",
        store_language.Sorry.In(language),
        420,
        220,
        Ui.Frame("keeper", catalogue.Keeper.Sorry, -118, -12, 120, 140),
        Ui.Picture("coins", "ui/coins", 62, 28, 0.9f),
        Ui.Text("Label", store_language.TooFewCoins.In(language), 62, -42, 224, 62, 20),
        Ui.RoundButton("no_btn", "close", 198, 98, shop.sry_noBtn, "red")).Hidden();
}
