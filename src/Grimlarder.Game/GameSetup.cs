/*
 * Prepares a world for play by providing its services, registering a builder under each scene's
 * name and then loading the engine scene. The store, level and play scenes share builders, told
 * apart by the set or kitchen that each lambda captures.
 */
namespace Grimlarder.Game;

public static class GameSetup
{
    /// <summary>Gives a world the game's scenes, and asks for the first.</summary>
    public static void Install(World world)
    {
        world.Provide(new ConnectivityProbe(world));
        world.Provide(new Constants(world.Settings));

        var scenes = world.Scenes;
        var storePage = world.Settings.Address("STORE_PAGE");
        scenes[SceneNames.Engine] = w => EngineScene.Build(w, storePage);
        scenes[SceneNames.Home] = HomeScene.Build;
        scenes[SceneNames.OldHome] = HomeScene.Build;
        scenes[SceneNames.ZombieStore] = w => StoreScene.Build(w, LevelSet.Zombie);
        scenes[SceneNames.VampireStore] = w => StoreScene.Build(w, LevelSet.Vampire);
        foreach (var set in LevelSet.All)
        {
            scenes[set.LevelScreen] = w => LevelSelectScene.Build(w, set);
        }

        foreach (var kitchen in Kitchen.All)
        {
            scenes[kitchen.Scene] = w => PlayScene.Build(w, kitchen);
        }

        // Comes last, so that the builders are registered before a scene is asked for.
        world.LoadScene(SceneNames.Engine);
    }
}
