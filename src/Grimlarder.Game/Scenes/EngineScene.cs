/*
 * Builds the engine scene's nodes: a persistent screen for the engine, advertising and events, and
 * a Records node with one levelController for each LevelSet.
 */
namespace Grimlarder.Game;

internal static class EngineScene
{
    public static IEnumerable<Node> Build(World world) =>
    [
        Ui.Screen("Engine", Layer.Persistent).With(new plinthar_engine()).With(AdViews.OnEngine(world)).With(EventViews.OnEngine(world)),
        new Node("Records").With(new manager(), new setAllKeys(ZombieKeys.Defaults), new setAllKeys(VampKeys.Defaults))
            .With(LevelSet.All.Select(set => new levelController(set))),
        .. DownloadViews.InFirstScene(world),
    ];
}
