/*
 * Checks the cooking places, boilers, glasses, fryer and bin of a kitchen, with their timings and
 * what waste costs. Most tests start from a fully bought level at first-run speeds, press a
 * station, and compare the seconds that Rig.Until returns with the expected time. Press is used
 * where a time is measured, because it takes a single step. Costs are read from the level's cash
 * in LevelState and from the saved total in the prefs.
 */
using static Grimlarder.Tests.Cooking;

namespace Grimlarder.Tests;

public class MachineTests
{
    /// <summary>
    /// The burning time is counted from the moment the food is ready, not from the press: in the
    /// zombie kitchen it is ready after 8 seconds and burnt 13 seconds later.
    /// </summary>
    [Theory]
    [InlineData("zombie", 8, 13, 10)]
    [InlineData("vampire", 8, 13, 44)]
    [InlineData("event-zombie", 4, 13, 10)]
    [InlineData("event-vampire", 5, 10, 50)]
    public void FoodCooksBurnsAndThenOnlyGoesIntoTheBin(string name, float ready, float burnt, int charge)
    {
        var kitchen = LevelRuns.Kitchens[name];
        using var rig = Level(kitchen);
        rig.Press(kitchen.Foods[0].Bowl);
        var food = rig.Item("octopus1");
        Assert.Equal(ready, rig.Until(() => Glance.DonenessOf(food) == Doneness.Ready));
        Assert.Equal(burnt, rig.Until(() => Glance.DonenessOf(food) == Doneness.Burnt));

        rig.Tap("generatePlate1");
        // A plate must refuse burnt food, so the dish name stays empty.
        rig.Drag(food, rig.Plates()[0]);
        rig.Wait(0.3f);
        Assert.Equal("", plateFunctionality.dishName(rig.Plates()[0]));

        rig.State().currentCashAmount = 100;
        rig.Bin(food);
        rig.Wait(0.7f);
        // A restaurant takes the charge from both the level's cash and the saved total, an event
        // only from the level's cash. Burnt vampire food at 44 leaves 56 and 956, while the zombie
        // event's 10 leaves 90 and 1000.
        Assert.Equal((100 - charge, 1000 - (kitchen.IsRestaurant ? charge : 0)), (rig.State().currentCashAmount, rig.Prefs.GetInt(Keys.TotalCash)));
        Assert.Equal(SeatState.Empty, rig.Find("mainFoodCookingPlace/place1").Tag);
    }

    [Fact]
    public void AFreezeHoldsCookingAndTheHandHoldsBurning()
    {
        using var rig = Level(Kitchen.Zombie);
        rig.Press("ocotpus_bowl");
        var food = rig.Item("octopus1");
        rig.State().isStoreOpenInGamePlay = true;
        rig.Wait(5);
        rig.State().isStoreOpenInGamePlay = false;
        // The full 8 seconds are still needed, so the 5 spent under the hold added nothing.
        Assert.Equal(8, rig.Until(() => Glance.DonenessOf(food) == Doneness.Ready));

        rig.World.Input.Down(Rig.PointOn(food));
        // Twenty seconds is longer than the 13 that would burn it, so only the held pointer keeps
        // the food ready.
        rig.Wait(20);
        Assert.Equal(Doneness.Ready, Glance.DonenessOf(food));
    }

    [Fact]
    public void OnlyWhatIsOwnedWorksAndAPurchaseArrivesWhenTheStoreCloses()
    {
        using var rig = new Rig { Save = Saves.TutorialsDone }.ToHome().OpenLevel(Kitchen.Zombie, 20);
        Array.ForEach(["generatePlate1", "generatePlate1", "ocotpus_bowl", "ocotpus_bowl"], rig.Tap);
        // This save owns one plate place and one cooking place, so the second tap on each station
        // adds nothing.
        Assert.Equal((1, 1, 1), (rig.Plates().Count, new Glance(rig.World).Grill.Count, rig.TimesHeard("itemCanNotBePlaced")));
        Assert.Equal((false, false, true), (rig.Shows("fish_bowl"), rig.Shows("soupRed"), rig.Shows("plateLock2")));

        // The purchase is written straight to the prefs, and isStoreOpened then makes the kitchen
        // take it up: a second plate fits, the red soup appears, and lock 2 goes while lock 3
        // stays.
        rig.Prefs.SetInt(ZombieKeys.PlateCount, 2);
        rig.Prefs.SetBool(ZombieKeys.RedSoupBought, true);
        rig.State().isStoreOpened = true;
        rig.Tap("generatePlate1");
        Assert.Equal((2, 1), (rig.Plates().Count, rig.Items("bowl").Count));
        Assert.Equal((true, false, true), (rig.Shows("soupRed"), rig.Shows("plateLock2"), rig.Shows("plateLock3")));
    }

