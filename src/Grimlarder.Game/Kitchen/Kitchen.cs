/*
 * Holds the data that tells the four play scenes apart: two restaurants, and two event kitchens
 * copied from them. A KitchenComponent finds its scene's kitchen through Of, and reads limits that
 * may come from the save through Tunable. Foods, sauces and favours are the same arrays in a
 * restaurant and its event, so a change to one shows in both. Static properties are initialised in
 * the order written, so the restaurants must stay above their events, and all four above the list
 * of them.
 */
namespace Grimlarder.Game;

/// <summary>One of the four play scenes, and all that sets it apart from the others. Times are limits of a pausable tick.</summary>
internal sealed record Kitchen
{
    /// <summary>
    /// The first food has no owned key, so Owns is true for it whatever the save holds.
    /// </summary>
    public static Kitchen Zombie { get; } = new()
    {
        Scene = SceneNames.ZombieRestaurant,
        Set = LevelSet.Zombie,
        Prices = itemPrice.Zombie,
        Foods =
        [
            new("octopus", "ocotpus_bowl", Counter: Counters.Octopus),
            new("fish", "fish_bowl", ZombieKeys.FishBought),
            new("mashroom", "mashroom_bowl", ZombieKeys.MashroomBought, Counters.Mashroom),
        ],
        Sauces =
        [
            new("red_sas", ZombieKeys.RedSauceBought),
            new("green_sas", ZombieKeys.GreenSauceBought),
            new("yellow_sas", ZombieKeys.YellowSauceBought),
        ],
        Sweets =
        [
            new("candy1", "egg", ZombieKeys.Candy1Bought, ZombieKeys.Candy1Count, Tag: "order+boilEgg"),
            new("candy2", "sandwitch", ZombieKeys.Candy2Bought, ZombieKeys.Candy2Count, Tag: "order+cookie"),
            new("candy3", "fruits", ZombieKeys.Candy3Bought, ZombieKeys.Candy3Count, Counters.ChocoPudding, "order+cupcake"),
        ],
        Favours = [new("ballon", "ballons", ZombieKeys.BalloonBought, Tag: "order+ball"), new("hat", "hats", ZombieKeys.HatBought, Tag: "order+hat")],
        Soups =
        [
            new("red_soop", "soupRed", "generatedBowls", Rgb.Red,
                ZombieKeys.RedSoupBought, ZombieKeys.RedBowlCount, ZombieKeys.RedBoilerTimer, Counters.RedSoup),
            new("green_soop", "soupGreen", "generatedGreenBowls", Rgb.Green,
                ZombieKeys.GreenSoupBought, ZombieKeys.GreenBowlCount, ZombieKeys.GreenBoilerTimer),
        ],
        Plates = ZombieKeys.PlateCount,
        Pans = ZombieKeys.PanCount,
        CookingTicks = new(ZombieKeys.PanMakingTime, -1),
        BurningTicks = ZombieKeys.PanBurningTime,
        Juices = ZombieKeys.JuiceCount,
        JuiceSeconds = ZombieKeys.JuiceMakingTime,
    };

    /// <summary>
    /// Juices and JuiceSeconds are not set here, and a default Tunable has no key and reads as 0.
    /// The zombie kitchen leaves the frying values out in the same way.
    /// </summary>
    public static Kitchen Vampire { get; } = new()
    {
        Scene = SceneNames.VampireRestaurant,
        Set = LevelSet.Vampire,
        Prices = itemPrice.Vampire,
        Foods =
        [
            new("octopus", "pork_bowl", Counter: Counters.Squid),
            new("fish", "lobster_bowl", VampKeys.LobsterBought, Counters.Octatail),
            new("mashroom", "sausages_bowl", VampKeys.SausagesBought),
        ],
        Sauces = [new("red_sas", VampKeys.Sauce1Bought), new("green_sas", VampKeys.Sauce2Bought), new("yellow_sas", VampKeys.Sauce3Bought)],
        Sweets =
        [
            new("candy1", "candy1", VampKeys.Candy1Bought, VampKeys.Candy1Count, Counters.Muffin),
            new("candy2", "candy2", VampKeys.Candy2Bought, VampKeys.Candy2Count, Counters.SkullCandy),
            new("candy3", "candy3", VampKeys.Candy3Bought, VampKeys.Candy3Count),
        ],
        Favours = [new("bat", "bat", VampKeys.BatBought)],
        Soups =
        [
            new("soup1", "soup1", "generatedBowl1", Rgb.Hex(0xff9d2e), VampKeys.Soup1Bought, VampKeys.Bowl1Count, VampKeys.Soup1Timer),
            new("soup2", "soup2", "generatedBowl2", Rgb.Green, VampKeys.Soup2Bought, VampKeys.Bowl2Count, VampKeys.Soup2Timer),
            new("soup3", "soup3", "generatedBowl3", Rgb.Hex(0xb884f5), VampKeys.Soup3Bought, VampKeys.Bowl3Count, VampKeys.Soup3Timer),
        ],
        Plates = VampKeys.PlateCount,
        Pans = VampKeys.PanCount,
        CookingTicks = new(VampKeys.PanMakingTime, -1),
        BurningTicks = VampKeys.PanBurningTime,
        FryPortions = VampKeys.FryItemsCount,
        FryingTicks = VampKeys.FryMakingTime,
        FryBurningTicks = VampKeys.FryWastingTime,
    };

