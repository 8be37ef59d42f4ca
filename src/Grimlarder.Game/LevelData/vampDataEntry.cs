namespace Grimlarder.Game;

/// <summary>The vampire restaurant's table. Its dishes are pork, lobster and sausage.</summary>
internal class vampDataEntry(LevelSet set) : LevelTable(set)
{
    private const int FirstSoup = 27;

    /// <summary>The three candies, the fried portion and the bat.</summary>
    private static readonly int[] SideCodes = [24, 25, 26, 30, 31];

    protected override levelDefinition Row(int level)
    {
        var row = LevelRows.Vampire[level - 1];
        return row with { Target = row.Target / 2, Seconds = row.Seconds - (level >= 25 ? 140 : 0) };
    }

    protected override IEnumerable<(int Code, int Count)> Items(levelDefinition row) =>
    [
        .. row.Mains.SelectMany((total, mix) => ShareOut(total, row.Dishes, mix, Mixes)),
        .. ShareOut(row.Soup, row.Soups, FirstSoup),
        .. SideCodes.Zip(row.Sides),
    ];

    // Here it is the first kind that takes what is left.
    protected override int[] Split(int val, int noofparts) => [.. DrawShares(val, noofparts).Reverse()];
}

/// <summary>The vampire-style event kitchen plays the restaurant's first rows.</summary>
internal sealed class DataEntry_vEvent() : vampDataEntry(LevelSet.Event)
{
    protected override void OnRowLoaded(int level, levelDefinition row)
    {
        World.Log.Info($"manager.levelTarget before...{LevelRows.Vampire[level - 1].Target}");
        World.Log.Info($"manager.levelTarget after...{row.Target}");
    }
}
