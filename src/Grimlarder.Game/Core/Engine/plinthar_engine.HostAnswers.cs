/*
 * Turns the host's messages, which arrive as strings, into values that the rest of the game can
 * poll. ListenToHost ties each message to its handler, and runs in OnCreate, before OnStart makes
 * its calls to the host. The two list messages carry only a length, so their handlers fetch the
 * rows with a second call and parse them through HostRows. The event handlers also share
 * AwaitedBoard, which tells what is still being waited for. Apart from the answers, two reminders
 * are set at each start.
 */
namespace Grimlarder.Game;

// The host's answers are kept here, each behind a flag that its reader polls and clears.
internal sealed partial class plinthar_engine
{
    /// <summary>
    /// The delays are one day (86,400 seconds) and three and a half days (302,400).
    /// </summary>
    private static readonly (Notification Reminder, long Seconds)[] Reminders =
    [
        (new(111, ProductTitle, "Come and get rewards in Daily Bonus"), 86_400),
        (new(222, ProductTitle, "Customers are hungry ,come and serve them "), 302_400),
    ];

    /// <summary>Seconds since 1970.</summary>
    public long serverUtcTime { get; private set; }

    public bool isServerTimeRecieved { get; set; }

    public IReadOnlyList<AchievementRow> AchievementRows { get; private set; } = [];

    public bool load_achievement { get; set; }

    public IReadOnlyList<ScoreRow> EventRows { get; private set; } = [];

    public bool load_eventData_done { get; set; }

    public bool load_dataNotFound { get; set; }

    /// <summary>The player's own leaderboard row, as the host sent it.</summary>
    public string currentInfo { get; private set; } = "";

    public bool currentInfoDone { get; set; }

    public bool noCurrentFound { get; set; }

    private void ListenToHost()
    {
        World.Messages.Receive(HostMessage.onServerTime, onServerTime);
        World.Messages.Receive(HostMessage.listGenrated, listGenrated);
        World.Messages.Receive(HostMessage.currentPlayerScore, currentPlayerScore);
        World.Messages.Receive(HostMessage.onAchievementLoaded, onAchievementLoaded);
        // Nothing is kept from this answer, so its handler does nothing.
        World.Messages.Receive(HostMessage.onSaved, static _ => { });
    }

    // Scheduled afresh at every start, so a player who comes daily is never reminded.
    private void start_notification()
    {
        foreach (var (reminder, seconds) in Reminders)
        {
            // Cancelling has to come first, as afterwards it would be aimed at the reminder just
            // set.
            Host.cancleNotification(reminder);
            Host.setupNotification(reminder, seconds);
        }
    }

    private void onServerTime(string milliseconds)
    {
        // Text that is not a number leaves the earlier time and flag alone. Whole division drops
        // the milliseconds: 5999 gives 5.
        if (long.TryParse(milliseconds, out var value))
        {
            (serverUtcTime, isServerTimeRecieved) = (value / 1000, true);
        }
    }

    private void listGenrated(string length)
    {
        // "0" means there are no rows, and ends the wait for the list. A null array raises neither
        // flag.
        if (length == "0")
        {
            load_dataNotFound = true;
            World.Shared<AwaitedBoard>().chkTimpSpan = 0;
        }
        else if (Host.getTopScoreArray() is { } rows)
        {
            // An empty array keeps the rows already held, and still counts as done, since any
            // count is at least 0.
            EventRows = rows.Length == 0 ? EventRows : HostRows.ReadAll(rows, ScoreRow.From);
            // ReadAll stops at the first short row. If the fourth of ten is short, three rows are
            // kept, and 3 >= 10 does not raise the flag. One already raised stays up.
            load_eventData_done |= EventRows.Count >= rows.Length;
        }
    }

    private void currentPlayerScore(string row)
    {
        var awaited = World.Shared<AwaitedBoard>();
        // With two requests open, the first answer takes the count from 2 to 1 and is dropped, and
        // the second takes it to 0 and is used. The floor keeps an answer nobody asked for from
        // making the count negative.
        awaited.OwnRowsAsked = Math.Max(0, awaited.OwnRowsAsked - 1);
        if (awaited.OwnRowsAsked > 0)
        {
            return;
        }

        // "-1" stands for no row. The previous currentInfo is left in place, so readers must go by
        // the flags.
        if (row == "-1")
        {
            awaited.chkTimpSpan1 = 0;
            noCurrentFound = true;
        }
        else
        {
            (currentInfo, currentInfoDone) = (row, true);
        }
    }

    private void onAchievementLoaded(string length)
    {
        // Unlike the event list, an empty answer raises no flag here, so a reader sees no
        // difference between "none" and "not yet".
        if (length != "0" && Host.getAchievementsArray() is { } rows)
        {
            AchievementRows = rows.Length == 0 ? AchievementRows : HostRows.ReadAll(rows, AchievementRow.From);
            load_achievement |= AchievementRows.Count >= rows.Length;
        }
    }
}
