namespace Grimlarder.Platform;

public enum Axis { Horizontal, Vertical }

/// <summary>
/// A window on a grid: the node's first child, whose shown children it lays out in order, one <paramref name="pitch"/>
/// apart, and clips. It is scrolled by dragging, by the wheel or through <see cref="Value"/>.
/// </summary>
public sealed class ScrollView(float width, float height, Axis axis, float pitch) : Component
{
    private const float Friction = 0.92f;

    private float _offset;
    private float _speed;
    private float? _grabbedAt;

    public Vector2 Size { get; } = new(width, height);

    public Axis Axis => axis;

    /// <summary>Rows of a horizontal list, or columns of a vertical one.</summary>
    public int Lanes { get; init; } = 1;

    /// <summary>From 0, the start of the list, to 1, its end.</summary>
    public float Value
    {
        get => Range is > 0 and var range ? _offset / range : 0;
        set => ScrollTo(value * Range);
    }

    /// <summary>The share of the list that is in view.</summary>
    public float ShareInView => Length / (Length + Range);

    /// <summary>In view pixels.</summary>
    public Rect Window => Rect.Around(Node.Space.ToView(Node.Position), Node.Space.ToView(Size * Node.Scale));

    private Node Grid => Node.ChildList[0];

    private Vector2 Forward => axis == Axis.Horizontal ? Vector2.UnitX : -Vector2.UnitY;

    private float Length => axis == Axis.Horizontal ? Size.X : Size.Y;

    private float Range => Math.Max(0, (Grid.ChildList.Count(static item => item.Shown) + Lanes - 1) / Lanes * pitch - Length);

    /// <summary>Brings an item as near to the middle of the window as the list allows.</summary>
    public void Reveal(Node item)
    {
        Arrange();
        ScrollTo(Vector2.Dot(item.LocalPosition, Forward));
    }

    internal bool IsFarOutside(Node item) => Math.Abs(Vector2.Dot(item.LocalPosition, Forward) - _offset) > Length / 2 + pitch;

    internal void Grab(Vector2 pointer) => (_grabbedAt, _speed) = (_offset + Along(pointer), 0);

    internal void Pull(Vector2 pointer)
    {
        var wanted = _grabbedAt!.Value - Along(pointer);
        _speed = Math.Clamp((_speed + wanted - _offset) / 2, -pitch / 3, pitch / 3);
        _offset = wanted;
    }

    internal void LetGo() => _grabbedAt = null;

    // The glide from this speed adds up to one item a notch.
    internal void Roll(float notches) => _speed += notches * pitch * (1 - Friction);

    protected override void OnShow() => Arrange();

    protected internal override void OnLateFrame()
    {
        if (_grabbedAt is null)
        {
            _offset += _speed;
            _speed = Math.Abs(_speed) > 0.1f ? _speed * Friction : 0;
        }

        Arrange();
    }

    private float Along(Vector2 pointer) => Vector2.Dot(Node.Space.FromView(pointer) / Node.Scale, Forward);

    private void ScrollTo(float offset)
    {
        (_offset, _speed) = (offset, 0);
        Arrange();
    }

    private void Arrange()
    {
        var across = axis == Axis.Horizontal ? new Vector2(0, -Size.Y) : new Vector2(Size.X, 0);
        var index = 0;
        foreach (var item in Grid.ChildList)
        {
            if (item.Shown)
            {
                var (row, lane) = Math.DivRem(index++, Lanes);
                item.LocalPosition = Forward * ((row + 0.5f) * pitch - Length / 2) + across * ((lane + 0.5f) / Lanes - 0.5f);
            }
        }

        var within = Math.Clamp(_offset, 0, Range);
        (_offset, _speed) = (within, within == _offset ? _speed : 0);
        Grid.LocalPosition = -Forward * _offset;
    }
}
