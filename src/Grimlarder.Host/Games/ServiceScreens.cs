/*
 * Builds the leaderboard and the achievements screen as node trees, both on the common prompt that
 * Page lays out with the player, a summary and a close button. The cards are filled in from the
 * scores and progress as they stand at the call, so an open screen does not follow later changes.
 * Nothing here puts a screen up or takes it down: the caller adds the returned node to its views
 * and supplies the close action.
 */
namespace Grimlarder.Host;

/// <summary>The games service's own two screens.</summary>
internal static class ServiceScreens
{
    public const string Medal = "meta/medal_star";

    private const float Width = 720;
    private const float Height = 424;

    /// <summary>The three boards side by side, with the one that was asked for picked out.</summary>
    public static Node Leaderboards(string player, ScoreBook scores, Leaderboard? chosen, Action close) =>
        Page("serviceLeaderboards", "Leaderboards", player, "Your best scores", close,
            Leaderboard.All.Select((board, i) => BoardCard(board, scores, board == chosen).At((i - 1) * 222, -36)));

    public static Node Achievements(string player, AchievementProgress[] all, Action close) =>
        Page("serviceAchievements", "All Achievements", player, $"{all.Count(each => each.IsCompleted)} of {all.Length} unlocked", close,
            Ui.Frame("well", "ui/inset", -6, -36, 658, 304),
            Ui.List("list", -6, -36, new ScrollView(646, 292, Axis.Vertical, 66) { Lanes = 2 }, all.Select(AchievementCard)));

    private static Node Page(string name, string title, string player, string summary, Action close, params IEnumerable<Node> content) =>
        Ui.Prompt(name, title, Width, Height, [
            Ui.Picture("avatar", "ui/customers", -306, 146),
            Ui.Text("player", player, -140, 146, 280, 26, 19, align: Align.Left),
            Ui.Text("summary", summary, 200, 146, 240, 24, 16, Rgb.Gold, Align.Right),
            .. content,
            Ui.CloseButton("close", Width, Height, close)]);

    /// <summary>
    /// A card is picked out when its board equals the one asked for, so an unknown id picks out
    /// none.
    /// </summary>
    private static Node BoardCard(Leaderboard board, ScoreBook scores, bool isChosen)
    {
        // Null only when the store holds no all-time score for this board; a best score of 0 still
        // gets the rays and is shown as a number.
        var best = scores.Best(board, Boards.AllTime);
        return Ui.Frame(board.Name, isChosen ? "ui/card_selected" : "ui/card", 0, 0, 212, 304).With(
            best is null ? null : Ui.Picture("rays", "ui/rays", 0, 88, 0.52f).With(new Animator(Motions.Spin(16))),
            Ui.Picture("picture", board.Picture, 0, 88).With(new Animator(Motions.Bob(3, 2.4f))),
            Ui.Text("name", board.Name, 0, 18, 186, 42, 18),
            Ui.Text("hint", board.Hint, 0, -16, 190, 18, 12, Rgb.Lilac),
            Score("today", "Today", scores.Best(board, Boards.Today), -56),
            Score("allTime", "All time", best, -106));
    }

    private static Node Score(string name, string caption, int? score, float y) =>
        Ui.Frame(name, "ui/inset", 0, y, 184, 44).With(
            Ui.Text("caption", caption, -44, 0, 72, 22, 14, Rgb.Lilac, Align.Left),
            score is null
                ? Ui.Text("score", "No score", 34, 0, 92, 22, 14, Rgb.Lilac, Align.Right)
                : Ui.Text("score", $"{score}", 34, 0, 92, 28, 22, Rgb.Gold, Align.Right));

    private static Node AchievementCard(AchievementProgress each)
    {
        // The description stops short of the tick or the bar.
        var room = each.IsCompleted ? 214f : each.IsIncremental ? 170f : 250f;
        // Centring the description at room / 2 - 102 keeps its left edge at -102 for each width,
        // level with the name's at 23 - 125: a room of 170 is centred at -17, and -17 - 85 is
        // -102.
        var card = Ui.Frame(each.Id, each.IsCompleted ? "ui/card_selected" : "ui/card_locked", 0, 0, 320, 64).With(
            Ui.Picture("medal", each.IsCompleted ? Medal : "meta/medal_locked", -130, 2, 0.72f),
            Ui.Text("name", each.Name, 23, 15, 250, 18, 14, each.IsCompleted ? Rgb.Gold : Rgb.Cream, Align.Left),
            Ui.Text("description", each.Description, room / 2 - 102, -8, room, 30, 12, Rgb.Lilac, Align.Left));
        return each.IsCompleted
            ? card.With(Ui.Picture("tick", "ui/tick", 132, 1))
            : card.With(Ui.Picture("lock", "ui/lock", -130, 6, 0.6f), each.IsIncremental ? Progress(each) : null);
    }

    private static Node Progress(AchievementProgress each)
    {
        var bar = Ui.Bar("bar", 111, -8, 80, 22, Rgb.Blue).With(Ui.Text("steps", $"{each.Steps}/{each.TotalSteps}", 0, 0, 72, 16, 12));
        // The cast comes before the division, since whole numbers would leave the bar empty until
        // the last step: 25 of 100 steps fill 0.25 of it.
        bar["barFill"].Sprite.FillAmount = (float)each.Steps / each.TotalSteps;
        return bar;
    }
}
