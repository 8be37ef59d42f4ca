namespace Grimlarder.Game;

/// <summary>One of the event's two boards in the prompt: its tab, its list and the player's own row.</summary>
/// <param name="code">What <see cref="AwaitedBoard"/> calls it.</param>
internal sealed class EventBoard(int code, int timeSpan, Node tab, Node view)
{
    private readonly List<Node> _rows = [];

    public int Code => code;

    /// <summary>What the host calls it.</summary>
    public int TimeSpan => timeSpan;

    public Node Tab => tab;

    public Node View => view;

    public bool HasRows => _rows.Count > 0;

    public void Build(IReadOnlyList<ScoreRow> rows)
    {
        foreach (var (index, row) in rows.Index())
        {
            _rows.Add(view["Scroll View/Grid"].Add(EventViews.Leader(index)));
            Fill(_rows[^1], row);
        }

        view["Scroll View"].Get<ScrollView>().Value = 0;
    }

    public void ShowOwn(ScoreRow row) => Fill(view["own_row"], row);

    public void Clear()
    {
        _rows.ForEach(row => row.Hidden().Remove());
        _rows.Clear();
    }

    private static void Fill(Node line, ScoreRow row) => (line["rank"].Text, line["name"].Text, line["score"].Text) = (row.Rank, row.Name, row.Score);
}
