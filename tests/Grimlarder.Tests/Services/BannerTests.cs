/*
 * Follows a banner from the request to the screen: which networks are asked and in what order,
 * when the host's own banner steps in, and how hiding, moving and changing scenes affect it. The
 * tests use AdBench to script lists and failures, except the last one, which runs a plain rig with
 * no server set to see what the game does by default. Times are simulated seconds measured by the
 * rig.
 */
using Grimlarder.Host;

namespace Grimlarder.Tests;

public sealed class BannerTests
{
    [Theory]
    [InlineData("6#4#5", "", "Social", 0)]
    [InlineData("6#4#5", "Social", "Social Video", 0)]
    [InlineData("4#6#5", "Social Video", "Video Social", 10)]
    [InlineData("6#6", "Social", "Social Social", 10)]
    public void AFailureHandsOverToTheNextNetworkForGoodAndAtLastToTheHost(string list, string failing, string asked, int seconds)
    {
        // The other lists name the video network too, so it is configured more than once.
        using var bench = new AdBench(list, inter: failing == "Social" ? null : "4~1", reward: failing == "Social" ? null : "4");
        bench.Make(failing, AdAnswer.Fails);

        // For 4#6#5 with both networks failing, Video is asked, then Social, and the host's banner
        // stands after ten seconds. A list of 6#6 asks Social twice before it gets there. With
        // Social alone failing, Video takes over at once.
        bench.Ads.UnHide_Ads();

        Assert.Equal(seconds, bench.Rig.Until(() => bench.Banners > 0), 0.2);
        Assert.Equal(asked, bench.Asked);
        bench.Rig.Wait(6);
        bench.Ads.Hide_Ads();
        Assert.Equal(0, bench.Banners);
        // The banner must return at once after a hide, which it could not do if the failed
        // networks were gone through again.
        bench.Ads.UnHide_Ads();
        Assert.Equal(0, bench.Rig.Until(() => bench.Banners == 1), 0.1);
    }

    [Theory]
    [InlineData("6", "")]
    [InlineData("4", "")]
    [InlineData("6#5", "Social")]
    public void AHideWinsOverABannerThatIsOnItsWay(string list, string failing)
    {
        using var bench = new AdBench(list);
        bench.Make(failing, AdAnswer.Fails);

        bench.Ads.UnHide_Ads();
        // Without a failure the hide follows the request directly. With Social failing, two steps
        // let the failure arrive first, so the hide falls into the handover to the host.
        bench.Rig.Step(failing == "" ? 0 : 2);
        bench.Ads.Hide_Ads();
        bench.Rig.Wait(6);

        Assert.Equal(0, bench.Banners);
    }

    /// <summary>
    /// The answer must match the developer page exactly: one more slash at the end and the banner
    /// is shown.
    /// </summary>
    [Theory]
    [InlineData("https://example.org/maker", 0)]
    [InlineData("https://example.org/maker/", 1)]
    public void TheDeveloperPageAsTheProbesAnswerSwitchesTheHostsBannerOff(string answer, int banners)
    {
        using var bench = new AdBench("5", prepare: b =>
        {
            b.Rig.Settings["DEVELOPER_PAGE"] = "https://example.org/maker";
            b.Server["/android/jsads1.aspx"] = Reply.Text(answer);
        });

        bench.Ads.UnHide_Ads();

        Assert.Equal(banners, bench.Banners);
    }

    [Fact]
    public void TheSocialBannerCyclesThroughItsPositions()
    {
        using var bench = new AdBench("6");
        bench.Ads.UnHide_Ads();
        bench.Rig.Step();

        // The position is read before it is changed, so the first value is the starting place and
        // the fourth proves that the cycle closes.
        foreach (var y in new[] { -215, 115, 215, -215 })
        {
            Assert.Equal(y, bench.Rig.Find("bannerAd").Position.Y);
            bench.Ads.ChangePosition();
        }
    }

    [Theory]
    [InlineData(SceneNames.ZombieLevels)]
    [InlineData(SceneNames.EventLevels)]
    public void OutOfTheBoxALevelScreenHasABannerClearOfItsControlsAndNoOtherScreenKeepsIt(string scene)
    {
        using var rig = new Rig { Save = Saves.Everything, ShowsAds = true }.ToHome();
        foreach (var next in new[] { SceneNames.Home, SceneNames.ZombieStore, SceneNames.ZombieRestaurant, SceneNames.ZombieEvent })
        {
            rig.Open(scene).UntilShown("bannerAd", 1);
            // The banner's place and size are converted from widget to view units, because the
            // colliders it is compared with are measured in view units.
            var banner = Rect.Around(Space.Widget.ToView(rig.Find("bannerAd").Position), Space.Widget.ToView(new Vector2(400, AdArt.BannerHeight)));
            // Roots that survive scene changes are left out, so only the level screen's own
            // buttons and scroll bars count. Touching edges are allowed, since only an overlap
            // with an area fails.
            var controls = rig.World.Root.Children.Where(top => !top.SurvivesScenes).SelectMany(top => top.Descendants())
                .Where(node => node.TryGet<Button>() is { Squashes: true } || node.TryGet<ScrollBar>() is not null);
            Assert.DoesNotContain(controls, control => control.Collider.Bounds.Intersect(banner).Area > 0);

            Assert.False(rig.Open(next).Shows("bannerAd"), next);
        }
    }
}
