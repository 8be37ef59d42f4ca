/*
 * Builds the prompts for a completed and a failed level. Both call Board for the panel, title and
 * rows of figures, then add stars, a chef and a row of buttons bound to the level's actions.
 * Figures start at "0" or empty and are named so that they can be filled in later. Foot and Drop
 * adapt the layout to event kitchens, whose board is taller and has one star instead of three.
 */
using Texts = Grimlarder.Game.GamePlay_uiLanguage;

namespace Grimlarder.Game;

// The level-complete and level-failed prompts, which are one board in two moods.
internal sealed partial class LevelPrompts
{
    /// <summary>
    /// The top stays fixed while Foot varies, so the board grows downwards only.
    /// </summary>
    private const float BoardTop = 172, BoardY = -14;

    /// <summary>The y of the board's lower edge, on which its buttons sit.</summary>
    private float Foot => kitchen.IsRestaurant ? -143.3f : -176;

    /// <summary>How far the event's taller board lowers what is on it.</summary>
    private float Drop => kitchen.IsRestaurant ? 0 : 18;

    /// <summary>
    /// Used by Complete alone. Failed shows Earnings for every kitchen.
    /// </summary>
    private Phrase Winnings => kitchen == Kitchen.ZombieEvent ? Texts.EventScore : Texts.Earnings;

    /// <summary>
    /// A lit star goes inside its empty place under the same name without "_bg", so "star3_bg"
    /// holds a hidden "star3". The rename relies on the names that Stars gives. The places come as
    /// star1, star3, star2, from left to right, so the middle one has number 3.
    /// </summary>
    public Node Complete() => new Node("levelCompletePrompt", 0, BoardY)
        .With(
            Ui.Pop(),
            Ui.Picture("rays", "ui/rays", 0, 30, 3.4f).With(new Animator(Motions.Spin(30))),
            new Node("confetti", 0, 30).With(new Particles("ui/twinkle", 30, 2.2f) { Loops = true, Area = new Vector2(560, 380), Speed = 170 }),
            Chef("ui/chef", t => new Pose { Offset = new Vector2(0, 9 * Math.Abs(Motions.Wave(t, 1.1f))), Angle = 2 * Motions.Wave(t, 1.1f) }))
        .With(Board("levelComplete_lbl", Texts.LevelCompleted, Winnings, "", Figure("coins", Rgb.Gold)))
        .With(Stars().Select(place => place.With(LitStar(place.Name[..^"_bg".Length]))))
        .With(Row(Foot, Home(level.homeBtn), Replay("orange"), BigButton("nxtBtn", "next", level.nextBtn, "green")))
        .With(kitchen.IsRestaurant ? AdViews.VideoButton("rewardVideoBtn", 262, 10).Scaled(1.35f) : null);

    /// <summary>
    /// The stars stay empty here, as no lit ones are added. The "_fail" suffix separates the
    /// customer counts from those of Complete, but "bonus" has the same name in both prompts and
    /// must be looked up under its own prompt.
    /// </summary>
    public Node Failed() => new Node("levelFailedPrompt", 0, BoardY)
        .With(Ui.Pop(), Chef("ui/chef_sad", Motions.Sway(2, 4)))
        .With(Board(
            "levelFailed_lbl",
            Texts.LevelFailed,
            Texts.Earnings,
            "_fail",
            Ui.Text("coins_fail", "0", -15, 0, 64, 28, 20, Rgb.Red, Align.Right),
            Ui.Text("target_fail", "", 51, -1, 58, 26, 15, align: Align.Left)))
        .With(Stars())
        .With(Row(Foot, Home(level.home_btn_prompt), Replay("green")));

    private static Node Chef(string picture, Motion mood) => Ui.Picture("chef", picture, -312, -124, 1.45f).With(new Animator(mood));

    private static Node Figure(string name, Rgb colour) => Ui.Text(name, "0", 16, 0, 120, 28, 20, colour);

