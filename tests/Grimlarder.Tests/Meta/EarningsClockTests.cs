/*
 * Checks that a hired manager's counter grows by whole hours away, across restarts and clock
 * changes. Hired prepares a save with one manager; CounterAfter closes that rig, moves its clock
 * and reads the stored counter once home is back, so successive calls build on the same save.
 */
namespace Grimlarder.Tests;

public sealed class EarningsClockTests
{
    private static readonly ManagerKeys Sadako = ManagerKeys.First;

    /// <summary>
    /// At level 0 an hour earns 4 and the counter holds 50: 7.7 hours add 7 × 4 to 10, while 20
    /// hours stop at 50. A stored 900 is cut to level 1's 100, and level 9 earns nothing.
    /// </summary>
    [Theory]
    [InlineData(0, 10, 7.7, 38)]
    [InlineData(0, 10, 20, 50)]
    [InlineData(1, 0, 3, 21)]
    [InlineData(2, 0, 3, 30)]
    [InlineData(3, 0, 3, 39)]
    [InlineData(4, 0, 3, 54)]
    [InlineData(4, 495, 1, 500)]
    [InlineData(1, 900, 0, 100)]
    [InlineData(9, 10, 5, 10)]
    public void WholeHoursAwayFillTheCounterUpToItsCapacity(int level, int counter, double hoursAway, int expected)
    {
        using var rig = Hired(level, counter);
        rig.Clock.Advance(TimeSpan.FromHours(hoursAway));
        rig.ToHome();

        Assert.Equal(expected, rig.Prefs.GetInt(Sadako.Counter));
        Assert.Equal(0, rig.Prefs.GetInt(ManagerKeys.Second.Counter));
    }

    /// <summary>
    /// The hours total 0.75, 1.5, 2.25, 3 and 3.75, so the unpaid fraction has to outlive each
    /// restart.
    /// </summary>
    [Fact]
    public void PartsOfAnHourAddUpAcrossRestarts()
    {
        using var rig = Hired().ToHome();
        Assert.Equal([0, 4, 8, 12, 12], Enumerable.Range(0, 5).Select(_ => CounterAfter(rig, hours: 0.75)));
    }

    [Fact]
    public void AClockSetBackNeitherTakesCoinsNorPaysTheSameHoursAgain()
    {
        using var rig = Hired().ToHome();
        Assert.Equal(20, CounterAfter(rig, hours: 5));
        Assert.Equal(20, CounterAfter(rig, hours: -3));
        Assert.Equal(20, CounterAfter(rig, hours: 3));
        Assert.Equal(24, CounterAfter(rig, hours: 1));
    }

    [Fact]
    public void AnHourOnTheHomeScreenIsPaidOnceAndShown()
    {
        using var rig = Hired();
        rig.Clock.Advance(TimeSpan.FromMinutes(40));
        rig.ToHome();

        // At this scale 60 steps make an hour, so step 120 completes the second. The earlier 40
        // minutes still count: 0.34 hours more fill another hour.
        rig.World.TimeScale = 3600;
        rig.Clock.Advance(TimeSpan.FromHours(2));
        rig.Step(119);
        Assert.Equal(4, rig.Prefs.GetInt(Sadako.Counter));
        rig.Step();
        Assert.Equal("8", rig.Find("manager_Mode1/collectBtn/coinValueBar/current_value").Text);

        Assert.Equal(8, CounterAfter(rig, hours: 0));
        Assert.Equal(12, CounterAfter(rig, hours: 0.34));
    }

    [Fact]
    public void AnUnreadableStampCountsFromNow()
    {
        using var rig = Hired(counter: 10).ToHome();
        // The next visit pays nothing but leaves a readable stamp to count from.
        rig.Prefs.SetString(Sadako.Stamp, "last Tuesday");
        Assert.Equal(10, CounterAfter(rig, hours: 5));
        Assert.Equal(14, CounterAfter(rig, hours: 1));
    }

    private static Rig Hired(int level = 0, int counter = 0) => new()
    {
        Save = prefs =>
        {
            Saves.TutorialsDone(prefs);
            Saves.Hired(prefs, Sadako, level, counter);
        },
    };

    private static int CounterAfter(Rig rig, double hours)
    {
        rig.Close();
        rig.Clock.AdjustTime(rig.Clock.GetUtcNow().AddHours(hours));
        return rig.ToHome().Prefs.GetInt(Sadako.Counter);
    }
}
