namespace Grimlarder.Game;

/// <summary>The order bubble. When it is first shown it draws an order from the level's decks and makes its icons.</summary>
internal sealed class customerOrder : KitchenComponent
{
    private const int MostItems = 3;

    public Node[] Icons { get; private set; } = [];

    protected override void OnCreate()
    {
        var table = World.Find("levelLoader").Get<LevelTable>();
        int[] codes = Tutorial.FixedOrder is { } taught
            ? [taught]
            : [.. Enumerable.Range(0, Math.Min(Draw(table.custOrderNO) + 1, MostItems)).Select(_ => Draw(table.custItemNO))];
        Icons = [.. codes.Select((code, i) => Node.Add(OrderIcons.Icon(Kitchen, code).At(Node[$"order{i + 1}"].LocalPosition)))];
    }

    // The decks of some levels run out, and then give 0: one item, and the plain first food.
    private static int Draw(List<int> deck)
    {
        if (deck is not [var top, ..])
        {
            return 0;
        }

        deck.RemoveAt(0);
        return top;
    }
}
