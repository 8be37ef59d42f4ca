/*
 * Checks what the end of a level shows, stores and leads to, for restaurant and event levels.
 * Levels.Start opens a level with 2000 coins, and rig.Finish ends it with a surplus over the
 * target, a number of lost customers and a bonus. Tests then wait for the result prompt to read
 * its labels, or look straight at the stored keys, since a win is saved before its prompt has
 * played out. Later tests leave through the prompt's buttons and follow the streak, the rating
 * prompt and the daily gift.
 */
using Grimlarder.Host;

namespace Grimlarder.Tests;

public sealed class ResultTests
{
    /// <summary>
    /// Level 7 has ten customers: losing 4 serves 60% and earns one star, losing 3 serves 70% and
    /// earns two, losing 1 serves 90% and earns three. The other rows sit on both sides of a level
    /// where the outcome changes, as three lost customers give three stars at level 29 but two at
    /// 30.
    /// </summary>
    [Theory]
    [InlineData(SceneNames.ZombieRestaurant, 7, 4, 1)]
    [InlineData(SceneNames.ZombieRestaurant, 7, 3, 2)]
    [InlineData(SceneNames.ZombieRestaurant, 7, 1, 3)]
    [InlineData(SceneNames.ZombieRestaurant, 29, 3, 3)]
    [InlineData(SceneNames.ZombieRestaurant, 30, 3, 2)]
    [InlineData(SceneNames.VampireRestaurant, 24, 6, 3)]
    [InlineData(SceneNames.VampireRestaurant, 25, 4, 2)]
    [InlineData(SceneNames.VampireRestaurant, 25, 3, 3)]
    public void StarsGoByTheShareOfCustomersServed(string scene, int level, int lost, int stars)
    {
        using var rig = Levels.Start(scene, level);

        rig.Finish(lost: lost).UntilShown("nxtBtn");

        Assert.Equal(stars, rig.Prefs.GetIntArray(Levels.KitchenOf(scene).Set.StarsKey)[level - 1]);
        // The stars fill in the order 1, 3, 2. TakeWhile stops at the first one missing, so a star
        // shown out of turn is not counted.
        Assert.Equal(stars, new[] { "star1_bg/star1", "star3_bg/star3", "star2_bg/star2" }.TakeWhile(rig.Shows).Count());
    }

    [Fact]
    public void AWinIsToldInFullAndPaysItsBonusOnce()
    {
        using var rig = Levels.Start();

        // The target is 897, so a surplus of 103 makes the 1000 in the earning box. Those earnings
        // are not added to the wallet; just the bonus is, and the total must not show it yet when
        // the box appears.
        rig.Finish(surplus: 103, lost: 2, bonus: 51).UntilShown("earning_box");
        Assert.Equal($"{Levels.Coins}", rig.Find("cash_img_total/total_cash").Text);
        rig.UntilShown("nxtBtn");

        string[] figures = ["earning_box/coins", "bonus_box/bonus", "server_customer", "lost_customer", "cash_img_total/total_cash"];
        Assert.Equal(["1000", "51", "8", "2", $"{Levels.Coins + 51}"], figures.Select(path => rig.Find(path).Text));

        // Coins added to the record while the prompt is open must show in the label. They are not
        // written to the store on leaving, which keeps 2051, so the button neither saves the
        // record nor pays the bonus again.
        rig.World.Shared<manager.Record>().totalCash += 50;
        rig.Step();
        Assert.Equal($"{Levels.Coins + 101}", rig.Find("cash_img_total/total_cash").Text);

        rig.Tap("nxtBtn");
        rig.UntilScene(SceneNames.ZombieLevels);
        Assert.Equal(Levels.Coins + 51, rig.Prefs.GetInt(Keys.TotalCash));
    }

    [Fact]
    public void AWindowClosedAtTheMomentOfTheWinLosesNothing()
    {
        using var rig = Levels.Start();

        // The game is launched anew without a single step after the win, so whatever is found
        // below was stored at once.
        rig.Finish(bonus: 34).Launch();

        Assert.Equal(Levels.Coins + 34, rig.Prefs.GetInt(Keys.TotalCash));
        // Six earlier levels with one star each and three stars for this one make nine.
        Assert.Equal((3, 9), (rig.Prefs.GetIntArray(LevelSet.Zombie.StarsKey)[6], rig.Prefs.GetInt(LevelSet.Zombie.TotalStarsKey)));
        // The seven levels open at the start and the one this win unlocks.
        Assert.Equal(8, rig.Prefs.GetBoolArray(LevelSet.Zombie.UnlockKey).Count(isOpen => isOpen));
        Assert.True(rig.Prefs.GetBool(Counters.TutorialCompleted));
    }

