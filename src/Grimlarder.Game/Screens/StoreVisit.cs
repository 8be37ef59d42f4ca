namespace Grimlarder.Game;

internal sealed class StoreVisit
{
    /// <summary>The store scene was opened from a level select screen, and returns to it when it closes.</summary>
    public bool isFromLevelScreen { get; set; }

    /// <summary>Marks the save on leaving the vampire level screen, or a store for home. The mark is always the same.</summary>
    public static void MarkIsland(Preferences prefs) => prefs.SetInt("islandNo_open", 5);
}
