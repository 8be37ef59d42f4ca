namespace Grimlarder.Platform;

public enum Align { Left, Centre, Right }

public enum FillDirection { Right, Up }

/// <summary>Where something is drawn, in view pixels from the centre, with y up.</summary>
/// <param name="Detail">The scale without animation, at which to rasterise.</param>
public readonly record struct Placement(Vector2 Position, Vector2 Scale, float Angle, float Alpha, float Detail)
{
    internal static Placement Origin { get; } = new(Vector2.Zero, Vector2.One, 0, 1, 1);

    internal Placement Then(in Pose pose, float detail = 1)
    {
        var offset = pose.Offset * Scale;
        if (Angle != 0)
        {
            offset = Vector2.Transform(offset, Matrix3x2.CreateRotation(float.DegreesToRadians(Angle)));
        }

        return new Placement(Position + offset, Scale * pose.Scale, Angle + pose.Angle, Alpha * pose.Alpha, Detail * detail);
    }
}

/// <summary>One picture or text of a frame. Sizes are in view pixels, before scaling.</summary>
public record struct Figure(Placement At, Rgb Tint)
{
    public string? Picture { get; init; }

    public string? Text { get; init; }

    public float FontSize { get; init; }

    public Align Align { get; init; }

    /// <summary>The box that a text or picture is fitted into. Zero leaves a picture at its own size.</summary>
    public Vector2 Size { get; init; }

    public float Fill { get; init; } = 1;

    public FillDirection FillDirection { get; init; }

    public Rect Clip { get; internal set; }

    internal long Depth { get; set; }

    internal int Index { get; set; }
}
