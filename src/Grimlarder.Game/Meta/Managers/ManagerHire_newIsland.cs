/*
 * Runs the managers' desks, with Prefs holding whether each is hired, her level, her uncollected
 * coins and her time stamp. Hiring and upgrading go through TryPay first, and change what is
 * stored only once the coins are taken. A new hire is stored and then queued in startmanager_task,
 * from which coroutine_script starts her hourly timer; that clock in turn calls
 * manager_coinValueBar after each credit. Collecting empties the counter into the player's cash,
 * then animates, reports the score and renews the notification.
 */
namespace Grimlarder.Game;

/// <summary>The managers' desks on the home screen: hiring, collecting and upgrading.</summary>
internal sealed partial class ManagerHire_newIsland : GameComponent
{
    private const string coinBtnActivated = Ui.Green;
    private const string coinBtnDeactivated = Ui.Grey;

    /// <summary>
    /// Found in OnCreate among the nodes above and read on every late frame without a null check,
    /// so the desks must stand beneath a home component.
    /// </summary>
    private home _home = null!;

    /// <summary>The newly hired, whom the earnings clock sets to work on its next frame.</summary>
    public Queue<Hireling> startmanager_task { get; } = [];

    public void hire_manager_mode1(Hireling hireling)
    {
        if (!TryPay(managerLevelTable.HireCost))
        {
            return;
        }

        Prefs.SetBool(hireling.Keys.Hired, true);
        // Stamped with the moment of hiring, because hours are credited from the stamp onwards; an
        // older stamp would pay her for time before she was hired.
        Prefs.SetString(hireling.Keys.Stamp, PackedDate.Pack(World.Clock.GetLocalNow()));
        startmanager_task.Enqueue(hireling);
        Node[hireling.Prompts][HirePrompt].Hide();
        ShowDesk(hireling);
        Node[hireling.Panel]["cheer"].Reshow();
        Node.TryGetAbove<daily_bonus_new>()?.AskForNotifications();
    }

    public void manager_collectCoins(Hireling hireling)
    {
        var coins = Prefs.GetInt(hireling.Keys.Counter);
        if (coins < 1)
        {
            Sounds.PlaynotCompatible();
            return;
        }

        Prefs.SetInt(hireling.Keys.Counter, 0);
        AddCoins(coins);
        Prefs.Add(ManagerKeys.TotalCollection, coins);
        Sounds.PlayCoinCollect();
        // The routine runs under her name, so collecting again stops the earlier one before it can
        // hide the new amount.
        StopRoutine(hireling.Name);
        StartRoutine(collectCoin_anim(hireling, coins), hireling.Name);
        hireManagerCounting();
        // The counter has just been emptied, which is what SecondsToFill assumes: at level 0, 50
        // coins at 4 an hour take 13 hours.
        RenewNotification(hireling);
    }

    /// <summary>Pays for the next level.</summary>
    public void manager_upgradation_btn(Hireling hireling)
    {
        var prompt = Node[hireling.Prompts][UpgradePrompt];
        // At the last level UpgradeCost is null, so the pattern fails before TryPay and nothing is
        // charged.
        if (hireling.LevelIn(Prefs)?.UpgradeCost is { } cost && TryPay(cost))
        {
            Prefs.Add(hireling.Keys.Level, 1);
            prompt["cheer"].Reshow();
            // Comes after the level is raised, so that the bar is measured against the new
            // capacity.
            manager_coinValueBar(hireling);
            RenewNotification(hireling);
        }

        manager_UpdatedPromptStatus(prompt, Prefs.GetInt(hireling.Keys.Level));
    }

    /// <summary>Shows what a hired manager's counter holds.</summary>
    public void manager_coinValueBar(Hireling hireling)
    {
        if (!Prefs.GetBool(hireling.Keys.Hired))
        {
            return;
        }

        var coins = Prefs.GetInt(hireling.Keys.Counter);
        var button = Node[hireling.Panel]["collectBtn"];
        var bar = button["coinValueBar"];
        button.Sprite.Picture = coins > 0 ? coinBtnActivated : coinBtnDeactivated;
        bar.Shown = coins > 0;
        if (hireling.LevelIn(Prefs) is { } level)
        {
            bar["current_value"].Text = $"{coins}";
            bar["max_value"].Text = $"{level.Capacity}";
            // The cast keeps the fraction: 25 coins of 50 give 0.5, where whole-number division
            // would give 0.
            bar.Sprite.FillAmount = (float)coins / level.Capacity;
        }
    }

    protected override void OnCreate()
    {
        _home = Node.TryGetAbove<home>()!;
        foreach (var hireling in Hireling.Both)
        {
            Prefs.SetDefault(hireling.Keys.Counter, 0);
            Prefs.SetDefault(hireling.Keys.Hired, false);
            Prefs.SetDefault(hireling.Keys.Level, 0);
            ShowDesk(hireling);
        }

        Relabel();
    }

    protected override void OnLateFrame()
    {
        if (_home.isChangeLanguage)
        {
            // Lowered here, so one change of language relabels once and not on every frame.
            _home.isChangeLanguage = false;
            Relabel();
        }
    }

    private void ShowDesk(Hireling hireling)
    {
        var (desk, isHired) = (Node[hireling.Panel], Prefs.GetBool(hireling.Keys.Hired));
        desk["hire_meBtn"].Shown = !isHired;
        desk["upgradeBtn"].Shown = desk["collectBtn"].Shown = desk["m1Info/info_sprite"].Shown = isHired;
        desk["m1Info"].Collider.Enabled = isHired;
        manager_coinValueBar(hireling);
    }

    /// <summary>Takes the coins, or says sorry.</summary>
    private bool TryPay(int cost)
    {
        // Having exactly the cost is enough.
        if (Prefs.GetInt(Keys.TotalCash) < cost)
        {
            Sounds.PlaynotCompatible();
            Node[SorryPanel].Show();
            return false;
        }

        AddCoins(-cost);
        Sounds.PlayStoreItemBuy();
        return true;
    }

    private Routine collectCoin_anim(Hireling hireling, int coins)
    {
        var coinAmount = Node[hireling.Panel]["collectBtn/coinAmount"];
        coinAmount.Text = $"+ {coins}";
        coinAmount.Reshow();
        yield return Wait.Seconds(0.3f);
        // The desk keeps its old bar for 0.3 seconds while the amount shows, then is redrawn from
        // what Prefs holds by then.
        manager_coinValueBar(hireling);
        yield return Wait.Seconds(0.3f);
        coinAmount.Hide();
    }

    private void hireManagerCounting()
    {
        if (Host.isLogin())
        {
            // The total grows in Prefs even when nobody is logged in, so the next score sent
            // includes those coins.
            Host.submitScoreOnBoard(Prefs.GetInt(ManagerKeys.TotalCollection), Boards.HireManager);
        }
    }

    private void RenewNotification(Hireling hireling)
    {
        if (hireling.LevelIn(Prefs) is { } level)
        {
            // FullAgain has the same NotificationId as FullAfterHire, differing only in its text.
            Host.cancleNotification(hireling.FullAgain);
            Host.setupNotification(hireling.FullAgain, level.SecondsToFill);
        }
    }
}
