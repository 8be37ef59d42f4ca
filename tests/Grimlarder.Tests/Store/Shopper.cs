namespace Grimlarder.Tests;

/// <summary>Ways into a store, for its tests.</summary>
internal static class Shopper
{
    public const string Coins = "total_cash1", CloseSorry = "sry_panel/prompt/no_btn";

    public static storeCatalogue Zombie => storeCatalogue.Of(LevelSet.Zombie);

    public static storeCatalogue Catalogue(string set) => storeCatalogue.Of(LevelSet.All.First(each => $"{each}" == set));

    /// <summary>A game on its home screen, with so many levels of a restaurant unlocked and nothing bought.</summary>
    public static Rig AtHome(storeCatalogue catalogue, int unlocked = 45, int coins = 100_000) => new Rig
    {
        Save = prefs =>
        {
            Saves.TutorialsDone(prefs);
            Saves.Reach(prefs, catalogue.Set, unlocked);
            Saves.Coins(prefs, coins);
        },
    }.ToHome();

    /// <summary>Opens the store's scene as it is after a tap on a level's card, or on none.</summary>
    public static Rig Visit(this Rig rig, storeCatalogue catalogue, int tappedLevel = 0)
    {
        rig.World.Progress(catalogue.Set).currentLevel = tappedLevel;
        return rig.Open(catalogue.Scene);
    }
}
