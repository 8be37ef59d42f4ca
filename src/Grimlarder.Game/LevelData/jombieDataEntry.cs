namespace Grimlarder.Game;

/// <summary>The zombie restaurant's table. Its dishes are octopus, fish and mashroom.</summary>
internal class jombieDataEntry(LevelSet set) : LevelTable(set)
{
    private const int FirstSide = 24, FirstJuice = 29, FirstSoup = 32;

    /// <summary>The sauced mixes, in the order in which they are shared out.</summary>
    private static readonly int[] SaucedMixes = [1, 4, 6, 7, 2, 5, 3];

    /// <summary>How far apart the codes of the dishes that share a total are.</summary>
    protected virtual int DishStep => Mixes;

    protected override levelDefinition Row(int level) => LevelRows.Zombie[level - 1];

    protected override IEnumerable<(int Code, int Count)> Items(levelDefinition row) =>
    [
        .. ShareOut(row.Mains[0], row.Dishes, 0, DishStep),
        .. ShareOut(row.Soup, row.Soups, FirstSoup),
        .. SaucedMixes.SelectMany(mix => ShareOut(row.Mains[mix], row.Dishes, mix, DishStep)),
        .. ShareOut(row.Juice, row.Juices, FirstJuice),
        .. row.Sides.Select((count, side) => (FirstSide + side, count)),
    ];

    protected override int[] Split(int val, int noofparts) => DrawShares(val, noofparts);
}

/// <summary>The zombie-style event kitchen's table. It has no fish, and what two kinds share they share by halves.</summary>
internal sealed class DataEntry_Event() : jombieDataEntry(LevelSet.Event)
{
    protected override int DishStep => 2 * Mixes;

    protected override levelDefinition Row(int level)
    {
        var row = LevelRows.Event[level - 1];
        return row with { Seconds = row.Seconds + (level >= 10 ? 70 : 50) };
    }

    protected override int[] Split(int val, int noofparts) => noofparts == 2 ? [val / 2, val - val / 2] : base.Split(val, noofparts);
}
