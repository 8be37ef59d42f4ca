namespace Grimlarder.Game;

/// <summary>The dustbin's till, on its child "dustbinCharges": it counts each discard, shows its charge and takes it.</summary>
internal sealed class dusbin_charges : KitchenComponent
{
    private readonly Queue<int> _signalled = new();

    // Charges that are showing but not yet taken. The level's cash must cover these as well as a new one.
    private int _owed;

    public bool IsOpen
    {
        get;
        set
        {
            if (field != value)
            {
                field = value;
                Node.Parent!.Sprite.Picture = Kitchen.Art(value ? "dustbin_open" : "dustbin");
            }
        }
    }

    /// <summary>Something was thrown away, at this charge.</summary>
    public void Signal(int charge)
    {
        _signalled.Enqueue(charge);
        Manager.isDustbinAnim = true;
    }

    protected override void OnCreate() => World.Provide(this);

    protected override void OnFrame()
    {
        while (Manager.isDustbinAnim && _signalled.TryDequeue(out var charge))
        {
            if (Kitchen.IsRestaurant)
            {
                Prefs.SetInt(Counters.LevelsWithoutWaste, 0);
                Count(Counters.Discards);
            }

            Sounds.Playdustbin_sound();
            Node.Parent!.Animator.Play(Dishes.Bounce);
            StartRoutine(charge_anim(charge));
        }

        Manager.isDustbinAnim = false;
    }

    private Routine charge_anim(int amount)
    {
        yield return Wait.Frame;
        if (Level.currentCashAmount - _owed < amount)
        {
            yield break;
        }

        var label = Node["charge"];
        _owed += amount;
        label.Text = $"-{amount}";
        label.Reshow();
        yield return Wait.Seconds(0.6f);

        _owed -= amount;
        label.Shown = _owed > 0;
        if (Kitchen.IsRestaurant)
        {
            AddCoins(-Math.Clamp(Prefs.GetInt(Keys.TotalCash), 0, amount));
        }

        Level.currentCashAmount -= amount;
        World.TryFind("current_cash")?.Text = $"{Level.currentCashAmount}";
    }
}
