/*
 * Builds the still ads, a narrow banner and a full-screen poster, as node trees from one Campaign
 * record. The record's theme picks the backdrop and its other values fill in the pictures, texts
 * and colour, so a new campaign needs an entry in All and two backdrops named after its theme.
 * Movement comes from Animator components, which work out a pose from the time. Mark is shared
 * with the house film.
 */
namespace Grimlarder.Host;

/// <summary>What the house ads say about one of the game's restaurants, and the pictures they say it with.</summary>
/// <param name="Theme">Names its backdrops, ads/THEME_banner and ads/THEME_poster.</param>
internal sealed record Campaign(string Theme, string Name, string Slogan, string Pitch, string Building, string Cook, Rgb Colour)
{
    /// <summary>
    /// The initialiser runs once, so each reader gets the same array; writing to an element would
    /// change it for all of them.
    /// </summary>
    public static Campaign[] All { get; } =
    [
        new("vampire", "Zedoro Cafe", "Drop in for a bite!", "Earn 110 stars to open the castle gates",
            "home/vampire_restaurant", "title/kitchen", Rgb.Gold),
        new("zombie", "Didizez Cafe", "Food to die for!", "45 levels of frightfully fresh cooking",
            "home/zombie_restaurant", "title/zombie", Rgb.Green),
    ];
}

/// <summary>The still house ads.</summary>
internal static class AdArt
{
    /// <summary>
    /// Offsets in Banner run either side of zero, so its parts have half of this, 25, above and
    /// below. The tallest frame there is 44.
    /// </summary>
    public const float BannerHeight = 50;

    /// <summary>400 wide. It lies under the host's other views, and takes no presses.</summary>
    public static Node Banner(Campaign campaign) => Ui.Picture("bannerAd", $"ads/{campaign.Theme}_banner").Ordered(Layer.Host - 1).With(
        new Animator(Motions.FadeIn),
        Ui.Frame("building", campaign.Building, -162, 0, 46, 44),
        Ui.Text("name", campaign.Name, -10, 9, 230, 22, 17, campaign.Colour),
        Ui.Text("slogan", campaign.Slogan, -10, -10, 230, 18, 13),
        Ui.Frame("cook", campaign.Cook, 132, 0, 42, 42).With(new Animator(Motions.Sway(5, 2))),
        Mark(178, 11).Scaled(0.8f));

    /// <summary>
    /// The poster can be closed from the start, whereas the film leaves that to its caller. The
    /// restaurant's name shares the building's x of -195 and sits 27 lower, so the two must be
    /// moved together.
    /// </summary>
    public static Node Interstitial(Campaign campaign, AdScreen screen) => screen.Showing(
        canClose: true,
        corner: new Vector2(368, 196),
        Ui.Shade(strength: 0.85f),
        Ui.Picture("poster", $"ads/{campaign.Theme}_poster").With(
            Ui.Pop(),
            Ui.Picture("building", campaign.Building, -195, -135, 1.25f),
            Bat(-320, 110, 1.3f),
            Bat(-70, 150, 1.9f),
            Ui.Picture("logo", "title/name", 150, 152, 0.62f),
            Ui.Text("slogan", campaign.Slogan, 150, 90, 400, 54, 38, campaign.Colour).With(new Animator(Motions.Pulse(0.04f, 1.6f))),
            Ui.Text("pitch", campaign.Pitch, 150, 50, 400, 26, 17),
            Ui.Frame("cook", campaign.Cook, 150, -72, 200, 200).With(new Animator(Motions.Bob(4, 1.8f))),
            new Node("twinkles", 150, -70).With(new Particles("ui/twinkle", 8, 1.6f) { Loops = true, Area = new Vector2(520, 240), Speed = 14 }),
            Ui.Title("name", campaign.Name, 0, 280).At(-195, -162),
            Mark(-342, 180)));

    /// <summary>The tag that tells an ad from the game.</summary>
    public static Node Mark(float x, float y) => Ui.Picture("mark", "ads/mark", x, y).With(new Label("Ad", 26, 18, 13));

    /// <summary>
    /// One animator moves the bat and the other flaps it by squeezing its height, so each can keep
    /// its own time. The sideways swing takes three times as long as the rise and fall: a period of
    /// 1.3 gives 3.9 seconds across. The two bats on the poster have different periods, so they do
    /// not move in step.
    /// </summary>
    private static Node Bat(float x, float y, float period) => Ui.Picture("bat", "home/bat", x, y, 1.3f).With(
        new Animator(t => new Pose { Offset = new Vector2(18 * Motions.Wave(t, 3 * period), 8 * Motions.Wave(t, period)) }),
        new Animator(t => new Pose { Scale = new Vector2(1, 0.75f + 0.25f * Motions.Wave(t, 0.3f)) }));
}
