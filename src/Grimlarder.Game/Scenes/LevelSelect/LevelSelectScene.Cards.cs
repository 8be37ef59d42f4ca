/*
 * Builds the scrolling row of level cards and the two markers, skull and candle, that unlocked
 * cards can wear. Row makes one card per level of the kitchen's set, and Card composes it from
 * Star and Fact. Cards are built blank, with empty texts and the locked layer in place, so nothing
 * here depends on the player's progress.
 */
namespace Grimlarder.Game;

internal static partial class LevelSelectScene
{
    /// <summary>Where a card wears its skull, or its padlock.</summary>
    private const float CrestY = 88;

    /// <summary>The marker of an unlocked level.</summary>
    public static Node skull_p() => new Node("skull").With(Ui.Picture("picture", "levels/skull", 0, CrestY, 1.1f));

    /// <summary>The marker of the newest unlocked level.</summary>
    public static Node candle_p() => new Node("candle").With(
        new Node("sparks", 0, 98).With(new Particles("ui/twinkle", 7, 1.8f)
        {
            Loops = true,
            Speed = 30,
            Spread = 15,
            Area = new Vector2(220, 60),
            StartScale = 0.8f,
            EndScale = 0.3f,
        }),
        Ui.Picture("picture", "levels/candle", 63, -84, 1.5f).With(new Animator(Motions.Pulse(0.05f, 0.6f))));

    /// <summary>
    /// Cards are numbered from 1 up to and including Set.Levels.
    /// </summary>
    private static Node Row(LevelScreen screen, string picture) => Ui.List(
        "Window Panel", 0, RowY, new ScrollView(Ui.Width, 290, Axis.Horizontal, Ui.Width / 5),
        Enumerable.Range(1, screen.Kitchen.Set.Levels).Select(level => Card(level, picture, screen)));

    /// <summary>
    /// The level number becomes the node's name, and the cards share one click handler. The locked
    /// layer is added last so that its cover, the card's own picture darkened, lies over the texts
    /// and stars.
    /// </summary>
    private static Node Card(int level, string picture, LevelScreen screen) => Ui.Picture($"{level}", picture)
        .With(new Collider(156, 240), new Button(screen.OnMode1_LevelBtnClick), Ui.Text("lvl_no", "", 0, 53, 114, 30, 22))
        .With(screen is RestaurantLevelScreen ? LevelScreen.StarNames.Select(Star) : [])
        .With(Fact("money", "ui/coin", -30, Rgb.Gold))
        .With(Fact("time", "ui/clock", -66, Rgb.Cream))
        .With(new Node("lockedLayer").With(
            new Node("cover") { Alpha = 0.55f }.With(new Sprite(picture) { Tint = Rgb.Night }),
            Ui.Picture("lock", "ui/lock", 0, CrestY, 1.15f)));

    /// <summary>
    /// Places 0, 1 and 2 land at x -37, 0 and 37, turned 12, 0 and -12 degrees, with the middle one
    /// 3 higher. The empty star and the full one inside it share a name, so a path to the full star
    /// repeats it.
    /// </summary>
    private static Node Star(string name, int place) =>
        Ui.Picture(name, "ui/star_empty", (place - 1) * 37, place == 1 ? 19 : 16, 0.85f).Turned((1 - place) * 12).With(Ui.Picture(name, "ui/star"));

    /// <summary>An icon, with a caption over a figure.</summary>
    private static Node[] Fact(string name, string icon, float y, Rgb colour) =>
    [
        Ui.Picture($"{name}_icon", icon, -37, y, 0.85f),
        Ui.Text($"{name}_lbl", "", 17, y + 9, 74, 16, 11.5f, Rgb.Lilac, Align.Left),
        Ui.Text(name, "", 17, y - 6, 74, 22, 18, colour, Align.Left),
    ];
}
