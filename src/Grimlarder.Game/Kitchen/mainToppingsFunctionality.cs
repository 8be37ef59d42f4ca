namespace Grimlarder.Game;

internal enum toppingType { SideItem = 1, SauceBottle = 2, SoupBowl = 4, FriedPortion = 5 }

/// <summary>A side item, soup bowl or fried portion on its way to a customer, or a sauce bottle on its way to a plate.</summary>
internal sealed class mainToppingsFunctionality(toppingType type, string? counter = null, string? stockKey = null) : Servable(lift: 1, flatCharge: 6)
{
    protected override string? Counter => counter;

    protected override bool CanBeBinned => !Tutorial.IsTeachingFryer;

    // At rest these are hidden behind the picture of their dispenser.
    private bool HidesAtRest => type is toppingType.SideItem or toppingType.SauceBottle;

    protected override void OnCreate() => Node.Sprite.Enabled = !HidesAtRest;

    protected override void OnPress()
    {
        base.OnPress();
        CancelCall(disableSprite);
        Node.Sprite.Enabled = true;
    }

    protected override void OnDrag(Vector2 pointer)
    {
        base.OnDrag(pointer);
        if (type == toppingType.SauceBottle)
        {
            Node.Children[0].Show();
        }
    }

    protected override void OnRelease()
    {
        if (type == toppingType.SauceBottle)
        {
            Node.Children[0].Hide();
        }

        if (HidesAtRest)
        {
            CallAfter(0.1f, disableSprite);
        }

        base.OnRelease();
    }

    protected override void Touch(Node other)
    {
        if (type != toppingType.SauceBottle)
        {
            base.Touch(other);
        }
    }

    protected override bool DropOn(Node target)
    {
        if (type != toppingType.SauceBottle)
        {
            return base.DropOn(target);
        }

        target.Tag = SeatState.Filled;
        target.Show();
        Sounds.PlaycocoSound();
        UseUp();
        return true;
    }

    protected override void UseUp()
    {
        Count(stockKey, -1);
        Vanish(0.1f);
    }

    private void disableSprite() => Node.Sprite.Enabled = false;
}

/// <summary>The sensor of a carried bottle, its child: it aims the bottle at a plate's empty slot for that sauce.</summary>
internal sealed class sauseTouch : Component
{
    private mainToppingsFunctionality Bottle => Node.Parent!.Get<mainToppingsFunctionality>();

    protected override void OnCreate() => Bottle.ReachDown(Node.Collider);

    protected override void OnContact(Node other)
    {
        if (other.Tag == Tags.Plate && other.TryChild(Node.Parent!.Name) is { Tag: SeatState.Empty } slot)
        {
            Bottle.Aim(slot);
        }
    }
}
