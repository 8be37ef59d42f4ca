namespace Grimlarder.Platform;

public sealed partial class Node
{
    private Space? _space;

    /// <summary>Inherited from the parent; a top-level node is in the world unless <see cref="In"/> says otherwise.</summary>
    public Space Space => _space ?? Parent?.Space ?? Space.World;

    public Vector2 LocalPosition { get; set; } = new(x, y);

    /// <summary>The resting size, at which art is rasterised. Smooth changes of size belong in an <see cref="Platform.Animator"/>.</summary>
    public Vector2 LocalScale { get; set; } = Vector2.One;

    /// <summary>Degrees anticlockwise. Only drawing sees it.</summary>
    public float Angle { get; set; }

    /// <summary>Opacity of this node and all below it.</summary>
    public float Alpha { get; set; } = 1;

    /// <summary>
    /// The sorting order within its space, for drawing and for presses: higher is in front, and among equals
    /// the later in the hierarchy. Null takes the parent's.
    /// </summary>
    public int? Order { get; set; }

    public Vector2 Scale => Parent is null ? LocalScale : Parent.Scale * LocalScale;

    public Vector2 Position
    {
        get => Parent is null ? LocalPosition : Parent.Position + Parent.Scale * LocalPosition;
        set => LocalPosition = Parent is null ? value : (value - Parent.Position) / Parent.Scale;
    }

    /// <summary>Space and sorting order as one number: higher is in front.</summary>
    internal long Depth => ((long)Space << 32) + InheritedOrder;

    private int InheritedOrder => Order ?? Parent?.InheritedOrder ?? 0;

    public Node In(Space space)
    {
        _space = space;
        return this;
    }

    public Node At(float localX, float localY) => At(new Vector2(localX, localY));

    public Node At(Vector2 localPosition)
    {
        LocalPosition = localPosition;
        return this;
    }

    public Node Scaled(float scale)
    {
        LocalScale = new Vector2(scale);
        return this;
    }

    public Node Turned(float degrees)
    {
        Angle = degrees;
        return this;
    }

    public Node Ordered(int order)
    {
        Order = order;
        return this;
    }

    public Node Named(string newName)
    {
        Name = newName;
        return this;
    }

    public Node Tagged(string tag)
    {
        Tag = tag;
        return this;
    }

    /// <summary>Hands out a reference from the middle of a scene's tree.</summary>
    public Node As(out Node node) => node = this;
}