    /// <summary>
    /// Starts hidden, with the burst and the star under one node, so that showing it reveals both.
    /// The star shrinks from 2.6 times its size while it turns and fades in.
    /// </summary>
    private static Node LitStar(string name) => new Node(name).Hidden().With(
        new Node("burst").With(new Particles("ui/twinkle", 12, 0.7f) { Speed = 130, Gravity = 120, StartScale = 0.7f, EndScale = 0.2f }),
        Ui.Picture("star", "ui/star").With(
            new Animator(Motions.From(new Pose { Scale = new Vector2(2.6f), Angle = 60, Alpha = 0 }, 0.3f, Motions.Overshoot))));

    /// <summary>
    /// The back key runs the same action as the button. The action is a parameter because the two
    /// prompts use different ones.
    /// </summary>
    private static Node Home(Action goHome) => BigButton("home", "home", goHome, "purple").With(new BackKey(goHome));

    private Node Replay(string colour) => BigButton("reload", "replay", level.reloadBtn, colour);

    /// <summary>The empty places of the stars, in the order in which they light.</summary>
    private Node[] Stars() => kitchen.IsRestaurant
        ?
        [
            Ui.Picture("star1_bg", "ui/star_empty", -78, 94, 1.4f).Turned(14),
            Ui.Picture("star3_bg", "ui/star_empty", 0, 102, 1.75f),
            Ui.Picture("star2_bg", "ui/star_empty", 78, 94, 1.4f).Turned(-14),
        ]
        : [Ui.Picture("star1_bg", "ui/star_empty", 0, 92, 2.1f)];

    /// <summary>
    /// The earned nodes fill the first box: one figure when the level is complete, cash and target
    /// when it has failed.
    /// </summary>
    private Node[] Board(string titleName, Phrase title, Phrase earnings, string suffix, params IEnumerable<Node> earned)
    {
        // The order matters: the tint below finds its box by counting from the end.
        Node[] rows =
        [
            Ui.Text("earning_lbl", earnings.In(language), -88, 38, 160, 30, 19, align: Align.Left),
            Box("earning_box", 87, 38, 168, "ui/coins", 0.42f).With(earned),
            Ui.Text("bonus_lbl", Texts.Bonus.In(language), -88, -3, 160, 30, 19, align: Align.Left),
            Box("bonus_box", 87, -3, 168, "ui/coin").With(Figure("bonus", Rgb.Gold)),
            Ui.Text("cusomer_lbl", Texts.Customers.In(language), 0, -41, 300, 26, 17, Rgb.Gold),
            Box("customerserved", -87, -76, 168, "ui/tick", 0.8f).With(Count($"server_customer{suffix}", Rgb.Green)),
            Ui.Text("serve", Texts.Served.In(language), -88, -76, 92, 26, 15, Rgb.Lilac, Align.Left),
            Box("customerLost", 87, -76, 168, "ui/icon_close", 0.8f).With(Count($"lost_customer{suffix}", Rgb.Red)),
            Ui.Text("lost", Texts.Lost.In(language), 86, -76, 92, 26, 15, Rgb.Lilac, Align.Left),
        ];
        // The second row from the end is "customerLost", since "lost" follows it. A row added
        // after it would move the red tint to another node, which may have no "icon".
        rows[^2]["icon"].Sprite.Tint = Rgb.Red;
        // The frame reaches from BoardTop down to 8 below Foot. For a restaurant the height is 172
        // + 143.3 + 8 = 323.3 and the centre 10.35, so the top is at 172 and the bottom at -151.3.
        // An event gets 356 and -6. Drop moves the rows down by 18 for events, but not the title,
        // which hangs from the fixed top.
        return
        [
            Ui.Frame("board", "ui/panel", 0, (BoardTop + Foot - 8) / 2, 410, BoardTop - Foot + 8),
            Ui.Title(titleName, title.In(language), BoardTop - 6, 320),
            .. rows.Select(row => row.At(row.LocalPosition - new Vector2(0, Drop)).With(new Animator(Motions.FadeIn))),
        ];

        static Node Count(string name, Rgb colour) => Ui.Text(name, "0", 58, 0, 36, 28, 20, colour);
    }
}
