/*
 * Turns a StoreItem into a storeItemObject that pairs its detail pane with its list card. Captions
 * are fixed in the language given at construction, so a change of language needs new objects.
 * Detail stacks a purchase row, an upgrade row or both, and the purchase row picks its words by
 * the kind of offer. The buttons call back into the shop with the item they were built for. Prices
 * and amounts start empty and pips unfilled, to be set later through the node names given here.
 */
namespace Grimlarder.Game;

/// <summary>Builds the two objects of a store item: its detail, with a row for each offer, and its card in the list.</summary>
internal sealed partial class StoreItemViews(store shop, storeCatalogue catalogue, ItemLocks locks, LanguageCode language)
{
    /// <summary>
    /// The pitch leaves a gap of 4 between two rows.
    /// </summary>
    private const float RowWidth = 364, RowHeight = 80, RowPitch = 84;
    /// <summary>
    /// The words span -132 to 58 and the 112-wide button starts at 62, so widening either one makes
    /// them meet.
    /// </summary>
    private const float WordsX = -37, WordsWidth = 190, ButtonX = 118;

    /// <summary>
    /// Where an item's detail node stands. Its children are placed relative to this point, the
    /// picture included.
    /// </summary>
    private static readonly Vector2 _plaque = new(208, 62);
    private static readonly Motion _arrive = Motions.From(new Pose { Scale = new Vector2(0.6f), Offset = new Vector2(0, -30) }, 0.35f, Motions.Overshoot);

    public storeItemObject Build(StoreItem item, Action<Node> onPress) => new(item, Detail(item), Card(item, onPress), locks.IsLocked(item));

    private static Node Row(string name, float y) => Ui.Frame(name, "ui/inset", 0, y, RowWidth, RowHeight);

    private static Node Glyph(string picture, float y) => Ui.Frame("glyph", picture, -154, y, 32, 32);

    private static Node PriceButton(string name, float y, string look, Action onClick) => Ui.Frame(name, look, ButtonX, y, 112, 50).With(
        new Collider(112, 50),
        new Button(onClick),
        Ui.Picture("coin", "ui/coin", -34, 2, 0.85f),
        Ui.Text("amount", "", 14, 2, 66, 28, 21));

    /// <summary>
    /// The names count from 1, so a prefix of "buy_level" and a count of 3 give buy_level1 to
    /// buy_level3. The left value is the centre of the first pip, and the pitch is 20 times the
    /// scale. The sequence is lazy and builds new nodes each time it is enumerated, so go through
    /// it once.
    /// </summary>
    private static IEnumerable<Node> Pips(string prefix, int count, float left, float y, float scale) => Enumerable.Range(0, count).Select(i =>
        Ui.Picture($"{prefix}{i + 1}", "ui/pip_empty", left + i * 20 * scale, y, scale).With(
            Ui.Picture("fill", "ui/pip").Hidden().With(new Animator(Motions.PopIn))));

    /// <summary>
    /// The first pip's centre is at -122, which is 10 in from the left edge of the words, and the
    /// pips are 26 apart.
    /// </summary>
    private static IEnumerable<Node> RowPips(string prefix, int count, float y) => Pips(prefix, count, WordsX - WordsWidth / 2 + 10, y - 19, 1.3f);

    private static Node Words(string name, string text, float y, float height = 38, float size = 14.5f) =>
        Ui.Text(name, text, WordsX, y, WordsWidth, height, size, align: Align.Left);

    /// <summary>
    /// The picture belongs on the pedestal, not the plaque, so the plaque's own position is
    /// subtracted: (-175, 34) less (208, 62) puts it at (-383, -28) within the node.
    /// </summary>
    private Node Detail(StoreItem item)
    {
        var hasTwoRows = item is { Purchase: not null, Upgrade: not null };
        // Gives 150 for one row and 234 for two; the title follows the top edge.
        var height = 66 + RowPitch * (hasTwoRows ? 2 : 1);
        // Two rows are centred at 33 and -51. A single row sits at -9 whichever offer it is,
        // because both values are then the same.
        var (upper, lower) = hasTwoRows ? (RowPitch / 2 - 9, -RowPitch / 2 - 9) : (-9, -9);
        return new Node(item.Name).At(_plaque).With(
                Picture(item.Art).At(StoreScene.Showcase - _plaque).With(new Animator(_arrive)),
                Ui.Frame("plaque", "ui/panel", 0, 0, 412, height),
                Ui.Title("item_name", item.Words.Name.In(language), height / 2 - 8, 350))
            .With(item.Purchase is { } purchase ? PurchaseRow(item, purchase, upper) : [])
            .With(item.Upgrade is { } upgrade ? UpgradeRow(item, upgrade, lower) : []);
    }

    /// <summary>
    /// Pieces with a unit number get names of their own, icon1 and up, so that they can be found
    /// singly; the rest share "piece". A picture name with a slash is taken as a full path, and one
    /// without, such as boiler2, is looked up in the catalogue's folder.
    /// </summary>
    private Node Picture(IEnumerable<Piece> art, Rgb? tint = null) => new Node("icon").With(art.Select(piece =>
        new Node(piece.Unit > 0 ? $"icon{piece.Unit}" : "piece", piece.X, piece.Y).Scaled(piece.Scale).With(
            new Sprite(piece.Picture.Contains('/') ? piece.Picture : $"{catalogue.Folder}/{piece.Picture}") { Tint = tint ?? Rgb.White })));

