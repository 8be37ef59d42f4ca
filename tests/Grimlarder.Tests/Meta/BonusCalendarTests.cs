/*
 * Checks the daily bonus calendar: when it appears, which day it offers, and what a claim pays.
 * Time is moved by the rig's clock, and Restart closes the game and comes home again, so that what
 * carries over between visits has to come from the save. Due begins on a chosen day of the
 * calendar, and Claim waits for the button, taps it and returns the coins gained. A day pays
 * coins, or on even days a sweet if the player owns one.
 */
namespace Grimlarder.Tests;

public sealed class BonusCalendarTests
{
    private const string Calendar = "Panel_dailyBonus_new";

    /// <summary>
    /// All three stocks are looked at after a claim, so that a restock of the wrong sweet, or of
    /// two, is noticed.
    /// </summary>
    private static readonly string[] Stocks = [ZombieKeys.Candy2Count, ZombieKeys.Candy3Count, VampKeys.Candy1Count];

    [Fact]
    public void AWeekOfVisitsPaysEachDayAndStartsOver()
    {
        using var rig = new Rig
        {
            Save = prefs =>
            {
                Saves.TutorialsDone(prefs);
                // With no last bonus in the save, the first visit only starts the count: no
                // calendar yet, and day 1 comes a day later.
                prefs.Delete(BonusKeys.LastBonus);
            },
        }.ToHome();
        Assert.False(rig.Shows(Calendar));

        foreach (var (visit, coins) in new[] { 50, 75, 100, 150, 250, 350, 500, 50 }.Index())
        {
            Restart(rig, days: 1);
            // The eighth visit is day 1 again (7 % 7 + 1) and pays 50. On day 3, days 1 and 2 are
            // ticked and 4 to 7 are dimmed.
            var today = visit % 7 + 1;
            Assert.Equal(Enumerable.Range(1, today - 1), DaysShowing(rig, "tick"));
            Assert.Equal(Enumerable.Range(today + 1, 7 - today), DaysShowing(rig, "blkscreen"));
            Assert.Equal($"{coins}", rig.Find($"Day_{today}/coin_lbl").Text);
            Assert.Equal(coins, Claim(rig));
            // Unlike the calendar day, the count of days in a row doesn't wrap after a week, and
            // reaches 8.
            Assert.Equal(visit + 1, rig.Prefs.GetInt(BonusKeys.DaysInRow));
        }

        Restart(rig, days: 0);
        Assert.False(rig.Shows(Calendar));
        // The eight claims make 1525, on top of the 1000 coins at the start.
        Assert.Equal("2525", rig.Find("total_cash_new").Text);
    }

    [Fact]
    public void AMissedDayStartsOverAndAClockSetBackWaitsForTheCalendar()
    {
        using var rig = Due(day: 5);
        Assert.Equal(250, Claim(rig));

        // Two days on, one day has been missed: the calendar goes back to day 1 and the run to
        // zero.
        Restart(rig, days: 2);
        Assert.Equal(50, Claim(rig));
        Assert.Equal(0, rig.Prefs.GetInt(BonusKeys.DaysInRow));

        // The clock goes two days back and then returns to the date of the last claim. No visit up
        // to that date offers a bonus, and none resets the calendar, so the day after pays day 2.
        foreach (var days in new[] { -2, 1, 1 })
        {
            Restart(rig, days);
            Assert.False(rig.Shows(Calendar));
        }

        Restart(rig, days: 1);
        Assert.Equal(75, Claim(rig));
    }

    [Fact]
    public void ANewDayBeginsAtLocalMidnight()
    {
        using var rig = new Rig { Save = Saves.TutorialsDone };
        // At eleven hours ahead of UTC the start time falls in the last hour of the local day, so
        // one hour more brings the new day.
        rig.Clock.SetLocalTimeZone(TimeZoneInfo.CreateCustomTimeZone("east", TimeSpan.FromHours(11), "east", "east"));
        Assert.False(rig.ToHome().Shows(Calendar));
        rig.Clock.Advance(TimeSpan.FromHours(1));
        Assert.True(rig.ToHome().Shows(Calendar));
    }

