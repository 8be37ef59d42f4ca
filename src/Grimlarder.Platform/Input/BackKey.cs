namespace Grimlarder.Platform;

/// <summary>Answers the back key. Only the frontmost shown node with one of these hears a press.</summary>
public sealed class BackKey(Action onBack) : Component
{
    /// <summary>For a page that keeps the key from what is behind it.</summary>
    public static BackKey Swallow() => new(static () => { });

    internal override bool TakesSteps => false;

    internal void Press() => onBack();
}
