/*
 * Shows the unclaimed achievements and pays for each one claimed. A tap only asks the host for the
 * data; OnFrame watches for Engine.load_achievement and then builds the rows from
 * Engine.AchievementRows. Claims are remembered by name in the preferences, which decide both what
 * is listed and what is paid.
 */
namespace Grimlarder.Game;

// The list of the achievements that are yet to be claimed.
internal sealed partial class Achievements
{
    private Node Prompt => field ??= Node["achievementPrompt"];

    private Node Grid => field ??= Prompt["achievementBg/achievement/Scroll View/Grid"];

    /// <summary>Asks for the list, which opens when it arrives. A player who is signed out is signed in, and taps again.</summary>
    public void achievement_fn_new()
    {
        Sounds.Play_btnSound();
        if (Host.isLogin())
        {
            Host.getAllAcheievement();
        }
        else
        {
            Host.onSignInButtonClicked();
        }
    }

    public void closeAchievementPrompt()
    {
        Sounds.PlaypromptExit();
        Prompt.Hide();
        ClearRows();
    }

    public void achievement_ShowOnService()
    {
        Sounds.Play_btnSound();
        if (World.Service<IGamesService>() is { IsSignedIn: true } service)
        {
            service.ShowAchievements();
        }
    }

    public void achievementClaimBtn(Node button)
    {
        var row = button.Parent!;
        var name = row["achievementName"].Text;
        if (!IsClaimed(name))
        {
            // The name is stored with the payment, so a second tap on the same row finds it
            // claimed and pays nothing.
            Prefs.SetString(AchievementKeys.Claimed, Prefs.GetString(AchievementKeys.Claimed) + name);
            AddCoins(AchievementReward.For(name).Coins);
            Sounds.PlayCoinCollect();

            // Outside the list, which would clip it.
            var burst = Prompt["coin_burst"];
            burst.Position = button.Position;
            burst.Reshow();
        }

        // Runs for a claimed name too, so the row ends up marked as done either way.
        row["achievementCompleted"].Show();
        button.Hide();
    }

    protected override void OnFrame()
    {
        if (Engine.load_achievement)
        {
            // Lowered before opening, so that one arrival opens the list once and not on every
            // frame.
            Engine.load_achievement = false;
            openAchievePrompt();
        }
    }

    private void openAchievePrompt()
    {
        ClearRows();
        // Numbered before filtering, so a row keeps its place in the full list: with the second of
        // three claimed, the rows are achievement0 and achievement2.
        var entries = Engine.AchievementRows.Index().Where(each => !IsClaimed(each.Item.Name)).ToArray();
        Grid.With(entries.Select(each => AchievementViews.Row($"achievement{each.Index}", each.Item, achievementClaimBtn)));
        Grid.Parent!.Get<ScrollView>().Value = 0;
        Prompt["achievementBg/allClaimed"].Shown = entries.Length == 0;
        Prompt["coin_burst"].Hide();
        Prompt.Show();
        Sounds.PlaypromptCome();
    }

    private void ClearRows()
    {
        foreach (var row in Grid.Children)
        {
            row.Hidden().Remove();
        }
    }

    /// <summary>
    /// Searches the joined names for this one, which works as long as no achievement's name occurs
    /// inside another's.
    /// </summary>
    private bool IsClaimed(string name) => Prefs.GetString(AchievementKeys.Claimed).Contains(name);
}
