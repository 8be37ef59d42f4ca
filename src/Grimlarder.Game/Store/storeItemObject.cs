/*
 * Reads the save and writes what it finds into two node trees, the item's detail and its card.
 * Refresh takes the purchase first, then the upgrade, then the foot of the card, and sends prices
 * through ShowPrice. Nothing read from the save is kept here, so Refresh must run again after
 * coins, purchases or the language change. Select is separate: it swaps the visible detail and the
 * card's picture, and reads no save data.
 */
namespace Grimlarder.Game;

/// <summary>An item's detail object and its card in the list, which it keeps in line with the save.</summary>
internal sealed class storeItemObject(StoreItem item, Node detail, Node card, bool isLocked)
{
    public const string selected_btnImg = "ui/card_selected", unselected_btnImg = "ui/card", locked_btnImg = "ui/card_locked";

    public StoreItem Item => item;

    public Node Detail => detail;

    public Node Card => card;

    private Preferences Prefs => detail.World.Prefs;

    private LanguageCode Language => detail.World.Language();

    public void Select(bool isSelected)
    {
        detail.Shown = isSelected;
        // Selection outranks the lock, so a locked card looks selected while it is chosen and gets
        // its locked picture back at the next Select(false).
        card.Sprite.Picture = isSelected ? selected_btnImg : isLocked ? locked_btnImg : unselected_btnImg;
    }

    public void Refresh()
    {
        if (item.Purchase is { } purchase)
        {
            chkBuyStatus(purchase);
        }

        if (item.Upgrade is { } upgrade)
        {
            chkUpgradeStatus(upgrade);
        }

        // The foot of a card has room for one thing: the upgrade pips, else the price, else a tick.
        var isFootFree = !isLocked && !item.OffersUpgrade(Prefs);
        ShowPrice(card["price"], isFootFree ? item.BuyPrice(Prefs) : null);
        card["done"].Shown = isFootFree && item.BuyPrice(Prefs) is null;
    }

    /// <summary>
    /// Pips are child nodes numbered from 1, so the tree must hold prefix1 up to prefix{count},
    /// each with a fill. With count 3 and filled 2, the fills of 1 and 2 show and that of 3 hides;
    /// filled 0 empties the row.
    /// </summary>
    private static void ShowPips(Node parent, string prefix, int count, int filled)
    {
        for (var n = 1; n <= count; n++)
        {
            parent[$"{prefix}{n}/fill"].Shown = n <= filled;
        }
    }

    private void chkBuyStatus(Offer purchase)
    {
        var price = purchase.Price(Prefs);
        ShowPrice(detail["buy_btn"], price);
        // A detail without this label is allowed: TryChild then gives null and the assignment is
        // skipped.
        detail.TryChild("Buy_btn_label")?.Shown = price is null;
        switch (purchase)
        {
            case OneOff:
                detail["description"].Shown = price is not null;
                break;
            case Stock stock:
                detail["amount"].Text = $"{Prefs.GetInt(stock.CountKey)}";
                break;
            case Units units:
                ShowUnits(units, units.Value(Prefs));
                break;
        }
    }

    private void ShowUnits(Units units, int owned)
    {
        ShowPips(detail, "buy_level", units.Most, owned);
        detail["Buy_description"].Text = units.MakesPortions
            ? store_language.buy_Machine_language(owned, Language)
            : store_language.buy_item_language(owned, Language);
        // Art and icon nodes are paired by position and Zip stops at the shorter list, so the
        // icon's children must stand in the same order as item.Art.
        foreach (var (piece, node) in item.Art.Zip(detail["icon"].Children))
        {
            node.Shown = piece.ShowsAt(owned);
        }
    }

    private void chkUpgradeStatus(Ladder upgrade)
    {
        var (block, cardBlock) = (detail["upgrade_data"], card["upgrade_data"]);
        block.Shown = item.OffersUpgrade(Prefs);
        // Reads back the value set just above, so the two lines must keep their order. A locked
        // item can still show its upgrades in the detail but not on the card.
        cardBlock.Shown = block.Shown && !isLocked;
        detail["upgrade_lock"].Shown = !block.Shown;
        ShowPips(block, "upgrade_level", upgrade.Prices.Length, upgrade.Step(Prefs));
        ShowPips(cardBlock, "upgrade_level", upgrade.Prices.Length, upgrade.Step(Prefs));
        ShowPrice(block["upgrade_btn"], upgrade.Price(Prefs));
        block["upgraded"].Shown = upgrade.Step(Prefs) == upgrade.Prices.Length;
        if (upgrade is Speed)
        {
            block["upgrade_description"].Text = store_language.Upgrade_Machine_language(upgrade.Value(Prefs), Language);
        }
    }

    /// <summary>Shows a button or a tag while it has a price, in pink if the coins will not stretch to it.</summary>
    private void ShowPrice(Node holder, int? price)
    {
        holder.Shown = price is not null;
        // Without a price the text is empty, and a comparison with null is false, so the tint
        // falls to cream. A price equal to the coins, such as 50 against 50, is cream too.
        var amount = holder["amount"].Get<Label>();
        (amount.Text, amount.Tint) = ($"{price}", price > Prefs.GetInt(Keys.TotalCash) ? Rgb.Hex(0xffa8a8) : Rgb.Cream);
    }
}
