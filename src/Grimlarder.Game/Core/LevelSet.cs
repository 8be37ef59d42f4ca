namespace Grimlarder.Game;

/// <summary>A run of levels with a progress record of its own. Both event kitchens play the one event set.</summary>
internal sealed class LevelSet(string suffix, int levels, string levelScreen)
{
    public static LevelSet Zombie { get; } = new("jombie", 45, SceneNames.ZombieLevels);

    public static LevelSet Vampire { get; } = new("vamp", 45, SceneNames.VampireLevels);

    public static LevelSet Event { get; } = new("Event", 25, SceneNames.EventLevels);

    public static IReadOnlyList<LevelSet> All { get; } = [Zombie, Vampire, Event];

    public int Levels => levels;

    public string LevelScreen => levelScreen;

    public string UnlockKey { get; } = $"isUnlockMode1_{suffix}";

    public string StarsKey { get; } = $"starM1_{suffix}";

    public string TotalStarsKey { get; } = $"{suffix}_totalStars";

    public override string ToString() => suffix;
}
