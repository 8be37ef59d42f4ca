/*
 * Builds a store screen that holds only the map picture, fading in over 0.3 seconds, alongside a
 * sound player.
 */
namespace Grimlarder.Game;

internal static class StoreScene
{
    public static IEnumerable<Node> Build(World world, LevelSet set) => [Widgets.SoundPlayer(), Panel(world, set)];

    public static Node Panel(World world, LevelSet set) => Ui.Screen("Panel_store", Layer.Prompt + 50).With(
        new Node("extra").With(new Sprite("home/map"), new Tween(new Pose { Alpha = 0 }, 0.3f)));
}
