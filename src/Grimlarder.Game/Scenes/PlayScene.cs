/*
 * Lists a play scene's elements; the kitchen affects only the HUD, not the backdrops.
 */
namespace Grimlarder.Game;

internal static class PlayScene
{
    public static IEnumerable<Node> Build(World world, Kitchen kitchen) => [Widgets.SoundPlayer(), .. LevelHud.Build(world, kitchen), Widgets.Backdrop("zombie/wall"), Widgets.Backdrop("zombie/counter")];
}
