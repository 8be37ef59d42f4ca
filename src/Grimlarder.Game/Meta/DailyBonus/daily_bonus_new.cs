/*
 * Opens the calendar when a new day has come, and pays today's reward once. OnStart sets the
 * defaults, CheckBonus works out the day from the last bonus date, and enable_dailyBonus stores
 * it, draws the seven cells and starts the opening animation. Claiming and closing both clear
 * _isClaimable, which is what limits the payment. After closing, the video offer may follow.
 */
namespace Grimlarder.Game;

/// <summary>The seven-day calendar, on "Screen Root". A day is used up when its page opens, whether or not it is claimed.</summary>
internal sealed partial class daily_bonus_new : DailyBonus
{
    private int _today;
    private bool _isClaimable;

    public Node panel_video => Node["panel_video"];

    private Node Panel => Node["Panel_dailyBonus_new"];

    /// <summary>Claims today's reward and closes the calendar.</summary>
    public void singleClaimBtn()
    {
        // Once the reward is claimed this call does nothing, so the same button, now reading OK,
        // only closes.
        claim_btn(_today);
        cross_btn_dailyBonus();
    }

    /// <summary>A tap on a day. Only today's pays, and the calendar stays open.</summary>
    public void claim_btn(int day)
    {
        if (!_isClaimable || day != _today)
        {
            return;
        }

        _isClaimable = false;
        var reward = BonusRewards.On(day, Prefs);
        if (reward.Sweet is { } sweet)
        {
            Prefs.Add(sweet.StockKey, reward.Amount);
            Sounds.PlayStar();
        }
        else
        {
            AddCoins(reward.Amount);
            // Only coins are counted for the achievement; sweets go to their own stock.
            Prefs.Add(BonusKeys.CoinsPaid, reward.Amount);
            Sounds.PlayCoinCollect();
        }

        Panel["claimBtnNew/Label"].Text = BonusTexts.Ok;
        Node.Add(Widgets.Fountain("fountain", reward.Sweet?.Picture ?? "ui/coin").At(Cell(day).Position)).Remove(afterSeconds: 2);
    }

    /// <summary>Closing forfeits a reward that was not claimed.</summary>
    public void cross_btn_dailyBonus()
    {
        // Further taps during the exit must not start a second dailyExit.
        if (!Panel.Animator.GetBool(Ui.Exit))
        {
            _isClaimable = false;
            Sounds.PlaypromptExit();
            Node["homeblkBg"].Hide();
            Panel.Animator.SetBool(Ui.Exit, true);
            StartRoutine(dailyExit);
        }
    }

    /// <summary>Turns down the video.</summary>
    public void crossBtn()
    {
        Sounds.Play_btnSound();
        panel_video.Hide();
    }

    protected override void OnStart()
    {
        World.Service<RewardVideoCalling>().panel_video = panel_video;
        Prefs.SetDefault(BonusKeys.CurrentDay, 0);
        foreach (var day in BonusRewards.AllDays.Where(BonusRewards.HasVariants))
        {
            // Coins are the default, so that days whose variant was never chosen have a reward to
            // show.
            Prefs.SetDefault(BonusKeys.Variant(day), BonusRewards.CoinVariant);
        }

        CheckBonus();
    }

    private void CheckBonus()
    {
        // A result of 0 or less opens nothing, so the calendar stays shut on the same day or after
        // the clock was set back.
        switch (DaysSinceBonus())
        {
            case 1:
                var last = Prefs.GetInt(BonusKeys.CurrentDay);
                // After day 3 comes day 4, and after day 7 day 1 again. A stored day out of range
                // also restarts at 1, while DaysInRow keeps growing past 7.
                enable_dailyBonus(last is >= 0 and < BonusRewards.Days ? last + 1 : 1);
                Prefs.Add(BonusKeys.DaysInRow, 1);
                break;
            case > 1:
                Prefs.SetInt(BonusKeys.DaysInRow, 0);
                enable_dailyBonus(1);
                break;
        }
    }

    private void enable_dailyBonus(int today)
    {
        (_today, _isClaimable) = (today, true);
        MarkTodayTaken();
        Prefs.SetInt(BonusKeys.CurrentDay, today);
        // Must be stored before the cells are drawn, since BonusRewards.On reads it. On day 2 an
        // owner of the bat muffin gets variant 1, 10 muffins; a player with neither sweet gets
        // variant 3, 75 coins.
        if (BonusRewards.HasVariants(today))
        {
            Prefs.SetInt(BonusKeys.Variant(today), BonusRewards.ChooseVariant(today, Prefs));
        }

        foreach (var day in BonusRewards.AllDays)
        {
            var (cell, reward) = (Cell(day), BonusRewards.On(day, Prefs));
            cell.Sprite.Picture = day == today ? "ui/card_selected" : "ui/card";
            cell["coin_img"].Sprite.Picture = reward.Picture;
            cell["coin_lbl"].Text = $"{reward.Amount}";
            cell["tick"].Shown = day < today;
            cell["blkscreen"].Shown = day > today;
            // Today's cell alone can be tapped. Its tick is still hidden here, because tickAnim
            // draws it.
            cell["shine"].Shown = cell.Collider.Enabled = cell["coin_img"].Animator.Enabled = day == today;
        }

        Node["homeblkBg"].Show();
        Panel.Show();
        StartRoutine(startDailyBonus);
    }

    private Node Cell(int day) => Panel[$"Day_{day}"];

    private Routine startDailyBonus()
    {
        Sounds.PlaypromptCome();
        yield return Wait.Seconds(0.7f);
        StartRoutine(tickAnim(Cell(_today)["tick"]));
        yield return Wait.Seconds(0.5f);
        Panel["claimBtnNew"].Show();
    }

    private static Routine tickAnim(Node tick)
    {
        tick.Show();
        // Counting whole tenths makes the last fill exactly 1, with no rounding error built up.
        for (var tenths = 0; tenths <= 10; tenths++)
        {
            tick.Sprite.FillAmount = tenths / 10f;
            yield return Wait.Seconds(0.01f);
        }
    }

    private Routine dailyExit()
    {
        yield return Wait.Seconds(0.3f);
        Panel.Hide();
        // Set only now, so that the video panel does not appear over the closing calendar.
        panel_video.Shown = World.Service<RewardVideoCalling>().is_reward_btn;
    }
}
