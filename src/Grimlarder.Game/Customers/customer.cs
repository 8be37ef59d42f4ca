namespace Grimlarder.Game;

internal enum Mood { Happy, Normal, Sad }

/// <summary>
/// A seated customer, who orders and loses patience, and is priced once: when all is served, when patience
/// runs out or when the clock does. Then it leaves a cash pile, or just leaves.
/// </summary>
internal sealed class customer(Node seat, int seatNumber) : KitchenComponent
{
    public const float maxTym = 100;

    private const int LargestTip = 8;
    private const int PromptServiceBonus = 17;

    private bool _isPriced;

    /// <summary>The patience left. Serving can take it above <see cref="maxTym"/>.</summary>
    public float currentTym { get; set; } = maxTym;

    public Mood Mood => currentTym switch { > 60 => Mood.Happy, > 20 => Mood.Normal, _ => Mood.Sad };

    public Node Order => field ??= Node["order"];

    /// <summary>The order icons, served or not; none until the bubble has been shown.</summary>
    public Node[] Icons => Order.Get<customerOrder>().Icons;

    private Sprite tymBar => field ??= Order["tymBar"].Sprite;

    public void Serve(Node icon)
    {
        icon.Tag = Tags.Ordered + icon.Tag[Tags.Order.Length..];
        icon.Hide();
        currentTym += currentTym < 80 ? 20 : 5;
        Node["cheer"].Reshow();
        Sounds.PlayClickSound();
    }

    public void WalkOff() => Node["breath/customerImg"].Animator.SetBool(customer_animations.Leave, true);

    protected override void OnCreate() => StartRoutine(customerTymCounter);

    protected override void OnFrame()
    {
        if (!Order.Shown)
        {
            return;
        }

        tymBar.FillAmount = currentTym / maxTym;
        tymBar.Tint = Mood switch { Mood.Happy => Rgb.Green, Mood.Normal => Rgb.Gold, _ => Rgb.Red };
        if (!_isPriced && (currentTym <= 0 || Array.TrueForAll(Icons, Tags.IsServed)))
        {
            StopRoutine(customerTymCounter);
            Leave(chkAmount());
        }
    }

    // Late, so that the pile is on the counter before the controller looks for one to wait for.
    protected override void OnLateFrame()
    {
        if (Manager.isTimeOut && !_isPriced && chkAmount() is { Total: > LargestTip } bill)
        {
            Leave(bill);
        }
    }

    private Routine customerTymCounter()
    {
        yield return Wait.Seconds(0.4f);
        Order.Show();
        var customerWaitingTime = 3 + 0.2f * Icons.Count(icon => icon.Tag == "order+alu");
        while (currentTym > 0)
        {
            yield return Wait.Seconds(0.1f);
            currentTym -= Level.IsFrozen ? 0 : 1 / customerWaitingTime;
        }
    }

    private Bill chkAmount()
    {
        _isPriced = true;
        var served = Array.FindAll(Icons, Tags.IsServed);
        var tip = currentTym switch { > 80 => LargestTip, > 60 => 5, >= 40 => 3, _ => 0 };
        Level.bonus_amount += tip == LargestTip ? PromptServiceBonus : 0;
        Count(Counters.Tips, tip);
        if (served.Length < Icons.Length)
        {
            Count(Counters.CustomersLost);
        }
        else if (served.Length > 0)
        {
            Level.customerServed++;
            Count(Counters.CustomersServed);
        }

        foreach (var _ in served.Where(icon => icon.Tag is "ordered+boilEgg" or "ordered+cookie" or "ordered+cupcake"))
        {
            Count(Counters.Puddings);
        }

        return new Bill(served.Sum(PriceOf) + tip, tip);
    }

    private int PriceOf(Node icon) => icon.Tag switch
    {
        "ordered+ball" => 3,
        "ordered+juice1" or "ordered+juice2" or "ordered+juice3" => 15,
        _ => Kitchen.Prices.prices_chk(Prefs, icon.Name),
    };

    private void Leave(Bill bill)
    {
        seat.Tag = bill.Total > 0 ? SeatState.Done : SeatState.Empty;
        Node.Collider.Enabled = false;
        Order.Hide();
        if (bill.Total > 0)
        {
            World.Spawn(DiningRoom.CashPile(Kitchen, seat, seatNumber, bill));
        }
    }
}

/// <summary>What a customer pays. The total includes the tip.</summary>
internal readonly record struct Bill(int Total, int Tip);
