/*
 * Builds the achievements button, the hidden prompt that holds their list, and single rows for
 * that list. One Achievements component is wired to the button, to the prompt's close button and
 * to "Show all". Row takes an entry and a claim action from its caller, looks up the reward by the
 * entry's name, and ends in a claim button for a completed entry or in its progress for a pending
 * one.
 */
namespace Grimlarder.Game;

/// <summary>The achievements' button on the home screen, their list, and its rows.</summary>
internal static class AchievementViews
{
    private const float Width = 640;
    private const float Height = 424;
    /// <summary>
    /// Sets both the scroll step of the list and the height of a row, 77, which leaves a gap of 3
    /// between rows.
    /// </summary>
    private const float RowPitch = 80;

    /// <summary>The middle of a row's right-hand column, which holds its progress or its claim button.</summary>
    private const float StateX = 208;

    /// <summary>
    /// An iterator, so nothing is built until the result is enumerated, and enumerating it twice
    /// would build two separate Achievements components.
    /// </summary>
    public static IEnumerable<Element> OnHomePage()
    {
        var achievements = new Achievements();
        yield return new Node("Achievements").With(
            achievements,
            Ui.RoundButton("achievement_btn", "trophy", -398, 95, achievements.achievement_fn_new, "purple"),
            Prompt(achievements));
    }

    public static Node Row(string name, AchievementRow entry, Action<Node> claim)
    {
        // The name shown to the player is also the key to the reward, so rewording it changes the
        // lookup.
        var reward = AchievementReward.For(entry.Name);
        var isDone = entry.IsCompleted;
        return Ui.Frame(name, isDone ? "ui/card_selected" : "ui/card", 0, 0, 562, RowPitch - 3).With(
            Ui.Picture("icon", isDone ? "meta/medal" : "meta/medal_locked", -238, 2, 0.95f).With(
                Ui.Frame("emblem", reward.Emblem, 0, 4, 34, 34),
                isDone ? new Animator(Motions.Sway(5, 2)) : null),
            Ui.Text("achievementName", entry.Name, -34, 16, 328, 24, 19, isDone ? Rgb.Gold : Rgb.Cream, Align.Left),
            Ui.Text("achievementDes", entry.Description, -34, -10, 328, 24, 14, Rgb.Lilac, Align.Left))
            .With(isDone ? Claimable(reward.Coins, claim) : Pending(entry, reward.Coins));
    }

    /// <summary>
    /// The list and the allClaimed message share the centre -6, 16 and would overlap if both were
    /// shown. The list is 306 high, so a little under four rows are in view.
    /// </summary>
    private static Node Prompt(Achievements achievements) => new Node("achievementPrompt").Ordered(Layer.Prompt).Hidden().With(
        Ui.Shade("blk_bg"),
        Ui.Panel("achievementBg", Width, Height, y: -6).With(
            Ui.Frame("well", "ui/inset", -6, 16, 578, 318),
            Ui.List("achievement", -6, 16, new ScrollView(566, 306, Axis.Vertical, RowPitch)),
            new Node("allClaimed", -6, 16).With(
                Ui.Picture("rays", "ui/rays", 0, 30).With(new Animator(Motions.Spin(16))),
                Ui.Picture("cup", "meta/board_cup", 0, 30, 1.5f),
                Ui.Text("Label", "Every reward is yours!", 0, -80, 400, 34, 24, Rgb.Gold)),
            Ui.Title("title", "Achievements", Height / 2 - 6, 320),
            Ui.Button("service_btn", "Show all", 0, -170, 170, 40, achievements.achievement_ShowOnService, Ui.Purple),
            Ui.CloseButton("close_btn", Width, Height, achievements.closeAchievementPrompt)),
        Widgets.Fountain("coin_burst"));

    /// <summary>
    /// Both nodes are built at the same spot with "Claimed" hidden, so a claim can swap one for the
    /// other without rebuilding the row.
    /// </summary>
    private static Node[] Claimable(int coins, Action<Node> claim) =>
    [
        Ui.Frame("claimBtn", Ui.Green, StateX, 1, 116, 54).With(
            new Collider(116, 54),
            new Button(claim),
            new Animator(Motions.Pulse(0.05f, 1.1f)),
            Ui.Text("Label", "Claim", 0, 13, 96, 18, 15),
            Ui.Picture("coin", "ui/coin", -33, -6, 0.7f),
            Ui.Text("coin_lbl", $"+{coins}", 12, -6, 66, 22, 18)),
        new Node("achievementCompleted", StateX, 1).Hidden().With(
            new Animator(Motions.PopIn),
            Ui.Picture("tick", "ui/tick", 0, 10, 1.1f),
            Ui.Text("Label", "Claimed", 0, -15, 100, 20, 15, Rgb.Green)),
    ];

    /// <summary>
    /// An incremental entry gets a bar with its step count, any other a "Locked" plate of the same
    /// size and place, 116 by 24 at -11.
    /// </summary>
    private static Node[] Pending(AchievementRow entry, int coins) =>
    [
        Ui.Picture("coin", "ui/coin", StateX - 28, 17, 0.65f),
        Ui.Text("reward", $"{coins}", StateX + 18, 17, 62, 22, 17, Rgb.Gold, Align.Left),
        .. entry.IsIncremental ? Progress(entry) : [Ui.Frame("non_incremental", "ui/bar_track", StateX, -11, 116, 24).With(
            Ui.Picture("lock", "ui/lock", -32, 1, 0.5f),
            Ui.Text("Label", "Locked", 8, 0, 60, 18, 13, Rgb.Lilac))],
    ];

    private static Node[] Progress(AchievementRow entry)
    {
        var bar = Ui.Bar("bar", StateX, -11, 116, 24, Rgb.Blue);
        // The steps arrive as text. 3 of 10 fills the bar to 0.3; if either is not a number, or
        // the total is not above 0, the division is skipped and the fill stays as Ui.Bar made it.
        if (int.TryParse(entry.Steps, out var steps) && int.TryParse(entry.TotalSteps, out var total) && total > 0)
        {
            bar["barFill"].Sprite.FillAmount = (float)steps / total;
        }

        // Prints the texts as they came, even when they could not be parsed.
        return [bar, Ui.Text("incremental", $"{entry.Steps}/{entry.TotalSteps}", StateX, -11, 100, 18, 13)];
    }
}
