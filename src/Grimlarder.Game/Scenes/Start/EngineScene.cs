/*
 * Lays out the nodes of the first scene and returns them as a list. Build creates one
 * plinthar_engine and hands it, or its methods, to the exit prompts, the privacy prompt and the
 * language picker, so their buttons all act on the object attached to the Engine node. The title
 * screen holds the board, splash and loading bar, which start hidden and have to be shown in turn.
 * The Splash helpers only describe motion; the animators and tweens they feed play it.
 */
namespace Grimlarder.Game;

/// <summary>The first scene: the start-up object, the first-run prompts and the splash.</summary>
internal static class EngineScene
{
    /// <summary>
    /// Used twice: the board that carries it starts hidden, so the privacy prompt brings its own
    /// copy, ordered at the screen's layer rather than the prompt's.
    /// </summary>
    private const string Scenery = "title/backdrop";

    /// <summary>
    /// The Engine node has its own audio source for the menu tune, so the sound player is built
    /// without one. Records gets one levelController for each set in LevelSet.All.
    /// </summary>
    public static IEnumerable<Node> Build(World world, Uri? storePage)
    {
        // Must be the same instance that is attached below, or the prompts would call an object
        // outside the scene.
        var engine = new plinthar_engine(storePage);
        return
        [
            Ui.Screen("Engine", Layer.Persistent)
                .With(engine, new Node("SoundController").With(new Node("BG").With(new AudioSource("sounds/menu_tune"))))
                .With(ExitViews.Prompts(engine))
                .With(AdViews.OnEngine())
                .With(EventViews.OnEngine()),
            Widgets.SoundPlayer(),
            new Node("Records").With(new manager(), new setAllKeys(ZombieKeys.Defaults), new setAllKeys(VampKeys.Defaults))
                .With(LevelSet.All.Select(set => new levelController(set))),
            Ui.Screen("Title").With(
                Ui.Picture("board", Scenery).Hidden(),
                Splash().Hidden(),
                LoadingBar().Hidden(),
                PrivacyPrompt.Build("Accept", engine.privacy_accept).With(Ui.Picture("scenery", Scenery).Ordered(Layer.Screen)),
                LanguagePicker.Build(engine.language_btnCrossBtn)),
            .. DownloadViews.InFirstScene(),
        ];
    }

    /// <summary>
    /// The restaurant's resting pose has alpha 0, so it stays invisible until its animator enters
    /// the Rising state, which grows it from zero height in 0.7 seconds. The lit name lies hidden
    /// over a dim copy at alpha 0.3. The left eyes' eye_anim and the kitchen's Simmer start
    /// disabled and need enabling.
    /// </summary>
    private static Node Splash() => new Node("Board").With(
        new loading_handling(),
        Eyes("eye", -400, -92).With(new eye_anim { Enabled = false }),
        Eyes("eye_z", 404, -70).With(new eye_anim()),
        Bat(-318, 168, 1.3f),
        Bat(322, 140, 1),
        Ui.Picture("restaurant", "title/restaurant", 0, -167).With(
            new Animator(static _ => new Pose { Alpha = 0 })
                .State(loading_handling.Rising, Motions.From(new Pose { Scale = new Vector2(0.6f, 0) }, 0.7f, Motions.Overshoot))),
        Ui.Picture("board_", "title/board_dark", 0, 127).With(
            new Animator(SwingIn),
            new Node("name") { Alpha = 0.3f }.With(new Sprite("title/name") { Tint = Rgb.Lilac }),
            Ui.Picture("name_lit", "title/name").Hidden().With(
                new Animator(Motions.From(new Pose { Scale = new Vector2(1.2f), Alpha = 0 }, 0.35f, Motions.Overshoot)),
                new Particles("ui/twinkle", 8, 1.4f) { Loops = true, Area = new Vector2(620, 130), Speed = 8, StartScale = 0.4f, EndScale = 1.1f })),
        Ui.Picture("zombie_", "title/zombie", -260, -187).Hidden().With(StepIn(-120), new Animator(Motions.Sway(2, 2.4f))),
        Ui.Picture("kitchen_", "title/kitchen", 260, -187).Hidden().With(StepIn(120), new Animator(Simmer) { Enabled = false }));

    /// <summary>
    /// The bar is 320 wide, so its ends are at -160 and 160 and each coin's centre sits 22 beyond
    /// an end.
    /// </summary>
    private static Node LoadingBar() => Ui.Bar("barBase", 0, -210, 320, 26, Rgb.Green).With(
        new Animator(Motions.FadeIn),
        Ui.Text("Label", "Loading...", 0, 0, 200, 20, 14),
        Ui.Picture("coin", "ui/coin", -182, 0).With(new Rotate()),
        Ui.Picture("coin", "ui/coin", 182, 0).With(new Rotate()));

    private static Node Eyes(string name, float x, float y) => Ui.Picture(name, "title/eyes", x, y).With(new Animator(Motions.FadeIn));

    /// <summary>
    /// The bob moves the outer node while the swing and fade act on the wings inside, so neither
    /// node has two animators.
    /// </summary>
    private static Node Bat(float x, float y, float scale) => new Node("bat", x, y).With(
        new Animator(Motions.Bob(10, 1.3f * scale)),
        Ui.Picture("wings", "home/bat", scale: scale).With(new SwingFlag(), new Animator(Motions.FadeIn)));

    /// <summary>
    /// The sign picks the side: -120 brings the zombie in from the left, 120 the kitchen from the
    /// right.
    /// </summary>
    private static Tween StepIn(float fromX) => new(new Pose { Offset = new Vector2(fromX, 0), Alpha = 0 }, 0.3f);

    // The sign drops on its chains and rocks until it hangs still.
    private static Pose SwingIn(float t) => new()
    {
        Offset = new Vector2(0, 320 * (1 - Motions.Overshoot(t / 0.7f) * 0.4f - Motions.Smooth(t / 0.55f) * 0.6f)),
        Angle = 2.2f * Motions.Wave(t, 1.1f) * Math.Max(0, 1 - t / 2.8f),
    };

    /// <summary>
    /// Width and height move against each other: a wave of 1 gives 0.985 by 1.025, and -1 gives
    /// 1.015 by 0.975.
    /// </summary>
    private static Pose Simmer(float t) => new() { Scale = Vector2.One + new Vector2(-0.015f, 0.025f) * Motions.Wave(t, 0.7f) };
}
