/*
 * Checks what the store sells, at which price, and which saved values each purchase changes. The
 * two price tables drive the main test: it walks through them row by row in a single visit and
 * hands each step to CheckPurchase, which tries it one coin short and then with the exact price.
 * Because the steps build on each other, the purchases of a row have to stay in the order in which
 * the store offers them. Kitchens takes the snapshots of saved values that are compared before and
 * after. The other tests cover what an item displays, level locks on dispensers and stored values
 * outside the steps.
 */
namespace Grimlarder.Tests;

public sealed class StorePurchaseTests
{
    private const string BuyButton = "buy_btn", UpgradeButton = "upgrade_data/upgrade_btn";

    // An item, its button, the keys that it writes, and each purchase in turn as price:values. "..." never sells out.
    private const string ZombiePrices = """
        upgrade_octopus   upgrade octopusUpgradeNo                8000:1 12000:2
        Buy_Fish          buy     isfishBought                    4000:1
        Buy_Fish          upgrade fishUpgradeNo                   8000:1 12000:2
        Buy_mashroom      buy     isMashroomBought                7500:1
        Buy_mashroom      upgrade mashroomUpgradeNo               8000:1 12000:2
        Buy_redSas        buy     isRedSasBought                  4000:1
        Buy_redSas        upgrade redSasUpgradeNo                 1500:1 8000:2
        Buy_greenSas      buy     isGreenSasBought                2500:1
        Buy_greenSas      upgrade greenSasUpgradeNo               1500:1 8000:2
        Buy_whiteSas      buy     isWhiteSasBought                2500:1
        Buy_whiteSas      upgrade whiteSasUpgradeNo               1500:1 8000:2
        Buy_eyeLollipop   buy     isCandy1Bought,candy1Count      7500:1,10 220:1,20 ...
        Buy_eyeLollipop   upgrade candy1UpgradeNo                 2500:1 8000:2
        Buy_chocoPudding  buy     isCandy2Bought,candy2Count      5500:1,10 300:1,20 ...
        Buy_chocoPudding  upgrade candy2UpgradeNo                 5000:1 10000:2
        Buy_capsicum      buy     isCandy3Bought,candy3Count      1500:1,10 250:1,20 ...
        Buy_capsicum      upgrade candy3UpgradeNo                 3500:1 8000:2
        upgrade_RedSoup   upgrade redSoupUpgradeNo                6000:1 8000:2
        upgrade_greenSoup upgrade greenSoupUpgradeNo              6000:1 8000:2
        Buy_hat           buy     ishatBought                     2000:1
        Buy_ballon        buy     isballonBought
        Buy_plate1        buy     plateCount                      2500:2 2500:3 2500:4 2500:5 2500:6
        upgrade_pans      buy     panCount                        3000:2 3000:3 3000:4 3000:5 3000:6
        upgrade_pans      upgrade panMakingTime                   3000:6 6000:4 12000:3
        upgrade_juice     upgrade juiceMakingTime                 3000:6 6000:4 12000:3
        upgrade_juice     buy     noOfJuice                       5900:1 6900:2 7900:3
        Buy_bowls         buy     bowlCount                       2500:2
        Buy_Greenbowls    buy     bowlGreenCount                  2500:2
        Buy_redSoup       buy     isRedSoupBought                 800:1
        Buy_redSoup       upgrade redBolierTimer                  2500:7 5000:5 10000:4
        Buy_GreenSoup     buy     isGreenSoupBought               7900:1
        Buy_GreenSoup     upgrade greenBolierTimer                2500:7 5000:5 10000:4
        """;

