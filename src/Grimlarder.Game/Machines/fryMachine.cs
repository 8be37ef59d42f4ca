/*
 * Runs one brain at a time through cooking, ready and burnt, and turns it into fried portions or
 * waste. fryRaw starts it when the fryer is empty; two timed routines then follow each other, the
 * first setting isFryReady and the second swapping it for IsFryBurn. A tap acts on whichever flag
 * is set, and both outcomes end in Empty, which frees the fryer for the next brain.
 */
namespace Grimlarder.Game;

/// <summary>The brain fryer. A tap turns a ready brain into a portion on each free spot, and throws a burnt one away.</summary>
internal sealed class fryMachine(Node[] spots) : KitchenComponent
{
    public const string Making = "brain_making", Ready = "brain_ready", Burnt = "brain_burn", Binned = "brain_dustbin";

    /// <summary>
    /// Flat, unlike the dustbin price of "fryItem" in itemPrice, which follows the upgrade step.
    /// </summary>
    private const int BurntCharge = 52;

    /// <summary>
    /// Entry i belongs to spots[i]. Entries are not cleared: a spot is free again once its portion
    /// no longer exists.
    /// </summary>
    private readonly Node?[] _portions = new Node?[spots.Length];
    private Node? _brain;

    /// <summary>
    /// Stays false while a burnt brain is being thrown away, so no new one can drop in before Empty
    /// has run.
    /// </summary>
    public bool IsEmpty => Node.Tag == SeatState.Empty;

    public bool isFryReady { get; private set; }

    public bool IsFryBurn { get; private set; }

    /// <summary>
    /// Call only when IsEmpty holds, as fryRaw does; there is no check here, and a second call
    /// would lose hold of the first brain.
    /// </summary>
    public void startFryMaking()
    {
        Node.Tag = SeatState.Filled;
        _brain = Node["brain_cookingPos"].Add(Dishes.Brain());
        SetFrying(true);
        StartRoutine(startMakingFry);
    }

    /// <summary>
    /// While the brain is still cooking neither flag is set, so a tap does nothing.
    /// </summary>
    protected override void OnPress()
    {
        if (isFryReady)
        {
            inisiate_fryItems();
        }
        else if (IsFryBurn)
        {
            StartRoutine(destroy_brain);
        }
    }

    private Routine startMakingFry()
    {
        _brain!.Animator.Play(Making);
        // Read once per brain, so a tutorial that ends midway does not change this countdown.
        var ignoresFreeze = Kitchen.IsRestaurant && Prefs.GetBool(VampKeys.FryerTutorial);
        foreach (var tick in pausableTick(Kitchen.FryingTicks, () => !Level.IsFrozen || ignoresFreeze))
        {
            yield return tick;
        }

        isFryReady = true;
        _brain.Animator.Play(Ready);
        _brain["sparkle"].Show();
        StartRoutine(startBurningFry);
    }

    private Routine startBurningFry()
    {
        foreach (var tick in pausableTick(Kitchen.FryBurningTicks))
        {
            yield return tick;
        }

        (isFryReady, IsFryBurn) = (false, true);
        _brain!.Animator.Play(Burnt);
        _brain["sparkle"].Hide();
        Node["smoke_making"].Hide();
        Node["smoke_burn"].Show();
        SetHumming(false);
    }

    private Routine destroy_brain()
    {
        // Cleared before the wait, so a second tap cannot bin and charge for the same brain again.
        IsFryBurn = false;
        _brain!.Animator.Play(Binned);
        Dustbin.IsOpen = true;
        yield return Wait.Seconds(0.31f);
        Dustbin.IsOpen = false;
        Dustbin.Signal(BurntCharge);
        Empty();
    }

    // One brain fills every free spot, and is used up even if there was only one. With none it stays, and may burn.
    private void inisiate_fryItems()
    {
        // With three spots, two portions owned and spot 0 still taken, only index 1 is free.
        var free = Enumerable.Range(0, spots.Length).Where(i => i < Kitchen.FryPortions.In(Prefs) && !_portions[i].Exists()).ToList();
        free.ForEach(i => _portions[i] = World.Spawn(Dishes.FriedPortion().At(spots[i].Position)));
        if (free.Count > 0)
        {
            Sounds.PlayplatePlaces();
            Empty();
        }
    }

    private void Empty()
    {
        // Without this, the countdown of a brain already served would go on and mark the fryer
        // burnt.
        StopRoutine(startBurningFry);
        _brain!.Remove();
        (Node.Tag, isFryReady, IsFryBurn) = (SeatState.Empty, false, false);
        SetFrying(false);
        // SetFrying covers only the making smoke, so the burnt smoke is hidden separately.
        Node["smoke_burn"].Hide();
    }

    private void SetFrying(bool frying)
    {
        Node["water"].Animator.Enabled = Node["bubbles"].Shown = Node["smoke_making"].Shown = frying;
        SetHumming(frying);
    }
}

/// <summary>The tray of raw brains: a tap drops one into the fryer, if that is empty.</summary>
internal sealed class fryRaw(fryMachine makingMachine) : Component
{
    protected override void OnPress()
    {
        if (makingMachine.IsEmpty)
        {
            makingMachine.startFryMaking();
        }
    }
}
