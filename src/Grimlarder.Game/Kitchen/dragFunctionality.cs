namespace Grimlarder.Game;

/// <summary>
/// Something that is carried. It pulses while held, floats above the pointer and notes what it touches; when let go
/// it acts on the last target noted, or goes into the dustbin, or flies home.
/// </summary>
/// <param name="lift">How far above the pointer it floats.</param>
/// <param name="flatCharge">What binning it costs in a zombie-style kitchen.</param>
internal abstract class dragFunctionality(float lift, int flatCharge) : KitchenComponent
{
    /// <summary>The bool parameter of its animator that is set while it is held.</summary>
    public const string Pulse = "scale_inOut";

    private const int CarriedOrder = 20;
    private const float CarriedWidth = 0.9f;

    private (Vector2 Position, int? Order, Vector2 Size) _home;
    private Node? _target;

    public bool isLifted { get; private set; }

    protected bool isReturnBack { get; private set; }

    /// <summary>What it is called on the price list.</summary>
    protected virtual string PriceName => Node.Name;

    protected virtual bool CanBeBinned => true;

    /// <summary>Notes a drop target, which holds until any contact ends.</summary>
    public void Aim(Node target) => _target = target;

    /// <summary>Shapes a collider to reach from the item down to the pointer, so that aiming with either one works.</summary>
    public void ReachDown(Collider collider) =>
        (collider.Size, collider.Offset, collider.ReportsContacts) = (new Vector2(CarriedWidth, lift + 0.35f), new Vector2(0, 0.125f - lift / 2), true);

    /// <summary>Moves a third of the way that is left each step, and says whether it has arrived.</summary>
    public static bool FlyHome(Node node, Vector2 home)
    {
        var next = Vector2.Lerp(node.Position, home, Math.Min(1, 20 * node.World.FrameTime));
        var arrived = Vector2.Distance(next, home) < 0.01f;
        node.Position = arrived ? home : next;
        return arrived;
    }

    protected override void OnStart() => _home = (Node.Position, Node.Order, Node.Collider.Size);

    protected override void OnPress()
    {
        (isLifted, isReturnBack, _target) = (true, false, null);
        Node.Animator.SetBool(Pulse, true);
    }

    protected override void OnDrag(Vector2 pointer)
    {
        Node.Order = CarriedOrder;
        Node.Position = pointer + new Vector2(0, lift);
        ReachDown(Node.Collider);
    }

    protected sealed override void OnContact(Node other)
    {
        if (other.Tag != Tags.Dustbin)
        {
            Touch(other);
        }
        else if (CanBeBinned)
        {
            Dustbin.IsOpen = true;
            Aim(other);
        }
    }

    protected sealed override void OnContactEnd(Node other)
    {
        _target = null;
        Dustbin.IsOpen &= other.Tag != Tags.Dustbin;
    }

    protected override void OnRelease()
    {
        var target = _target.Exists() && !Level.isLevelComplete ? _target : null;
        (isLifted, _target, Dustbin.IsOpen) = (false, null, false);
        (Node.Collider.Size, Node.Collider.Offset, Node.Collider.ReportsContacts) = (_home.Size, Vector2.Zero, false);
        Node.Animator.SetBool(Pulse, false);

        if (target?.Tag == Tags.Dustbin)
        {
            Dustbin.Signal(Kitchen.IsVampireStyle ? Kitchen.Prices.dustbinPrices_chk(Prefs, PriceName) : flatCharge);
            UseUp();
        }
        else if (target is null || !DropOn(target))
        {
            isReturnBack = true;
            Missed();
        }
    }

    protected override void OnFrame()
    {
        if (isReturnBack && FlyHome(Node, _home.Position))
        {
            (isReturnBack, Node.Order) = (false, _home.Order);
        }
    }

    /// <summary>Called for everything it touches but the dustbin; <see cref="Aim"/> at what would take it.</summary>
    protected abstract void Touch(Node other);

    /// <summary>Acts on the target, or returns false to fly home after all.</summary>
    protected abstract bool DropOn(Node target);

    protected virtual void Missed()
    {
    }

    /// <summary>It was served, poured or binned. Its maker notices that it is gone.</summary>
    protected abstract void UseUp();

    protected void Vanish(float afterSeconds)
    {
        Node.Hide();
        Node.Remove(afterSeconds);
    }
}
