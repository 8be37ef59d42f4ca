/*
 * Maps an achievement's name to the coins and medal picture that go with it. The claim button in
 * Achievements passes the name shown on its row to For and pays the Coins of the record it gets
 * back. The table is fixed, and a name that is not in it still earns a default reward.
 */
namespace Grimlarder.Game;

/// <summary>What an achievement pays, and the picture on its medal.</summary>
internal sealed record AchievementReward(int Coins, string Emblem)
{
    /// <summary>
    /// Each of these pictures serves several entries, so changing one changes all their medals.
    /// </summary>
    private const string Calendar = "meta/emblem_calendar";
    private const string Cloche = "meta/emblem_cloche";
    private const string CoinHeap = "ui/coins";
    private const string Customer = "ui/customers";
    private const string SadCustomer = "zombie/customer1_sad";
    private const string TopHat = "meta/board_hat";
    private const string Toque = "meta/emblem_toque";

    /// <summary>
    /// An unknown name pays 150 coins under the cloche instead of failing.
    /// </summary>
    private static readonly AchievementReward Unlisted = new(150, Cloche);

    /// <summary>
    /// The keys are matched exactly, with case, spelling and punctuation: "Celebration time." needs
    /// its full stop, and "Mashroom King" its spelling. A key changed on its own would silently
    /// drop to the unlisted reward.
    /// </summary>
    private static readonly Dictionary<string, AchievementReward> ByName = new()
    {
        ["Master Resto"] = new(150, "ui/star"),
        ["Tip Master"] = new(200, "zombie/cash"),
        ["New Customer"] = new(50, Customer),
        ["Master waiter"] = new(200, Cloche),
        ["Experience waiter"] = new(300, Cloche),
        ["Perfect chef"] = new(50, Toque),
        ["Master chef"] = new(150, Toque),
        ["Professional chef"] = new(250, Toque),
        ["Thirsty 100 customers"] = new(70, "zombie/juice1"),
        ["Thirsty 500 customers"] = new(370, "zombie/juice2"),
        ["100 Unexcepted coins"] = new(50, "ui/coin"),
        ["1000 Bonus coins"] = new(50, CoinHeap),
        ["Celebration time."] = new(300, "zombie/ballon"),
        ["100 Days"] = new(5000, Calendar),
        ["First Level"] = new(50, "ui/star"),
        ["Training Over"] = new(50, Toque),
        ["Master Manager"] = new(150, TopHat),
        ["Try Harder"] = new(50, SadCustomer),
        ["Try More Hard"] = new(100, SadCustomer),
        ["Try Hard as much u can"] = new(250, SadCustomer),
        ["Happy Customers"] = new(100, Customer),
        ["More Smile more customers"] = new(500, Customer),
        ["Happy Skull Candy"] = new(250, "meta/emblem_skull_candy"),
        ["Blaster Choco Pudding"] = new(500, "zombie/candy3"),
        ["Muffin King"] = new(750, "meta/emblem_muffin"),
        ["Happy Octopus"] = new(250, "zombie/octopus_ready"),
        ["Master Red Soup"] = new(500, "zombie/bowl1"),
        ["Mashroom King"] = new(750, "zombie/mashroom_ready"),
        ["Happy Squid"] = new(250, "meta/emblem_squid"),
        ["Master Octatail"] = new(500, "meta/emblem_octatail"),
        ["Mindnuts King"] = new(750, "meta/emblem_mindnuts"),
        ["Coin Master"] = new(250, CoinHeap),
        ["10000 Coins"] = new(100, CoinHeap),
        ["Perfect 15 Days"] = new(150, Calendar),
        ["Master 30 Days"] = new(500, Calendar),
        ["More Manager more coins"] = new(250, TopHat),
        ["Professional in wrong Direction"] = new(300, "zombie/dustbin"),
        ["New Manager"] = new(100, TopHat),
        ["Master of Daily Bonus Earning"] = new(150, Calendar),
    };

    /// <summary>
    /// For("Master chef") gives 150 coins and the toque, while For("master chef") finds no key and
    /// gives Unlisted.
    /// </summary>
    public static AchievementReward For(string name) => ByName.GetValueOrDefault(name, Unlisted);
}
