namespace Grimlarder.Game;

/// <summary>One layer of an item's picture. A picture without a folder is the restaurant's own.</summary>
internal sealed record Piece(string Picture, float X, float Y, float Scale)
{
    /// <summary>The piece is part of "icon2" to "icon6", which come or go with the units owned. 0 is always there.</summary>
    public int Unit { get; init; }

    /// <summary>The units that must be owned for it to show.</summary>
    public int From { get; init; }

    /// <summary>It stands in for a unit that is not owned yet.</summary>
    public bool IsCover { get; init; }

    public bool ShowsAt(int owned) => IsCover ? owned < Unit : owned >= From;
}

/// <summary>The items' pictures, put together from the kitchens' own. Each fills about 180 by 140 and stands on y = -65.</summary>
internal static class ItemArt
{
    public static Piece[] PlateStack { get; } =
        [.. Enumerable.Range(1, 6).Select(n => new Piece("plate", 0, -44 + 14 * n, 1.7f) { Unit = n == 1 ? 0 : n, From = n == 1 ? 0 : n })];

    public static Piece[] Stove { get; } =
    [
        new("store_stove", 0, -14, 0.84f),
        .. Enumerable.Range(1, 6).Select(n => OnStove("pan", n, 0, 0.74f)),
        OnStove("octopus_ready", 1, 12, 0.8f),
        .. Enumerable.Range(2, 5).Select(n => OnStove("kitchen/lock", n, 3, 0.75f) with { Unit = n, IsCover = true }),
    ];

    /// <summary>The dispensers that are owned, and the next one on sale.</summary>
    public static Piece[] Dispensers { get; } = [.. Dispenser(2, -58, 2, 1.1f), .. Dispenser(3, 58, 2, 1.1f), .. Dispenser(1, 0, -2, 1.35f)];

    public static Piece[] Fryer { get; } = [new("fryer", -14, 8, 1.45f), new("fryItem", 52, -44, 1.35f)];

    public static Piece[] Alone(string picture, float scale, float y) => [new(picture, 0, y, scale)];

    public static Piece[] Dish(string food) => [new("plate", 0, -22, 2.15f), new($"{food}_plated", 0, 4, 2.35f)];

    public static Piece[] Sauce(string sauce) => [new($"{sauce}_bottle", -20, -4, 1.8f), new(sauce, 44, -46, 2)];

    public static Piece[] Sweets(int n) => [new($"candy{n}", -50, -18, 1.6f), new($"candy{n}", 50, -18, 1.6f), new($"candy{n}", 0, -10, 2.6f)];

    public static Piece[] Soup(int n) => [new($"bowl{n}", 0, -14, 3.2f), new("kitchen/steam", -30, 48, 0.9f), new("kitchen/steam", -8, 62, 0.6f)];

    public static Piece[] Bowls(int n) => [new($"bowl{n}_empty", -34, -16, 2.2f), new($"bowl{n}", 30, -32, 2.2f)];

    public static Piece[] Boiler(int n, float scale) =>
        [new($"boiler{n}", -10, 4, scale), new($"boiler{n}_soup", -10, 4, scale), new($"bowl{n}", 56, -48, 1.25f)];

    private static Piece OnStove(string picture, int place, float lift, float scale) =>
        new(picture, ((place - 1) % 3 - 1) * 59, (place <= 3 ? 10 : -25) + lift, scale);

    private static Piece[] Dispenser(int n, float x, float y, float scale)
    {
        var body = new Piece($"dispenser{n}", x, y, scale) { Unit = n == 1 ? 0 : n, From = n - 1 };
        return [body, body with { Picture = $"juice{n}", Y = y - 24 * scale, Scale = 0.8f * scale }];
    }
}
