namespace Grimlarder.Game;

internal sealed class StoreVisit
{
    /// <summary>The store scene was opened from a level select screen, and returns to it when it closes.</summary>
    public bool isFromLevelScreen { get; set; }
}
