/*
 * Tests videos watched for coins, from the button or videoAd through the networks to the prompt
 * where the reward is claimed. A watched video adds 50 to what waits in the prompt, and the wallet
 * changes only when that is claimed. The AdBench tests choose the order of networks and how they
 * answer; the others run with the game's own settings.
 */
using Grimlarder.Host;

namespace Grimlarder.Tests;

public sealed class RewardedVideoTests
{
    private const string Prompt = "VideoAddCongoPrompt", Claim = Prompt + "/videoBg/okBtn";

    [Fact]
    public void OutOfTheBoxAWatchedVideoPaysFiftyCoinsOnceItIsClaimed()
    {
        using var rig = new Rig { Save = Saves.TutorialsDone, ShowsAds = true }.ToHome();
        // Set after the home screen is up, so the prompt has to look up the language when it is
        // shown.
        rig.Prefs.SetInt(Keys.Language, (int)LanguageCode.French);

        rig.Click(Rig.PointOn(rig.Find("videoButton2")));
        Assert.Equal(AdFilm.Seconds, rig.UntilShown(Prompt), 0.1);
        Assert.Equal(("Vous avez reçu", "50"), (rig.Find($"{Prompt}/videoBg/lbl_2").Text, rig.Find($"{Prompt}/videoBg/videoAmount").Text));
        // Watching alone must not pay: the wallet stays at 1000 until the claim and is 1050 after
        // it, which must also outlast a relaunch.
        Assert.Equal(1000, rig.Prefs.GetInt(Keys.TotalCash));
        rig.Tap(Claim);
        rig.Wait(10);

        Assert.False(rig.Shows(Prompt));
        Assert.Equal("1050", rig.Find("total_cash_new").Text);
        Assert.Equal(1050, rig.Launch().Prefs.GetInt(Keys.TotalCash));
    }

    [Fact]
    public void TheDailyBonussOfferGoesAsSoonAsItsVideoIsAskedFor()
    {
        using var rig = new Rig { Save = prefs => Saves.BonusDue(prefs), ShowsAds = true }.ToHome();
        rig.Until(() => rig.CanPress("claimBtnNew"));
        rig.Tap("claimBtnNew");
        rig.Until(() => rig.CanPress("videoButton_dailyBonus"));

        rig.Tap("videoButton_dailyBonus");

        // The offer has to go when the video is asked for, not when it ends, or it could be tapped
        // for a second one.
        Assert.Equal((false, true), (rig.Shows("panel_video"), rig.ShowsFullScreenAd));
    }

    [Theory]
    [InlineData("4#1#6", "", "Video")]
    [InlineData("4#1#6", "Video", "Video FullPage")]
    [InlineData("1#4#6", "Video FullPage", "FullPage Video Social")]
    public void TheFirstNetworkWithAVideoShowsItAndAClaimPaysEveryWaitingReward(string list, string failing, string asked)
    {
        using var bench = new AdBench("4", "4~1", list);
        bench.Make(failing, AdAnswer.Fails);

        // The first reward is left unclaimed while the second video runs, so 2 times 50 wait
        // together. The Back key claims them too, which makes 1100.
        for (var i = 0; i < 2; i++)
        {
            bench.Ads.videoAd();
            bench.Rig.Wait(AdFilm.Seconds + 0.5f);
        }

        Assert.Equal(($"{asked} {asked}", 2, false), (bench.Asked, bench.FullScreenAdsSeen, bench.IsLoading));
        Assert.Equal("100", bench.Rig.Find($"{Prompt}/videoBg/videoAmount").Text);
        bench.Rig.Back();
        Assert.Equal(1100, bench.Rig.Prefs.GetInt(Keys.TotalCash));
    }

    [Theory]
    [InlineData("1", false)]
    [InlineData("4", false)]
    [InlineData("6", true)]
    public void ASkippedVideoPaysNothingAndTheOneThatPaysAtOnceCannotBeSkipped(string network, bool runsOn)
    {
        using var bench = new AdBench(reward: network);
        bench.Rig.Tap("videoButton2");

        bench.Rig.Back();

        Assert.Equal(runsOn, bench.Rig.ShowsFullScreenAd);
        bench.Rig.Wait(AdFilm.Seconds);
        Assert.Equal(runsOn, bench.Rig.Shows(Prompt));
    }

    [Fact]
    public void ARewardThatWasSkippedIsNotPaidForTheVideoAtALevelsEnd()
    {
        using var bench = new AdBench(inter: "1~2", reward: "1#4");
        bench.Rig.Tap("videoButton2");
        bench.Rig.CloseAnyAd();

        // Mode 2 plays a video from the rewarded list at the level's end. Watched in full, it must
        // not collect the reward still pending from the video that was skipped.
        bench.Ads.fullAd();
        bench.Rig.Wait(AdFilm.Seconds + 1);

        Assert.Equal((2, false), (bench.FullScreenAdsSeen, bench.Rig.Shows(Prompt)));
    }

    [Theory]
    [InlineData(false, "Social Video")]
    [InlineData(true, "")]
    public void WithNoVideoToBeHadThePlayerIsToldSo(bool offline, string asked)
    {
        using var bench = new AdBench(reward: "6#4");
        bench.Make("Social Video", AdAnswer.Fails);
        if (offline)
        {
            bench.GoOffline();
        }

        bench.Rig.Tap("videoButton2");

        Assert.Equal((asked, false), (bench.Asked, bench.IsLoading));
        bench.Rig.Tap("SorryPrompt/sorryBg/okBtn");
        Assert.True(bench.Rig.CanPress("videoButton2"));
    }

    [Fact]
    public void TheLoadingBarStartsAfreshAndRunsOutEvenWhileTheGameIsPaused()
    {
        using var bench = new AdBench(reward: "1");
        bench.Make("FullPage", AdAnswer.StaysSilent);
        // With game time stopped, a bar that ran on it would never move and the prompt would stay
        // up.
        bench.Rig.World.TimeScale = 0;

        for (var i = 0; i < 2; i++)
        {
            bench.Ads.videoAd();
            bench.Rig.Wait(6);
            // The bar takes 15 seconds: 6 of them are 40%, and 9 remain. The second round gives
            // the same figures only if the bar starts from nothing again.
            Assert.Equal("40%", bench.Rig.Find("PERCENTAGE").Text);
            Assert.Equal(9, bench.Rig.Until(() => !bench.IsLoading), 0.1);
        }
    }
}
