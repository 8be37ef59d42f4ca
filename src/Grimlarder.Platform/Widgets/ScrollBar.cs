namespace Grimlarder.Platform;

/// <summary>Shows and sets the place of a list. Its node has a collider as long as the track, and the thumb as its first child.</summary>
public sealed class ScrollBar(ScrollView list) : Component
{
    public float Value
    {
        get => list.Value;
        set => list.Value = value;
    }

    private Vector2 Forward => list.Axis == Axis.Horizontal ? Vector2.UnitX : -Vector2.UnitY;

    private float Track => Math.Abs(Vector2.Dot(Node.Collider.Size, Forward));

    private float ThumbLength => Track * Math.Max(0.12f, list.ShareInView);

    protected internal override void OnStart() => OnLateFrame();

    protected internal override void OnPress() => OnDrag(Node.Space.FromView(World.Input.Pointer));

    protected internal override void OnDrag(Vector2 pointer) =>
        Value = 0.5f + Vector2.Dot((pointer - Node.Position) / Node.Scale, Forward) / Math.Max(1, Track - ThumbLength);

    protected internal override void OnLateFrame()
    {
        var thumb = Node.ChildList[0];
        var size = thumb.Sprite.Size;
        thumb.Sprite.Size = list.Axis == Axis.Horizontal ? size with { X = ThumbLength } : size with { Y = ThumbLength };
        thumb.LocalPosition = Forward * (Value - 0.5f) * (Track - ThumbLength);
        Node.Alpha = list.ShareInView < 1 ? 1 : 0;
    }
}