    /// <summary>
    /// An offer that is neither Units nor Stock falls to the one-off words, so a new kind of offer
    /// lands there unless it gets a case.
    /// </summary>
    private IEnumerable<Node> PurchaseRow(StoreItem item, Offer offer, float y) =>
    [
        Row("buy_row", y),
        PriceButton("buy_btn", y, Ui.Green, () => shop.Buy(item)),
        .. offer switch
        {
            Units units => UnitsWords(units, y),
            Stock => StockWords(y),
            _ => OneOffWords(item, y),
        },
    ];

    /// <summary>
    /// The glyph is a child of the description and shares its visibility, so the words' own x is
    /// taken off to keep it in the column at -154. The mark is moved from the button's column to
    /// the middle of the row.
    /// </summary>
    private IEnumerable<Node> OneOffWords(StoreItem item, float y) =>
    [
        Words("description", store_language.Description(item.Words, language), y, 66, 16).With(Glyph("ui/icon_store", 0).At(-154 - WordsX, 0)),
        Mark("Buy_btn_label", store_language.Bought, y).At(0, y - 16),
    ];

    /// <summary>
    /// The amount is centred 45 left of the words' centre, so its left edge meets theirs at -132.
    /// </summary>
    private IEnumerable<Node> StockWords(float y) =>
    [
        Glyph("ui/icon_store", y),
        Words("description", store_language.Quantity.In(language), y + 16, 22),
        Ui.Text("amount", "", WordsX - 45, y - 12, 100, 32, 27, Rgb.Gold, Align.Left),
        Ui.Text("batch", $"+{Stock.Batch}", 32, y + 1, 50, 28, 21, Rgb.Green, Align.Right),
    ];

    /// <summary>
    /// Makes a pip for each unit that can be owned, and a hidden notice for each level above 0; a
    /// unit with level 0 needs no notice.
    /// </summary>
    private IEnumerable<Node> UnitsWords(Units units, float y) =>
    [
        Glyph("ui/icon_plus", y),
        Words("Buy_description", "", y + 12),
        .. RowPips("buy_level", units.Most, y),
        Mark("Buy_btn_label", store_language.UnitsBought, y),
        .. units.Levels.Where(level => level > 0).Select(level => LockNotice(level, y)),
    ];

    /// <summary>
    /// The lock and the data stand in the same place, as two nodes that can be shown separately.
    /// Children use a y of 0 because their parent is already at the row's height. A Speed upgrade
    /// gets the clock and a lower text box than other upgrades.
    /// </summary>
    private IEnumerable<Node> UpgradeRow(StoreItem item, Ladder upgrade, float y) =>
    [
        Row("upgrade_row", y),
        new Node("upgrade_lock", 0, y) { Alpha = 0.35f }.With(Glyph("ui/icon_upgrade", 0), Ui.Picture("lock", "ui/lock")),
        new Node("upgrade_data", 0, y).With(RowPips("upgrade_level", upgrade.Prices.Length, 0)).With(
            Glyph(upgrade is Speed ? "ui/clock" : "ui/icon_upgrade", 0),
            Words("upgrade_description", store_language.MoreProfit.In(language), 12, upgrade is Speed ? 22 : 38),
            PriceButton("upgrade_btn", 0, Ui.Orange, () => shop.Upgrade(item)),
            Mark("upgraded", upgrade is Speed ? store_language.MachineUpgraded : store_language.FoodUpgraded, 0)),
    ];

    /// <summary>The word that takes a button's place, under a tick.</summary>
    private Node Mark(string name, Phrase word, float y) => Ui.Text(name, word.In(language), ButtonX - 4, y - 16, 124, 24, 18, Rgb.Green).With(
        Ui.Picture("tick", "ui/tick", 0, 28, 1.1f),
        new Animator(Motions.PopIn));

    /// <summary>Covers the purchase row with the level that the next unit needs.</summary>
    private Node LockNotice(int level, float y) =>
        Ui.Frame(store.LockNotice(level), "ui/card_locked", 0, y, RowWidth, RowHeight + 4).Hidden().As(out var notice).With(
            new Collider(RowWidth, RowHeight),
            new Animator(Motions.PopIn),
            Ui.Picture("lock", "ui/lock", -140, 2, 1.2f),
            Ui.Text("lockedLabel", store_language.UnlocksIn.In(language), 0, 16, 220, 24, 17),
            Ui.Text("lockedLabel2", LevelLine(level), 0, -10, 220, 28, 22, Rgb.Gold),
            Ui.RoundButton("cross_btn", "close", 146, 2, () => shop.cross_37(notice), "red"));

    /// <summary>
    /// Shared by the card and the lock notice, so both word a level alike; the number follows the
    /// word in every language.
    /// </summary>
    private string LevelLine(int level) => $"{store_language.LevelWord.In(language)} {level}";
}
