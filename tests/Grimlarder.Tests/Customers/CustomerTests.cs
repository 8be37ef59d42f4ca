/*
 * Plays whole levels through a Rig, which moves the game on step by step, and checks when guests
 * come, how long they wait and what they pay. Most tests start from a saved state or a fixed list
 * of orders, serve by drags and taps as a player would, and then compare the level's state with
 * the saved preferences. The order of actions matters, because patience keeps running while the
 * rig waits and a pile of cash is credited only after it is tapped or the time runs out. The last
 * test needs no level and asks the price tables directly.
 */
using static Grimlarder.Tests.Cooking;

namespace Grimlarder.Tests;

public class CustomerTests
{
    [Theory]
    [InlineData("zombie", 1, new[] { 180 })]
    [InlineData("zombie", 3, new[] { 180, 360 })]
    [InlineData("zombie", 4, new[] { 180, 360, 660 })]
    [InlineData("event-zombie", 1, new[] { 180, 360, 660 })]
    [InlineData("vampire", 1, new[] { 61, 241, 541 })]
    public void CustomersArriveOnTheStep(string kitchen, int level, int[] steps)
    {
        using var rig = new Rig { Save = Saves.Everything }.ToHome().OpenLevel(LevelRuns.Kitchens[kitchen], level);
        var arrivals = new List<int>();
        // The loop always runs its 900 steps, so an extra guest within them fails the test just as
        // a late one does.
        for (var step = 1; step <= 900; step++)
        {
            rig.Step();
            // Only the next number is looked for, so at most one arrival is noted per step and
            // guests must appear in the order of their numbers.
            if (rig.Shows($"customer_{arrivals.Count + 1}"))
            {
                arrivals.Add(step);
            }
        }

        Assert.Equal(steps, arrivals);
    }

    [Fact]
    public void PatienceLastsThirtySecondsThroughThreeMoodsAndTheSeatIsFilledAgain()
    {
        using var rig = Level(Kitchen.Zombie);
        rig.World.Service<plinthar_engine>().isSound = false;
        var guest = rig.Guest();
        var (face, seat) = (guest.Node["breath/customerImg"].Sprite, rig.State().Seats[0]);
        // Each wait starts where the one before it ended, so the three add up to 12 + 12 + 6 = 30
        // seconds.
        Assert.Equal(12, rig.Until(() => face.Picture.EndsWith("_normal")), 0.12f);
        Assert.Equal(12, rig.Until(() => face.Picture.EndsWith("_sad")), 0.12f);
        Assert.Equal(6, rig.Until(() => seat.Tag == SeatState.Empty), 0.12f);
        Assert.Equal((1, false), (rig.Prefs.GetInt(Counters.CustomersLost), rig.World.AnyTagged(Tags.Cash)));
        // The seat is already marked empty while the guest's node lives on for half a second, and
        // the seat is filled another half second after that.
        Assert.Equal(0.5f, rig.Until(() => !guest.Node.Exists()), 0.02f);
        Assert.Equal(0.5f, rig.Until(() => seat.Tag == SeatState.Filled), 0.02f);
    }

    [Theory]
    [InlineData(76, 8, 17)]
    [InlineData(60, 5, 0)]
    [InlineData(20, 3, 0)]
    [InlineData(19.9f, 0, 0)]
    public void TheBillIsThePricesAndATipByThePatienceAfterServing(float patience, int tipAmount, int bonus)
    {
        using var rig = Level(Kitchen.Zombie, [OctopusRed]);
        var plate = rig.Plated();
        rig.Drag(rig.Item("red_sas"), plate);
        var guest = rig.Guest();
        (rig.State().isStoreOpenInGamePlay, guest.currentTym) = (true, patience);
        rig.Drag(plate, guest.Node);
        rig.Tap(rig.Item("1"));
        Assert.Equal(tipAmount > 0 ? $"Tip + {tipAmount}" : null, rig.World.TryFind("tip")?.Text);

        rig.Wait(1);
        // Experience is the bill rounded down to an even number by integer division: a tip of 8
        // makes 93, and 93 / 2 * 2 gives 92.
        var total = 85 + tipAmount;
        Assert.Equal(
            ($"{total}", 1000 + total, total / 2 * 2f),
            (rig.Find("current_cash").Text, rig.Prefs.GetInt(Keys.TotalCash), rig.Prefs.GetFloat(Keys.XpValue)));
        Assert.Equal((1, bonus, 1), (rig.State().customerServed, rig.State().bonus_amount, rig.Prefs.GetInt(Counters.Octopus)));
    }

    [Fact]
    public void APileThatIsStillCountingIsCreditedAndExperienceRollsOver()
    {
        using var rig = Level(Kitchen.Zombie, [Balloon], [Balloon]);
        // One balloon brings 11 coins and so 10 points: 495 + 10 = 505, which leaves 5 points at
        // level 1 once the 500 of the first level are used up.
        rig.World.Shared<manager.Record>().xp_value = 495;
        rig.Serve("ballon", seat: 1);
        rig.Tap(rig.Item("1"));
        rig.Wait(1);
        Assert.Equal((1, 5f, "1000"), (rig.Prefs.GetInt(Keys.XpLevel), rig.Prefs.GetFloat(Keys.XpValue), rig.Find("max_value").Text));

        rig.Serve("ballon", seat: 1);
        // There is no wait after this click, so the relaunch comes while the pile is still
        // counting, and the saved total must hold both payments: 1000 + 11 + 11.
        rig.Click(Rig.PointOn(rig.Item("1")));
        Assert.Equal(1022, rig.Launch().Prefs.GetInt(Keys.TotalCash));
    }

    [Fact]
    public void AtTheTimeOutWhoeverWasServedSomethingPaysAndThePileCollectsItself()
    {
        using var rig = Level(Kitchen.ZombieEvent, [Hat, Octopus], [Octopus]);
        rig.Serve("hat", seat: 1);
        rig.Guest(2).CallAfter(0, () => rig.World.Shared<manager.Record>().isTimeOut = true);
        rig.UntilShown("levelFailedPrompt", 3);
        // The first guest pays 11 for the hat alone yet still counts as lost, as does the second,
        // who got nothing. The saved total is still 1000 when the prompt appears.
        Assert.Equal((11, 1000, 2), (rig.State().currentCashAmount, rig.Prefs.GetInt(Keys.TotalCash), rig.Prefs.GetInt(Counters.CustomersLost)));
    }

    [Theory]
    [InlineData("zombie", "octopus+red_sas+green_sas", 0, 90, 0)]
    [InlineData("zombie", "candy3", 2, 39, 0)]
    [InlineData("zombie", "octopus+Octopus+", 3, 0, 0)]
    [InlineData("vampire", "fish+yellow_sas+bat", 1, 137, 63)]
    [InlineData("event-zombie", "candy1+hat+soup1", 2, 10, 0)]
    [InlineData("event-vampire", "octopus+red_sas", 2, 115, 55)]
    public void PricesFollowTheUpgradeStep(string kitchen, string dish, int step, int served, int binned)
    {
        var (prefs, prices) = (new Preferences(), LevelRuns.Kitchens[kitchen].Prices);
        // The keys of both kitchens get the same step, so a row need not say which of them its
        // dish depends on.
        foreach (var (key, _) in ZombieKeys.Defaults.Concat(VampKeys.Defaults))
        {
            prefs.SetInt(key, step);
        }

        Assert.Equal((served, binned), (prices.prices_chk(prefs, dish), prices.dustbinPrices_chk(prefs, dish)));
    }
}