    [Fact]
    public void ClosingForfeitsTheDayAndLeadsToTheVideoOffer()
    {
        using var rig = Due(day: 1);
        rig.UntilShown("claimBtnNew");
        rig.Click(Rig.PointOn(rig.Find($"{Calendar}/cross_btn")));
        // The claim button is tried straight after closing, and must pay nothing.
        rig.Tap("claimBtnNew");
        Assert.Equal(manager.StartingCoins, rig.Prefs.GetInt(Keys.TotalCash));

        rig.UntilShown("panel_video", withinSeconds: 0.1f);
        rig.Tap("videoButton_dailyBonus");
        Assert.False(rig.Shows("panel_video"));

        Restart(rig, days: 0);
        Assert.False(rig.Shows(Calendar));
        // Closing gives up the coins but not the place in the week: the next visit is day 2, with
        // 75.
        Restart(rig, days: 1);
        Assert.Equal(75, Claim(rig));
    }

    [Theory]
    [InlineData("claimBtnNew", "claimBtnNew", "Day_3")]
    [InlineData("Day_3", "Day_3", "claimBtnNew")]
    [InlineData("Day_2", "Day_7", "claimBtnNew")]
    public void AnyFlurryOfTapsPaysOnce(params string[] taps)
    {
        using var rig = Due(day: 3);
        rig.UntilShown("claimBtnNew");
        foreach (var tap in taps)
        {
            // The taps may hit the claim button, today's tile or another day's. Day 3 is worth
            // 100, and that must be paid once whatever their order.
            rig.Click(Rig.PointOn(rig.Find(tap)));
        }

        Assert.Equal(100, rig.Prefs.GetInt(BonusKeys.CoinsPaid));
        Restart(rig, days: 0);
        Assert.Equal(manager.StartingCoins + 100, rig.Prefs.GetInt(Keys.TotalCash));
    }

    /// <summary>
    /// Each row owns two sweets, the expected one first, which pins the order of preference. Day 2
    /// prefers vampire candy 1, then zombie candy 3, then candy 2; the order differs on days 4 and
    /// 6. The amounts are 10, 15 and 20.
    /// </summary>
    [Theory]
    [InlineData(2, VampKeys.Candy1Count, 10, VampKeys.Candy1Bought, ZombieKeys.Candy3Bought)]
    [InlineData(2, ZombieKeys.Candy3Count, 10, ZombieKeys.Candy3Bought, ZombieKeys.Candy2Bought)]
    [InlineData(4, ZombieKeys.Candy2Count, 15, ZombieKeys.Candy2Bought, VampKeys.Candy1Bought)]
    [InlineData(4, VampKeys.Candy1Count, 15, VampKeys.Candy1Bought, ZombieKeys.Candy3Bought)]
    [InlineData(6, ZombieKeys.Candy2Count, 20, ZombieKeys.Candy2Bought, ZombieKeys.Candy3Bought)]
    [InlineData(6, ZombieKeys.Candy3Count, 20, ZombieKeys.Candy3Bought, VampKeys.Candy1Bought)]
    public void EvenDaysRestockASweetThatThePlayerOwns(int day, string stock, int amount, params string[] owned)
    {
        using var rig = Due(day, owned);
        Assert.Equal(0, Claim(rig));
        Assert.Equal(0, rig.Prefs.GetInt(BonusKeys.CoinsPaid));
        Assert.All(Stocks, key => Assert.Equal(key == stock ? amount : 0, rig.Prefs.GetInt(key)));

        // A day later the tile must still show the amount of sweets that was given.
        Restart(rig, days: 1);
        Assert.Equal($"{amount}", rig.Find($"Day_{day}/coin_lbl").Text);
    }

    private static Rig Due(int day, params string[] owned) => new Rig
    {
        Save = prefs =>
        {
            Saves.BonusDue(prefs, day);
            Array.ForEach(owned, key => prefs.SetBool(key, true));
        },
    }.ToHome();

    private static void Restart(Rig rig, int days)
    {
        rig.Close();
        // AdjustTime sets the clock outright, so a negative number of days can turn it back.
        rig.Clock.AdjustTime(rig.Clock.GetUtcNow().AddDays(days));
        rig.ToHome();
    }

    private static IEnumerable<int> DaysShowing(Rig rig, string child) => BonusRewards.AllDays.Where(day => rig.Shows($"Day_{day}/{child}"));

    /// <summary>The coins that the claim button pays.</summary>
    private static int Claim(Rig rig)
    {
        var before = rig.Prefs.GetInt(Keys.TotalCash);
        // The button shows only about 1.2 seconds after coming home, so a tap before that would
        // miss it.
        Assert.Equal(1.2f, rig.UntilShown("claimBtnNew"), 0.05f);
        rig.Tap("claimBtnNew");
        return rig.Prefs.GetInt(Keys.TotalCash) - before;
    }
}
