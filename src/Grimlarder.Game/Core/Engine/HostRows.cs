namespace Grimlarder.Game;

internal static class HostRows
{
    public static string[] Fields(string row) => row.Replace("##", "#").Split('#');

    /// <summary>The rows up to the first that is too short.</summary>
    public static List<T> ReadAll<T>(string[] rows, Func<string, T?> read) where T : class =>
        [.. rows.Select(read).TakeWhile(row => row is not null).OfType<T>()];
}

internal sealed record ScoreRow(string Rank, string Name, string Score)
{
    public static ScoreRow? From(string row) => HostRows.Fields(row) is [var rank, var name, var score, ..] ? new(rank, name, score) : null;
}

internal sealed record AchievementRow(string Name, bool IsIncremental, string Steps, string TotalSteps, bool IsCompleted, string Description)
{
    public static AchievementRow? From(string row) =>
        HostRows.Fields(row) is [var name, var incremental, var steps, var total, var completed, var description, ..]
            ? new(name, incremental == "1", steps, total, completed != "0", description)
            : null;
}

/// <summary>Which of the event's boards an answer is awaited for: 1 today's, 2 the all-time one, 0 neither.</summary>
internal sealed class AwaitedBoard
{
    /// <summary>For the list of rows.</summary>
    public int chkTimpSpan { get; set; }

    /// <summary>For the player's own row.</summary>
    public int chkTimpSpan1 { get; set; }

    /// <summary>Requests for the player's own row that are still unanswered. Only the answer to the last one is wanted.</summary>
    public int OwnRowsAsked { get; set; }
}
