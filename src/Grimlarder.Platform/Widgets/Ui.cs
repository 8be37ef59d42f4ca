namespace Grimlarder.Platform;

/// <summary>The widgets in their standard look, shared by the game's scenes and the host's screens. Sizes are widget units.</summary>
public static class Ui
{
    public const float Width = 854;
    public const float Height = 480;

    public const string Green = "ui/button_green";
    public const string Orange = "ui/button_orange";
    public const string Red = "ui/button_red";
    public const string Purple = "ui/button_purple";
    public const string Grey = "ui/button_grey";

    /// <summary>The bool parameter that makes a <see cref="Panel"/> leave.</summary>
    public const string Exit = "exit";

    /// <summary>A top-level node of the widget space.</summary>
    public static Node Screen(string name, int order = Layer.Screen) => new Node(name).In(Space.Widget).Ordered(order);

    public static Node Picture(string name, string picture, float x = 0, float y = 0, float scale = 1) =>
        new Node(name, x, y).Scaled(scale).With(new Sprite(picture));

    /// <summary>A stretched frame, or any other picture fitted into a box.</summary>
    public static Node Frame(string name, string picture, float x, float y, float width, float height) =>
        new Node(name, x, y).With(new Sprite(picture, width, height));

    public static Node Text(
        string name, string text, float x, float y, float width, float height, float size = 18, Rgb? colour = null, Align align = Align.Centre) =>
        new Node(name, x, y).With(new Label(text, width, height, size) { Tint = colour ?? Rgb.Cream, Align = align });

    /// <summary>A button with its caption in the child "Label".</summary>
    public static Node Button(string name, string caption, float x, float y, float width, float height, Action onClick, string look = Green) =>
        Frame(name, look, x, y, width, height).With(
            new Collider(width, height),
            new Button(onClick),
            Text("Label", caption, 0, 2, width - 18, height - 12, Math.Min(22, height * 0.45f)));

    /// <summary>A round button, 40 across, such as ("pause", "orange"). Its glyph is the child "icon".</summary>
    public static Node RoundButton(string name, string icon, float x, float y, Action onClick, string colour = "orange") =>
        Picture(name, $"ui/round_{colour}", x, y).With(new Collider(44, 44), new Button(onClick), Picture("icon", $"ui/icon_{icon}", 0, 1.5f));

    /// <summary>Dims all that is behind it, and takes its presses.</summary>
    public static Node Shade(string name = "black", float strength = 0.7f)
    {
        var shade = new Node(name) { Alpha = strength };
        return shade.With(new Sprite("ui/white", Width * 2, Height * 2) { Tint = Rgb.Night }, Blocker(), new Animator(Motions.FadeIn));
    }

    /// <summary>A collider that takes every press meant for what is behind its node.</summary>
    public static Collider Blocker() => new(Width * 2, Height * 2);

    /// <summary>The frame of a prompt. It pops in when shown, and out when its animator's <see cref="Exit"/> is set.</summary>
    public static Node Panel(string name, float width, float height, float x = 0, float y = 0) =>
        Frame(name, "ui/panel", x, y, width, height).With(Pop());

    public static Animator Pop() => new Animator(Motions.PopIn).State(Exit, Motions.PopOut);

    /// <summary>A heading on its ribbon, both on one node.</summary>
    public static Node Title(string name, string text, float y, float width = 280) =>
        Frame(name, "ui/ribbon", 0, y, width, 48).With(new Label(text, width - 70, 30, 23) { Offset = new Vector2(0, 3) });

    /// <summary>A shaded, titled prompt: <c>name/prompt/title</c>, with the content in "prompt".</summary>
    public static Node Prompt(string name, string title, float width, float height, params IEnumerable<Element?> content) =>
        new Node(name).With(
            Shade(),
            Panel("prompt", width, height).With(Title("title", title, height / 2 - 6, Math.Min(width - 70, 320))).With(content));

    /// <summary>The close button on the corner of a panel of that size. It also answers the back key.</summary>
    public static Node CloseButton(string name, float panelWidth, float panelHeight, Action onClick) =>
        RoundButton(name, "close", panelWidth / 2 - 12, panelHeight / 2 - 12, onClick, "red").With(new BackKey(onClick));

    /// <summary>A track with an empty fill, the child "barFill".</summary>
    public static Node Bar(string name, float x, float y, float width, float height, Rgb colour) =>
        Frame(name, "ui/bar_track", x, y, width, height).With(
            new Node("barFill").With(new Sprite("ui/bar_fill", width - 8, height - 8) { Tint = colour, FillAmount = 0 }));

    /// <summary>A list, <c>name/Scroll View/Grid/items</c>, with <c>name/Scroll Bar</c> just below it or to its right.</summary>
    public static Node List(string name, float x, float y, ScrollView view, params IEnumerable<Node> items)
    {
        const float Thickness = 9;
        var (width, height) = (view.Size.X, view.Size.Y);
        var bar = view.Axis == Axis.Horizontal
            ? Frame("Scroll Bar", "ui/bar_track", 0, -height / 2 - Thickness, width * 0.7f, Thickness).With(new Collider(width * 0.7f, 2 * Thickness))
            : Frame("Scroll Bar", "ui/bar_track", width / 2 + Thickness, 0, Thickness, height).With(new Collider(2 * Thickness, height));
        return new Node(name, x, y).With(
            new Node("Scroll View").With(new Node("Grid").With(items), view, new Collider(width, height)),
            bar.With(Frame("Thumb", "ui/scroll_thumb", 0, 0, Thickness, Thickness), new ScrollBar(view)));
    }
}

/// <summary>Sorting orders of the widget space, back to front.</summary>
public static class Layer
{
    public const int Screen = 0;
    public const int Prompt = 100;

    /// <summary>Prompts that outlive scenes and come up over any of them.</summary>
    public const int Persistent = 200;

    /// <summary>The host's own views: ads and the games service.</summary>
    public const int Host = 300;
    public const int Notice = 400;
}
