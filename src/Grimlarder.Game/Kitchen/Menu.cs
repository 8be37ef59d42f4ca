namespace Grimlarder.Game;

/// <summary>A number that the store can change, read from the save at each use, or a fixed one.</summary>
internal readonly record struct Tunable(string? Key, int Plus = 0)
{
    public static implicit operator Tunable(int value) => new(null, value);

    public static implicit operator Tunable(string key) => new(key);

    public int In(Preferences prefs) => (Key is null ? 0 : prefs.GetInt(Key)) + Plus;
}

/// <summary>A main food. Both styles of kitchen call theirs octopus, fish and mashroom, whatever they look like.</summary>
internal sealed record Food(string Kind, string Bowl, string? OwnedKey = null, string? Counter = null);

internal sealed record Sauce(string Name, string OwnedKey);

/// <summary>Something served as it comes. One with a tag of its own is matched with orders by that tag, any other by name.</summary>
internal sealed record Side(string Name, string Dispenser, string OwnedKey, string? StockKey = null, string? Counter = null, string Tag = Tags.Order);

internal sealed record Soup(string Name, string Boiler, string Rack, Rgb Colour, string OwnedKey, Tunable Bowls, Tunable Ticks, string? Counter = null);

internal static class Tags
{
    public const string Customer = "customer";
    public const string Cash = "cash";
    public const string Plate = "plate1_beach";
    public const string GrillItem = "grillItem";
    public const string Dustbin = "dustBin";

    /// <summary>An unserved order icon, which may have "+" and a kind after it.</summary>
    public const string Order = "order";

    /// <summary>A served one.</summary>
    public const string Ordered = "ordered";

    public static bool IsServed(this Node icon) => icon.Tag.StartsWith(Ordered, StringComparison.Ordinal);
}
