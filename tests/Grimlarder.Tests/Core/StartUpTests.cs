/*
 * Checks the way from launch to the home scene: the keys a first start writes, the privacy prompt
 * and language picker, the timed splash, and the calls made to the host. Tests that care about the
 * host install a spy through Arrange before launching; it records calls and gives the answers set
 * for it. A second Launch on the same rig keeps the preferences and so acts as closing and opening
 * the game.
 */
namespace Grimlarder.Tests;

public sealed class StartUpTests
{
    private const string Privacy = "Title/privacy_policy_prompt";
    private const string Picker = "Title/languageSelectPrompt";

    private readonly HostSpy _host = new();

    [Fact]
    public void AFreshInstallWritesItsKeysOnceAndWaitsAtThePrivacyPrompt()
    {
        using var rig = new Rig { Settings = { ["EVENT_START"] = "0" } }.Launch();
        Assert.False(rig.CanPress($"{Privacy}/prompt/accept"), "The host's splash covers it at first.");
        // Twenty seconds is well beyond the splash's own times, so the title is waiting for the
        // player and not merely slow.
        rig.Wait(20);
        Assert.True(rig.CanPress($"{Privacy}/prompt/accept"));
        Assert.Equal((false, false, false), (rig.Shows("Title/board"), rig.Shows("Title/Board"), rig.Shows(Picker)));

        // Starts again with the prompt still unanswered. The values must be those of a first
        // start, and the install time must still be that of the first launch, over 20 seconds
        // earlier.
        rig.Launch();
        (string Key, int? Value)[] expected =
        [
            ("EventScore", 0), ("EventScoreMultipler", 0), ("IsFirstNotificationSend", 0), ("UpdateVersion", 6), ("FirstTymInstalled", 1),
            ("updateInstalled", null), ("selectLanguage", 1), ("isZombieTut_start", 1), ("isPrivacyPolicy", 1), ("isRateus", 0), ("is_rate10", 0),
            ("rateUs_counting", 0), ("Total_Cash", 1000), ("updateBonus", 2), ("ShowHighestScore", 0), ("jombie_totalStars", 0),
        ];
        // A null stands for a key that must not exist, which GetInt alone could not tell from 0.
        Assert.Equal(expected, expected.Select(row => (row.Key, rig.Prefs.HasKey(row.Key) ? rig.Prefs.GetInt(row.Key) : (int?)null)));
        var installed = PackedDate.Unpack(rig.Prefs.GetString("instalationsTime_new"), rig.Clock)!.Value;
        Assert.InRange(installed, Rig.StartTime, Rig.StartTime.AddSeconds(1));
    }

    [Fact]
    public void ASaveFromAnEarlierVersionIsMarkedAsUpdated()
    {
        // Version 6 is the current one, so a stored 5 marks an update, and the first-install key
        // is not written.
        using var rig = new Rig { Save = prefs => prefs.SetInt(Keys.UpdateVersion, 5) }.Launch();
        Assert.Equal((true, false), (rig.Prefs.GetBool(Keys.UpdateInstalled), rig.Prefs.HasKey(Keys.FirstInstall)));
    }

