/*
 * Describes an axis-aligned box by two corners, for hit tests and overlaps.
 */
namespace Grimlarder.Platform;

public readonly record struct Rect(Vector2 Min, Vector2 Max)
{
    public Vector2 Centre => (Min + Max) / 2;

    /// <summary>
    /// Intersect of disjoint boxes puts Min beyond Max; unclamped, two negative sides would give a
    /// positive Area.
    /// </summary>
    public Vector2 Size => Vector2.Max(Max - Min, Vector2.Zero);

    public float Area => Size.X * Size.Y;

    public static Rect Around(Vector2 centre, Vector2 size) => new(centre - size / 2, centre + size / 2);

    public bool Contains(Vector2 point) => point.X >= Min.X && point.X <= Max.X && point.Y >= Min.Y && point.Y <= Max.Y;

    public Rect Intersect(Rect other) => new(Vector2.Max(Min, other.Min), Vector2.Min(Max, other.Max));
}
