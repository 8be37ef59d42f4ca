namespace Grimlarder.Platform;

/// <summary>How an animation displaces a node from its rest. Only drawing sees it: positions and colliders stay put.</summary>
public readonly record struct Pose()
{
    public static Pose Rest { get; } = new();

    /// <summary>In view pixels.</summary>
    public Vector2 Offset { get; init; }

    public Vector2 Scale { get; init; } = Vector2.One;

    public float Angle { get; init; }

    public float Alpha { get; init; } = 1;

    public static Pose Lerp(in Pose from, in Pose to, float share) => new()
    {
        Offset = Vector2.Lerp(from.Offset, to.Offset, share),
        Scale = Vector2.Lerp(from.Scale, to.Scale, share),
        Angle = float.Lerp(from.Angle, to.Angle, share),
        Alpha = Math.Clamp(float.Lerp(from.Alpha, to.Alpha, share), 0, 1),
    };
}

/// <summary>A component that poses its node.</summary>
internal interface IPoser
{
    Pose Pose { get; }
}

internal static class AnimationClock
{
    /// <summary>Widgets stay lively while the game is paused; the world does not.</summary>
    public static float AnimationTime(this Node node) => node.Space == Space.Widget ? World.StepSeconds : node.World.FrameTime;
}
