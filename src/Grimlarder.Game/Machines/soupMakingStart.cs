namespace Grimlarder.Game;

/// <summary>A soup boiler: a tap cooks one portion, which its ladle pours into an empty bowl of its rack.</summary>
internal sealed class soupMakingStart(Soup soup, BowlRack rack) : KitchenComponent
{
    /// <summary>The ladle's bool parameters for pouring into the first and the second bowl.</summary>
    public static readonly IReadOnlyList<string> Pours = ["exit1", "exit2"];

    private const int FastestTicks = 4;

    public bool IsCooking { get; private set; }

    // The zombies' green boiler refuses without a sound, and is free again as soon as it has poured.
    private bool IsGreen => soup.Name == "green_soop";

    private Node Ladle => field ??= Node["ladle"];

    protected override void OnStart()
    {
        SetCooking(false);
        SetHumming(true);
    }

    protected override void OnPress()
    {
        if (rack.FreeSlot >= 0)
        {
            StartRoutine(startSoup);
            return;
        }

        if (!IsGreen)
        {
            Sounds.PlaynotCompatible();
        }

        if (!Kitchen.IsVampireStyle)
        {
            rack.Pulse();
        }
    }

    protected override void OnFrame()
    {
        if (Level.isLevelComplete && Ladle.Animator.Enabled)
        {
            StopRoutine(startSoup);
            SetCooking(false);
            RestLadle();
        }
    }

    private Routine startSoup()
    {
        var ladle = Ladle.Animator;
        Node.Collider.Enabled = false;
        Node["soup_Steam"].Show();
        CancelCall(RestLadle);
        RestLadle();
        ladle.Enabled = true;
        ladle.Speed = !Kitchen.IsRestaurant || soup.Ticks.In(Prefs) == FastestTicks ? 1.2f : 1;
        SetCooking(true);
        foreach (var tick in pausableTick(soup.Ticks))
        {
            yield return tick;
        }

        // An empty bowl cannot be taken away, so there is still one.
        var slot = rack.FreeSlot;
        SetCooking(false);
        ladle.Speed = 1;
        ladle.SetBool(Pours[slot], true);
        yield return Wait.Seconds(0.6f);
        Ladle["stream"].Show();
        yield return Wait.Seconds(0.4f);

        Ladle["stream"].Hide();
        rack.Fill(slot);
        CallAfter(0.4f, RestLadle);
        if (slot == 0 && !IsGreen)
        {
            yield return Wait.Seconds(1);
        }

        Node.Collider.Enabled = true;
        Node["soup_Steam"].Hide();
    }

    private void RestLadle() => Ladle.Animator.Enabled = Ladle["stream"].Shown = false;

    private void SetCooking(bool cooking)
    {
        IsCooking = Node.Animator.Enabled = Node["soup_moving"].Shown = cooking;
        Node.Get<AudioSource>().Volume = cooking ? 0.5f : 0.1f;
    }
}
