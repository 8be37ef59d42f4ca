/*
 * Checks hiring, upgrading and collecting from the two managers on the home screen, along with the
 * notifications this schedules. AtHome starts a rig on a prepared save with the host spy
 * installed, so a test can compare what the player sees, what is saved and what the host was asked
 * to do. Figures reads the capacity and profit texts of a prompt, and AssertScheduled looks at the
 * latest notification call in the spy.
 */
namespace Grimlarder.Tests;

public sealed class ManagerTests
{
    private const string Gauges = "upgradePrompt/managerCapacity";

    /// <summary>
    /// xUnit makes a new instance of this class for each test case, so recorded calls and prepared
    /// answers do not carry over.
    /// </summary>
    private readonly HostSpy _host = new();

    /// <summary>
    /// The 5000 coins are exactly the fee. A new manager holds 50 and earns 4 an hour, so the
    /// counter is full after 12.5 hours, rounded up to 13, which is 46800 seconds.
    /// </summary>
    [Theory]
    [InlineData(1, "SADAKO", 131)]
    [InlineData(2, "NORMA", 132)]
    public void HiringTakesTheFeeAndEarnsFromThenOn(int number, string name, int notification)
    {
        using var rig = AtHome(coins: 5000);
        // These 5 hours pass before the hiring and must earn nothing, as the counter of 4 further
        // down shows.
        rig.Clock.Advance(TimeSpan.FromHours(5));
        rig.Tap($"manager_Mode{number}/hire_meBtn");
        Assert.StartsWith($"{name} will help", rig.Find("hireMePrompt/managerName").Text);
        rig.Tap("hireMePrompt/hireNow_prompt");

        Assert.Equal("0", rig.Find("total_cash_new").Text);
        AssertScheduled(notification, $"{name} counter is full", 46800);
        Assert.True(rig.CanPress($"manager_Mode{number}/m1Info"));
        // 3 - number is the other manager, 2 for 1 and 1 for 2, who must still be for hire.
        Assert.True(rig.CanPress($"manager_Mode{3 - number}/hire_meBtn"));

        rig.World.TimeScale = 3600;
        rig.Clock.Advance(TimeSpan.FromHours(1));
        // With time running 3600 times as fast, 60 steps are one hour and bring 4 coins; the 2
        // hours away then raise that to 12.
        rig.Step(60);
        Assert.Equal(4, rig.Prefs.GetInt($"manager{number}_currentMoney"));

        rig.Clock.Advance(TimeSpan.FromHours(2));
        rig.ToHome();
        Assert.Equal("12", rig.Find($"manager_Mode{number}/collectBtn/coinValueBar/current_value").Text);
    }

    [Fact]
    public void HiringWithNotificationsOffBringsAReminder()
    {
        _host.Answers["isAppNotificationEnabled"] = () => false;
        using var rig = AtHome(coins: 5000);
        rig.Tap("manager_Mode1/hire_meBtn");
        rig.Tap("hireMePrompt/hireNow_prompt");
        rig.Tap("prompt_notificationOn/chef/speech/okBtn");
        Assert.True(rig.CanPress("manager_Mode1/collectBtn"));
    }

    /// <summary>
    /// Each row has one coin less than the price, 5000 for hiring and 1000 for the first upgrade.
    /// The second manager is hired in both, which leaves the first one for hire and gives the
    /// second an upgrade button.
    /// </summary>
    [Theory]
    [InlineData(4999, "manager_Mode1/hire_meBtn", "hireMePrompt/hireNow_prompt")]
    [InlineData(999, "manager_Mode2/upgradeBtn", $"{Gauges}/upgrade_btn")]
    public void OneCoinShortOnlyBringsAnApology(int coins, string open, string pay)
    {
        using var rig = AtHome(coins, prefs => Saves.Hired(prefs, ManagerKeys.Second));
        rig.Tap(open);
        rig.Tap(pay);

        Assert.True(rig.Shows("sry_panel"));
        Assert.Equal(coins, rig.Prefs.GetInt(Keys.TotalCash));
        Assert.False(rig.Prefs.GetBool(ManagerKeys.First.Hired));
        Assert.Equal(0, rig.Prefs.GetInt(ManagerKeys.Second.Level));

        // The first back key closes the apology and leaves the prompt usable; the second closes
        // the prompt and frees the desk behind it.
        rig.Back();
        Assert.True(rig.CanPress(pay));
        rig.Back();
        rig.Step(2);
        Assert.True(rig.CanPress(open));
    }

    [Fact]
    public void CollectingPaysTheCounterOnceAndPostsTheTotal()
    {
        using var rig = AtHome(coins: 100, prefs =>
        {
            Saves.Hired(prefs, ManagerKeys.Second, level: 2, counter: 35);
            prefs.SetInt(ManagerKeys.TotalCollection, 7);
        });
        var button = rig.Find("manager_Mode2/collectBtn");
        rig.Until(rig.World.Service<IHostActivity>().isLogin);
        // Two clicks in a row, with no step asked for between them, must empty the counter once:
        // 100 + 35 gives 135 and not 170.
        rig.Click(Rig.PointOn(button));
        rig.Click(Rig.PointOn(button));

        Assert.Equal(("135", "+ 35"), (rig.Find("total_cash_new").Text, button["coinAmount"].Text));
        // At level 2 the counter holds 200 at 10 an hour, so it takes 20 hours, or 72000 seconds.
        // The posted score is the earlier collection of 7 plus these 35.
        AssertScheduled(132, "NORMA cash counter is full", 72000);
        Assert.Single(_host.Calls, "submitScoreOnBoard(42, Hire Manager)");

        rig.Wait(0.7f);
        Assert.False(button["coinAmount"].Shown || button["coinValueBar"].Shown);
        Assert.Equal(Ui.Grey, button.Sprite.Picture);
    }

