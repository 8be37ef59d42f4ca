namespace Grimlarder.Game;

/// <summary>Pieces that several scenes are built from.</summary>
internal static class Widgets
{
    /// <summary>The y of the row of counters along the top of every screen.</summary>
    public const float TopBar = 217;

    /// <summary>A full-screen picture behind everything else.</summary>
    public static Node Backdrop(string picture) => new Node("backdrop").Ordered(-100).With(new Sprite(picture));

    /// <summary>The scene's sound player. Put it first, so that the rest of the scene can use it. The menus' tune is the engine's.</summary>
    public static Node SoundPlayer(string? tune = null)
    {
        AudioSource first = new(), second = new(), music = new();
        return new Node("SoundController1").With(
            first,
            second,
            new SoundController(first, second, music),
            new Node("BG").With(music, tune is null ? null : new changeRandomBGSOUND(tune)));
    }

    /// <summary>A counter, 104 wide, with an icon at its left end.</summary>
    public static Node Pill(string name, Node icon, float x, float y, params IEnumerable<Element?> content) =>
        Ui.Frame(name, "ui/pill", x, y, 104, 28).With(icon.At(-38, 0)).With(content);

    /// <summary>The figure in a <see cref="Pill"/>.</summary>
    public static Node Figure(string name, Rgb? colour = null) => Ui.Text(name, "0", 12, 0, 64, 24, 16, colour);

    public static Node Coins(string labelName, float x, float y = TopBar) =>
        Pill("coin_pill", Ui.Picture("coin_icon", "ui/coin"), x, y, Figure(labelName, Rgb.Gold));

    public static Node Stars(string labelName, float x, float y = TopBar) =>
        Pill("star_pill", Ui.Picture("star_icon", "ui/star", scale: 0.75f), x, y, Figure(labelName));

    /// <summary>The experience bar, 140 wide in all. The node called <paramref name="name"/> is its fill, from x = -50 to 50.</summary>
    public static Node ExperienceBar(string name, float x, float y = TopBar) =>
        Ui.Frame("xp_pill", "ui/pill", x, y, 130, 28).With(
            new Node(name, 9, 0).With(
                new Sprite("ui/bar_fill", 100, 17) { Tint = Rgb.Blue, FillAmount = 0 },
                Ui.Text("current_value", "0", -25, 0, 44, 16, 12, align: Align.Right),
                Ui.Text("slash", "/", 0, 0, 8, 16, 12),
                Ui.Text("max_value", "0", 25, 0, 44, 16, 12, align: Align.Left),
                Ui.Picture("xpLevelBg", "ui/xp_star", -63, 1, 1.15f).With(Ui.Text("xp_level", "0", 0, -1, 20, 16, 12))));

    /// <summary>Fills in an <see cref="ExperienceBar"/> from the shared record.</summary>
    public static void ShowExperience(Node bar)
    {
        var record = bar.World.Shared<manager.Record>();
        bar.Sprite.FillAmount = record.xp_value / record.XpNeeded;
        bar["current_value"].Text = record.xp_value.ToString("G7");
        bar["max_value"].Text = $"{record.XpNeeded}";
        bar["xpLevelBg/xp_level"].Text = $"{record.xp_level}";
    }

    /// <summary>One spray of a reward each time it is shown, in front of the prompt that paid it.</summary>
    public static Node Fountain(string name, string picture = "ui/coin") => new Node(name).Ordered(Layer.Prompt + 1).With(
        new Particles(picture, 18, 1) { Speed = 540, Spread = 55, Gravity = 1250, StartScale = 0.7f, EndScale = 0.8f });

    /// <summary>A hidden tutorial step, 350 by 100: the chef with a speech bubble centred on (x, y).</summary>
    public static Node TutorialStep(string name, string text, float x, float y) =>
        new Node(name).Hidden().With(
            new OnTutEnable(),
            new Node("prompt_parent", x, y).With(
                Ui.Frame("chef", "ui/speech", -180, 0, 84, 84).With(new Animator(Motions.PopIn), Ui.Picture("bust", "ui/chef", 0, 11, 0.6f)),
                Ui.Frame("prompt", "ui/speech", 0, 0, 250, 84).With(
                    new Animator(Motions.PopIn),
                    Ui.Picture("tail", "ui/speech_tail", -125, 0, 0.8f).Turned(-90),
                    Ui.Text("Label", text, 0, 0, 226, 62, 16).With(new Animator(Motions.FadeIn)))));

    /// <summary>A hand that taps at a point.</summary>
    public static Node TappingHand(Vector2 point) => Ui.Picture("hand", "ui/hand", point.X, point.Y).With(new Animator(t =>
    {
        var lift = (1 + Motions.Wave(t, 0.8f)) / 2;
        return new Pose { Offset = new Vector2(12, -16) * lift, Scale = new Vector2(0.9f + 0.15f * lift) };
    }));

    /// <summary>A hand that drags from one point to another, over and over.</summary>
    public static Node DraggingHand(Vector2 from, Vector2 to) => Ui.Picture("hand", "ui/hand", from.X, from.Y).With(new Animator(t =>
    {
        var share = t / 1.8f % 1;
        return new Pose { Offset = Space.Widget.ToView(to - from) * Motions.Smooth((share - 0.2f) / 0.55f), Alpha = Math.Min(1, 10 * Math.Min(share, 1 - share)) };
    }));
}
