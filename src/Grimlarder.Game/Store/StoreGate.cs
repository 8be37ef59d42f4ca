namespace Grimlarder.Game;

/// <summary>A level that does not load until the item that it introduces has been bought.</summary>
/// <param name="Item">The <see cref="StoreItem.Name"/> of what opens it.</param>
/// <param name="InEnglish">What the English prompt of the level screen calls the item.</param>
/// <param name="Pointer">The words that point to the item in the store.</param>
internal sealed record StoreGate(int Level, string Key, string Item, string InEnglish, Phrase Pointer)
{
    /// <summary>How many are needed, where the key is a count.</summary>
    public int? Needed { get; init; }

    /// <summary>Tells apart the gates that are opened by units of one item.</summary>
    public Phrase? Flavour { get; init; }

    public bool IsMet(Preferences prefs) => Needed is { } count ? prefs.GetInt(Key) >= count : prefs.GetBool(Key);
}