    /// <summary>
    /// The with applies after ForEvent, so a value given here wins over one set there. As pausable
    /// ticks, a cooking limit of 3 lasts four seconds undisturbed and a burning limit of 12 lasts
    /// thirteen.
    /// </summary>
    public static Kitchen ZombieEvent { get; } = Zombie.ForEvent(SceneNames.ZombieEvent, itemPrice.ZombieEvent, soupTicks: [4, 5]) with
    {
        CookingTicks = 3,
        BurningTicks = 12,
        Juices = 3,
        JuiceSeconds = 3,
    };

    /// <summary>
    /// The soup ticks pair with the restaurant's soups by index, so a soup added to Vampire needs a
    /// fourth number here.
    /// </summary>
    public static Kitchen VampireEvent { get; } = Vampire.ForEvent(SceneNames.VampireEvent, itemPrice.VampireEvent, soupTicks: [5, 5, 5]) with
    {
        CookingTicks = 4,
        BurningTicks = 9,
        FryPortions = 3,
        FryingTicks = 4,
        FryBurningTicks = 8,
    };

    /// <summary>
    /// Both Of and the registration of play scenes go through this list, so a kitchen left out has
    /// no scene and cannot be looked up.
    /// </summary>
    public static IReadOnlyList<Kitchen> All { get; } = [Zombie, Vampire, ZombieEvent, VampireEvent];

    public required string Scene { get; init; }

    public required LevelSet Set { get; init; }

    /// <summary>
    /// Binning an item looks up its charge here only in the vampire style; the zombie style takes
    /// the item's flat charge instead.
    /// </summary>
    public required itemPrice Prices { get; init; }

    public required Food[] Foods { get; init; }

    public required Sauce[] Sauces { get; init; }

    public required Side[] Sweets { get; init; }

    /// <summary>The side items that stand on the counter: balloons and hats, or bats.</summary>
    public required Side[] Favours { get; init; }

    public required Soup[] Soups { get; init; }

    /// <summary>
    /// The plate stack raises this to at least 1, so a saved 0 still allows one plate.
    /// </summary>
    public Tunable Plates { get; init; }

    public Tunable Pans { get; init; }

    /// <summary>
    /// The restaurants take 1 off the saved number because pausableTick lasts its limit plus one. A
    /// saved 5 gives a limit of 4, reached at the fifth one-second wait, so the food cooks for five
    /// seconds.
    /// </summary>
    public Tunable CookingTicks { get; init; }

    /// <summary>
    /// Nothing is taken off here, so a saved 8 burns the food after nine undisturbed seconds.
    /// </summary>
    public Tunable BurningTicks { get; init; }

    public Tunable Juices { get; init; }

    public Tunable JuiceSeconds { get; init; }

    public Tunable FryPortions { get; init; }

    public Tunable FryingTicks { get; init; }

    public Tunable FryBurningTicks { get; init; }

    /// <summary>
    /// True for the event as well, unlike a comparison with Vampire, which matches the restaurant
    /// alone.
    /// </summary>
    public bool IsVampireStyle => Scene is SceneNames.VampireRestaurant or SceneNames.VampireEvent;

    public bool IsRestaurant => Set != LevelSet.Event;

    /// <summary>
    /// Throws if no kitchen, or more than one, has this scene, so scene names must be unique and
    /// only play scenes may be asked for.
    /// </summary>
    public static Kitchen Of(string scene) => All.Single(kitchen => kitchen.Scene == scene);

    /// <summary>The name of one of this style's pictures.</summary>
    public string Art(string picture) => (IsVampireStyle ? "vampire/" : "zombie/") + picture;

    /// <summary>The event kitchens own everything.</summary>
    public bool Owns(Preferences prefs, string? ownedKey) => !IsRestaurant || ownedKey is null || prefs.GetBool(ownedKey);

    /// <summary>
    /// The scene alone decides equality, where a record would otherwise compare each property, and
    /// arrays by reference. ZombieEvent therefore differs from Zombie although it is copied from
    /// it.
    /// </summary>
    public bool Equals(Kitchen? other) => Scene == other?.Scene;

    /// <summary>
    /// Must rest on the scene alone, as Equals does, or equal kitchens could hash differently.
    /// </summary>
    public override int GetHashCode() => Scene.GetHashCode();

    public override string ToString() => Scene;

    // An event kitchen is its restaurant's, complete, at fixed speeds and with sweets that never run out.
    private Kitchen ForEvent(string scene, itemPrice prices, int[] soupTicks) => this with
    {
        Scene = scene,
        Set = LevelSet.Event,
        Prices = prices,
        Sweets = [.. Sweets.Select(sweet => sweet with { StockKey = null, Counter = null })],
        Soups = [.. Soups.Select((soup, i) => soup with { Bowls = 2, Ticks = soupTicks[i] })],
        Plates = 6,
        Pans = 6,
    };
}
