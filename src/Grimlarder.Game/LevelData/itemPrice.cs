/*
 * Prices a dish by splitting its name at "+", finding each part's row and adding up the values.
 * Both public lookups go through Sum and differ only in the column they read, Serve or Dustbin. A
 * restaurant's rows name a save key whose number picks the value, so a bought upgrade counts from
 * the next lookup; the event tables have no keys and use their first value.
 */
namespace Grimlarder.Game;

/// <summary>What each part of a dish earns when served, and costs when binned, by its upgrade step. An unknown part is worth 0.</summary>
internal sealed class itemPrice(params itemPrice.Row[] rows)
{
    /// <summary>
    /// No row has a dustbin column, so a binned dish comes to 0 here. At step 0, "octopus+red_sas"
    /// earns 80 + 5 = 85.
    /// </summary>
    public static itemPrice Zombie { get; } = new(
        new("octopus", ZombieKeys.OctopusUpgrade, [80, 88, 90]),
        new("fish", ZombieKeys.FishUpgrade, [80, 88, 90]),
        new("mashroom", ZombieKeys.MashroomUpgrade, [80, 88, 90]),
        new("red_soop", ZombieKeys.RedSoupUpgrade, [65, 68, 73]),
        new("green_soop", ZombieKeys.GreenSoupUpgrade, [65, 68, 73]),
        new("candy1", ZombieKeys.Candy1Upgrade, [30, 32, 34]),
        new("candy2", ZombieKeys.Candy2Upgrade, [35, 37, 39]),
        new("candy3", ZombieKeys.Candy3Upgrade, [25, 27, 39]),
        new("red_sas", ZombieKeys.RedSauceUpgrade, [5, 6, 7]),
        new("green_sas", ZombieKeys.GreenSauceUpgrade, [5, 6, 7]),
        new("yellow_sas", ZombieKeys.YellowSauceUpgrade, [5, 6, 7]),
        new("hat", null, [2]));

    /// <summary>
    /// Parts keep the zombie names, but their steps come from the vampire keys. At step 0,
    /// "octopus+red_sas" earns 92 + 10 = 102 and costs 44 + 3 = 47 when binned.
    /// </summary>
    public static itemPrice Vampire { get; } = new(
        new("octopus", VampKeys.PorkUpgrade, [92, 105, 120], [44, 50, 57]),
        new("fish", VampKeys.LobsterUpgrade, [92, 105, 120], [44, 50, 57]),
        new("mashroom", VampKeys.SausageUpgrade, [92, 105, 120], [44, 50, 57]),
        new("soup1", VampKeys.Soup1Upgrade, [82, 92, 105], [39, 44, 50]),
        new("soup2", VampKeys.Soup2Upgrade, [82, 92, 105], [39, 44, 50]),
        new("soup3", VampKeys.Soup3Upgrade, [82, 92, 105], [39, 44, 50]),
        new("candy1", VampKeys.Candy1Upgrade, [42, 50, 62], [20, 24, 30]),
        new("candy2", VampKeys.Candy2Upgrade, [42, 50, 62], [20, 24, 30]),
        new("candy3", VampKeys.Candy3Upgrade, [42, 50, 62], [20, 24, 30]),
        new("red_sas", VampKeys.Sauce1Upgrade, [10, 10, 12], [3, 5, 7]),
        new("green_sas", VampKeys.Sauce2Upgrade, [10, 10, 12], [3, 5, 7]),
        new("yellow_sas", VampKeys.Sauce3Upgrade, [10, 10, 12], [3, 5, 7]),
        new("fryItem", VampKeys.CrabUpgrade, [95, 110, 127], [45, 52, 61]),
        new("bat", null, [22], [8]));

    /// <summary>
    /// One row serves several parts at one price: "fish+red_sas+green_sas" earns 88 + 6 + 6 = 100.
    /// </summary>
    public static itemPrice ZombieEvent { get; } = new(
        new("octopus fish mashroom", null, [88]),
        new("red_soop green_soop", null, [68]),
        new("candy1 candy2 candy3", null, [7]),
        new("red_sas green_sas yellow_sas", null, [6]),
        new("hat", null, [3]));

    /// <summary>
    /// Apart from the bat, whose price is fixed in both, these values equal step 1 of the vampire
    /// restaurant's rows.
    /// </summary>
    public static itemPrice VampireEvent { get; } = new(
        new("octopus fish mashroom", null, [105], [50]),
        new("soup1 soup2 soup3", null, [92], [44]),
        new("candy1 candy2 candy3", null, [50], [24]),
        new("red_sas green_sas yellow_sas", null, [10], [5]),
        new("fryItem", null, [110], [52]),
        new("bat", null, [22], [8]));

    /// <summary>The price of a dish, whose parts are joined by "+".</summary>
    public int prices_chk(Preferences prefs, string dish) => Sum(prefs, dish, static row => row.Serve);

    /// <summary>
    /// A row without a dustbin column adds 0.
    /// </summary>
    public int dustbinPrices_chk(Preferences prefs, string dish) => Sum(prefs, dish, static row => row.Dustbin);

    /// <summary>
    /// The first row that lists the part wins, and a repeated part counts each time. A step outside
    /// the column gives 0 rather than an exception, as do a missing column and an unknown part.
    /// </summary>
    private int Sum(Preferences prefs, string dish, Func<Row, int[]?> column) => dish.Split('+').Sum(part =>
        Array.Find(rows, row => row.Names.Contains(part)) is { } found
            ? column(found)?.ElementAtOrDefault(found.StepKey is null ? 0 : prefs.GetInt(found.StepKey)) ?? 0
            : 0);

    /// <summary>
    /// Parts holds one or more names with a space between them. Serve and Dustbin are indexed by
    /// the same step, so they should be equally long.
    /// </summary>
    internal sealed record Row(string Parts, string? StepKey, int[] Serve, int[]? Dustbin = null)
    {
        /// <summary>
        /// Split once, when the row is built. Lookups compare whole names, so "candy" does not find
        /// "candy1".
        /// </summary>
        public string[] Names { get; } = Parts.Split(' ');
    }
}
