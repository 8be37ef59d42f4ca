namespace Grimlarder.Playtest;

// Shopping by pointer, in a store that is open as a scene or over a level.
internal sealed partial class Rig
{
    /// <summary>Pauses the level and opens its store. Leaving the store returns to the pause prompt.</summary>
    public void OpenStoreFromLevel()
    {
        Tap("pause_btn");
        Wait(0.5f);
        Tap("Objective_prompt/store_btn");
    }

    /// <summary>Taps an item's tab and its card, and returns its detail object. A locked item is a failure.</summary>
    public Node Browse(storeCatalogue catalogue, StoreItem item)
    {
        Tap(catalogue.Foods.Contains(item) ? "food_btn" : "Machine_btn");
        Tap(item.ListName);
        return Find(item.Name);
    }

    /// <summary>Presses an item's buy button, which asks <see cref="StoreItem.BuyPrice"/>.</summary>
    public void Buy(storeCatalogue catalogue, StoreItem item) => Tap(Browse(catalogue, item)["buy_btn"]);

    /// <summary>Presses an item's upgrade button, which asks <see cref="StoreItem.UpgradePrice"/>.</summary>
    public void Upgrade(storeCatalogue catalogue, StoreItem item) => Tap(Browse(catalogue, item)["upgrade_data/upgrade_btn"]);

    public void LeaveStore()
    {
        var panel = Find("Panel_store");
        Tap(panel["extra/backBtn"]);
        Until(() => !panel.IsActive);
    }
}
