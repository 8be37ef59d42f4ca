/*
 * Opening a board shows its view and, if it has no rows yet, asks the host for the top scores and
 * the player's own row. The answers arrive as flags on Engine, which OnFrame polls through
 * TakeBoardAnswers. Two Awaited codes, chkTimpSpan for the rows and chkTimpSpan1 for the own row,
 * tell which board an answer belongs to. CloseBoards resets both, so a request whose answer is
 * wanted has to come after it.
 */
namespace Grimlarder.Game;

// The LEADERBOARD tab, and the host's answers about the event's board.
internal sealed partial class EventHandling
{
    private const int RowsWanted = 30;
    private const string NoRecord = "Sorry ! no record found";

    /// <summary>How often the loading text changes, at 0.4 s each, before an answer is given up on.</summary>
    private const int LoadingBeats = 25;

    /// <summary>
    /// The codes 1 and 2 leave 0 free to mean that nothing is awaited.
    /// </summary>
    private EventBoard Today => field ??= new(1, Boards.Today, Prompt["LEADERBOARD/today_l"], Prompt["LEADERBOARD/board_today"]);

    private EventBoard AllTime => field ??= new(2, Boards.AllTime, Prompt["LEADERBOARD/allday_l"], Prompt["LEADERBOARD/board_all"]);

    private EventBoard[] EventBoards => field ??= [Today, AllTime];

    private Node Loading => field ??= Prompt["LEADERBOARD/loading"];

    private AwaitedBoard Awaited => field ??= World.Shared<AwaitedBoard>();

    public void event_leaderTodayBtn() => Open(Today);

    public void event_leaderAlldatBtn() => Open(AllTime);

    /// <summary>Clears today's rows, and fetches them again.</summary>
    public void closePrompt() => Refresh(Today);

    public void closePrompt_all() => Refresh(AllTime);

    private void Refresh(EventBoard board)
    {
        // The rows go first, because Open fetches nothing for a board that still has some.
        board.Clear();
        Open(board);
    }

    private void Open(EventBoard board)
    {
        Sounds.Play_btnSound();
        CloseBoards();
        board.View.Show();
        board.Tab.Sprite.Picture = Ui.Green;
        // This follows View.Show because ShowPhase hides the "choose" hint once a board's view is
        // shown.
        ShowPhase();
        // Rows outlive the closing of a board, so coming back to it costs no new request.
        if (board.HasRows)
        {
            return;
        }

        Loading.Show();
        if (!Host.isLogin())
        {
            Loading.Text = "Sign in to see the players list";
            return;
        }

        StartRoutine(loadingText);
        Awaited.chkTimpSpan = Awaited.chkTimpSpan1 = board.Code;
        getTopScores(board.TimeSpan);
        getCurrentScore(board.TimeSpan);
    }

    private void CloseBoards()
    {
        AwaitNothing();
        StopLoading();
        Loading.Hide();
        foreach (var board in EventBoards)
        {
            board.View.Hide();
            board.Tab.Sprite.Picture = Ui.Grey;
        }
    }

    /// <summary>
    /// Dropping _isChkEventReward here means that leaving the EVENT tab abandons a reward check;
    /// opening that tab again starts a new one.
    /// </summary>
    private void AwaitNothing() => (Awaited.chkTimpSpan, Awaited.chkTimpSpan1, _isChkEventReward) = (0, 0, false);

    // The tabs are dead while a board is fetched, so that its rows cannot land on the other one.
    private Routine loadingText()
    {
        Today.Tab.Collider.Enabled = AllTime.Tab.Collider.Enabled = false;
        // 25 beats of 0.4 s make 10 seconds. The awaited codes are kept at the end, so rows that
        // come later can still be shown.
        for (var beat = 0; beat < LoadingBeats; beat++)
        {
            Loading.Text = "Fetching players list." + new string('.', beat % 3);
            yield return Wait.Seconds(0.4f);
        }

        StopLoading();
        Loading.Text = NoRecord;
    }

    /// <summary>
    /// Every end of a fetch has to pass through here, or the tabs would stay dead.
    /// </summary>
    private void StopLoading()
    {
        StopRoutine(loadingText);
        Today.Tab.Collider.Enabled = AllTime.Tab.Collider.Enabled = true;
    }

    private void getTopScores(int timeSpan)
    {
        if (Host.isLogin())
        {
            Host.getTopScoreArray(Boards.EventId, timeSpan, 0, RowsWanted);
        }
    }

    private void getCurrentScore(int timeSpan)
    {
        // Both flags are lowered before asking, so an answer left over from an earlier request is
        // not taken for this one.
        Engine.currentInfoDone = Engine.noCurrentFound = false;
        if (Host.isLogin())
        {
            Host.getCurrentPlayerScore(Boards.EventId, timeSpan, 0);
            Awaited.OwnRowsAsked++;
        }
    }

    private void TakeBoardAnswers()
    {
        if (Engine.load_eventData_done)
        {
            Engine.load_eventData_done = false;
            TakeRows(Board(Awaited.chkTimpSpan));
        }

        if (Engine.currentInfoDone || Engine.noCurrentFound)
        {
            // A null row stands for a player without a score. Only the reward check acts on that;
            // a board ignores it.
            var row = Engine.currentInfoDone ? ScoreRow.From(Engine.currentInfo) : null;
            if (_isChkEventReward)
            {
                TakeRewardAnswer(hasScore: Engine.currentInfoDone, row);
            }
            else if (row is not null)
            {
                TakeOwnRow(Board(Awaited.chkTimpSpan1), row);
            }

            // Lowered after the handling, since the code above still reads currentInfoDone.
            Engine.currentInfoDone = Engine.noCurrentFound = false;
        }

        if (Engine.load_dataNotFound)
        {
            Engine.load_dataNotFound = false;
            StopLoading();
            Loading.Text = NoRecord;
        }
    }

    /// <summary>
    /// Gives null for 0. OpenPrompt, for example, asks for top scores with chkTimpSpan at 0, so
    /// TakeRows drops those rows.
    /// </summary>
    private EventBoard? Board(int code) => Array.Find(EventBoards, board => board.Code == code);

    private void TakeRows(EventBoard? board)
    {
        if (board is not null)
        {
            Awaited.chkTimpSpan = 0;
            StopLoading();
            Loading.Hide();
            board.Build(Engine.EventRows);
        }
    }

    private void TakeOwnRow(EventBoard? board, ScoreRow row)
    {
        Awaited.chkTimpSpan1 = 0;
        // AskForStanding awaits the all-time code as well, so the page that is shown decides
        // whether the row fills the EVENT panel or the board's own line.
        if (board == AllTime && Prompt["EVENT"].Shown)
        {
            ShowStanding(Prompt["EVENT/EventStartData"], row.Score, row.Rank);
        }
        else
        {
            board?.ShowOwn(row);
        }
    }
}
