/*
 * Yields a lone sound player, whatever the world and level set.
 */
namespace Grimlarder.Game;

internal static class LevelSelectScene
{
    public static IEnumerable<Node> Build(World world, LevelSet set) => [Widgets.SoundPlayer()];
}
