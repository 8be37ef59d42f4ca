namespace Grimlarder.Game;

/// <summary>
/// The in-level controller, on "levelLoader": it runs one level from its first frame to its end. What is written
/// here is the restaurants' way; each level set's own class holds what differs.
/// </summary>
internal abstract partial class loadLevels(Kitchen kitchen) : GameComponent
{
    private Node _ui = null!;
    private Node _hud = null!;
    private Node _pauseButton = null!;
    private Node _customersLeft = null!;

    /// <summary>The full-screen layer behind the prompts: the last seconds' warning, or a shade that blocks the kitchen.</summary>
    private Node blk_bg = null!;

    private Node CompletePrompt => _ui["levelCompletePrompt"];

    private Node FailedPrompt => _ui["levelFailedPrompt"];

    private Node PausePrompt => _ui["pause_prompt"];

    private LevelProgress Progress => World.Progress(kitchen.Set);

    protected bool HasReachedTarget => Level.currentCashAmount >= Manager.levelTarget;

    public static loadLevels Of(Kitchen kitchen) =>
        !kitchen.IsRestaurant ? new loadLevels_Event(kitchen) : kitchen.IsVampireStyle ? new loadLevels_vamp() : new loadLevels_jombie();

    protected override void OnStart()
    {
        _ui = World.Find(LevelHud.Root);
        (_hud, blk_bg) = (_ui["InGamePanel"], _ui["blk_bg"]);
        (_pauseButton, _customersLeft) = (_hud["pause_btn"], _hud["customers_img/remaingCustomer"]);
        HideResults();

        Ads.Hide_Ads();
        World.Device.KeepAwake = true;
        Level.Reset();
        Manager.isTimeOut = false;
        Node.Get<LevelTable>().levelDetails_mode1();
        _customersLeft.Text = $"{Manager.totalCustomers}";
        if (kitchen.IsRestaurant)
        {
            Manager.totalCash = Prefs.GetInt(Keys.TotalCash);
            Manager.LoadExperience(Prefs);
            Widgets.ShowExperience(_hud["xp_pill/xp_bar"]);
        }

        StartClock();
    }

    protected override void OnFrame()
    {
        WarnOfTime();

        // The store stops game time when it closes, which would strand a result that had begun behind it.
        if (Level.isLevelComplete || Level.isStoreOpenInGamePlay || _isLeaving)
        {
            return;
        }

        if (IsDiningRoomDone())
        {
            EndLevel(isOutOfTime: false);
        }
        else if (Manager.isTimeOut)
        {
            AwaitLastCash();
        }
    }

    /// <summary>Whether the HUD turns to the wallet already while the last cash piles are being collected.</summary>
    protected virtual bool ShowsWalletAtTimeOut => true;

    protected virtual void OnLost()
    {
    }

    private bool IsDiningRoomDone() =>
        _customersLeft.Text == "0" && Level.Seats.Length > 0 && Array.TrueForAll(Level.Seats, static seat => seat.Tag == SeatState.Empty);

    private void AwaitLastCash()
    {
        CancelPause();
        if (!World.AnyTagged("cash"))
        {
            EndLevel(isOutOfTime: true);
        }
        else if (ShowsWalletAtTimeOut)
        {
            ShowWallet();
        }
    }

    private void EndLevel(bool isOutOfTime)
    {
        Level.isLevelComplete = true;

        // After an end by the seats the flag stays up, for the piles that are still counting.
        Manager.isTimeOut &= !isOutOfTime;
        StopRoutine(timer);
        CancelPause();
        ShowBackdrop(blocks: true);
        ShowWallet();
        if (HasReachedTarget)
        {
            Win();
        }
        else
        {
            Lose(isOutOfTime);
        }
    }

    private void Lose(bool isOutOfTime)
    {
        OnLost();
        Sounds.PlaylevelFail();
        if (isOutOfTime)
        {
            ShowFailure();
        }
        else
        {
            StartRoutine(levelFail_routine);
        }

        Ads.fullAd();
    }

    private Routine levelFail_routine()
    {
        yield return Wait.Seconds(0.5f);
        ShowFailure();
    }

    private void ShowFailure()
    {
        _pauseButton.Hide();
        FailedPrompt.Show();
        FailedPrompt["customerserved/server_customer_fail"].Text = $"{Level.customerServed}";
        FailedPrompt["customerLost/lost_customer_fail"].Text = $"{Manager.totalCustomers - Level.customerServed}";
        FailedPrompt["earning_box/coins_fail"].Text = $"{Level.currentCashAmount}";
        FailedPrompt["earning_box/target_fail"].Text = $"/ {Manager.levelTarget}";
    }

    private void ShowBackdrop(bool blocks)
    {
        blk_bg["shade"].Shown = blocks;
        blk_bg["warning"].Shown = !blocks;
        blk_bg.Show();
    }

    /// <summary>Puts the player's coins in the place of the level's cash. The event pays no coins, and has no wallet.</summary>
    private void ShowWallet()
    {
        if (kitchen.IsRestaurant)
        {
            Manager.totalCash = Prefs.GetInt(Keys.TotalCash);
            _hud["cash_img_total"].Show();

            // Unseen rather than hidden: a pile left after the time-out still has to find its label.
            _hud["cash_img_current"].Alpha = 0;
        }
    }
}
