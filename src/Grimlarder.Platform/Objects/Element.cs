namespace Grimlarder.Platform;

/// <summary>Something that a node can hold: a child <see cref="Node"/> or a <see cref="Component"/>.</summary>
public abstract class Element
{
    private protected Element()
    {
    }
}
