namespace Grimlarder.Platform;

/// <summary>Outlined text that wraps, and then shrinks, to fit a box centred on the node. Sizes are in the node's units.</summary>
public sealed class Label : Visual
{
    public Label(string text, float width, float height, float fontSize)
    {
        (Text, Size, FontSize) = (text, new Vector2(width, height), fontSize);
        Tint = Rgb.Cream;
    }

    public string Text { get; set; }

    public Vector2 Size { get; set; }

    public float FontSize { get; set; }

    public Align Align { get; set; } = Align.Centre;

    /// <summary>Moves the box off the node, for a label that shares its node with a picture.</summary>
    public Vector2 Offset { get; init; }

    internal override void Draw(Canvas canvas, in Placement at)
    {
        if (!string.IsNullOrWhiteSpace(Text))
        {
            var pixels = Node.Space.PixelsPerUnit();
            var place = at.Then(new Pose { Offset = Offset * pixels });
            canvas.Add(new Figure(place, Tint) { Text = Text, Size = Size * pixels, FontSize = FontSize * pixels, Align = Align });
        }
    }
}
