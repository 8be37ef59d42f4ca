/*
 * Tests the ad at the end of a level, asked for with fullAd. AdBench takes the server's lists,
 * lets a test make a named network fail or stay silent, and records who was asked and how many ads
 * were seen. A list is a row of numbers parted by #, tried in order, with a mode after the ~: the
 * rows below show 1 asking FullPage, 4 Video and 6 Social, while 5 is the host's own ad and asks
 * no network. Mode 2 turns to the list for rewarded videos.
 */
using Grimlarder.Host;

namespace Grimlarder.Tests;

public sealed class InterstitialTests
{
    [Theory]
    [InlineData(0, "nxtBtn")]
    [InlineData(-1, "reload")]
    public void OutOfTheBoxALevelEndsWithAnAdAndItsResultIsUsableOnceThatIsClosed(int surplus, string button)
    {
        using var rig = new Rig { Save = Saves.Everything, ShowsAds = true }.ToHome();
        rig.OpenLevel(Kitchen.Zombie, 7).Finish(surplus).UntilShown(AdScreen.NodeName, 5);

        Assert.True(rig.CloseAnyAd());

        rig.Until(() => rig.CanPress(button));
        Assert.False(rig.ShowsFullScreenAd);
    }

    [Theory]
    [InlineData("6#1#4#5~1", null, "", "Social", 1)]
    [InlineData("6#1#4#5~1", null, "Social FullPage", "Social FullPage Video", 1)]
    [InlineData("4#6#1#5~1", null, "Social FullPage Video", "Video Social FullPage", 1)]
    [InlineData("4#4#1~1", null, "Video", "Video Video FullPage", 1)]
    [InlineData("5#1~1", null, "", "", 1)]
    [InlineData("4~1", null, "Video", "Video", 0)]
    [InlineData("1", null, "", "", 0)]
    [InlineData("1#4~3", null, "", "", 0)]
    [InlineData("1~2", "6#4#1", "", "Social", 1)]
    [InlineData("1~2", "6#4#1", "Social", "Social Video", 1)]
    [InlineData("1~2", "4", "", "FullPage", 1)]
    [InlineData("6~2", "4", "", "FullPage", 0)]
    [InlineData("2", "6#4", "", "", 0)]
    public void ALevelsEndWalksTheServersListShowsOneAdAtMostAndPaysNothing(string inter, string? videos, string failing, string asked, int ads)
    {
        using var bench = new AdBench(inter: inter, reward: videos);
        bench.Make(failing, AdAnswer.Fails);

        // The second round shows that nothing is left over from the first: what was asked and what
        // was seen must exactly double.
        for (var round = 1; round <= 2; round++)
        {
            bench.Ads.fullAd();
            bench.Rig.Wait(0.1f);
            Assert.False(bench.IsLoading);
            bench.Rig.Wait(AdFilm.Seconds);
            bench.Rig.CloseAnyAd();
            // Time for a late ad or a reward prompt to turn up, which would spoil the count or the
            // check below.
            bench.Rig.Wait(12);

            // Trim is for the rows that ask nobody, where two empty strings are joined into a
            // single space.
            Assert.Equal(string.Join(' ', Enumerable.Repeat(asked, round)).Trim(), bench.Asked);
            Assert.Equal(round * ads, bench.FullScreenAdsSeen);
            Assert.False(bench.Rig.Shows("VideoAddCongoPrompt") || bench.Rig.Shows("SorryPrompt"));
        }
    }

    [Theory]
    [InlineData("1#5~1", "FullPage", "FullPage", LoadingAd.FillSeconds, 0)]
    [InlineData("1~2", "Social", "Social Video", 5, 1)]
    [InlineData("1~2", "Social Video", "Social Video", 10, 0)]
    public void ASilentNetworkKeepsTheLoadingPromptUpOnlyForSoLong(string inter, string silent, string asked, int seconds, int ads)
    {
        using var bench = new AdBench(inter: inter, reward: "6#4");
        bench.Make(silent, AdAnswer.StaysSilent);

        bench.Ads.fullAd();

        Assert.Equal(seconds, bench.Rig.Until(() => !bench.IsLoading), 0.1);
        Assert.Equal((asked, ads), (bench.Asked, bench.FullScreenAdsSeen));
    }

    [Fact]
    public void TwoRequestsInFlightShowOneAdAndOfflineThereIsNoLoadingPrompt()
    {
        using var bench = new AdBench(inter: "1~1");
        bench.GoOffline();

        bench.Ads.fullAd();
        bench.Ads.fullAd();
        Assert.False(bench.IsLoading);

        // One ad closes and there is no second behind it, though two were asked for.
        Assert.True(bench.Rig.CloseAnyAd());
        Assert.False(bench.Rig.CloseAnyAd());
    }

    [Fact]
    public void TheHostsAdsAlternateHoldGameTimeAndCloseOnTheBackKey()
    {
        using var bench = new AdBench(inter: "5~1");
        var (rig, seen) = (bench.Rig, new List<string>());

        for (var i = 0; i < 3; i++)
        {
            bench.Ads.fullAd();
            rig.Step(2);
            seen.Add(rig.Find("fullScreenAd/poster").Sprite.Picture);
            // Ticks count game time. Twenty seconds of waiting must not move them while the ad is
            // up, and closing it must set them going again.
            var ticks = rig.World.Ticks;
            rig.Wait(20);
            Assert.Equal(ticks, rig.World.Ticks);
            Assert.False(rig.CanPress("videoButton2"));

            rig.Back();
            Assert.True(rig.World.Ticks > ticks && rig.CanPress("videoButton2"));
        }

        // Two posters take turns, so the third ad shows the first one's picture again.
        Assert.True(seen[0] != seen[1] && seen[0] == seen[2]);
    }
}