    /// <summary>
    /// filledAfter is the time to the first bowl, settling the further time until the boiler can be
    /// pressed again. The second zombie soup has no settling time and refuses without a sound.
    /// </summary>
    [Theory]
    [InlineData("zombie", 0, 11, 1, 1)]
    [InlineData("zombie", 1, 11, 0, 0)]
    [InlineData("event-zombie", 0, 6, 1, 1)]
    [InlineData("event-vampire", 2, 7, 1, 1)]
    public void ABoilerFillsItsTwoBowlsAndThenRefuses(string name, int index, float filledAfter, float settling, int refusalSounds)
    {
        var kitchen = LevelRuns.Kitchens[name];
        var soup = kitchen.Soups[index];
        using var rig = Level(kitchen);
        var boiler = $"soupData/{soup.Boiler}";
        rig.Step();
        rig.Press(boiler);
        Assert.Equal(filledAfter, rig.Until(() => rig.Items(soup.Name).Count == 1));
        Assert.Equal(settling, rig.Until(() => rig.CanPress(boiler)));
        rig.Tap(boiler);
        rig.Until(() => rig.CanPress(boiler));
        // Both bowls are full by now, so this third tap must leave the count at two and the boiler
        // still pressable.
        rig.Tap(boiler);
        Assert.Equal((2, true, refusalSounds), (rig.Items(soup.Name).Count, rig.CanPress(boiler), rig.TimesHeard("notCompatible")));
    }

    [Fact]
    public void AGlassFillsInItsTimeAndIsServedByItsTag()
    {
        using var rig = Level(Kitchen.Zombie, [Juice1]);
        rig.Press("JuiceData/juice1");
        var glass = rig.Item("juice1");
        // The glass is there from the press on, but can't be picked up until it has filled, which
        // takes 8 seconds.
        Assert.Equal(8, rig.Until(() => rig.CanPress(glass)));
        var guest = rig.Guest();
        rig.Drag(glass, guest.Node);
        Assert.Equal(("ordered+juice1", 1, 1), (guest.Icons[0].Tag, rig.Prefs.GetInt(Counters.ColdDrinks), rig.TimesHeard("itemReady")));
    }

    [Fact]
    public void TheFryerFillsTheOwnedSpotsAndABurntBrainCosts52()
    {
        using var rig = Level(Kitchen.Vampire);
        // Two owned spots mean that one batch gives two pieces when the fryer is emptied.
        rig.Prefs.SetInt(VampKeys.FryItemsCount, 2);
        var fryer = rig.Find("fryer").Get<fryMachine>();
        rig.Press("raw_mat");
        Assert.Equal(9, rig.Until(() => fryer.isFryReady));
        rig.Tap("fryer");
        Assert.Equal((2, true), (rig.Items("fryItem").Count, fryer.IsEmpty));

        rig.Tap("raw_mat");
        rig.Until(() => fryer.isFryReady);
        // Both spots are still taken, so this press can't empty the fryer, and the batch stays in
        // to burn.
        rig.Press("fryer");
        Assert.Equal(13, rig.Until(() => fryer.IsFryBurn), 0.02f);
        rig.State().currentCashAmount = 60;
        // Emptying a burnt batch costs 52, so 60 becomes 8.
        rig.Tap("fryer");
        rig.Wait(1);
        Assert.Equal((8, true), (rig.State().currentCashAmount, fryer.IsEmpty));
    }

    /// <summary>
    /// A plate costs 10, charged only if the level's cash covers it. From 15 the first plate leaves
    /// 5 and the second is free, so the coins fall only to 990. The coins stop at zero: 12 goes to
    /// 2 and then to 0.
    /// </summary>
    [Theory]
    [InlineData(100, 1000, 80, 980)]
    [InlineData(15, 1000, 5, 990)]
    [InlineData(9, 1000, 9, 1000)]
    [InlineData(100, 12, 80, 0)]
    public void QuickDiscardsAreEachChargedAsFarAsTheCashCovers(int cash, int coins, int cashLeft, int coinsLeft)
    {
        using var rig = Level(Kitchen.Zombie);
        Array.ForEach(["generatePlate1", "generatePlate1"], rig.Tap);
        rig.State().currentCashAmount = cash;
        rig.Prefs.SetInt(Keys.TotalCash, coins);
        rig.Prefs.SetInt(Counters.LevelsWithoutWaste, 3);
        foreach (var plate in rig.Plates())
        {
            // Both plates are sent to the bin with no step in between, so the second discard
            // starts before the first has played out.
            rig.World.Input.Down(Rig.PointOn(plate));
            rig.World.Input.Up(Rig.PointOn(rig.Find("dustBin")));
        }

        rig.Wait(1);
        Assert.Equal((cashLeft, coinsLeft), (rig.State().currentCashAmount, rig.Prefs.GetInt(Keys.TotalCash)));
        // Both discards are counted even when nothing was charged, and the run of levels without
        // waste is broken.
        Assert.Equal((2, 0), (rig.Prefs.GetInt(Counters.Discards), rig.Prefs.GetInt(Counters.LevelsWithoutWaste)));
    }
}
