namespace Grimlarder.Game;

/// <summary>The small life of the outdoor screens, in widget space. A period is the seconds of one crossing, leftwards if negative.</summary>
internal static class Scenery
{
    public static Node Mist(float y, float period, float start) => Ui.Picture("mist", "home/cloud", 0, y).With(
        new Animator(t => new Pose { Offset = Crossing(t, period, start), Scale = new Vector2(2, 1.4f), Alpha = 0.4f }));

    public static Node Bat(float y, float period, float start) => Ui.Picture("bat", "home/bat", 0, y).With(new Animator(t => new Pose
    {
        Offset = Crossing(t, period, start) + new Vector2(0, 22 * Motions.Wave(t, period / 7)),
        Scale = new Vector2(1, 0.75f + 0.35f * Motions.Wave(t, 0.3f)),
    }));

    public static Node Fireflies(float y) => new Node("fireflies", 0, y).With(
        new Particles("ui/twinkle", 14, 5) { Loops = true, Speed = 14, Area = new Vector2(1200, 300), StartScale = 0.5f, EndScale = 0.2f, Tint = Rgb.Green });

    /// <summary>Across the view and round again, turning out of sight. The start is the share of the way already gone.</summary>
    private static Vector2 Crossing(float seconds, float period, float start) =>
        new(((seconds / Math.Abs(period) + start) % 1 - 0.5f) * Math.Sign(period) * View.Width * 1.6f, 0);
}
