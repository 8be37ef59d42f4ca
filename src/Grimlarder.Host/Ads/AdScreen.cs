namespace Grimlarder.Host;

/// <summary>The life of a full-screen ad, under which game time stands still.</summary>
/// <param name="seconds">How long a video runs; null for an ad that stays until it is closed.</param>
internal sealed class AdScreen(int? seconds) : Component
{
    /// <summary>The name of every full-screen ad's node, and of its close button.</summary>
    public const string NodeName = "fullScreenAd", CloseButton = "closeAd";

    private int _steps;

    /// <summary>It has left the screen; true if it ran to its end.</summary>
    public event Action<bool>? Ended;

    public event Action? Removed;

    /// <summary>The share of a video that has been played.</summary>
    public float Progress => (float)_steps / (seconds * World.StepsPerSecond) ?? 0;

    /// <summary>The node of an ad with this content, which takes every press and the back key.</summary>
    public Node Showing(bool canClose, Vector2 corner, params IEnumerable<Element?> content) =>
        new Node(NodeName).With(this, new TimeHold(), Ui.Blocker(), BackKey.Swallow()).With(content).With(
            canClose ? Ui.RoundButton(CloseButton, "close", corner.X, corner.Y, Close, "red").With(new BackKey(Close)) : null);

    public void Close() => End(watched: false);

    protected override void OnRemove() => Removed?.Invoke();

    protected override void OnFrame()
    {
        if (++_steps == seconds * World.StepsPerSecond)
        {
            End(watched: true);
        }
    }

    private void End(bool watched)
    {
        Node.Hidden().Remove();
        Ended?.Invoke(watched);
    }
}
