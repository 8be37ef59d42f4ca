/*
 * Checks the home screen as a player meets it: counters, settings, back key, restaurant buttons,
 * gifts and the tutorial. AtHome starts a rig on a save with the tutorials done and then applies
 * the test's own changes, such as OldSave for the update gift or TutorialPending for the tutorial.
 * The tests then tap and step the rig and compare labels, visible panels and saved values. Calling
 * ToHome on a running rig restarts the game on the same save, whereas Open changes the scene
 * within the running game.
 */
namespace Grimlarder.Tests;

public sealed class HomeTests
{
    private const string Claim = "Panel_updateBonus/prompt/claim_btn";

    [Fact]
    public void TheCountersShowTheSaveAndLeaveOutTheEventsStars()
    {
        using var rig = AtHome(prefs =>
        {
            Saves.Coins(prefs, 4321);
            prefs.SetInt(LevelSet.Zombie.TotalStarsKey, 40);
            prefs.SetInt(LevelSet.Vampire.TotalStarsKey, 12);
            prefs.SetInt(LevelSet.Event.TotalStarsKey, 9);
            prefs.SetFloat(Keys.XpValue, 500);
            prefs.SetInt(Keys.XpLevel, 3);
        });

        string[] labels = ["total_cash_new", "current_totalStar", "xp_bar/current_value", "xp_bar/max_value", "xp_bar/xpLevelBg/xp_level"];
        // The star total is 40 + 12 and leaves out the event's 9. The bar below is 500 of 2000, a
        // quarter full.
        Assert.Equal(["4321", "52", "500", "2000", "3"], labels.Select(path => rig.Find(path).Text));
        Assert.Equal(0.25f, rig.Find("xp_bar").Sprite.FillAmount);
    }

    /// <summary>
    /// A cross marks a switch that is off. The switches belong to the running game and not to the
    /// save, so they outlast a change of scene and are all on again after a restart.
    /// </summary>
    [Fact]
    public void TheSwitchesHoldAcrossScenesButNotAcrossARestart()
    {
        using var rig = AtHome();
        string[] switches = ["sound", "bg_music", "vibration"];
        OpenSettings();
        Array.ForEach(switches, rig.Tap);
        Assert.Equal((false, false, false), Flags());
        rig.Tap("setting_btn");
        // The tap on the settings button came with sound off, so the latest voice must be silent.
        Assert.Equal(0, rig.Voices[^1].Gain);
        Assert.False(rig.Shows("openSettings"));

        rig.Open(SceneNames.OldHome);
        OpenSettings();
        // Turning one switch back on in the new scene shows that the buttons start from the kept
        // state and not from a default.
        rig.Tap("bg_music");
        Assert.Equal([true, false, true], switches.Select(name => rig.Shows($"{name}/cross")));
        Assert.Equal((false, true, false), Flags());

        rig.ToHome();
        Assert.Equal((true, true, true), Flags());

        void OpenSettings()
        {
            rig.Tap("setting_btn");
            // The tap alone isn't enough: the panel gets 0.3 seconds before its switches are used.
            rig.Wait(0.3f);
        }

        (bool, bool, bool) Flags()
        {
            var engine = rig.World.Service<plinthar_engine>();
            return (engine.isSound, engine.isBGSound, engine.isVibration);
        }
    }

    [Fact]
    public void TheBackKeyClosesWhatIsOpenBeforeItOffersTheExit()
    {
        using var rig = AtHome();
        rig.Tap("setting_btn");
        rig.UntilShown("privacy_btn");
        rig.Tap("privacy_btn");
        // The policy was opened from within the settings, so the back key has to close it first,
        // and neither press may bring up the exit.
        foreach (var open in new[] { "privacy_policy_prompt", "openSettings" })
        {
            Assert.True(rig.Shows(open));
            rig.Back();
            Assert.False(rig.Shows(open) || rig.Shows("exit_pg"));
        }

        // The exit prompt can be left with the back key or with its no button. Going round twice
        // also shows that it opens again after being dismissed.
        foreach (var dismiss in new Action[] { rig.Back, () => rig.Tap("Panel_exit/prompt/no") })
        {
            rig.Back();
            Assert.True(rig.Shows("exit_pg") && rig.Shows("Panel_exit"));
            Assert.False(rig.Shows("home") || rig.Shows("homeScroll"));
            dismiss();
            Assert.True(rig.CanPress("mode1Zombiebtn") && rig.CanPress("setting_btn"));
        }
    }

