using System.Diagnostics.CodeAnalysis;

namespace Grimlarder.Platform;

/// <summary>A named object of a scene, with children and components. A template is a function that builds one.</summary>
public sealed partial class Node(string name, float x = 0, float y = 0) : Element
{
    public const string Untagged = "Untagged";

    internal readonly List<Node> ChildList = [];
    internal readonly List<Component> ComponentList = [];

    public string Name { get; set; } = name;

    public string Tag { get; set; } = Untagged;

    public Node? Parent { get; private set; }

    public IReadOnlyList<Node> Children => ChildList;

    public string Path => Parent?.Parent is null ? Name : $"{Parent.Path}/{Name}";

    /// <summary>The child at a path such as "order/order1", shown or hidden.</summary>
    public Node this[string path] => TryChild(path) ?? throw new KeyNotFoundException($"'{Path}' has no child '{path}'.");

    public Sprite Sprite => Get<Sprite>();

    public Collider Collider => Get<Collider>();

    public Animator Animator => Get<Animator>();

    /// <summary>The text of this node's label.</summary>
    public string Text
    {
        get => Get<Label>().Text;
        set => Get<Label>().Text = value;
    }

    /// <summary>Adds children and components. A null is passed over, so that a part can be optional.</summary>
    public Node With(params IEnumerable<Element?> elements)
    {
        foreach (var element in elements)
        {
            if (element is Node child)
            {
                Add(child);
            }
            else if (element is Component component)
            {
                component.Node = this;
                ComponentList.Add(component);
                component.Sync();
            }
        }

        return this;
    }

    /// <summary>Makes a node the last child of this one, at its present local position, and returns it.</summary>
    public Node Add(Node child)
    {
        child.Parent?.ChildList.Remove(child);
        child.Parent = this;
        ChildList.Add(child);
        child.Refresh();
        return child;
    }

    /// <summary>Changes parent, keeping the position and size in the view. With no parent it goes to the top level.</summary>
    public void MoveUnder(Node? parent)
    {
        var (position, scale) = (Position, Scale);
        (parent ?? World.Root).Add(this);
        Position = position;
        LocalScale = scale / Parent!.Scale;
    }

    public Node? TryChild(ReadOnlySpan<char> path)
    {
        var slash = path.IndexOf('/');
        var first = slash < 0 ? path : path[..slash];
        foreach (var child in ChildList)
        {
            if (first.SequenceEqual(child.Name))
            {
                return slash < 0 ? child : child.TryChild(path[(slash + 1)..]);
            }
        }

        return null;
    }

    public T Get<T>() where T : class => TryGet<T>() ?? throw new KeyNotFoundException($"'{Path}' has no {typeof(T).Name}.");

    public T? TryGet<T>() where T : class
    {
        foreach (var component in ComponentList)
        {
            if (component is T found)
            {
                return found;
            }
        }

        return null;
    }

    /// <summary>The nearest such component on this node or above it.</summary>
    public T? TryGetAbove<T>() where T : class => TryGet<T>() ?? Parent?.TryGetAbove<T>();

    /// <summary>Every node below this one, shown or hidden, in hierarchy order.</summary>
    public IEnumerable<Node> Descendants() => ChildList.SelectMany(child => child.Descendants().Prepend(child));

    public override string ToString() => Path;
}

public static class NodeHandles
{
    /// <summary>Whether a reference still leads to an object: it reads as absent once that has been removed.</summary>
    public static bool Exists([NotNullWhen(true)] this Node? node) => node is { IsRemoved: false };
}
