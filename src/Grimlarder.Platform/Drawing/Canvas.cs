/*
 * Flattens the node tree into a sorted list of figures. The public Paint walks down from the root,
 * combining each node's placement with its parent's, and lets live visuals draw; they call Add,
 * which stamps each figure with the current clip and depth.
 */
namespace Grimlarder.Platform;

/// <summary>A component that is seen.</summary>
public abstract class Visual : Component
{
    public Rgb Tint { get; set; } = Rgb.White;

    internal override bool TakesSteps => false;

    internal abstract void Draw(Canvas canvas, in Placement at);
}

/// <summary>Turns a world into the figures of one frame, back to front. It is all that a renderer needs to know.</summary>
public sealed class Canvas
{
    private readonly List<Figure> _figures = [];
    private Rect _clip;
    private long _depth;

    /// <summary>
    /// The same list is refilled by each Paint, so it holds only the latest frame.
    /// </summary>
    public IReadOnlyList<Figure> Figures => _figures;

    public void Paint(World world)
    {
        _figures.Clear();
        Paint(world.Root, Placement.Origin with { Position = world.Device.Shake }, View.Bounds);
        // The sort is not stable by itself, so the index settles equal depths: parents before
        // children, and earlier siblings below later ones.
        _figures.Sort(static (a, b) => a.Depth != b.Depth ? a.Depth.CompareTo(b.Depth) : a.Index.CompareTo(b.Index));
    }

    internal void Add(Figure figure) => _figures.Add(figure with { Clip = _clip, Depth = _depth, Index = _figures.Count });

    private void Paint(Node node, in Placement parent, Rect clip)
    {
        var rest = new Pose { Offset = node.Space.ToView(node.LocalPosition), Scale = node.LocalScale, Angle = node.Angle, Alpha = node.Alpha };
        // Only the resting scale counts towards the detail, by its larger side: a scale of (2, -3)
        // gives 3. The animated poses below leave it alone.
        var at = parent.Then(rest, Math.Max(Math.Abs(rest.Scale.X), Math.Abs(rest.Scale.Y)));
        foreach (var component in node.ComponentList)
        {
            if (component is IPoser poser && component.IsLive)
            {
                at = at.Then(poser.Pose);
            }
        }

        // Alpha multiplies down the tree, so nothing beneath an invisible node could be seen
        // either.
        if (at.Alpha <= 0)
        {
            return;
        }

        (_clip, _depth) = (clip, node.Depth);
        foreach (var component in node.ComponentList)
        {
            if (component is Visual { IsLive: true } visual)
            {
                visual.Draw(this, at);
            }
        }

        if (node.TryGet<ScrollView>() is { } list)
        {
            // Narrows the clip for the children only; the list's own visuals are already drawn
            // with the outer one.
            clip = clip.Intersect(Rect.Around(at.Position, node.Space.ToView(list.Size) * at.Scale));
        }

        // The scroll view sits on the parent, so this node is its content and the children are the
        // entries that may be skipped when far outside.
        var owner = node.Parent?.TryGet<ScrollView>();
        foreach (var child in node.ChildList)
        {
            if (child.IsActive && owner?.IsFarOutside(child) != true)
            {
                Paint(child, at, clip);
            }
        }
    }
}