    [Fact]
    public void TheLeaderboardButtonOpensASingleScreen()
    {
        using var rig = AtHome();
        rig.Tap("score_btn");
        Assert.True(rig.Shows("serviceLeaderboards"));
        // One back key has to be enough to reach the home screen again; a second copy of the
        // leaderboard would still cover it.
        rig.Back();
        rig.Until(() => rig.CanPress("score_btn"), withinSeconds: 1);
    }

    /// <summary>
    /// The zombie levels give 60 stars, so 49 vampire stars make 109 and 50 make the 110 needed. In
    /// the last row the total is just 60, but a restaurant that was opened before stays open.
    /// </summary>
    [Theory]
    [InlineData(49, false, false)]
    [InlineData(50, false, true)]
    [InlineData(0, true, true)]
    public void TheVampireRestaurantOpensForGoodAt110Stars(int vampireStars, bool wasOpen, bool opens)
    {
        using var rig = AtHome(prefs =>
        {
            Saves.Reach(prefs, LevelSet.Zombie, 21);
            prefs.SetInt(LevelSet.Vampire.TotalStarsKey, vampireStars);
            prefs.SetBool(VampKeys.IslandOpen, wasOpen);
        });
        Assert.Equal(opens, rig.Prefs.GetBool(VampKeys.IslandOpen));
        // The picture on the button has to agree with the saved flag.
        Assert.Equal(opens, rig.Find("mode2VampBtn").Sprite.Picture == home_functionality.VampireOpen);

        rig.Tap("mode2VampBtn");
        if (opens)
        {
            rig.Tap("criticalPrompt/prompt/install_btn");
            rig.UntilScene(SceneNames.VampireLevels);
            return;
        }

        Assert.Equal("109 / 110", rig.Find("hometut_VampBar/prompt/bar/stars").Text);
        // Closing the hint has to leave the button usable, as the stars may still be earned.
        rig.Tap("crosstut_btn");
        Assert.True(rig.CanPress("mode2VampBtn"));
    }

    [Fact]
    public void TheUpdateGiftCountsUpAndIsPaidOnceDespiteASecondTap()
    {
        using var rig = AtHome(OldSave);
        rig.UntilShown(Claim);
        Assert.Equal("1000", rig.Find("total_coinsUB").Text);

        var shown = new List<string>();
        // The label is recorded after every step, so a wrong figure that shows for one step is
        // caught too.
        rig.AfterStep = () => shown.Add(rig.Find("total_cash_new").Text);
        var claim = Rig.PointOn(rig.Find(Claim));
        rig.Click(claim);
        // The point was taken beforehand, so this tap lands on the same spot even if the button
        // has gone by then.
        rig.Tap(claim);
        rig.Wait(0.5f);

        // The label climbs from 1000 to 1100 in tens and then jumps to 1499. Distinct drops the
        // steps on which it stood still.
        Assert.Equal([.. Enumerable.Range(100, 11).Select(tens => $"{tens}0"), "1499"], shown.Distinct());
        Assert.Equal(1499, rig.Prefs.GetInt(Keys.TotalCash));
        Assert.False(rig.Shows("Panel_updateBonus"));
    }

    [Fact]
    public void TheUpdateGiftWaitsUntilClaimedAndSurvivesClosingTheGameDuringTheCountUp()
    {
        // The extra ToHome restarts the game with the gift unclaimed, and it must be offered
        // again.
        using var rig = AtHome(OldSave).ToHome();
        rig.UntilShown(Claim);
        rig.Click(Rig.PointOn(rig.Find(Claim)));

        // This restart interrupts the count-up. The whole gift of 499 must have been saved all the
        // same, and it must not be offered a second time.
        rig.ToHome().Wait(0.5f);
        Assert.Equal(1499, rig.Prefs.GetInt(Keys.TotalCash));
        Assert.False(rig.Shows("Panel_updateBonus"));
    }

    [Fact]
    public void TheServerPromptPaysItsGiftAndCloses()
    {
        using var rig = AtHome();
        // The test shows the prompt by hand, so it covers the claim and not what makes the prompt
        // appear.
        rig.Find("Screen Root/server_prompt").Show();
        rig.Tap("server_prompt/prompt/claim_btn");
        Assert.Equal((9000, "9000", false), (rig.Prefs.GetInt(Keys.TotalCash), rig.Find("total_cash_new").Text, rig.Shows("server_prompt")));
    }

