/*
 * Builds the event button, the event prompt and an offline notice, all wired to one EventHandling
 * whose methods are the click actions. The prompt stacks its three pages in the same place, and
 * the EVENT page in turn stacks three states: upcoming, running and ended. Nothing here picks the
 * page or state to show; the nodes are only built, some of them hidden, with placeholder texts.
 * Helpers such as Egg, Page and Coins also serve the other two tabs.
 */
namespace Grimlarder.Game;

/// <summary>The timed event on the home screen: its button, and its prompt with the EVENT tab. Its texts are the same in every language.</summary>
internal static partial class EventViews
{
    private const float Width = 660;
    private const float Height = 416;

    /// <summary>The middle of the column beside the event's picture.</summary>
    private const float Column = 158;
    /// <summary>
    /// The column spans 158 - 140 = 18 to 158 + 140 = 298, just within the 300 that a page reaches
    /// to the right of its middle.
    /// </summary>
    private const float ColumnWidth = 280;

    public static IEnumerable<Element> OnEngine() => [new Event_settingHandling(), new eventTime(), new InternetCheck()];

    public static IEnumerable<Element> OnHomePage()
    {
        // One instance serves all the views below, so button, prompt and notice act on the same
        // state. It sits on EventData, which is not hidden here, so hiding the button or the
        // prompt does not hide the handling too.
        var handling = new EventHandling();
        return [new Node("EventData").With(handling, EventButton(handling), Prompt(handling), NoConnection(handling))];
    }

    /// <summary>
    /// The delays 0, 0.9 and 1.7 shift the eggs' rocking against each other. Egg lets its slow wave
    /// through only above one half, as max(0, 2w - 1) is zero up to there, so an egg rests between
    /// its fits.
    /// </summary>
    private static Node EventButton(EventHandling handling) => Ui.Picture("event_btn", "event/button", 0, -192).Hidden().With(
        new Collider(228, 82),
        new Button(handling.eventBtn),
        new Animator(Motions.PopIn),
        Egg("eye", -72, -2, 0.82f, 0),
        Egg("grin", -92, -19, 0.68f, 0.9f),
        Egg("stitch", -53, -19, 0.66f, 1.7f),
        Ui.Picture("nest", "event/nest", -72, -18, 0.92f),
        Ui.Text("title", "EGG EVENT", 26, 20, 116, 22, 17),
        Ui.Text("status", "---", 33, -0.5f, 124, 15, 12, Rgb.Lilac),
        Ui.Text("event_time", EventHandling.NoTime, 33, -15.5f, 128, 21, 17, Rgb.Gold));

    /// <summary>An egg that stands on (x, y) and now and then rocks, as if something wanted out.</summary>
    private static Node Egg(string kind, float x, float y, float scale, float delay) => Ui.Picture(kind, $"event/egg_{kind}", x, y, scale).With(
        new Animator(t => new Pose { Angle = 9 * Motions.Wave(t, 0.3f) * Math.Max(0, Motions.Wave(t + delay, 2.6f) * 2 - 1) }));

    /// <summary>
    /// Tabs are 190 wide and 200 apart, which leaves gaps of 10. A page spans y from -172 to 108,
    /// between the lower edge of the tabs at 125 and that of the panel at -208.
    /// </summary>
    private static Node Prompt(EventHandling handling) => new Node("EventPrompt", 0, -10).Ordered(Layer.Prompt).Hidden().With(
        Ui.Pop(),
        Ui.Shade(),
        Ui.Frame("panel", "ui/panel", 0, 0, Width, Height),
        Ui.Title("title", Boards.Event, Height / 2 - 6, 430),
        Ui.Button("chkEvent", "EVENT", -200, 146, 190, 42, handling.event_openBtn),
        Ui.Button("chkStatus", "LEADERBOARD", 0, 146, 190, 42, handling.event_leaderboardBtn),
        Ui.Button("chkInfo", "RULES", 200, 146, 190, 42, handling.info_openBtn),
        Page("EVENT").With(Ui.Picture("header", "event/header", -152, 0), Upcoming(), Running(handling), Ended(handling)),
        Leaderboard(handling),
        Rules(),
        Ui.CloseButton("cross_btn", Width, Height, handling.eventPrompt_crossbtn));

    /// <summary>What a tab shows: 600 by 280.</summary>
    private static Node Page(string name) => new Node(name, 0, -32).With(new Animator(Motions.FadeIn));

    /// <summary>
    /// The first prize is read from RankReward, so it follows a change of the rewards by itself.
    /// </summary>
    private static Node Upcoming() => new Node("EventNotStartData", Column).With(Clock("Start in", "starting_timeLeft")).With(
        Ui.Text("blurb", "25 new levels are hatching!\nCook your way to the top.", 0, -10, ColumnWidth, 56, 18),
        Ui.Frame("prize_bg", "ui/inset", 0, -98, ColumnWidth, 78).With(
            Egg("gold", -92, -27, 1.05f, 0),
            Ui.Text("caption", "First prize", 30, 18, 170, 22, 16, Rgb.Lilac),
            Coins("prize", $"{RankReward.For(1)}", 30, -12, 26)));

