namespace Grimlarder.Game;

/// <summary>All that sets one restaurant's store apart from the other's. Items are listed in the order of their cards.</summary>
internal abstract class storeCatalogue
{
    private static readonly storeCatalogue[] _all = [new storeCatalogue_jombie(), new storeCatalogue_vamp()];

    public abstract LevelSet Set { get; }

    public abstract string Scene { get; }

    /// <summary>The folder of its pictures.</summary>
    public abstract string Folder { get; }

    /// <summary>The shopkeeper's pictures, and the scale at which they fit behind the counter.</summary>
    public abstract (string Glad, string Sorry, float Scale) Keeper { get; }

    /// <summary>The last line of the notice on a locked card, if it has one.</summary>
    public virtual Phrase? Cafe => null;

    public abstract IReadOnlyList<StoreItem> Foods { get; }

    public abstract IReadOnlyList<StoreItem> Machines { get; }

    public abstract IReadOnlyList<StoreGate> Gates { get; }

    public IEnumerable<StoreItem> Items => Foods.Concat(Machines);

    public StoreItem this[string name] => Items.First(item => item.Name == name);

    public static storeCatalogue Of(LevelSet set) => _all.First(catalogue => catalogue.Set == set);

    /// <summary>The gate of a level, as long as the kitchen still lacks its item.</summary>
    public StoreGate? ClosedGate(int level, Preferences prefs) => Gates.FirstOrDefault(gate => gate.Level == level && !gate.IsMet(prefs));

    /// <summary>The item that opens a level's closed gate.</summary>
    public StoreItem? MissingFor(int level, Preferences prefs) => ClosedGate(level, prefs) is { } gate ? this[gate.Item] : null;

    protected static OneOff buyFood(string key, int price) => new(key, price);

    protected static OneOff BuySoup(string key, int price) => new(key, price);

    protected static Stock buy_readyToserve(string key, string countKey, int firstPrice, int laterPrice) => new(key, countKey, firstPrice, laterPrice);

    protected static Profit upgradeFoods(string key, int amount1, int amount2) => new(key, [amount1, amount2]);

    protected static Speed upgrade_machineItems(string key, params int[] amounts) => new(key, [8, 6, 4, 3], amounts);

    protected static Speed upgrade_machineItems_boiler(string key, params int[] amounts) => new(key, [9, 7, 5, 4], amounts);

    protected static Units buyLeafPlates(string key) => new(key, 0, [2500, 2500, 2500, 2500, 2500, 2500]);

    protected static Units buy_soup_bowl(string key, int price) => new(key, 0, [price, price]);

    protected static Units Buy_pan(string key) => new(key, 1, [3000, 3000, 3000, 3000, 3000]) { MakesPortions = true };
}