    [Fact]
    public void TheTutorialLeadsThroughTheLanguagePickerToTheFirstLevel()
    {
        using var rig = AtHome(TutorialPending);
        // UntilShown returns the seconds that passed, so the welcome must come after about 0.3
        // seconds.
        Assert.Equal(0.3f, rig.UntilShown("tut_welcome"), 0.02f);
        // Until the tutorial gets there, its cover keeps the player from entering the restaurant.
        Assert.False(rig.CanPress("mode1Zombiebtn"));
        rig.Tap("tut_welcome/next_btn");
        rig.Tap("tut_language_btn");
        Assert.False(rig.Shows("tut_languageBtn"));
        rig.Tap("languageSelectPrompt/french");
        // Closing the picker moves the tutorial on to the restaurant, whose text must already be
        // in the chosen language.
        rig.Tap("languageSelectPrompt/close");
        rig.Wait(1);
        Assert.StartsWith("Les zombies ont faim!", rig.Find($"tut_mode1Click/{OnTutEnable.Words}").Text);

        rig.Tap("mode1Zombiebtn");
        rig.UntilShown("tut_enterScene");
        // The tutorial goes on in the level list, where the scroll bar is hidden while it points
        // to the first level.
        Assert.False(rig.Shows("Scroll Bar"));
        rig.Tap("Grid/1");
        Assert.False(rig.Shows("tut_black_bg") || rig.Shows("tut_enterScene"));
        Assert.True(rig.Shows("Loading_animation_pg"));
    }

    [Fact]
    public void TheTutorialCanBeTappedThroughAndStartsOverOnlyWhileItIsPending()
    {
        using var rig = AtHome(TutorialPending);
        foreach (var step in new[] { "tut_welcome", "tut_languageBtn" })
        {
            rig.UntilShown($"{step}/{OnTutEnable.Words}");
            // A tap on the dark background moves on just like the step's own button.
            rig.Tap($"{step}/blk_scr");
        }

        Assert.Equal(["tut_mode1Click"], Steps());
        // Reopening the scene while the tutorial is pending goes back to the welcome and not to
        // the step reached.
        rig.Open(SceneNames.Home).Wait(1);
        Assert.Equal(["tut_welcome"], Steps());

        // Closing the language picker also advances the tutorial, so with the flag cleared it must
        // not bring up a step.
        rig.Prefs.SetBool(Keys.ZombieTutorial, false);
        rig.Open(SceneNames.Home).Tap("language_btn");
        rig.Tap("languageSelectPrompt/close");
        Assert.Empty(Steps());

        IEnumerable<string> Steps() => rig.Find("home_tut").Children.Where(step => step.Shown).Select(step => step.Name);
    }

    [Fact]
    public void ADoubleTapOnTheWelcomeDoesNotReachTheMap()
    {
        using var rig = AtHome(TutorialPending);
        rig.UntilShown("tut_welcome");
        // The point is the restaurant button under the welcome. The first tap dismisses the
        // welcome, and the second must neither enter the restaurant nor skip the language step.
        var restaurant = Rig.PointOn(rig.Find("mode1Zombiebtn"));
        rig.Tap(restaurant);
        rig.Tap(restaurant);
        Assert.True(rig.Shows("tut_languageBtn"));
    }

    [Fact]
    public void TheDailyBonusTheUpdateGiftAndTheTutorialTakeTurns()
    {
        // The cast is needed because a bare lambda has no delegate type for + to work on. The
        // parts run from left to right, so OldSave and TutorialPending have the last word over the
        // save.
        using var rig = new Rig { Save = (Action<Preferences>)(prefs => Saves.BonusDue(prefs)) + OldSave + TutorialPending }.ToHome();
        (string Prompt, string Button)[] turns =
            [("Panel_dailyBonus_new", "claimBtnNew"), ("panel_video", "crossBtn"), ("Panel_updateBonus", Claim), ("tut_welcome", "next_btn")];
        foreach (var (prompt, button) in turns)
        {
            rig.Wait(2);
            // Comparing with the full list proves that the expected prompt is up and that none of
            // the other three is showing with it.
            Assert.Equal([prompt], turns.Select(turn => turn.Prompt).Where(rig.Shows));
            rig.Tap(button);
        }

        // The total is the 1000 from the old save, 499 from the update gift and 50 from the daily
        // bonus, each paid once.
        Assert.Equal("1549", rig.Find("total_cash_new").Text);
    }

    /// <summary>
    /// The finished tutorials are applied first, so that a test's own step can set one to pending
    /// again. Adding null leaves the first step alone.
    /// </summary>
    private static Rig AtHome(Action<Preferences>? save = null) => new Rig { Save = Saves.TutorialsDone + save }.ToHome();

    private static void TutorialPending(Preferences prefs) => prefs.SetBool(Keys.ZombieTutorial, true);

    private static void OldSave(Preferences prefs)
    {
        Saves.Coins(prefs, 1000);
        // This stored version is what makes the update gift due.
        prefs.SetInt(Keys.UpdateVersion, 5);
    }
}