    /// <summary>
    /// Laid out like the table above. The values are what the key holds afterwards, not what is
    /// added: 900:1,20 leaves the bought flag at 1 and raises the count from 10 to 20. A row
    /// without a price, such as Buy_bat, has nothing to sell and must read as sold out at once.
    /// </summary>
    private const string VampirePrices = """
        upgrade_pork      upgrade porkUpgradeNo                   9620:1 31960:2
        Buy_lobster       buy     islobsterBought                 11999:1
        Buy_lobster       upgrade lobsterUpgradeNo                9620:1 31960:2
        Buy_sausages      buy     isSausagesBought                18999:1
        Buy_sausages      upgrade sausageUpgradeNo                9620:1 31960:2
        Buy_sas1          buy     isSas1Bought                    4000:1
        Buy_sas1          upgrade sas1UpgradeNo                   1500:1 8000:2
        Buy_sas2          buy     isSas2Bought                    8500:1
        Buy_sas2          upgrade sas2UpgradeNo                   1500:1 8000:2
        Buy_sas3          buy     isSas3Bought                    11000:1
        Buy_sas3          upgrade sas3UpgradeNo                   1500:1 8000:2
        Buy_candy1        buy     isCandy1Bought,candy1Count      4444:1,10 900:1,20 ...
        Buy_candy1        upgrade candy1UpgradeNo                 6100:1 23380:2
        Buy_candy2        buy     isCandy2Bought,candy2Count      10000:1,10 900:1,20 ...
        Buy_candy2        upgrade candy2UpgradeNo                 6100:1 23380:2
        Buy_candy3        buy     isCandy3Bought,candy3Count      10000:1,10 900:1,20 ...
        Buy_candy3        upgrade candy3UpgradeNo                 6100:1 23380:2
        upgrade_Soup1     upgrade soup1UpgradeNo                  8610:1 29240:2
        upgrade_Soup2     upgrade soup2UpgradeNo                  8610:1 29240:2
        upgrade_Soup3     upgrade soup3UpgradeNo                  8610:1 29240:2
        upgrade_crab      upgrade crabUpgradeNo                   10060:1 33520:2
        Buy_bat           buy     isBatBought
        Buy_plate1        buy     plateCount                      2500:2 2500:3 2500:4 2500:5 2500:6
        upgrade_pans      buy     panCount                        3000:2 3000:3 3000:4 3000:5 3000:6
        upgrade_pans      upgrade panMakingTime                   3000:6 6000:4 12000:3
        Buy_fryer         upgrade fryMakingTime                   9900:6 11900:4 21900:3
        Buy_fryer         buy     isFryMachineBought,fryItemsCount 9900:1,1 11900:1,2 21900:1,3
        Buy_redSoup       buy     isSoup1Bought                   5690:1
        Buy_redSoup       upgrade soup1Timer                      6000:7 8000:5 15000:4
        Buy_GreenSoup     buy     isSoup2Bought                   12000:1
        Buy_GreenSoup     upgrade soup2Timer                      6000:7 8000:5 15000:4
        Buy_BlueSoup      buy     isSoup3Bought                   14900:1
        Buy_BlueSoup      upgrade soup3Timer                      6000:7 8000:5 15000:4
        Buy_bowl1         buy     bowl1Count                      6000:2
        Buy_bowl2         buy     bowl2Count                      6000:2
        Buy_bowl3         buy     bowl3Count                      6000:2
        """;