    private static Node Running(EventHandling handling) => new Node("EventStartData", Column)
        .With(Clock("End in", "ending_timeLeft"))
        .With(Standing(8))
        .With(Ui.Button("play_btn", "Play", 0, -108, 210, 58, handling.startPlay).With(new Animator(Motions.Pulse(0.04f))));

    /// <summary>
    /// The note, eventReward and Claim_data lie over the same lower half, so showing two at once
    /// makes them overlap. Inside Claim_data the claimed mark has the very place of claim_btn, and
    /// the burst of coins hangs under that mark, so it stays hidden until the mark is shown.
    /// </summary>
    private static Node Ended(EventHandling handling) => new Node("EventEnded", Column).With(Standing(78)).With(
        Ui.Text("heading", "Event Ended", 0, 120, ColumnWidth, 32, 24, Rgb.Gold),
        Ui.Text("note", "", 0, -60, ColumnWidth, 80, 17),
        new Node("eventReward").Hidden().With(
            new Animator(Motions.FadeIn),
            Rays(0),
            Egg("gold", 0, -72, 1.4f, 0),
            Ui.Button("open_btn", "Open reward", 0, -112, 210, 50, handling.reward_openBtn, Ui.Orange)),
        new Node("Claim_data").Hidden().With(
            Rays(-62),
            Ui.Picture("coins", "ui/coins", -62, -36).With(new Animator(Motions.PopIn)),
            Ui.Text("reward_amount", "", 52, -38, 130, 44, 34, Rgb.Gold).With(new Animator(Motions.PopIn)),
            Ui.Button("claim_btn", "Claim", 0, -112, 210, 50, handling.reward_claimBtn),
            new Node("claimed", 0, -112).Hidden().With(
                new Animator(Motions.PopIn),
                Ui.Picture("tick", "ui/tick", -62, 0),
                Ui.Text("Label", "Claimed", 18, 0, 120, 32, 24, Rgb.Green),
                new Node("burst", 0, 70).With(new Particles("ui/coin", 24, 1.1f) { Speed = 600, Spread = 60, Gravity = 1300, EndScale = 0.7f }))));

    private static Node Rays(float x) => Ui.Picture("rays", "ui/rays", x, -38, 0.5f).With(new Animator(Motions.Spin(14)));

    /// <summary>
    /// The time label is a sibling of its box, not a child, so it hangs directly under the state's
    /// node by the name given, starting_timeLeft or ending_timeLeft.
    /// </summary>
    private static Node[] Clock(string caption, string name) =>
    [
        Ui.Frame("clock_bg", "ui/inset", 0, 88, ColumnWidth, 100).With(
            Ui.Text("caption", caption, 0, 31, 200, 24, 18),
            Ui.Text("units", "days : hours : min : sec", 0, -32, 240, 18, 13, Rgb.Lilac)),
        Ui.Text(name, EventHandling.NoTime, 0, 85, 250, 44, 34, Rgb.Gold),
    ];

    private static Node[] Standing(float y) =>
    [
        Figure("score_bg", "Your score", "event_score", "0", y),
        Figure("position_bg", "Your position", "event_pos", "-", y - 44),
    ];

    private static Node Figure(string name, string caption, string label, string value, float y) => Ui.Frame(name, "ui/inset", 0, y, ColumnWidth, 38).With(
        Ui.Text("caption", caption, -54, 0, 140, 26, 17, align: Align.Left),
        Ui.Text(label, value, 70, 0, 108, 28, 20, Rgb.Gold, Align.Right));

    /// <summary>
    /// Everything scales with size. At 26 the coin has scale 1 and stands 46.8 to the left, and the
    /// amount gets a box 104 wide; at 17, as in the prize list, the coin shrinks to about 0.65.
    /// </summary>
    private static Node Coins(string name, string amount, float x, float y, float size) => new Node(name, x, y).With(
        Ui.Picture("coin", "ui/coin", -size * 1.8f, 0, size / 26),
        Ui.Text("amount", amount, size, 0, size * 4, size * 1.4f, size, Rgb.Gold, Align.Left));

    /// <summary>
    /// Ordered one layer above the event prompt, so it can lie over it. OK and the cross call the
    /// same method, as both only dismiss the notice.
    /// </summary>
    private static Node NoConnection(EventHandling handling) => Ui.Prompt(
        "no_connectionPrompt", "No connection", 440, 230,
        Ui.Picture("cloud", "event/offline", -126, -8, 1.1f).With(new Animator(Motions.Bob(4))),
        Ui.Text("Label", "You seem to be offline.\nPlease try after sometime...", 70, 24, 256, 80, 17),
        Ui.Button("ok_btn", "OK", 70, -58, 150, 48, handling.close_noConnection, Ui.Orange),
        Ui.CloseButton("close_btn", 440, 230, handling.close_noConnection)).Ordered(Layer.Prompt + 1).Hidden();
}
