using System.Runtime.InteropServices;

namespace Grimlarder.Game;

/// <summary>The level table on "levelLoader", with the two shuffled decks that customers order from.</summary>
internal abstract class LevelTable(LevelSet set) : GameComponent
{
    /// <summary>The item code of a main dish is its kind times this, plus its sauce mix.</summary>
    protected const int Mixes = 8;

    /// <summary>Order sizes: 0, 1 or 2 for one, two or three items.</summary>
    public List<int> custOrderNO { get; } = [];

    /// <summary>Item codes.</summary>
    public List<int> custItemNO { get; } = [];

    public static LevelTable Of(Kitchen kitchen) => kitchen.Scene switch
    {
        SceneNames.ZombieRestaurant => new jombieDataEntry(LevelSet.Zombie),
        SceneNames.ZombieEvent => new DataEntry_Event(),
        SceneNames.VampireRestaurant => new vampDataEntry(LevelSet.Vampire),
        _ => new DataEntry_vEvent(),
    };

    /// <summary>A level's row, from 1, with the target and the time that hold in play.</summary>
    public static levelDefinition InPlay(Kitchen kitchen, int level) => Of(kitchen).Row(level);

    /// <summary>Puts the row of the level being played into the shared record, and builds the decks from it. No row, no change.</summary>
    public void levelDetails_mode1()
    {
        var level = World.Progress(set).currentLevel;
        if (level < 1 || level > set.Levels)
        {
            return;
        }

        var row = Row(level);
        OnRowLoaded(level, row);
        (Manager.levelTarget, Manager.totalCustomers) = (row.Target, row.Customers);
        (Manager.levelTimeMint, Manager.levelTimeSec) = Math.DivRem(row.Seconds, 60);

        var items = Items(row).OrderBy(item => item.Code).ToList();
        Deal(custOrderNO, row.OrderSizes.Index());
        Deal(custItemNO, items);
    }

    protected abstract levelDefinition Row(int level);

    protected virtual void OnRowLoaded(int level, levelDefinition row)
    {
    }

    /// <summary>How many of each item the level's customers ask for.</summary>
    protected abstract IEnumerable<(int Code, int Count)> Items(levelDefinition row);

    /// <summary>Divides a total between two or three kinds of item.</summary>
    protected abstract int[] Split(int val, int noofparts);

    /// <summary>Shares a total among the kinds whose codes are <paramref name="step"/> apart.</summary>
    protected IEnumerable<(int Code, int Count)> ShareOut(int total, int kinds, int firstCode, int step = 1) =>
        (kinds > 1 ? Split(total, kinds) : [total]).Select((count, kind) => (firstCode + kind * step, count));

    /// <summary>Random shares of a total. Each is drawn below what is left, so the last is never empty.</summary>
    protected int[] DrawShares(int total, int parts)
    {
        var shares = new int[parts];
        for (var i = 0; i < parts - 1; i++)
        {
            total -= shares[i] = World.Random.Next(total);
        }

        shares[^1] = total;
        return shares;
    }

    private void Deal(List<int> deck, IEnumerable<(int Card, int Count)> cards)
    {
        deck.AddRange(cards.SelectMany(each => Enumerable.Repeat(each.Card, each.Count)));
        World.Random.Shuffle(CollectionsMarshal.AsSpan(deck));
    }
}