    /// <summary>
    /// Buys everything in the table, in its order. Since each step compares the keys of both
    /// restaurants, a purchase that writes to a wrong key fails here even if its own keys are
    /// right.
    /// </summary>
    [Theory]
    [InlineData("jombie", "_Jombie", ZombiePrices)]
    [InlineData("vamp", "_vamp", VampirePrices)]
    public void EveryPurchaseChargesItsListedPriceAndWritesOnlyItsKeys(string set, string suffix, string prices)
    {
        var catalogue = Shopper.Catalogue(set);
        using var rig = Shopper.AtHome(catalogue).Visit(catalogue);
        foreach (var row in prices.Split('\n').Select(line => line.Split(' ', StringSplitOptions.RemoveEmptyEntries)))
        {
            var detail = rig.Browse(catalogue, catalogue[row[0]]);
            // The mark is the label that takes over once the button has nothing left to sell.
            var (button, mark) = row[1] == "buy" ? (BuyButton, "Buy_btn_label") : (UpgradeButton, "upgrade_data/upgraded");
            // The first three words are item, button and keys; the purchases start at the fourth.
            // The dots are no purchase, so the loop stops at them.
            foreach (var purchase in row[3..].TakeWhile(word => word != "...").Select(word => word.Split(':')))
            {
                // An item may lack the mark altogether, which counts as not shown. Seen before
                // each step, it would mean that the item sold out too early.
                Assert.False(detail.TryChild(mark)?.Shown ?? false);
                // Pairs keys with values by position: "isCandy1Bought,candy1Count" and "1,10"
                // become a 1 for the first key and a 10 for the second, each key with the
                // restaurant's suffix added.
                var written = row[2].Split(',').Zip(purchase[1].Split(','), (key, value) => (key + suffix, int.Parse(value)));
                CheckPurchase(rig, detail[button], int.Parse(purchase[0]), written);
            }

            // A row that ends in dots must still have its button after the listed purchases; any
            // other must have swapped it for the mark. The item's name stands on both sides only
            // to identify the row when the check fails.
            var soldOut = row[^1] != "...";
            Assert.Equal((row[0], !soldOut, soldOut), (row[0], detail[button].IsActive, detail.TryChild(mark)?.IsActive ?? false));
        }

        // Taken before the relaunch, so the comparison shows that the purchases were really saved
        // and that starting the game again does not reset them.
        var bought = Kitchens(rig);
        Assert.Equal(bought, Kitchens(rig.Launch()));
        // CheckPurchase sets the coins to the exact price, so the last purchase leaves none.
        Assert.Equal(0, rig.Prefs.GetInt(Keys.TotalCash));
    }

    /// <summary>
    /// Runs the same checks twice, first on the screen that the purchases were made on and then on
    /// a freshly opened one, so that the live update and the set-up from the save have to agree.
    /// </summary>
    [Fact]
    public void AnItemShowsWhatIsOwnedRightAfterThePurchaseAndOnTheNextVisit()
    {
        var catalogue = Shopper.Zombie;
        using var rig = Shopper.AtHome(catalogue).Visit(catalogue);
        Assert.False(rig.Browse(catalogue, catalogue["Buy_redSoup"])["upgrade_data"].Shown);
        // The capsicum is bought twice because the second purchase differs from the first: it only
        // raises the count, from 10 to 20.
        Array.ForEach(["Buy_redSoup", "Buy_capsicum", "Buy_capsicum", "Buy_plate1", "upgrade_pans"], name => rig.Buy(catalogue, catalogue[name]));
        rig.Upgrade(catalogue, catalogue["Buy_redSoup"]);
        Check();
        rig.Visit(catalogue);
        Check();

        void Check()
        {
            Assert.Equal("20", rig.Browse(catalogue, catalogue["Buy_capsicum"])["amount"].Text);
            Assert.Equal("++--", Shown("Buy_plate1", "buy_level2/fill", "icon/icon2", "buy_level3/fill", "icon/icon3"));
            // With two pans owned the picture is that of the third, unlike the plates above, whose
            // second icon stays on beside the second filled level.
            Assert.Equal("-+", Shown("upgrade_pans", "icon/icon2", "icon/icon3"));
            Assert.Equal("-+-", Shown("Buy_redSoup", "description", "upgrade_data/upgrade_level1/fill", "upgrade_data/upgrade_level2/fill"));
            Assert.True(rig.Shows("Buy_redSoup_list/upgrade_data/upgrade_level1/fill"));
            // The first upgrade stored 7 seconds and the next one would store 5, as in the price
            // table.
            Assert.Equal("Preparation time 7s to 5s", rig.Find("Buy_redSoup/upgrade_data/upgrade_description").Text);
        }

        string Shown(string item, params string[] paths)
        {
            var detail = rig.Browse(catalogue, catalogue[item]);
            return string.Concat(paths.Select(path => detail[path].IsActive ? '+' : '-'));
        }
    }

