namespace Grimlarder.Game;

/// <summary>Shows the stations that are owned and the locks over the rest, at the start and whenever the store closes.</summary>
internal sealed class hideItems : GameComponent
{
    private readonly List<(Node Node, Predicate<Preferences> IsShown)> _rules = [];

    public Node Shows(Node node, Predicate<Preferences> when)
    {
        _rules.Add((node, when));
        return node.Hidden();
    }

    /// <summary>A station, and the lock that stands in its place until it is owned.</summary>
    public Node[] Either(Node station, Node locked, Predicate<Preferences> owned) => [Shows(station, owned), Shows(locked, prefs => !owned(prefs))];

    protected override void OnStart() => initialise_items();

    protected override void OnFrame()
    {
        if (Level.isStoreOpened)
        {
            Level.isStoreOpened = false;
            initialise_items();
        }
    }

    private void initialise_items() => _rules.ForEach(rule => rule.Node.Shown = rule.IsShown(Prefs));
}
