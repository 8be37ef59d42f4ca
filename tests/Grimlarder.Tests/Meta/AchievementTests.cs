/*
 * Follows achievements from the counters in the prefs, through the games service, to the list
 * where rewards are claimed. A test sets counters and calls ComeHome, since the home scene is what
 * reports them; Progress then reads the service, and OpenList the rows that the player sees.
 * One-shot achievements complete at a threshold, while incremental ones gather steps, which are
 * taken off the counter once reported. LocalGamesService stands behind IGamesService and can be
 * signed out.
 */
using Grimlarder.Host;

namespace Grimlarder.Tests;

public sealed class AchievementTests
{
    [Theory]
    [InlineData("TotalLevelCompletedWithThreeStar", 90, "Master Resto")]
    [InlineData("customerServeCounting", 1, "New Customer")]
    [InlineData("customerServeCounting", 10, "Perfect waiter")]
    [InlineData("levelcountingwithoutWastingReached", 2, "Master chef")]
    [InlineData("coinsMoreThantarget", 3, "1000 Bonus coins")]
    [InlineData("levelCompleteWithoutLossingACustomer", 30, "More Smile more customers")]
    [InlineData("is_manager1_hire", 1, "Master Manager")]
    [InlineData("manager1_upgradedLevel", 4, "New Manager")]
    [InlineData("GamePlayDayCountInRow", 15, "Perfect 15 Days")]
    [InlineData("GamePlayDayCountInRow", 30, "Master 30 Days")]
    public void AOneShotUnlocksAtItsThresholdAndNotBefore(string key, int threshold, string name)
    {
        using var rig = AtHome();
        // One rig goes through both values in turn, so the same save must stay locked one short of
        // the threshold and unlock on reaching it.
        foreach (var value in new[] { threshold - 1, threshold })
        {
            // This count is set up through the stars of the levels, not through its key. 45 zombie
            // levels and value - 45 vampire ones make the total, so 89 is 45 + 44.
            if (key == Counters.ThreeStarLevels)
            {
                rig.Prefs.SetIntArray(LevelSet.Zombie.StarsKey, Enumerable.Repeat(3, 45));
                rig.Prefs.SetIntArray(LevelSet.Vampire.StarsKey, Enumerable.Repeat(3, value - 45));
            }
            else
            {
                rig.Prefs.SetInt(key, value);
            }

            ComeHome(rig);
            Assert.Equal(value == threshold, Progress(rig, name).IsCompleted);
        }
    }

    [Fact]
    public void AllFortyCanBeEarnedAndEachPaysItsOwnReward()
    {
        using var rig = AtHome();
        // Reflection takes in each public field of Counters, so a new counter is raised here
        // without touching the test. The fields have to be static strings, or the read and the
        // cast fail.
        var counters = typeof(Counters).GetFields().Select(field => (string)field.GetValue(null)!);
        foreach (var key in counters.Concat([BonusKeys.CoinsPaid, BonusKeys.DaysInRow, AchievementKeys.DaysPlayed, ManagerKeys.TotalCollection]))
        {
            rig.Prefs.SetInt(key, 10_000);
        }

        rig.Prefs.SetBool(ManagerKeys.First.Hired, true);
        rig.Prefs.SetInt(ManagerKeys.First.Level, 4);
        Saves.Reach(rig.Prefs, LevelSet.Zombie, 46);
        Saves.Reach(rig.Prefs, LevelSet.Vampire, 46);
        ComeHome(rig);
        // Read after coming home and before any claim, so that the difference below is made of
        // rewards alone.
        var coins = rig.Prefs.GetInt(Keys.TotalCash);

        var rows = OpenList(rig);
        Assert.Equal(40, rows.Length);
        Array.ForEach(rows, row => rig.Tap(row["claimBtn"]));

        // 14,890 is the sum of all forty rewards, so changing one of them means changing this
        // figure.
        Assert.Equal(coins + 14_890, rig.Prefs.GetInt(Keys.TotalCash));
        rig.Back();
        Assert.Empty(OpenList(rig));
        Assert.True(rig.Shows("allClaimed"));
    }

    [Fact]
    public void StepsWaitWhileOfflineAndReachEachAchievementOnce()
    {
        using var server = new LoopbackServer();
        using var rig = AtHome(probePage: server.Address + "/probe");
        rig.Prefs.SetInt(Counters.CustomersServed, 12);
        ComeHome(rig);
        // A one-shot unlocks even while the probe gets no answer. Only the steps wait, and the
        // counter keeps its 12.
        Assert.True(Progress(rig, "Perfect waiter").IsCompleted);
        Assert.Equal((0, 0, 12), Served());

        // Five more are counted while the probe is out.
        server["/probe"] = Reply.Text("ok");
        rig.Open(SceneNames.Home).Prefs.Add(Counters.CustomersServed, 5);
        // Only the 12 that were read when the probe went out are reported and subtracted: 17 - 12
        // leaves 5. Setting the counter to zero here would lose the five guests served meanwhile.
        rig.Until(() => Served() == (12, 12, 5));

        // The next visit reports the remaining 5, giving 17 steps and an empty counter. The
        // further ComeHome shows that nothing is added twice.
        rig.ToHome().Wait(1);
        ComeHome(rig);
        Assert.Equal((17, 17, 0), Served());

        (int, int, int) Served() =>
            (Progress(rig, "Master waiter").Steps, Progress(rig, "Experience waiter").Steps, rig.Prefs.GetInt(Counters.CustomersServed));
    }

