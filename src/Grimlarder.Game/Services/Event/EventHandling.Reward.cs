/*
 * After the end, checkEventReward asks for the player's all-time row and raises _isChkEventReward,
 * which makes TakeBoardAnswers pass the answer to TakeRewardAnswer. That turns the rank into coins
 * and moves the ended panel from its note to the reward, then to the claim. The stored RewardDone
 * flag closes the matter, whether coins were paid or there was no score.
 */
namespace Grimlarder.Game;

/// <summary>The coins for a position on the event's all-time board.</summary>
internal static class RankReward
{
    public const int ForAnyOther = 2500;

    /// <summary>
    /// Both ends of a range count, and the ranges do not overlap.
    /// </summary>
    public static IReadOnlyList<(int From, int To, int Coins)> Table { get; } =
    [
        (1, 1, 30_000),
        (2, 2, 20_000),
        (3, 3, 12_000),
        (4, 10, 7000),
    ];

    /// <summary>
    /// Rank 7 falls within 4 to 10 and gives 7000; rank 11 matches no row and gives 2500.
    /// </summary>
    public static int For(int rank) => Table.FirstOrDefault(row => rank >= row.From && rank <= row.To, (From: 0, To: 0, Coins: ForAnyOther)).Coins;
}

// The reward after the end, of which a save gets one.
internal sealed partial class EventHandling
{
    /// <summary>The own row that was asked for last is to decide the reward.</summary>
    private bool _isChkEventReward;

    /// <summary>None until the host has told the rank.</summary>
    private int? _reward;

    private Node Ended => Prompt["EVENT/EventEnded"];

    public void reward_openBtn()
    {
        Sounds.PlayStar();
        ShowRewardStep("Claim_data");
    }

    public void reward_claimBtn()
    {
        // Stops a second payout, and a claim made before the rank is known.
        if (IsRewardDone || _reward is not { } coins)
        {
            return;
        }

        Prefs.SetBool(EventKeys.RewardDone, true);
        AddCoins(coins);
        Sounds.PlayCoinCollect();
        Ended["Claim_data/claim_btn"].Hide();
        Ended["Claim_data/claimed"].Show();
        Ended["Claim_data/claimed/burst"].Remove(afterSeconds: 1.5f);
    }

    private static void ShowStanding(Node panel, string score, string position) =>
        (panel["score_bg/event_score"].Text, panel["position_bg/event_pos"].Text) = (score, position);

    private void checkEventReward()
    {
        if (IsRewardDone)
        {
            return;
        }

        ShowNote(Host.isLogin() ? "Looking up your position..." : "Sign in to collect your reward.");
        getTopScores(Boards.AllTime);
        getCurrentScore(Boards.AllTime);
        // Signed out, no request was sent, so no answer is awaited and the note stays.
        _isChkEventReward = Host.isLogin();
    }

    private void TakeRewardAnswer(bool hasScore, ScoreRow? row)
    {
        _isChkEventReward = false;
        if (!hasScore)
        {
            // The flags are stored now, but the button goes when ClosePrompt next runs.
            Prefs.SetBool(EventKeys.RewardDone, true);
            Prefs.SetBool(EventKeys.ButtonHidden, true);
            ShowStanding(Ended, "0", "0");
            // A rank that does not parse as a number skips both branches, leaving the note and
            // _reward as they were.
            ShowNote("You have no score in this event,\nso there is no reward.");
        }
        else if (row is not null && int.TryParse(row.Rank, out var rank))
        {
            _reward = RankReward.For(rank);
            ShowStanding(Ended, row.Score, row.Rank);
            Ended["Claim_data/reward_amount"].Text = $"{_reward}";
            ShowRewardStep("eventReward");
        }
    }

    private void ShowNote(string text)
    {
        Ended["note"].Text = text;
        ShowRewardStep("note");
    }

    private void ShowRewardStep(string shown)
    {
        // Showing one step hides the other two.
        foreach (var step in new[] { "note", "eventReward", "Claim_data" })
        {
            Ended[step].Shown = step == shown;
        }
    }
}
