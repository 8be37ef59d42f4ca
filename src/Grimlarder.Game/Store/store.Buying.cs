namespace Grimlarder.Game;

// Purchases. The coins and the item's keys change within one step, so they reach the save together.
internal sealed partial class store
{
    /// <summary>The name of the notice that a unit needs so many unlocked levels.</summary>
    public static string LockNotice(int level) => $"locked_{level}";

    public void Buy(StoreItem item)
    {
        var offer = item.Purchase!;
        if (offer is Units units && units.LevelNeeded(Prefs) is var level && level > _locks.countMode1_levelUnlock)
        {
            ViewOf(item).Detail[LockNotice(level)].Show();
        }
        else if (Sell(item, offer) && (offer is not Units bought || bought.Value(Prefs) <= bought.Introduced))
        {
            StartRoutine(prompt_indication_exit);
        }
    }

    public void Upgrade(StoreItem item) => Sell(item, item.Upgrade!);

    /// <summary>Closes the notice that a unit needs more levels.</summary>
    public void cross_37(Node notice)
    {
        Sounds.PlayClickSound();
        notice.Hide();
    }

    private bool Sell(StoreItem item, Offer offer)
    {
        if (offer.Price(Prefs) is not { } price || !payCoins(price))
        {
            return false;
        }

        offer.Grant(Prefs);
        Refresh();
        ViewOf(item).Detail["icon"].Reshow();
        extra["sparkles"].Reshow();
        return true;
    }

    private bool payCoins(int price)
    {
        if (Prefs.GetInt(Keys.TotalCash) < price)
        {
            Sounds.PlaypromptCome();
            sryPrompt.Show();
            return false;
        }

        Prefs.Add(Keys.TotalCash, -price);
        return true;
    }

    private storeItemObject ViewOf(StoreItem item) => Items.First(view => view.Item == item);
}
