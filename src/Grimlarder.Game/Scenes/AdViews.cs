namespace Grimlarder.Game;

internal static class AdViews
{
    public static IEnumerable<Element> OnEngine(World world) => [new AdEngine()];

    public static IEnumerable<Element> OnHomePage(World world) => [];

    public static Node VideoButton(string name, float x, float y) => new(name, x, y);
}
