namespace Grimlarder.Game;

/// <summary>The progress through one level set. Entry i of each array is level i + 1.</summary>
internal sealed class LevelProgress(LevelSet set)
{
    public bool[] isUnlockMode1 { get; private set; } = new bool[set.Levels];

    /// <summary>The best star count of each level.</summary>
    public int[] starM1 { get; private set; } = new int[set.Levels];

    /// <summary>The level being played, from 1; 0 when none is.</summary>
    public int currentLevel { get; set; }

    /// <summary>Reads the arrays, storing first-run ones and fitting any of the wrong length, and raises the star total.</summary>
    public void Load(Preferences prefs)
    {
        isUnlockMode1 = Fit(prefs.GetBoolArray(set.UnlockKey) is { Length: > 0 } stored ? stored : [true]);
        starM1 = Fit(prefs.GetIntArray(set.StarsKey));
        Save(prefs);
    }

    public void Save(Preferences prefs)
    {
        prefs.SetBoolArray(set.UnlockKey, isUnlockMode1);
        prefs.SetIntArray(set.StarsKey, starM1);
        prefs.SetInt(set.TotalStarsKey, Math.Max(prefs.GetInt(set.TotalStarsKey), starM1.Sum()));
        prefs.SetInt(Counters.ThreeStarLevels, LevelSet.All.Sum(each => prefs.GetIntArray(each.StarsKey).Take(each.Levels).Count(stars => stars == 3)));
    }

    private T[] Fit<T>(T[] entries)
    {
        Array.Resize(ref entries, set.Levels);
        return entries;
    }

    internal sealed class OfAllSets
    {
        private readonly Dictionary<LevelSet, LevelProgress> _records = LevelSet.All.ToDictionary(each => each, each => new LevelProgress(each));

        public LevelProgress this[LevelSet each] => _records[each];
    }
}

/// <summary>Loads a set's progress. It forgets the level being played, so no play scene carries one.</summary>
internal sealed class levelController(LevelSet set) : GameComponent
{
    protected override void OnCreate()
    {
        var progress = World.Progress(set);
        progress.currentLevel = 0;
        progress.Load(Prefs);
    }
}
