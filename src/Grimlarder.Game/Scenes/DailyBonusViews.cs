/*
 * Gives the screen root no elements, whatever world is passed.
 */
namespace Grimlarder.Game;

internal static class DailyBonusViews
{
    public static IEnumerable<Element> OnScreenRoot(World world) => [];
}
