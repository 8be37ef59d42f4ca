namespace Grimlarder.Game;

/// <summary>Which items the player's progress still holds back. An item that was once unlocked stays so.</summary>
internal sealed class ItemLocks
{
    private readonly HashSet<StoreItem> _locked;

    /// <summary>Counts the restaurant's unlocked levels and stores what they unlock.</summary>
    public ItemLocks(World world, storeCatalogue catalogue)
    {
        var progress = world.Progress(catalogue.Set);
        progress.Load(world.Prefs);
        countMode1_levelUnlock = progress.isUnlockMode1.Count(isUnlocked => isUnlocked);

        // An entry for each lockable item in order of level. Whatever the key's name says, true is unlocked.
        var key = $"isitems_locked_{catalogue.Set}";
        var lockable = catalogue.Items.Where(item => item.Level > 0).OrderBy(item => item.Level).ToList();
        var isitems_locked = world.Prefs.GetBoolArray(key);
        _locked = [.. lockable.Where((item, k) => item.Level > countMode1_levelUnlock && !isitems_locked.ElementAtOrDefault(k))];
        world.Prefs.SetBoolArray(key, lockable.Select(item => !IsLocked(item)));
    }

    /// <summary>The number of unlocked levels.</summary>
    public int countMode1_levelUnlock { get; }

    public bool IsLocked(StoreItem item) => _locked.Contains(item);
}
