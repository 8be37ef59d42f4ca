/*
 * Builds the frame around a play scene: the level loader, the counters along the top, a shared
 * backdrop and the hidden prompts. One loadLevels instance is fetched first and attached to the
 * loader node, and its methods answer the pause button while the prompts are built on it. Orders
 * around Layer.Prompt decide what covers what. Restaurant kitchens also get a store panel, a
 * wallet and an experience bar, which event kitchens leave out as null children.
 */
namespace Grimlarder.Game;

/// <summary>What every play scene has around its kitchen: the controller, the counters along the top and the prompts.</summary>
internal static class LevelHud
{
    public const string Root = "Level UI";

    public static IEnumerable<Node> Build(World world, Kitchen kitchen)
    {
        // This same instance must go to the node, the prompts and the counters, or the buttons
        // would act on a level that is not running.
        var level = loadLevels.Of(kitchen);
        // The rating prompt below sits 10 above the others, so it can appear over one that is
        // already open.
        var prompts = new LevelPrompts(level, kitchen, world.Language());
        return
        [
            new Node("levelLoader").With(LevelTable.Of(kitchen), level),
            Ui.Screen(Root).With(
                Counters(level, kitchen),
                Backdrop(),
                prompts.Pause().Hidden().Ordered(Layer.Prompt),
                prompts.Complete().Hidden().Ordered(Layer.Prompt),
                prompts.Failed().Hidden().Ordered(Layer.Prompt),
                prompts.RateUs().Hidden().Ordered(Layer.Prompt + 10),
                kitchen.IsRestaurant ? StoreScene.Panel(world, kitchen.Set).Hidden() : null),
        ];
    }

    /// <summary>The face that stands for a kitchen's customers.</summary>
    public static string CustomerIcon(Kitchen kitchen) => kitchen.IsVampireStyle ? "vampire/customers" : "ui/customers";

    /// <summary>
    /// The wallet and the cash pill occupy nearly the same place, x 0 and -6, which is why the
    /// wallet starts hidden.
    /// </summary>
    private static Node Counters(loadLevels level, Kitchen kitchen) => new Node("InGamePanel").With(
        Widgets.Pill("customers_img", Ui.Picture("customers_icon", CustomerIcon(kitchen)), -361, Widgets.TopBar, Widgets.Figure("remaingCustomer")),
        Clock(),
        Cash(),
        kitchen.IsRestaurant ? Wallet() : null,
        kitchen.IsRestaurant ? Experience() : null,
        Ui.RoundButton("pause_btn", "pause", 364, Widgets.TopBar, level.pause_btn).Scaled(0.9f).With(
            new Animator(Motions.PopOut) { Enabled = false },
            new BackKey(level.pause_btn)),
        Widgets.Figure("counter").Hidden());

    /// <summary>
    /// Minutes and seconds are separate texts around a fixed colon, aligned towards it so that the
    /// digits stay close. The ringing and the ticking both start disabled.
    /// </summary>
    private static Node Clock() => Widgets.Pill(
        "time_img",
        Ui.Picture("time_icon", "ui/clock").With(new Animator(Ringing) { Enabled = false }),
        -157,
        Widgets.TopBar,
        Ui.Text("mint", "00", -3, 0, 26, 24, 16, align: Align.Right),
        Ui.Text("colon", ":", 12, 1, 10, 24, 16),
        Ui.Text("sec", "00", 27, 0, 26, 24, 16, align: Align.Left),
        new AudioSource("sounds/ticking") { Enabled = false });

    private static Pose Ringing(float seconds) => new() { Angle = 14 * Motions.Wave(seconds, 0.25f), Scale = new Vector2(1.2f) };

    /// <summary>
    /// The bar, the target text and the tick are captured by As while the arguments are evaluated
    /// from left to right, so TargetGauge has to come last. The bar starts empty and the tick
    /// hidden.
    /// </summary>
    private static Node Cash() => Ui.Frame("cash_img_current", "ui/pill", -6, Widgets.TopBar, 152, 28).With(
        new Node("target_bar", 8, 0).With(new Sprite("ui/bar_fill", 126, 17) { Tint = Rgb.Hex(0x3f8f3a), FillAmount = 0 }).As(out var bar),
        SpinningCoin("currentCash_icon").At(-62, 0),
        Ui.Text("current_cash", "0", -17, 0, 56, 24, 16, Rgb.Gold, Align.Right),
        Ui.Text("target", "", 42, -1, 54, 22, 13, align: Align.Left).As(out var target),
        Ui.Picture("reached", "ui/tick", -52, -9, 0.6f).With(new Animator(Motions.PopIn)).Hidden().As(out var reached),
        new TargetGauge(target, bar.Sprite, reached));

    // It stays bright over the shade, because the bonus is counted into it.
    private static Node Wallet() =>
        Widgets.Pill("cash_img_total", SpinningCoin("totalCash_icon"), 0, Widgets.TopBar)
            .With(Widgets.Figure("total_cash", Rgb.Gold).With(new WalletLabel()))
            .Ordered(Layer.Prompt + 1).Hidden();

    /// <summary>
    /// The absolute cosine keeps the width between 0.25 and 1 of the 1.15 scale, so the coin never
    /// mirrors or vanishes. One turn of the pattern takes π / 10, about 0.31 s, once the animator
    /// is enabled.
    /// </summary>
    private static Node SpinningCoin(string name) => Ui.Picture(name, "ui/coin").With(
        new Animator(t => new Pose { Scale = 1.15f * new Vector2(0.25f + 0.75f * Math.Abs(MathF.Cos(t * 10)), 1) }) { Enabled = false });

    private static Node Experience()
    {
        // The widget contains a child that is also named "xp_bar", and the shine is added to that
        // child so that it moves with the bar.
        var pill = Widgets.ExperienceBar("xp_bar", 164);
        var shine = pill["xp_bar"].Add(Ui.Picture("shine", "ui/twinkle", -50, 0, 1.3f).With(new Animator(Motions.Spin())).Hidden());
        return pill.With(new ExperienceShine(shine));
    }

    /// <summary>
    /// Ordered one below the prompts, so it dims the kitchen but not them. The warning's alpha is 0
    /// at whole seconds and 1 at the halves. The shade follows it in the list and so lies over it,
    /// and takes the back key while shown.
    /// </summary>
    private static Node Backdrop() => new Node("blk_bg").Ordered(Layer.Prompt - 1).Hidden().With(
        Ui.Picture("warning", "kitchen/warning").With(new Animator(t => new Pose { Alpha = 0.5f - 0.5f * MathF.Cos(t * MathF.Tau) })),
        Ui.Shade("shade").With(BackKey.Swallow()));
}
