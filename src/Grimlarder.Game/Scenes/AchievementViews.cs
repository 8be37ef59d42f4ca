/*
 * Adds nothing to the home page, whatever world it is given.
 */
namespace Grimlarder.Game;

internal static class AchievementViews
{
    public static IEnumerable<Element> OnHomePage(World world) => [];
}
