/*
 * Builds the scenery of the home screen: sky, mist, eyes in the woods and the two restaurants.
 * Taps on the eyes and restaurants go to the home_functionality passed in, which the caller puts
 * into the tree. The children of the map run from the distant sky to the lowest mist. The parts of
 * a restaurant are placed relative to its site, so moving a site moves the whole building.
 */
namespace Grimlarder.Game;

internal static partial class HomeScene
{
    /// <summary>
    /// The tutorial reads this too: its hand taps 45 above the site, and so follows when the
    /// restaurant is moved.
    /// </summary>
    private static readonly Vector2 ZombieSite = new(-140, -73);
    private static readonly Vector2 VampireSite = new(153, -53);

    /// <summary>
    /// A restaurant's collider, 235 high and lifted by 80, reaches from 37.5 below its site to
    /// 197.5 above, so the name board can be tapped as well as the building.
    /// </summary>
    private static Node Map(home_functionality worlds) => new Node("homeScroll").With(
        Sky(),
        Scenery.Mist(y: 20, period: 90, start: 0.2f),
        Scenery.Mist(y: -15, period: -110, start: 0.3f),
        Eyes(-268, 62, worlds),
        Eyes(330, 36, worlds),
        Restaurant("mode1Zombiebtn", home_functionality.ZombieLit, ZombieSite, HomeTexts.ZombieRestaurant, Ui.Purple, worlds.modeBtn_zombie).With(
            new Node("smoke", 64, 184).With(
                new Particles("home/bubble", 6, 3) { Loops = true, Speed = 28, Spread = 25, Area = new Vector2(16, 0), EndScale = 0.4f })),
        Restaurant("mode2VampBtn", home_functionality.VampireOpen, VampireSite, HomeTexts.VampireRestaurant, Ui.Red, worlds.modeBtn_vampBar).With(
            Ui.Frame("price", "ui/pill", 0, -51, 116, 28).With(
                Ui.Picture("star", "ui/star", -44, 0, 0.75f),
                Ui.Text("stars", "", 12, 0, 80, 22, 15, Rgb.Gold))),
        Scenery.Mist(y: -145, period: 70, start: 0.55f),
        Scenery.Mist(y: -200, period: -80, start: 0.7f),
        Scenery.Fireflies(y: -120));

    private static Node Sky()
    {
        // The same four nodes go into the tree and to home_stars_handling, so it works on the very
        // stars that are on the screen. In its two seconds a star turns by 45 * 2 = 90 degrees,
        // and Max keeps its scale from going negative, which would mirror it.
        Node[] twinkles = [Star(-250, 176), Star(-90, 160), Star(96, 205), Star(262, 182)];
        return new Node("sky").With(twinkles).With(
            new home_stars_handling(twinkles),
            new Node("glitter", 0, 190).With(
                new Particles("ui/twinkle", 9, 2.6f) { Loops = true, Speed = 0, Area = new Vector2(1240, 130), StartScale = 0.5f, EndScale = 0.25f }),
            Scenery.Bat(y: 150, period: 23, start: 0.3f),
            Scenery.Bat(y: 170, period: -31, start: 0.4f),
            Scenery.Bat(y: 115, period: -19, start: 0.15f));
    }

    /// <summary>A bright star that swells and fades in the two seconds that it is shown.</summary>
    private static Node Star(float x, float y) => Ui.Picture("star", "ui/twinkle", x, y, 1.3f).Hidden().With(
        new stars(),
        new Animator(t => new Pose { Scale = new Vector2(Math.Max(0, Motions.Wave(t, 4))), Angle = 45 * t }));

    /// <summary>Something in the woods, which does not like to be poked.</summary>
    private static Node Eyes(float x, float y, home_functionality worlds) => Ui.Picture("eyes", "title/eyes", x, y).With(
        new eye_anim(),
        new Collider(40, 28),
        new Button(worlds.mode2_btn),
        Ui.Text("Label", "Boo!", 0, 20, 60, 24, 18).Hidden().With(new Animator(Motions.PopIn)));

    /// <summary>A building, standing on its site, with its name on a board before the door.</summary>
    private static Node Restaurant(string name, string picture, Vector2 site, string title, string board, Action enter) =>
        Ui.Picture(name, picture, site.X, site.Y).With(
            new Collider(210, 235) { Offset = new Vector2(0, 80) },
            new Button(enter),
            Ui.Frame("board", board, 0, -19, 140, 32).With(Ui.Text("name", title, 0, 2, 122, 22, 16)));
}