    [Fact]
    public void WinsInARowKeepTheBestStarsAndRaiseTheCounters()
    {
        using var rig = Levels.Start(level: 1);
        string[] keys =
        [
            Keys.HighestScore, Counters.CoinsOverTarget, Counters.LevelsWithoutLoss, Counters.LevelsWithoutWasteTier,
            Counters.ThousandsEarned, Counters.CoinsEarned,
        ];
        (int Cash, int Lost, int[] Stored)[] wins =
        [
            (394, 0, [394, 0, 1, 0, 0, 394]),
            (300, 0, [394, 0, 2, 0, 0, 694]),
            (1295, 0, [1689, 3, 3, 0, 1, 989]),
            (395, 5, [1689, 1, 0, 1, 2, 384]),
        ];
        // Finish takes the surplus, hence the cash less the target of 295. The third win shows the
        // sums: 1295 beats 394 and the two are stored as 1689, while 694 + 1295 = 1989 coins turn
        // into one thousand and a rest of 989. The fourth win loses customers, so the row of
        // levels without loss falls to 0.
        foreach (var (cash, lost, stored) in wins)
        {
            rig.OpenLevel(Kitchen.Zombie, 1).Finish(cash - 295, lost);
            Assert.Equal(stored, keys.Select(key => rig.Prefs.GetInt(key)));
        }

        // The last win, with five customers lost, must not lower the stars earned before.
        Assert.Equal(3, rig.Prefs.GetIntArray(LevelSet.Zombie.StarsKey)[0]);
        Assert.Equal(1689, Posted(rig, Boards.BestScore));
    }

    [Fact]
    public void TheLastLevelHasReplayInThePlaceOfNext()
    {
        using var rig = Levels.Start(level: 45);

        rig.Finish().Wait(6);

        Assert.False(rig.Shows("nxtBtn"));
        Assert.Equal(new Vector2(87, -143.3f), rig.Find("levelCompletePrompt/reload").LocalPosition);
    }

    [Fact]
    public void OneCoinShortIsALossThatStoresNothing()
    {
        using var rig = Levels.Start();

        // 896 of 897 coins. The failure prompt comes half a second later, and neither the bonus of
        // 17 nor the next level is granted.
        Assert.Equal(0.5, rig.Finish(surplus: -1, lost: 3, bonus: 17).UntilShown("levelFailedPrompt"), 0.02);

        Assert.Equal(["896", "7", "3"], new[] { "coins_fail", "server_customer_fail", "lost_customer_fail" }.Select(name => rig.Find(name).Text));
        Assert.Equal((Levels.Coins, 0), (rig.Prefs.GetInt(Keys.TotalCash), rig.Prefs.GetInt(Keys.LevelsSinceRatePrompt)));
        Assert.False(rig.Prefs.GetBoolArray(LevelSet.Zombie.UnlockKey)[7]);

        rig.Tap("levelFailedPrompt/reload");
        // Back is pressed while the reload is under way; it must not stop the level from starting
        // afresh.
        rig.Back();
        rig.UntilShown("pause_btn");
        Assert.Equal(("01:32", "0", false), (rig.ClockFace, rig.Find("current_cash").Text, rig.Level.isLevelComplete));
    }

    [Theory]
    [InlineData(SceneNames.ZombieEvent, 1512, "Event Score")]
    [InlineData(SceneNames.VampireEvent, 392, "Earnings")]
    public void TheEventScoresByItsStreakAndOnlyTheFirstPressCounts(string scene, int target, string caption)
    {
        using var rig = Levels.Start(scene, 1);
        // Gives the event time to run, since leaving the result goes elsewhere once it is over.
        rig.World.Shared<EventClock>().EventRemainingTime = 1000;
        rig.Prefs.SetInt(Keys.EventScore, 100);
        rig.Prefs.SetInt(Keys.EventMultiplier, 2);

        rig.Finish(bonus: 17).Snatch("nxtBtn");
        // The target is multiplied by the streak of 2 and added to the stored 100: 100 + 2 * 1512
        // = 3124, or 884 for the other event. The bonus does not go into the wallet.
        Assert.Equal((caption, $"{100 + 2 * target}"), (rig.Find("earning_lbl").Text, rig.Find("earning_box/coins").Text));
        // Snatch has already pressed next. These three presses come while the prompt is leaving,
        // and a second one taking effect would change the streak or the scene.
        Array.ForEach(["nxtBtn", "levelCompletePrompt/reload", "levelCompletePrompt/home"], rig.Snatch);
        rig.UntilScene(SceneNames.EventLevels);

        Assert.Equal((3, Levels.Coins), (rig.Prefs.GetInt(Keys.EventMultiplier), rig.Prefs.GetInt(Keys.TotalCash)));
        Assert.Equal(100 + 2 * target, Posted(rig, Boards.Event));
    }