    /// <summary>
    /// The four prices add up to the 19,000 coins in the save, so the last upgrade leaves 0. Each
    /// expected time is the new capacity divided by the new hourly profit, rounded up to whole
    /// hours: after the first upgrade 100 / 7 gives 15 hours, or 54000 seconds.
    /// </summary>
    [Fact]
    public void FourUpgradesReachTheLastLevelAndKeepTheCounter()
    {
        using var rig = AtHome(coins: 19_000, prefs => Saves.Hired(prefs, ManagerKeys.First, counter: 50));
        rig.Tap("manager_Mode1/upgradeBtn");
        (string Capacity, string Profit, string Cost, int SecondsToFill)[] steps =
        [
            ("Capacity: 50+50", "profit : 4+3", "1000", 54000),
            ("Capacity: 100+100", "profit : 7+3", "3000", 72000),
            ("Capacity: 200+150", "profit : 10+3", "5000", 97200),
            ("Capacity: 350+150", "profit : 13+5", "10000", 100800),
        ];
        foreach (var (capacity, profit, cost, seconds) in steps)
        {
            Assert.Equal((capacity, profit), Figures(rig, Gauges));
            Assert.Equal(cost, rig.Find($"{Gauges}/upgrade_btn/amount").Text);
            rig.Tap($"{Gauges}/upgrade_btn");
            AssertScheduled(131, "SADAKO cash counter is full", seconds);
        }

        Assert.Equal(0, rig.Prefs.GetInt(Keys.TotalCash));
        Assert.Equal("fully upgraded", rig.Find("upgradePrompt/UpgradeLabel").Text);
        Assert.Equal((false, true), (rig.Shows($"{Gauges}/upgrade_btn"), rig.Shows($"{Gauges}/upgraded_label")));
        // The 50 coins from before the upgrades are now a tenth of the capacity of 500.
        Assert.Equal(0.1f, rig.Find("manager_Mode1/collectBtn/coinValueBar").Sprite.FillAmount);

        rig.Tap("upgradePrompt/cross_btn");
        rig.Wait(0.1f);
        rig.Tap("manager_Mode1/m1Info");
        Assert.Equal(("Capacity: 500", "profit : 18"), Figures(rig, "currentInfoPrompt/managerCapacity"));
        Assert.Equal("Level 5", rig.Find("currentInfoPrompt/managerLevel").Text);
    }

    /// <summary>
    /// The save starts in French and the scene is not reopened after the choice, so labels already
    /// on the screen have to change in place.
    /// </summary>
    [Theory]
    [InlineData("russian", "собирать", "Вместимость: 100+100")]
    [InlineData("thai", "collect", "capacity: 100+100")]
    public void TheDesksAndPromptsFollowTheLanguagePicker(string language, string collect, string capacity)
    {
        using var rig = AtHome(coins: 0, prefs =>
        {
            Saves.Hired(prefs, ManagerKeys.First, level: 1);
            prefs.SetInt(Keys.Language, (int)LanguageCode.French);
        });
        rig.Tap("language_btn");
        rig.Tap($"languageSelectPrompt/{language}");
        rig.Back();
        rig.Wait(1);

        Assert.Equal(collect, rig.Find("manager_Mode1/collectBtn/Label").Text);
        rig.Tap("manager_Mode1/upgradeBtn");
        Assert.Equal(capacity, Figures(rig, Gauges).Capacity);
        Assert.Equal(0.4f, rig.Find($"{Gauges}/perHour_bg/green_bg").Sprite.FillAmount);
        Assert.Equal(0.6f, rig.Find($"{Gauges}/perHour_bg/yellow_bg").Sprite.FillAmount);
    }

    /// <summary>
    /// The extra save step runs last, so it can override the finished tutorials and the coins set
    /// before it.
    /// </summary>
    private Rig AtHome(int coins, Action<Preferences>? more = null) => new Rig
    {
        Arrange = _host.Install,
        Save = prefs =>
        {
            Saves.TutorialsDone(prefs);
            Saves.Coins(prefs, coins);
            more?.Invoke(prefs);
        },
    }.ToHome();

    private static (string Capacity, string Profit) Figures(Rig rig, string gauges) =>
        (rig.Find($"{gauges}/counterCapacity_bg/capacitystatus").Text, rig.Find($"{gauges}/perHour_bg/profit_status").Text);

    /// <summary>
    /// The search text includes the opening bracket, so a question such as isAppNotificationEnabled
    /// does not match. Taking the last match means that a newer schedule has to replace the one
    /// checked before it.
    /// </summary>
    private void AssertScheduled(int id, string text, int seconds) => Assert.Equal(
        $"setupNotification({new Notification(id, plinthar_engine.ProductTitle, text)}, {seconds})",
        _host.Calls.Last(call => call.Contains("Notification(")));
}
