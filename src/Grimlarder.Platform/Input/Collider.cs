namespace Grimlarder.Platform;

/// <summary>A box, in the node's own units, that takes presses and touches other boxes.</summary>
public sealed class Collider(float width, float height) : Component
{
    public Vector2 Size { get; set; } = new(width, height);

    public Vector2 Offset { get; set; }

    /// <summary>False for a mere drop target, which lets presses through.</summary>
    public bool TakesPresses { get; set; } = true;

    /// <summary>Whether this node's components are told of its contacts. Only what is carried about needs that.</summary>
    public bool ReportsContacts { get; set; }

    /// <summary>In view pixels.</summary>
    public Rect Bounds
    {
        get
        {
            var (space, scale) = (Node.Space, Node.Scale);
            return Rect.Around(space.ToView(Node.Position + Offset * scale), space.ToView(Vector2.Abs(Size * scale)));
        }
    }

    internal override bool TakesSteps => false;

    internal List<Collider> Touching => field ??= [];

    internal bool Covers(Vector2 point) =>
        Bounds.Contains(point) && Node.Parent?.TryGetAbove<ScrollView>()?.Window.Contains(point) != false;

    protected override void OnShow() => World.Contacts.Add(this);

    protected override void OnHide() => World.Contacts.Remove(this);
}
