/*
 * Adds no nodes or elements, and enters the vampire world by loading its level scene at once.
 */
namespace Grimlarder.Game;

internal static class DownloadViews
{
    public static IEnumerable<Node> InFirstScene(World world) => [];

    public static IEnumerable<Element> OnScreenRoot(World world) => [];

    public static void EnterVampireWorld(World world) => world.LoadScene(SceneNames.VampireLevels);
}