    [Fact]
    public void SignedOutNothingIsReportedAndTheFirstTapOnlySignsIn()
    {
        using var rig = AtHome();
        Service(rig).IsSignedIn = false;
        rig.Prefs.SetInt(Counters.CustomersServed, 12);
        ComeHome(rig);
        Assert.False(Progress(rig, "New Customer").IsCompleted);
        // The count is kept while signed out, so that it can still be reported later.
        Assert.Equal(12, rig.Prefs.GetInt(Counters.CustomersServed));

        // This tap signs the player in without opening the list. The tap inside OpenList is the
        // second one, and that shows the rows.
        rig.Tap("achievement_btn");
        Assert.False(rig.Shows("achievementPrompt"));
        Assert.Equal(40, OpenList(rig).Length);
    }

    [Fact]
    public void ADayCountsOnceWhateverTheGap()
    {
        using var rig = AtHome();
        Saves.BonusTakenUntil(rig.Prefs, Rig.StartTime.AddYears(1));
        // The hours add up from one entry to the next. One hour is still the first day, 13 reach
        // the next, one more changes nothing, and a gap of a whole week adds a single day.
        foreach (var (hoursLater, days) in new[] { (1, 0), (12, 1), (1, 1), (7 * 24, 2) })
        {
            rig.Clock.Advance(TimeSpan.FromHours(hoursLater));
            rig.ToHome().Wait(1);
            Assert.Equal(days, Progress(rig, "100 Days").Steps);
        }
    }

    [Fact]
    public void ARewardIsListedPaidOnceAndNeverListedAgain()
    {
        using var rig = AtHome();
        rig.Prefs.SetInt(Counters.CustomersServed, 12);
        ComeHome(rig);
        var coins = rig.Prefs.GetInt(Keys.TotalCash);

        // A second answer, as after a double tap, must not double the rows.
        OpenList(rig);
        rig.World.Service<IHostActivity>().getAllAcheievement();
        rig.Step(2);
        // ToDictionary throws on a repeated name, so doubled rows would already fail here.
        var rows = Rows(rig).ToDictionary(row => row["achievementName"].Text);
        Assert.Equal("12/100", rows["Master waiter"]["incremental"].Text);
        Assert.Null(rows["Master waiter"].TryChild("claimBtn"));

        var claim = rows["New Customer"]["claimBtn"];
        Assert.Equal("+50", claim["coin_lbl"].Text);
        rig.Tap(claim);
        // Sends the button's message once more, past the pointer, to show that a reward already
        // claimed isn't paid again: the total below has risen by 50 only.
        claim.Get<Button>().Message(claim);
        Assert.True(rows["New Customer"]["achievementCompleted"].Shown);
        Assert.Equal($"{coins + 50}", rig.Find("total_cash_new").Text);
        rig.Tap(rows["Perfect waiter"]["claimBtn"]);

        rig.ToHome();
        // 200 is the 50 for the first claim and 150 for the second.
        Assert.Equal(coins + 200, rig.Prefs.GetInt(Keys.TotalCash));
        // Claimed names are saved end to end with no separator, in the order of claiming.
        Assert.Equal("New CustomerPerfect waiter", rig.Prefs.GetString("saveString"));
        Assert.Equal(38, OpenList(rig).Length);
    }

    [Fact]
    public void APlayedLevelIsReportedListedAndPaid()
    {
        using var rig = new Rig { Save = Saves.Everything }.ToHome().OpenLevel(Kitchen.Zombie, 2);
        Assert.True(new Cook(rig).PlayLevel().Won);
        // The number served depends on how the level was played, so it is read from the level's
        // state before leaving for home.
        var served = rig.World.Shared<LevelState>().customerServed;

        ComeHome(rig);
        var rows = OpenList(rig).ToDictionary(row => row["achievementName"].Text);
        Assert.Equal($"{served}/100", rows["Master waiter"]["incremental"].Text);
        var coins = rig.Prefs.GetInt(Keys.TotalCash);
        rig.Tap(rows["First Level"]["claimBtn"]);

        rig.ToHome();
        Assert.Equal(coins + 50, rig.Prefs.GetInt(Keys.TotalCash));
        Assert.DoesNotContain(OpenList(rig), row => row["achievementName"].Text == "First Level");
    }

    private static Rig AtHome(string probePage = "") =>
        new Rig { Save = Saves.TutorialsDone, Settings = { ["ACHIEVEMENT_PROBE_PAGE"] = probePage } }.ToHome();

    /// <summary>
    /// Opens the home scene afresh, which sets off the reporting, and gives it half a second to
    /// finish.
    /// </summary>
    private static void ComeHome(Rig rig) => rig.Open(SceneNames.Home).Wait(0.5f);

    private static LocalGamesService Service(Rig rig) => (LocalGamesService)rig.World.Service<IGamesService>();

    /// <summary>
    /// Single also checks that the service lists the name exactly once.
    /// </summary>
    private static AchievementProgress Progress(Rig rig, string name) => Service(rig).Achievements.List().Single(each => each.Name == name);

    private static Node[] Rows(Rig rig) => [.. rig.Find("achievementBg/achievement/Scroll View/Grid").Children];

    private static Node[] OpenList(Rig rig)
    {
        rig.Tap("achievement_btn");
        return Rows(rig);
    }
}
