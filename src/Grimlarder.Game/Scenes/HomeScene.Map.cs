/*
 * Lays out the home map as one node tree: two restaurant buildings that can be tapped, with bats,
 * mist and fireflies around them. Map lists its children from back to front, since a later child
 * is drawn over an earlier one, so two mists pass behind the buildings and two in front. The
 * movement of bats, mist and buildings is a pure function of the animator's time, with no state
 * kept between frames, and Crossing supplies the horizontal part for both bats and mist.
 */
namespace Grimlarder.Game;

internal static partial class HomeScene
{
    /// <summary>
    /// The X of a site is also added to the time in Restaurant's animator, so the two buildings do
    /// not swell in step.
    /// </summary>
    private static readonly Vector2 ZombieSite = new(-140, -73);
    private static readonly Vector2 VampireSite = new(153, -53);

    /// <summary>
    /// The worlds argument supplies the enter actions of the two buildings. The vampire one also
    /// carries a price pill, whose "stars" text starts empty.
    /// </summary>
    private static Node Map(home_functionality worlds) => new Node("homeScroll").With(
        Bat(y: 150, period: 23, start: 0.3f),
        Bat(y: 178, period: 31, start: 0.65f).Scaled(0.7f),
        Bat(y: 120, period: -19, start: 0.15f).Scaled(0.85f),
        Mist(y: 20, period: 90, start: 0.2f),
        Mist(y: -15, period: -110, start: 0.3f),
        Restaurant("mode1Zombiebtn", home_functionality.ZombieLit, ZombieSite, HomeTexts.ZombieRestaurant, Ui.Purple, worlds.modeBtn_zombie).With(
            new Node("smoke", 64, 182).With(
                new Particles("home/bubble", 6, 3) { Loops = true, Speed = 28, Spread = 25, Area = new Vector2(16, 0), StartScale = 1, EndScale = 0.4f })),
        Restaurant("mode2VampBtn", home_functionality.VampireOpen, VampireSite, HomeTexts.VampireRestaurant, Ui.Red, worlds.modeBtn_vampBar).With(
            Ui.Frame("price", "ui/pill", 0, -51, 116, 28).With(
                Ui.Picture("star", "ui/star", -44, 0, 0.75f),
                Ui.Text("stars", "", 12, 0, 80, 22, 15, Rgb.Gold))),
        Mist(y: -135, period: 70, start: 0.55f),
        Mist(y: -200, period: -80, start: 0.7f),
        new Node("fireflies", 0, -120).With(
            new Particles("ui/twinkle", 14, 5) { Loops = true, Speed = 14, Area = new Vector2(1200, 300), StartScale = 0.5f, EndScale = 0.2f, Tint = Rgb.Green }));

    /// <summary>A building, standing on its site, with its name on a board before the door.</summary>
    private static Node Restaurant(string name, string picture, Vector2 site, string title, string board, Action enter) =>
        Ui.Picture(name, picture, site.X, site.Y).With(
            new Collider(210, 235) { Offset = new Vector2(0, 80) },
            new Button(enter),
            new Animator(t => new Pose { Scale = new Vector2(1, 1 + 0.008f * Motions.Wave(t + site.X, 3.2f)) }),
            Ui.Frame("board", board, 0, -19, 140, 32).With(Ui.Text("name", title, 0, 2, 122, 22, 16)));

    /// <summary>
    /// A start of 0.2 puts the cloud at (0.2 - 0.5) * 1.6 = -0.48 view widths when time is zero. It
    /// wraps at 0.8 widths from the centre, 0.3 beyond the edge.
    /// </summary>
    private static Node Mist(float y, float period, float start) =>
        Ui.Picture("mist", "home/cloud", 0, y).With(new Animator(t => new Pose { Offset = Crossing(t, period, start), Scale = new Vector2(2, 1.4f), Alpha = 0.4f }));

    /// <summary>
    /// The crossing and a slower bob add up in the offset, while the quick wave on the Y scale
    /// beats the wings.
    /// </summary>
    private static Node Bat(float y, float period, float start) => Ui.Picture("bat", "home/bat", 0, y).With(new Animator(t => new Pose
    {
        Offset = Crossing(t, period, start) + new Vector2(0, 22 * Motions.Wave(t, period / 7)),
        Scale = new Vector2(1, 0.75f + 0.35f * Motions.Wave(t, 0.3f)),
    }));

    /// <summary>Across the view and round again, turning out of sight. A negative period goes leftwards.</summary>
    private static Vector2 Crossing(float seconds, float period, float start) =>
        new(((seconds / Math.Abs(period) + start) % 1 - 0.5f) * Math.Sign(period) * View.Width * 1.6f, 0);
}
