/*
 * Puts the table that LevelTable.Of gives for a kitchen on one node.
 */
namespace Grimlarder.Game;

internal static class LevelHud
{
    public static IEnumerable<Node> Build(World world, Kitchen kitchen) => [new Node("levelLoader").With(LevelTable.Of(kitchen))];
}
