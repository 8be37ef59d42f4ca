/*
 * Keeps the shown world-space colliders and turns their overlaps into begin, stay and end
 * callbacks. For each collider that needs it, FindOverlaps fills the shared _overlaps in rank
 * order, then the private Report compares that with the Touching list left by the previous pass.
 * The scratch lists serve one collider at a time, so the two calls must stay paired.
 */
namespace Grimlarder.Platform;

/// <summary>
/// Reports overlaps between the world's colliders. A carried item drops on the contact reported last, so ended
/// contacts come first, and last of all the one under the pointer or, with none, the largest overlap.
/// </summary>
internal sealed class Contacts(World world)
{
    private readonly List<Collider> _colliders = [];
    private readonly List<Collider> _reporting = [];
    private readonly List<(Collider Other, float Rank)> _overlaps = [];
    private readonly List<Collider> _before = [];

    public void Add(Collider collider)
    {
        if (collider.Node.Space == Space.World)
        {
            _colliders.Add(collider);
        }
    }

    public void Remove(Collider collider)
    {
        _colliders.Remove(collider);
        // The removed collider gets no OnContactEnd; others that touched it get theirs in the next
        // pass, when it is missing from their overlaps.
        collider.Touching.Clear();
    }

    public void Report()
    {
        // Callbacks may show or hide colliders and so change _colliders, so they are called while
        // walking this copy.
        _reporting.Clear();
        foreach (var collider in _colliders)
        {
            // One that has stopped reporting stays in while it has contacts left to end.
            if (collider.ReportsContacts || collider.Touching.Count > 0)
            {
                _reporting.Add(collider);
            }
        }

        foreach (var collider in _reporting)
        {
            FindOverlaps(collider);
            Report(collider);
        }
    }

    private void FindOverlaps(Collider collider)
    {
        _overlaps.Clear();
        if (!collider.ReportsContacts || !collider.IsLive)
        {
            return;
        }

        var bounds = collider.Bounds;
        foreach (var other in _colliders)
        {
            var otherBounds = other.Bounds;
            var area = bounds.Intersect(otherBounds).Area;
            if (area > 0 && other != collider)
            {
                // The view's area, 1280 x 720 = 921600, lifts a box under the pointer above any
                // overlap no larger than the view.
                _overlaps.Add((other, otherBounds.Contains(world.Input.Pointer) ? area + View.Bounds.Area : area));
            }
        }

        _overlaps.Sort(static (a, b) => a.Rank.CompareTo(b.Rank));
    }

    private void Report(Collider collider)
    {
        _before.Clear();
        _before.AddRange(collider.Touching);
        collider.Touching.Clear();
        foreach (var (other, _) in _overlaps)
        {
            collider.Touching.Add(other);
        }

        foreach (var other in _before)
        {
            if (!collider.Touching.Contains(other))
            {
                world.Tell(collider.Node, other.Node, static (c, node) => c.OnContactEnd(node));
            }
        }

        foreach (var (other, _) in _overlaps)
        {
            if (!_before.Contains(other))
            {
                world.Tell(collider.Node, other.Node, static (c, node) => c.OnContactBegin(node));
            }

            world.Tell(collider.Node, other.Node, static (c, node) => c.OnContact(node));
        }
    }
}
