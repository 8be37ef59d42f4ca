namespace Grimlarder.Game;

/// <summary>A cash pile. Taking it frees its seat and adds to the level's cash and, in a restaurant, to coins and experience.</summary>
internal sealed class OncashClick(Node seat, Bill bill) : KitchenComponent
{
    private const int CountStep = 7;

    private bool _isTimedOut;

    protected override void OnPress() => PickUp();

    protected override void OnFrame()
    {
        if (Manager.isTimeOut && !_isTimedOut)
        {
            _isTimedOut = true;
            CallAfter(1.5f, PickUp);
        }
    }

    private void PickUp()
    {
        if (!Node.Collider.Enabled)
        {
            return;
        }

        Node.Collider.Enabled = false;
        Node["pile"].Hide();
        seat.Tag = SeatState.Empty;
        Level.currentCashAmount += bill.Total;

        // Credited now rather than when the count ends, so that leaving the scene loses nothing.
        if (Kitchen.IsRestaurant)
        {
            AddCoins(bill.Total);
        }

        Sounds.PlayCoinCollect();
        foreach (var effect in DiningRoom.CashEffects(Node.Position, bill.Tip))
        {
            World.Spawn(effect);
        }

        StartRoutine(cashIncrease);
    }

    private Routine cashIncrease()
    {
        // Either may be hidden: at the end of a level the head-up display shows the wallet instead.
        var display = World.TryFind("current_cash");
        var icon = World.TryFind("currentCash_icon")?.Animator;
        var from = display is null ? 0 : int.Parse(display.Text);
        icon?.Enabled = true;
        GainHalfTheExperience();
        yield return Wait.Frame;
        yield return Wait.Frame;
        for (var shown = from + CountStep - 1; shown < from + bill.Total; shown += CountStep)
        {
            display?.Text = $"{shown}";
            yield return Wait.Frame;
        }

        display?.Text = $"{Level.currentCashAmount}";
        GainHalfTheExperience();
        if (Kitchen.IsRestaurant)
        {
            (Level.final_pos, Level.moveShine) = (Manager.xp_value / Manager.XpNeeded * 100 - 50, true);
        }

        yield return Wait.Seconds(0.3f);
        if (Kitchen.IsRestaurant)
        {
            ShowExperience();
        }

        icon?.Enabled = false;
        Node.Hide();
        Node.Remove();
    }

    private void GainHalfTheExperience()
    {
        if (Kitchen.IsRestaurant)
        {
            Prefs.SetFloat(Keys.XpValue, Manager.xp_value += bill.Total / 2);
        }
    }

    // One level at most for each pile; the points beyond it are kept.
    private void ShowExperience()
    {
        if (Manager.xp_value >= Manager.XpNeeded)
        {
            Prefs.SetFloat(Keys.XpValue, Manager.xp_value -= Manager.XpNeeded);
            Prefs.SetInt(Keys.XpLevel, ++Manager.xp_level);
            Count(Keys.XpLevelsReached);
        }

        Widgets.ShowExperience(World.Find("xp_bar"));
    }
}
