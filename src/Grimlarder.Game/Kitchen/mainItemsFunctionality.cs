/*
 * Takes a main food from cooking to ready to burnt with two routines, the first starting the
 * second. The collider is switched on when cooking ends, which lets the food be dragged. Plating
 * or binning it frees its cooking place, while a burnt food keeps the place until it is binned.
 */
namespace Grimlarder.Game;

/// <summary>A main food on a cooking place. It cooks, is ready, and burns unless it is put on a plate in time.</summary>
internal sealed class mainItemsFunctionality(Food food, Node place) : dragFunctionality(lift: 0.7f, flatCharge: 10)
{
    private bool _isBurnt;

    /// <summary>It is ready or burnt, and not yet on a plate.</summary>
    public bool canDrag => Node.Collider.Enabled;

    protected override string PriceName => food.Kind;

    protected override void OnStart()
    {
        base.OnStart();
        StartRoutine(start_making);
    }

    protected override void Touch(Node other)
    {
        if (other.Tag == Tags.Plate && !_isBurnt && other[plateFunctionality.MainSlot].Tag == SeatState.Empty)
        {
            Aim(other);
        }
    }

    protected override bool DropOn(Node plate)
    {
        // Food can burn in the hand after a plate was noted: lifting stops the count, but a limit
        // already reached still ends the routine at its next wait. False sends it home.
        if (_isBurnt)
        {
            return false;
        }

        var slot = plate[plateFunctionality.MainSlot];
        slot.Tag = SeatState.Filled;
        // Dragging raised the order, and only flying home restores it, so it is cleared here.
        plate.Add(Node).At(slot.LocalPosition).Order = null;
        Node.Collider.Enabled = false;
        Look("plated", effect: null);
        // Otherwise the food would burn on the plate and hide the flames of a place it has left.
        StopRoutine(start_burning);
        FreePlace();
        Sounds.PlayplatePlaces();
        return true;
    }

    protected override void UseUp()
    {
        FreePlace();
        Vanish(0);
    }

    private Routine start_making()
    {
        SetHumming(true);
        // The first dish of the tutorial cooks on even while the level is frozen.
        foreach (var tick in pausableTick(Kitchen.CookingTicks, () => !Level.IsFrozen || Tutorial.IsTeachingFirstDish))
        {
            yield return tick;
        }

        SetHumming(false);
        Look("ready", effect: "sparkle");
        Node.Collider.Enabled = true;
        StartRoutine(start_burning);
    }

    private Routine start_burning()
    {
        foreach (var tick in pausableTick(Kitchen.BurningTicks, () => !Level.IsFrozen && !isLifted))
        {
            yield return tick;
        }

        _isBurnt = true;
        Look("burnt", effect: "smoke");
        place["flames"].Hide();
    }

    private void Look(string state, string? effect)
    {
        Node.Sprite.Picture = Kitchen.Art($"{food.Kind}_{state}");
        // A null effect matches no child, so all are hidden.
        foreach (var child in Node.Children)
        {
            child.Shown = child.Name == effect;
        }

        if (!isLifted)
        {
            Node.Animator.Play(Dishes.Bounce);
        }
    }

    private void FreePlace()
    {
        place.Tag = SeatState.Empty;
        place["flames"].Hide();
    }
}
