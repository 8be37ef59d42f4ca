/*
 * Builds the card that stands for an item in the store's list, with a thumbnail, a name and a foot
 * for pips, price or tick. Card reads the lock once and passes it on, so that the collider,
 * picture, name colour and lock notice agree.
 */
namespace Grimlarder.Game;

internal sealed partial class StoreItemViews
{
    public const float CardWidth = 124, CardHeight = 122;

    /// <summary>
    /// The pips, price and tick share this height and centre, so they would overlap if shown
    /// together.
    /// </summary>
    private const float FootY = -42;

    private Node Card(StoreItem item, Action<Node> onPress)
    {
        var isLocked = locks.IsLocked(item);
        // An item without an upgrade has no steps, which leaves its upgrade_data node empty.
        var steps = item.Upgrade?.Prices.Length ?? 0;
        // At scale 0.85 the pips are 17 apart, so starting at -8.5 for each step after the first
        // centres them: three stand at -17, 0 and 17.
        return Ui.Frame(item.ListName, storeItemObject.unselected_btnImg, 0, 0, CardWidth, CardHeight).With(
                new Collider(CardWidth, CardHeight) { Enabled = !isLocked },
                new Button(onPress),
                Thumbnail(item, isLocked),
                Ui.Text("item_name", item.Words.Name.In(language), 0, 39, CardWidth - 16, 29, 13, isLocked ? Rgb.Lilac : Rgb.Cream),
                new Node("upgrade_data", 0, FootY).With(Pips("upgrade_level", steps, -8.5f * (steps - 1), 0, 0.85f)),
                new Node("price", 0, FootY).With(
                    Ui.Picture("coin", "ui/coin", -22, 0, 0.55f),
                    Ui.Text("amount", "", 14, 0, 48, 18, 14, align: Align.Left)),
                Ui.Picture("done", "ui/tick", 0, FootY, 0.65f))
            .With(isLocked ? lockedScreenMode1_island3language(item.Level) : []);
    }

    /// <summary>The item with all its units, or its shadow under a padlock.</summary>
    private Node Thumbnail(StoreItem item, bool isLocked)
    {
        var art = item.Art.Where(piece => !piece.IsCover);
        return isLocked
            ? new Node("icon_bg", 0, 5).With(Picture(art, Rgb.Hex(0x6a5a8c)).Scaled(0.28f), Ui.Picture("lock", "ui/lock", 26, -3, 0.7f))
            : new Node("icon_bg", 0, -5).With(Picture(art).Scaled(0.39f));
    }

    /// <summary>The words on a locked card. The name of the restaurant, where there is one, takes a third line.</summary>
    private IEnumerable<Node?> lockedScreenMode1_island3language(int level)
    {
        // Without a restaurant name the two lines are at -26 and -41; with one, the three are at
        // -20, -33 and -46.
        var (top, pitch) = catalogue.Cafe is null ? (-26, 15) : (-20, 13);
        return
        [
            Ui.Text("lockedLabel", store_language.UnlocksIn.In(language), 0, top, CardWidth - 16, 14, 11),
            Ui.Text("lockedLabel2", LevelLine(level), 0, top - pitch, CardWidth - 16, 16, 13, Rgb.Gold),
            catalogue.Cafe is { } cafe ? Ui.Text("lockedLabel3", cafe.In(language), 0, top - 2 * pitch, CardWidth - 16, 14, 11, Rgb.Lilac) : null,
        ];
    }
}
