namespace Grimlarder.Game;

/// <summary>
/// A dispenser: it keeps one item ready and makes the next when that is gone, as long as there is stock. Its
/// child "look" is what the player sees of it, and one with stock shows the number in its child "stock".
/// </summary>
internal sealed class generateMainToppings(Func<Node> template, string? stockKey = null) : KitchenComponent
{
    private const float Faded = 0.3f;

    private Node? _item;
    private int _shownStock = -1;

    /// <summary>Its picture is the one item itself, so it fades while that is being carried.</summary>
    public bool IsSingle { get; init; }

    private Node Look => field ??= Node["look"];

    protected override void OnFrame()
    {
        var stock = stockKey is null ? 1 : Math.Max(0, Prefs.GetInt(stockKey));
        if (stock > 0 && !_item.Exists())
        {
            _item = World.Spawn(template().At(Node.Position));
        }

        Look.Alpha = stock == 0 || (IsSingle && _item!.Sprite.Enabled) ? Faded : 1;
        if (stockKey is not null && stock != _shownStock)
        {
            _shownStock = stock;
            Node["stock"].Text = $"{stock}";
        }
    }
}
