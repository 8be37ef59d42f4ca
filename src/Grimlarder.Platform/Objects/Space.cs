namespace Grimlarder.Platform;

/// <summary>The coordinates a node lives in. Both have their origin in the centre of the view, and y up.</summary>
public enum Space
{
    /// <summary>16 x 9 units, for what is played with.</summary>
    World,

    /// <summary>854 x 480 units, in front of the world.</summary>
    Widget,
}

/// <summary>The 16:9 view, measured in the pixels that the art is drawn in.</summary>
public static class View
{
    public const float Width = 1280;
    public const float Height = 720;

    public static Rect Bounds { get; } = Rect.Around(Vector2.Zero, new Vector2(Width, Height));

    public static float PixelsPerUnit(this Space space) => space == Space.World ? Height / 9 : Height / 480;

    public static Vector2 ToView(this Space space, Vector2 point) => point * space.PixelsPerUnit();

    public static Vector2 FromView(this Space space, Vector2 point) => point / space.PixelsPerUnit();
}
