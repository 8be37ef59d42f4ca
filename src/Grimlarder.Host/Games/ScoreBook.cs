namespace Grimlarder.Host;

/// <param name="Hint">Tells a player with no score how to get one.</param>
internal sealed record Leaderboard(string Name, string Id, string Picture, string Hint)
{
    public static IReadOnlyList<Leaderboard> All { get; } =
    [
        new(Boards.BestScore, Boards.BestScoreId, "meta/board_cup", "Win a level in a restaurant"),
        new(Boards.Event, Boards.EventId, "meta/board_egg", "Win a level of the event"),
        new(Boards.HireManager, "Hm3PdW6zLr8VjC1sKa", "meta/board_hat", "Collect coins from a manager"),
    ];

    public static Leaderboard? Find(string nameOrId) => All.FirstOrDefault(board => board.Name == nameOrId || board.Id == nameOrId);
}

/// <summary>The player's best score on each leaderboard, of today and of all time.</summary>
internal sealed class ScoreBook(Preferences store, TimeProvider clock)
{
    private int Today => DateOnly.FromDateTime(clock.GetLocalNow().Date).DayNumber;

    /// <summary>Null if nothing was posted within the time span.</summary>
    public int? Best(Leaderboard board, int timeSpan) =>
        timeSpan == Boards.Today
            ? store.GetIntArray(DailyKey(board)) is [var day, var score] && day == Today ? score : null
            : store.HasKey(AllTimeKey(board)) ? store.GetInt(AllTimeKey(board)) : null;

    public void Post(Leaderboard board, int score)
    {
        store.SetIntArray(DailyKey(board), [Today, Math.Max(score, Best(board, Boards.Today) ?? score)]);
        store.SetInt(AllTimeKey(board), Math.Max(score, Best(board, Boards.AllTime) ?? score));
    }

    private static string DailyKey(Leaderboard board) => $"board.{board.Id}.daily";

    private static string AllTimeKey(Leaderboard board) => $"board.{board.Id}.allTime";
}
