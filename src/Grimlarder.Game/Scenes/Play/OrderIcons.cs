using static Grimlarder.Game.Props;

namespace Grimlarder.Game;

/// <summary>The order icons, drawn from the same pieces as what they ask for.</summary>
internal static class OrderIcons
{
    public const int PlainOctopus = 0;
    public const int Balloon = 24;

    // The sauces of each of a food's eight item codes: none, red, green, yellow, and then their mixes.
    private static readonly int[][] Mixes = [[], [0], [1], [2], [0, 1], [0, 2], [1, 2], [0, 1, 2]];

    /// <summary>The icon for an item code, with the name and tag that serving looks for.</summary>
    public static Node Icon(Kitchen kitchen, int itemCode)
    {
        var (food, mix) = Math.DivRem(itemCode, Mixes.Length);
        return food < kitchen.Foods.Length
            ? Dishes.Dish(kitchen, kitchen.Foods[food], Mixes[mix].Select(sauce => kitchen.Sauces[sauce])).Scaled(0.63f).Tagged(Tags.Order)
            : Others(kitchen).ElementAt(itemCode - kitchen.Foods.Length * Mixes.Length);
    }

    private static IEnumerable<Node> Others(Kitchen kitchen)
    {
        var favours = kitchen.Favours.Select(side => Small(side.Name, kitchen.Art(side.Name), side.Tag));
        var sweets = kitchen.Sweets.Select(side => Small(side.Name, kitchen.Art(side.Name), side.Tag));
        var soups = kitchen.Soups.Select(soup => Small(soup.Name, Dishes.SoupPicture(kitchen, soup)));
        var juices = Enumerable.Range(1, 3).Select(n => Small($"juice{n}", kitchen.Art($"juice{n}"), $"order+juice{n}"));
        return kitchen.IsVampireStyle
            ? sweets.Concat(soups).Append(Small("fryItem", kitchen.Art("fryItem"))).Concat(favours)
            : favours.Concat(sweets).Concat(juices).Concat(soups);
    }

    private static Node Small(string name, string picture, string tag = Tags.Order)
    {
        var size = Offset(68, -58);
        return new Node(name).Tagged(tag).With(new Sprite(picture, size.X, size.Y));
    }
}
