namespace Grimlarder.Platform;

public sealed partial class Node
{
    private World? _world;
    private bool _shown = true;

    public World World => _world ?? throw new InvalidOperationException($"'{Name}' is in no scene yet.");

    /// <summary>This node's own switch. Hiding it ends the routines of all components on it and below it.</summary>
    public bool Shown
    {
        get => _shown;
        set
        {
            if (_shown != value)
            {
                _shown = value;
                Refresh();
            }
        }
    }

    /// <summary>In a scene, and shown along with all its ancestors.</summary>
    public bool IsActive { get; private set; }

    /// <summary>On a top-level node: it stays when another scene is loaded.</summary>
    public bool SurvivesScenes { get; set; }

    internal bool IsRemoved { get; private set; }

    internal bool IsInWorld => _world is not null;

    public void Show() => Shown = true;

    public void Hide() => Shown = false;

    /// <summary>Hides and shows again, which restarts the animations on it.</summary>
    public void Reshow()
    {
        Hide();
        Show();
    }

    public Node Hidden()
    {
        Hide();
        return this;
    }

    /// <summary>Removes it at the end of this step, or of the one that many seconds of game time ahead.</summary>
    public void Remove(float afterSeconds = 0) => World.ScheduleRemoval(this, afterSeconds);

    internal static Node RootOf(World world) => new("") { _world = world, IsActive = true };

    /// <summary>Adds a whole scene before any of it is created, so that its components can find one another.</summary>
    internal void AddTogether(IReadOnlyList<Node> nodes)
    {
        foreach (var node in nodes)
        {
            node.Parent = this;
            ChildList.Add(node);
            node.MarkActive();
        }

        foreach (var node in nodes)
        {
            node.SyncComponents();
        }
    }

    internal void RemoveNow()
    {
        Parent?.ChildList.Remove(this);
        MarkRemoved();
        SyncComponents();
    }

    private void Refresh()
    {
        if (Parent?._world is not null)
        {
            MarkActive();
            SyncComponents();
        }
    }

    private void MarkActive()
    {
        _world = Parent!._world;
        IsActive = _shown && !IsRemoved && Parent.IsActive;
        foreach (var child in ChildList)
        {
            child.MarkActive();
        }
    }

    private void MarkRemoved()
    {
        (IsRemoved, IsActive) = (true, false);
        foreach (var child in ChildList)
        {
            child.MarkRemoved();
        }
    }

    // By index, because a callback may add to either list.
    private void SyncComponents()
    {
        for (var i = 0; i < ComponentList.Count; i++)
        {
            ComponentList[i].Sync();
        }

        for (var i = 0; i < ChildList.Count; i++)
        {
            ChildList[i].SyncComponents();
        }
    }
}