    [Fact]
    public void ThePickerStoresEachLanguageAndComesBackWithItTickedUntilTheTutorialIsPlayed()
    {
        using var rig = new Rig().Launch();
        rig.Wait(1);
        rig.Tap($"{Privacy}/prompt/accept");
        string[] buttons = ["english", "spanish", "french", "russian", "Indonesian", "Portuguese", "thai", "latin", "chinese"];
        // Runs parallel to the buttons. The stored language is the index plus one, so thai at
        // index 6 is stored as 7.
        string[] headings = ["Language", "idioma", "la langue", "язык", "bahasa", "língua", "ภาษา", "Language", "语言"];
        for (var i = 0; i < buttons.Length; i++)
        {
            rig.Tap($"{Picker}/{buttons[i]}");
            AssertChosen(i);
        }

        // Consent is remembered, so the privacy prompt is skipped. The tutorial has not been
        // played, so the picker opens again, with the last choice ticked.
        rig.Launch().Wait(20);
        Assert.False(rig.Shows(Privacy));
        AssertChosen(8);
        rig.Back();
        rig.UntilScene(SceneNames.Home);

        // Single throws unless exactly one tick is shown, so the check also covers that the
        // previous choice was cleared.
        void AssertChosen(int i) => Assert.Equal(
            (i + 1, headings[i], buttons[i]),
            (rig.Prefs.GetInt(Keys.Language), rig.Find($"{Picker}/prompt/language_text").Text, buttons.Single(name => rig.Shows($"{Picker}/{name}/tick"))));
    }

    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 0)]
    public void TheSplashKeepsItsTimesAndSignsInOnlyWhoIsNot(bool signedIn, int signIns)
    {
        _host.Answers["isLogin"] = () => signedIn;
        using var rig = new Rig { Save = Saves.TutorialsDone, Arrange = _host.Install }.Launch();
        // Each time counts from the moment before it: 0.5 s, then 2, 5.1 and 0.6, about 8.2 in
        // all.
        Assert.Equal(0.5f, rig.UntilShown("Title/Board"));
        Assert.Equal(2, rig.UntilShown("Title/barBase"));
        var fill = rig.Find("barFill").Sprite;
        Assert.Equal(5.1f, rig.Until(() => fill.FillAmount == 1));
        Assert.Equal((true, true, "title/board"), (rig.Shows("zombie_"), rig.Shows("kitchen_"), rig.Find("board_").Sprite.Picture));
        // The sign-in must wait until the bar is full; it falls between this point and the home
        // scene.
        Assert.DoesNotContain("onSignInButtonClicked()", _host.Calls);

        Assert.Equal(0.6f, rig.UntilScene(SceneNames.Home));
        Assert.Equal(signIns, _host.Calls.Count(call => call == "onSignInButtonClicked()"));
    }

    [Theory]
    [InlineData("set_AppId")]
    [InlineData("hideSplashView")]
    [InlineData("isLogin")]
    [InlineData("onSignInButtonClicked")]
    public void AHostErrorIsLoggedAndTheGameStillReachesHome(string method)
    {
        // A player who is not signed in makes the game call the sign-in method too. For the
        // isLogin case the next line replaces this answer.
        _host.Answers["isLogin"] = () => false;
        _host.Answers[method] = () => throw new InvalidOperationException("host down");
        // The rig is told to allow errors, as the logged one is what the test looks for.
        using var rig = new Rig { Save = Saves.TutorialsDone, Arrange = _host.Install, AllowsErrors = true }.ToHome();
        Assert.Contains(rig.Errors, error => error.Contains("host down"));
    }

    [Fact]
    public void EveryStartHandsOverTheAppIdAndSchedulesTheRemindersAfresh()
    {
        using var rig = new Rig { Arrange = _host.Install }.Launch();
        var bonus = new Notification(111, "Restaurant Vorbal : Grimlarder", "Come and get rewards in Daily Bonus");
        // The texts are compared to the letter, down to the space before the comma and the one at
        // the end.
        var hungry = bonus with { Id = 222, Text = "Customers are hungry ,come and serve them " };
        Assert.Equal(
            [
                "set_AppId(6427)",
                $"cancleNotification({bonus})", $"setupNotification({bonus}, 86400)",
                $"cancleNotification({hungry})", $"setupNotification({hungry}, 302400)",
            ],
            _host.Calls.SkipWhile(call => !call.StartsWith("set_AppId")).Take(5));
    }

    [Fact]
    public void TheMenuTunePlaysOnAcrossScenesButNotInALevelOrWithMusicOff()
    {
        using var rig = new Rig { Save = Saves.TutorialsDone }.ToHome();
        Assert.True(IsHeard());
        rig.OpenLevel(Kitchen.All[0], 1);
        Assert.False(IsHeard());
        rig.Open(SceneNames.Home);
        Assert.True(IsHeard());
        // The switch is turned off in the home scene, where the tune was just heard, so the
        // silence comes from the switch alone.
        rig.World.Service<plinthar_engine>().isBGSound = false;
        Assert.False(IsHeard());

        bool IsHeard()
        {
            rig.Step();
            // Single also demands that the tune has one voice in the whole run: it is silenced in
            // the level and heard again later, not started a second time.
            return rig.Voices.Single(voice => voice.Clip == "sounds/menu_tune") is { Ended: false, Gain: > 0 };
        }
    }
}
