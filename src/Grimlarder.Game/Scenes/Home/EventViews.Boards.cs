/*
 * Builds two tabs of the event prompt as trees of nodes. The leaderboard page holds two podiums
 * with a notice, two scrolling boards, each with a refresh button and the player's own row, and a
 * loading text; the boards and the loading text start hidden. Leader and the player's own row both
 * come from Row, so their columns line up. The rules page sets its fixed texts beside a prize list
 * read from RankReward.
 */
namespace Grimlarder.Game;

// The LEADERBOARD and RULES tabs.
internal static partial class EventViews
{
    private const float RowWidth = 570;
    private const float RowPitch = 42;

    private static readonly (string Egg, string Text)[] RuleTexts =
    [
        ("eye", "Play the 25 event levels before the time runs out."),
        ("grin", "The cash of every level you win is added to your score."),
        ("stitch", "Win and press Next to build a streak that multiplies it. A replay costs one step, a loss all."),
        ("gold", "When the event has ended, you have five days to claim your prize."),
    ];

    /// <summary>A row of a board, counted from 0.</summary>
    public static Node Leader(int index) => Row($"leader{index}", "ui/card").With(Medal("trophy", index + 1, -256));

    /// <summary>
    /// The switch binds tighter than the plus, so it chooses only the ending: rank 2 gives
    /// event/medal_silver, while 4, 50 or 0 give event/medal_plain.
    /// </summary>
    private static Node Medal(string name, int rank, float x) =>
        Ui.Picture(name, "event/medal_" + rank switch { 1 => "gold", 2 => "silver", 3 => "bronze", _ => "plain" }, x, 0, 0.84f);

    private static Node Row(string name, string frame) => Ui.Frame(name, frame, 0, 0, RowWidth, RowPitch - 3).With(
        Ui.Text("rank", "-", -200, 1, 56, 28, 19),
        Ui.Text("name", "-", -10, 1, 300, 28, 18, align: Align.Left),
        Ui.Text("score", "-", 208, 1, 120, 28, 19, Rgb.Gold, Align.Right));

    private static Node Leaderboard(EventHandling handling) => Page("LEADERBOARD").With(
        Ui.Button("today_l", "Today", -80, 124, 150, 38, handling.event_leaderTodayBtn, Ui.Grey),
        Ui.Button("allday_l", "All time", 80, 124, 150, 38, handling.event_leaderAlldatBtn, Ui.Grey),
        Podium("eventNotStarted", "The leaderboard opens when the event starts."),
        Podium("choose", "Choose a board to see who leads."),
        Board("board_today", handling.closePrompt),
        Board("board_all", handling.closePrompt_all),
        Ui.Text("loading", "", 0, 6, 500, 40, 20, Rgb.Lilac).Hidden());

    private static Node Podium(string name, string text) => new Node(name).With(
        Step(2, "stitch", -104, 44),
        Step(3, "grin", 104, 32),
        Step(1, "gold", 0, 62),
        Ui.Text("Label", text, 0, -112, 540, 32, 19));

    /// <summary>
    /// A block's centre lies at half its height, so every block rests on the same line with its egg
    /// on top: for height 62 the centre is at 31 and the egg stands at 61. The rank doubles as the
    /// egg's delay, so the three do not rock in step.
    /// </summary>
    private static Node Step(int rank, string egg, float x, float height) => new Node($"step{rank}", x, -80).With(
        Egg(egg, 0, height - 1, rank == 1 ? 1.6f : 1.35f, rank),
        Ui.Frame("block", Ui.Purple, 0, height / 2, 104, height).With(Ui.Text("rank", $"{rank}", 0, 2, 40, 26, 20)));

    /// <summary>
    /// The view is 4.3 rows high, so part of a fifth row shows when the list goes on below.
    /// </summary>
    private static Node Board(string name, Action refresh) => Ui.List(
        name, 0, 2, new ScrollView(RowWidth, 4.3f * RowPitch, Axis.Vertical, RowPitch)).Hidden().With(
        new Sprite("ui/inset", RowWidth + 36, 4.3f * RowPitch + 14),
        Ui.RoundButton("refresh_btn", "replay", 282, 123, refresh, "purple"),
        Row("own_row", Ui.Purple).At(0, -121).With(Ui.Text("caption", "You", -254, 1, 44, 24, 15, Rgb.Green)));

    /// <summary>
    /// RankReward.Table must not be empty, because the closing line starts one past its last rank:
    /// a table ending at rank 50 would close with "51+". That line passes rank 0 to get the plain
    /// medal.
    /// </summary>
    private static Node Rules() => Page("RULES")
        .With(RuleTexts.Select((rule, i) => new Node("rule", -112, 103 - 69 * i).With(
            Ui.Picture("egg", $"event/egg_{rule.Egg}", -164, -22, 0.86f),
            Ui.Text("Label", rule.Text, 24, 0, 316, 64, 16, align: Align.Left))))
        .With(Ui.Frame("prizes", "ui/inset", 196, 0, 208, 276)
            .With(Ui.Text("caption", "Prizes", 0, 114, 160, 28, 20, Rgb.Gold))
            .With(RankReward.Table.Select((row, i) => Prize(row.From, row.From == row.To ? $"{row.From}" : $"{row.From}-{row.To}", row.Coins, i)))
            .With(Prize(0, $"{RankReward.Table[^1].To + 1}+", RankReward.ForAnyOther, RankReward.Table.Count)));

    private static Node Prize(int rank, string ranks, int coins, int line) => new Node("prize", 0, 72 - 45 * line).With(
        Medal("medal", rank, -78),
        Ui.Text("ranks", ranks, -36, 0, 48, 26, 17),
        Coins("coins", $"{coins}", 44, 0, 17));
}
