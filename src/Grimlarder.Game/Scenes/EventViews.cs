/*
 * Gives the engine an internet check and the home page nothing.
 */
namespace Grimlarder.Game;

internal static class EventViews
{
    public static IEnumerable<Element> OnEngine(World world) => [new InternetCheck()];

    public static IEnumerable<Element> OnHomePage(World world) => [];
}
