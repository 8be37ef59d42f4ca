namespace Grimlarder.Game;

/// <summary>A row of a <see cref="storeCatalogue"/>.</summary>
/// <param name="Name">The name of its detail object.</param>
/// <param name="Level">The unlocked levels that it needs; 0 for an item that is never locked.</param>
/// <param name="Purchase">What its buy button sells, if it has one.</param>
/// <param name="Upgrade">What its upgrade button sells, if it has one.</param>
internal sealed record StoreItem(string Name, int Level, ItemWords Words, Piece[] Art, Offer? Purchase, Ladder? Upgrade = null)
{
    public string ListName { get; } = Name + "_list";

    /// <summary>What is bought outright must be owned first. A machine's speed can be bought before its first unit.</summary>
    public bool OffersUpgrade(Preferences prefs) => Upgrade is not null && (Purchase is null or Units || Purchase.Value(prefs) > 0);

    public int? BuyPrice(Preferences prefs) => Purchase?.Price(prefs);

    public int? UpgradePrice(Preferences prefs) => OffersUpgrade(prefs) ? Upgrade!.Price(prefs) : null;
}
