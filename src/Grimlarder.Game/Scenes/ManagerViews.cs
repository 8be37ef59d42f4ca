/*
 * Contributes nothing to the home page: its list is empty.
 */
namespace Grimlarder.Game;

internal static class ManagerViews
{
    public static IEnumerable<Element> OnHomePage(World world) => [];
}
