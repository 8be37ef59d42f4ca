namespace Grimlarder.Platform;

/// <summary>Builds the top-level objects of a scene.</summary>
public delegate IEnumerable<Node> SceneBuilder(World world);

public sealed partial class World
{
    private readonly List<(Node Node, double Tick)> _removals = [];
    private string? _nextScene;

    public Dictionary<string, SceneBuilder> Scenes { get; } = [];

    public string SceneName { get; private set; } = "";

    /// <summary>The parent of all top-level nodes.</summary>
    public Node Root { get; }

    /// <summary>Replaces the scene at the end of this step.</summary>
    public void LoadScene(string name) =>
        _nextScene = Scenes.ContainsKey(name) ? name : throw new KeyNotFoundException($"There is no scene '{name}'.");

    /// <summary>Puts a node at the top level. Its components are created now, so name and place it first.</summary>
    public Node Spawn(Node node) => Root.Add(node);

    /// <summary>The first active node of that name. After a slash the path goes on through its children, shown or hidden.</summary>
    public Node Find(string path) => TryFind(path) ?? throw new KeyNotFoundException($"Scene '{SceneName}' shows no '{path}'.");

    public Node? TryFind(string path) => Search(Root, path);

    /// <summary>Whether any active node bears the tag.</summary>
    public bool AnyTagged(string tag) => AnyTagged(Root, tag);

    internal void ScheduleRemoval(Node node, float afterSeconds) => _removals.Add((node, Ticks + Wait.TicksIn(afterSeconds)));

    private static Node? Search(Node parent, string path)
    {
        foreach (var node in parent.ChildList)
        {
            if (node.IsActive && (Match(node, path) ?? Search(node, path)) is { } found)
            {
                return found;
            }
        }

        return null;
    }

    private static Node? Match(Node node, string path) =>
        !path.StartsWith(node.Name, StringComparison.Ordinal) ? null
        : path.Length == node.Name.Length ? node
        : path[node.Name.Length] == '/' ? node.TryChild(path.AsSpan(node.Name.Length + 1))
        : null;

    private static bool AnyTagged(Node parent, string tag)
    {
        foreach (var node in parent.ChildList)
        {
            if (node.IsActive && (node.Tag == tag || AnyTagged(node, tag)))
            {
                return true;
            }
        }

        return false;
    }

    private void RemoveDue()
    {
        var removed = false;
        for (var i = 0; i < _removals.Count; i++)
        {
            if (_removals[i].Tick <= Ticks && _removals[i].Node.Exists())
            {
                _removals[i].Node.RemoveNow();
                removed = true;
            }
        }

        if (removed)
        {
            ForgetRemoved();
        }
    }

    private void RemoveTopLevel(Predicate<Node> which)
    {
        Root.ChildList.FindAll(which).ForEach(node => node.RemoveNow());
        ForgetRemoved();
    }

    private void ForgetRemoved()
    {
        _removals.RemoveAll(static removal => removal.Node.IsRemoved);
        _running.RemoveAll(static component => component.Node.IsRemoved);
    }

    // The new scene starts at once, so that it is never drawn before it has hidden its prompts.
    private void ChangeScene()
    {
        if (_nextScene is null)
        {
            return;
        }

        RemoveTopLevel(static node => !node.SurvivesScenes);
        (SceneName, _nextScene) = (_nextScene, null);
        Guard(() => Root.AddTogether([.. Scenes[SceneName](this)]));
        StartPending();
    }
}
