namespace Grimlarder.Game;

/// <summary>Something that is carried to the customer who ordered it.</summary>
internal abstract class Servable(float lift, int flatCharge) : dragFunctionality(lift, flatCharge)
{
    // A customer was touched in this drag, so a miss is a refusal.
    private bool _isCustomerCollide;

    /// <summary>The achievement counter that serving it raises, if any.</summary>
    protected abstract string? Counter { get; }

    protected override void Touch(Node other)
    {
        if (other.Tag == Tags.Customer)
        {
            _isCustomerCollide = true;
            order_chk(other);
        }
    }

    protected override bool DropOn(Node icon)
    {
        icon.TryGetAbove<customer>()!.Serve(icon);
        Count(Counter);
        UseUp();
        return true;
    }

    protected override void Missed()
    {
        if (_isCustomerCollide)
        {
            _isCustomerCollide = false;
            Sounds.PlaynotCompatible();
            if (Engine.isVibration)
            {
                World.Device.Vibrate();
            }
        }
    }

    // Aims at the last unserved icon that this fulfils: by its own "order+" tag if it has one, and otherwise by name.
    private void order_chk(Node guest)
    {
        var byTag = Node.Tag.StartsWith("order+", StringComparison.Ordinal);
        foreach (var icon in guest.Get<customer>().Icons)
        {
            if (byTag ? icon.Tag == Node.Tag : icon.Tag == Tags.Order && icon.Name == Node.Name)
            {
                Aim(icon);
            }
        }
    }
}