    /// <summary>
    /// From a streak of 3, replaying after a win leaves 2 and after a loss 0. With no time left the
    /// player is sent home, but the streak has been charged all the same.
    /// </summary>
    [Theory]
    [InlineData(0, 1000, 2, SceneNames.ZombieEvent)]
    [InlineData(-1, 1000, 0, SceneNames.ZombieEvent)]
    [InlineData(0, 0, 2, SceneNames.Home)]
    public void AnEventReplayCostsStreakAndNeedsTheEventToBeOn(int surplus, int secondsLeft, int streak, string scene)
    {
        using var rig = Levels.Start(SceneNames.ZombieEvent, 1);
        var loader = rig.Find("levelLoader");
        rig.Prefs.SetInt(Keys.EventMultiplier, 3);
        // Set again after every step, so the running event clock cannot move the value the case
        // depends on.
        rig.AfterStep = () => rig.World.Shared<EventClock>().EventRemainingTime = secondsLeft;

        rig.Finish(surplus).Snatch("reload");
        rig.Until(() => !loader.Exists(), 1);

        Assert.Equal((streak, scene), (rig.Prefs.GetInt(Keys.EventMultiplier), rig.World.SceneName));
    }

    [Fact]
    public void RatingIsAskedForAtTheFifthWinAndEveryTenthAfterUntilItIsGiven()
    {
        using var rig = Levels.Start();
        var asked = new List<int>();
        // The refusal at win 5 brings the question back ten wins later. The yes at win 15 ends it,
        // which is why the loop runs past win 25.
        for (var win = 1; win <= 26; win++)
        {
            rig.OpenLevel(Kitchen.Zombie, 1).Finish().UntilShown("nxtBtn");
            rig.Wait(0.5f);
            if (rig.Shows("Panel_rate_us"))
            {
                asked.Add(win);
                rig.Tap(asked.Count == 1 ? "no_btn" : "yes_btn");
                // Waits until the closed panel has given the result prompt back.
                rig.Until(() => rig.CanPress("nxtBtn"), 1);
            }
        }

        Assert.Equal([5, 15], asked);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ARatingThatWasMissedByLeavingIsAskedForAtTheNextWin(bool closesWindow)
    {
        using var rig = Levels.Start();
        // With four wins counted, the next one is due to ask. The player leaves before the panel
        // shows, so the count must survive both ways out and be reset only once the panel has
        // appeared.
        rig.Prefs.SetInt(Keys.LevelsSinceRatePrompt, 4);
        rig.Finish();
        if (closesWindow)
        {
            rig.ToHome();
        }
        else
        {
            rig.Snatch("levelCompletePrompt/home");
            rig.UntilScene(SceneNames.Home);
        }

        rig.OpenLevel(Kitchen.Zombie, 1).Finish().UntilShown("Panel_rate_us");

        Assert.Equal(0, rig.Prefs.GetInt(Keys.LevelsSinceRatePrompt));
    }

    [Fact]
    public void HomeAfterALossOffersANewDaysGiftBoxesAndTheCalendarGoesOnTheDayAfter()
    {
        using var rig = Levels.Start();
        rig.Prefs.SetInt(BonusKeys.CurrentDay, 3);
        // A new day starts during the level. Going home then leads to the old home scene with a
        // gift of 200 to 500 coins, and the calendar moves from 3 to 4 on the day after that.
        rig.Clock.AdjustTime(rig.Clock.GetUtcNow().AddDays(1));
        rig.Finish(surplus: -1).UntilShown("levelFailedPrompt");

        new Navigator(rig).GoHome();
        Assert.Equal(SceneNames.OldHome, rig.World.SceneName);
        Assert.InRange(rig.Prefs.GetInt(Keys.TotalCash) - Levels.Coins, 200, 500);

        rig.Clock.AdjustTime(rig.Clock.GetUtcNow().AddDays(1));
        Assert.Equal(4, rig.Open(SceneNames.Home).Prefs.GetInt(BonusKeys.CurrentDay));
    }

    /// <summary>
    /// Reads the all-time best from the desktop host itself. The cast holds because these tests
    /// install no other host.
    /// </summary>
    private static int? Posted(Rig rig, string board) =>
        ((DesktopHost)rig.World.Service<IHostActivity>()).Games.Scores.Best(Leaderboard.Find(board)!, Boards.AllTime);
}