    /// <summary>
    /// The second dispenser needs level 32 and the third level 37. Each limit is tried from just
    /// below and right on it, and a null notice means that the purchase goes through.
    /// </summary>
    [Theory]
    [InlineData(31, 1, "locked_32")]
    [InlineData(32, 1, null)]
    [InlineData(36, 2, "locked_37")]
    [InlineData(37, 2, null)]
    public void LaterDispensersWaitForTheirLevels(int unlocked, int owned, string? notice)
    {
        // 9000 coins cover either dispenser, at 6900 or 7900, so a refusal can only come from the
        // level.
        using var rig = Shopper.AtHome(Shopper.Zombie, unlocked, coins: 9000);
        rig.Prefs.SetInt(ZombieKeys.JuiceCount, owned);
        rig.Visit(Shopper.Zombie).Buy(Shopper.Zombie, Shopper.Zombie["upgrade_juice"]);

        Assert.Equal(notice is null ? owned + 1 : owned, rig.Prefs.GetInt(ZombieKeys.JuiceCount));
        Assert.Equal(notice is null, rig.Prefs.GetInt(Keys.TotalCash) < 9000);
        if (notice is not null)
        {
            rig.Tap($"{notice}/cross_btn");
            Assert.False(rig.Shows(notice));
        }
    }

    /// <summary>
    /// The upgrades store 6, 4 and 3 seconds, and the purchases 2 to 6 pans, so 5 seconds and 0
    /// pans lie on neither path. The store then offers no button, as there is no next step to
    /// price.
    /// </summary>
    [Fact]
    public void AStoredValueThatIsNoStepIsNotSoldOn()
    {
        using var rig = Shopper.AtHome(Shopper.Zombie);
        rig.Prefs.SetInt(ZombieKeys.PanMakingTime, 5);
        rig.Prefs.SetInt(ZombieKeys.PanCount, 0);
        var pans = rig.Visit(Shopper.Zombie).Browse(Shopper.Zombie, Shopper.Zombie["upgrade_pans"]);

        Assert.False(pans[BuyButton].IsActive || pans[UpgradeButton].IsActive);
    }

    /// <summary>
    /// Reads the keys of both restaurants, whichever one is being shopped for, so that a stray
    /// write to the other is noticed. The coins are not among them and are checked separately. A
    /// key listed in both sets of defaults would throw here.
    /// </summary>
    private static Dictionary<string, int> Kitchens(Rig rig) =>
        ZombieKeys.Defaults.Concat(VampKeys.Defaults).ToDictionary(entry => entry.Key, entry => rig.Prefs.GetInt(entry.Key));

    /// <summary>
    /// Tries one purchase twice: refused at one coin short, with nothing changed, then granted at
    /// the exact price. It leaves the player with no coins and the item one step further, which is
    /// where the next step of the table begins.
    /// </summary>
    private static void CheckPurchase(Rig rig, Node button, int price, IEnumerable<(string Key, int Value)> written)
    {
        var expected = Kitchens(rig);
        Assert.Equal((button.Path, $"{price}"), (button.Path, button["amount"].Text));

        // Counted relative to this point, because the sound has already been heard for the
        // refusals of earlier steps.
        var refusals = rig.TimesHeard("promptCome");
        rig.Prefs.SetInt(Keys.TotalCash, price - 1);
        rig.Tap(button);
        Assert.Equal((price - 1, refusals + 1), (rig.Prefs.GetInt(Keys.TotalCash), rig.TimesHeard("promptCome")));
        Assert.Equal(expected, Kitchens(rig));
        // The refusal's panel has to be gone before the button can be tried again.
        rig.Tap(Shopper.CloseSorry);

        // The save is committed between steps, so no step may end with only one side of the bargain.
        var paid = new Dictionary<string, int>(expected);
        // Starts from the state before the purchase and overwrites only the listed keys, so every
        // other key must keep its value.
        written.ToList().ForEach(entry => paid[entry.Key] = entry.Value);
        rig.Prefs.SetInt(Keys.TotalCash, price);
        // The coins equal the price, so zero means paid and anything else means not yet paid. The
        // kitchen must match that side after each step.
        rig.AfterStep = () => Assert.Equal(rig.Prefs.GetInt(Keys.TotalCash) == 0 ? paid : expected, Kitchens(rig));
        rig.Click(Rig.PointOn(button));
        // Must be cleared: the check holds on to this purchase's snapshots, and would fail as soon
        // as the next purchase sets new coins.
        rig.AfterStep = null;
        Assert.Equal((0, "0"), (rig.Prefs.GetInt(Keys.TotalCash), rig.Find(Shopper.Coins).Text));
    }
}
