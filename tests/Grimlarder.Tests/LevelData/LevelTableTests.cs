/*
 * Checks the level tables in two stages: the row that LevelTable.InPlay gives for a level, and the
 * orders and items that a LevelTable deals from it. Deal puts a fresh table into the world, sets
 * the current level and runs the dealing, and the tests then count item codes in the result.
 * Expected figures are either written out per level or taken from the row itself.
 */
namespace Grimlarder.Tests;

public sealed class LevelTableTests
{
    [Theory]
    [InlineData(SceneNames.ZombieRestaurant, 1, 295, 72)]
    [InlineData(SceneNames.ZombieRestaurant, 45, 4984, 357)]
    [InlineData(SceneNames.VampireRestaurant, 1, 392, 52)]
    [InlineData(SceneNames.VampireRestaurant, 24, 8950, 513)]
    [InlineData(SceneNames.VampireRestaurant, 25, 9406, 391)]
    [InlineData(SceneNames.VampireEvent, 25, 9406, 391)]
    [InlineData(SceneNames.ZombieEvent, 9, 3486, 162)]
    [InlineData(SceneNames.ZombieEvent, 10, 3547, 191)]
    public void EachTableAdjustsItsRowsForPlay(string scene, int level, int target, int seconds)
    {
        var row = LevelTable.InPlay(Levels.KitchenOf(scene), level);

        Assert.Equal((target, seconds), (row.Target, row.Seconds));
    }

    [Fact]
    public void EveryLevelDealsExactlyItsRowHoweverItIsSharedOut()
    {
        using var rig = new Rig().Launch();
        foreach (var kitchen in Kitchen.All)
        {
            for (var level = 1; level <= kitchen.Set.Levels; level++)
            {
                var (row, table) = (LevelTable.InPlay(kitchen, level), Deal(rig, kitchen, level));
                var mains = table.custItemNO.Where(code => code < 24).ToList();

                // An entry of custOrderNO is the order's length less one, so sizes 0, 1 and 2
                // stand for orders of one, two and three items.
                Assert.Equal(row.OrderSizes, Enumerable.Range(0, 3).Select(size => table.custOrderNO.Count(each => each == size)));
                // Main dishes are codes 0 to 23, three runs of the same eight mixes: codes 1, 9
                // and 17 all count towards mix 1. How a mix is split among the runs is left open
                // here.
                Assert.Equal(row.Mains, Enumerable.Range(0, 8).Select(mix => mains.Count(code => code % 8 == mix)));
                Assert.Equal(row.Soup + row.Juice + row.Sides.Sum(), table.custItemNO.Count - mains.Count);
                Assert.All(table.custItemNO, code => Assert.InRange(code, 0, kitchen.IsVampireStyle ? 31 : 33));
            }
        }
    }

    // Each figure is code:count, for the items whose number is not left to chance.
    [Theory]
    [InlineData(SceneNames.ZombieRestaurant, 11, "0:5 1:7 8:0 24:6 25:8 26:0 28:5 32:8 33:0")]
    [InlineData(SceneNames.ZombieRestaurant, 19, "0:0 8:1 16:0 29:3 30:0 31:0")]
    [InlineData(SceneNames.ZombieRestaurant, 33, "0:0 8:0 16:1 27:7 31:0")]
    [InlineData(SceneNames.ZombieEvent, 1, "0:1 8:0 16:2 1:3 17:3 2:2 18:3 32:0 33:1")]
    [InlineData(SceneNames.VampireRestaurant, 17, "16:0 24:5 25:15 26:0 27:25 28:0 30:20 31:5")]
    [InlineData(SceneNames.VampireRestaurant, 32, "0:1 1:1 2:1 8:0 16:0")]
    public void TotalsGoToTheRightItems(string scene, int level, string counts)
    {
        using var rig = new Rig().Launch();

        var deck = Deal(rig, Levels.KitchenOf(scene), level).custItemNO;

        var codes = counts.Split(' ').Select(pair => int.Parse(pair.Split(':')[0]));
        // The counts are rebuilt in the same text form as the input, so a failure shows all the
        // figures at once.
        Assert.Equal(counts, string.Join(' ', codes.Select(code => $"{code}:{deck.Count(each => each == code)}")));
        // The deck must not come out sorted by code, which shows that the items are shuffled after
        // being counted out.
        Assert.NotEqual(deck.Order(), deck);
    }

    private static LevelTable Deal(Rig rig, Kitchen kitchen, int level)
    {
        var table = LevelTable.Of(kitchen);
        rig.World.Spawn(new Node("table").With(table));
        // levelDetails_mode1 takes no argument and deals for the kitchen's current level, so that
        // has to be set before the call.
        rig.World.Progress(kitchen.Set).currentLevel = level;
        table.levelDetails_mode1();
        return table;
    }
}
