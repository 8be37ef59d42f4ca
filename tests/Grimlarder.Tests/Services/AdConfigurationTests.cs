/*
 * Checks how the answers of the ad server become the three waterfalls for banners, interstitials
 * and videos, and what remains when an answer is flawed, late or missing. AdBench fetches the
 * lists while it is being constructed, so most tests only read the slots afterwards. Describe
 * turns a slot into one string, the ids followed by the current one, which also shows the network
 * a slot falls back on when its list is empty. Signing in and loading achievements are covered as
 * well.
 */
namespace Grimlarder.Tests;

public sealed class AdConfigurationTests
{
    [Fact]
    public void EachSlotIsAskedForOnceWithSevenFieldsAndAnIdThatBelongsToTheInstallation()
    {
        using AdBench bench = new(), other = new();
        bench.Rig.ToHome();

        var posts = bench.Server.Requests.Where(request => request.Method == "POST").ToList();
        Assert.All(new[] { "banner", "inter", "reward" }, page => Assert.Equal(bench.Rig.Launches, bench.Server.TimesAsked($"/sdk/{page}.aspx")));
        // All forms must be equal, across the slots and across both visits home, so the id cannot
        // be drawn anew for each request. The last check compares it with a second installation,
        // whose id must differ.
        Assert.All(posts, post => Assert.Equal(posts[0].Form, post.Form));
        Assert.Equal(["id", "AppId", "appver", "osver", "model", "appname", "language"], posts[0].Form.Select(field => field.Name));
        Assert.All(posts[0].Form, field => Assert.NotEmpty(field.Value));
        Assert.Equal(("6427", "Grimlarder"), (posts[0].Form[1].Value, posts[0].Form[5].Value));
        Assert.NotEqual(posts[0].Form[0], other.Server.Requests.First(request => request.Method == "POST").Form[0]);
    }

    [Theory]
    [InlineData("pt_BR.UTF-8", "Portuguese")]
    [InlineData("zh_TW.UTF-8", "ChineseTraditional")]
    [InlineData("zh_CN", "ChineseSimplified")]
    [InlineData("fil_PH", "Unknown")]
    [InlineData(null, "Unknown")]
    public void TheSystemLanguageIsSentByItsEnglishName(string? locale, string name) => Assert.Equal(name, DeviceFacts.LanguageOf(locale));

    /// <summary>
    /// In the first case both slots drop 7 and 2, while 5 stays only for banners and 1 only for
    /// videos. Repeats are kept and a line break at the end does no harm. Reading stops at the x in
    /// 4#6#x#5, so the 5 behind it is lost.
    /// </summary>
    [Theory]
    [InlineData("7#6#2#4#5#1", "6 4 5 > 6", "6 4 1 > 6")]
    [InlineData("6#6#4\r\n", "6 6 4 > 6", "6 6 4 > 6")]
    [InlineData("4#6#x#5", "4 6 > 4", "4 6 > 4")]
    [InlineData("2#7", " > 3", " > 1")]
    [InlineData("<html>99999999999", " > 5", " > 1")]
    [InlineData(null, " > 5", " > 1")]
    public void AListIsReadUpToItsFirstFlawAndKeepsWhatItsSlotAllows(string? answer, string banners, string videos)
    {
        using var bench = new AdBench(banner: answer, reward: answer);

        Assert.Equal((banners, videos), (Describe(bench.Ads.bannerPriority), Describe(bench.Ads.videoadPriority)));
    }

    /// <summary>
    /// The piece after the last tilde is the type, so 4#1#?#6~9~3 gives type 3 and a list that
    /// stops at the question mark. A lone 2 is all type and no list. When the last piece is not a
    /// number, as in 6#1~x or 6#1, the list is lost too and the type is 1.
    /// </summary>
    [Theory]
    [InlineData("6#1#7#4#5~2", "6 1 4 5 > 6", 2)]
    [InlineData("4#1#?#6~9~3", "4 1 > 4", 3)]
    [InlineData("2", " > 5", 2)]
    [InlineData("6#1~x", " > 5", 1)]
    [InlineData("6#1", " > 5", 1)]
    [InlineData(null, " > 5", 1)]
    public void TheInterstitialAnswerEndsWithTheKindOfAd(string? answer, string list, int type)
    {
        using var bench = new AdBench(inter: answer);

        Assert.Equal((list, type), (Describe(bench.Ads.fulladPriority), bench.Ads.fulladType));
    }

    [Fact]
    public void ARequestThatHangsOrIsCutOffCountsAsAFailure()
    {
        using var bench = new AdBench(inter: "6~1", prepare: b =>
        {
            b.Server["/sdk/banner.aspx"] = Reply.Silence;
            // The front part of this list would read as ids by itself, yet a body that is cut off
            // counts as no answer, so none of it may be kept.
            b.Server["/sdk/reward.aspx"] = Reply.Text("4#6#1#4").CutAt(0.5f);
        });
        // While the request is still hanging the current network is 3. It turns into 5 only once
        // the request has failed.
        Assert.Equal(" > 3", Describe(bench.Ads.bannerPriority));

        // The time-out is the web's, and its answer crosses threads.
        bench.Rig.Wait(15);
        SpinWait.SpinUntil(() => bench.Rig.World.FindAwaited(new HashSet<Task>()) is null, TimeSpan.FromSeconds(10));
        // One more step lets the game take up the answer that has just arrived.
        bench.Rig.Step();

        Assert.Equal([" > 5", "6 > 6", " > 1"], new[] { bench.Ads.bannerPriority, bench.Ads.fulladPriority, bench.Ads.videoadPriority }.Select(Describe));
    }

    [Fact]
    public void WithTheServerUnreachableNothingIsLeftHanging()
    {
        using var bench = new AdBench(prepare: b => b.Rig.Settings["SERVER"] = "http://127.0.0.1:1");

        bench.Ads.UnHide_Ads();
        bench.Ads.fullAd();
        bench.Rig.Tap("videoButton2");
        bench.Rig.Tap("SorryPrompt/sorryBg/okBtn");
        Assert.Equal((0, 0, false, false), (bench.Banners, bench.FullScreenAdsSeen, bench.IsLoading, bench.Ads.is_banner));

        // Asking for a video fetched an interstitial in its place, which serves the next level's end and no other.
        bench.Ads.fullAd();
        // CloseAnyAd reports whether an ad was there to close, which tells the two calls of fullAd
        // apart.
        Assert.True(bench.Rig.CloseAnyAd());
        bench.Ads.fullAd();
        Assert.False(bench.Rig.CloseAnyAd());
    }

    [Fact]
    public void SigningInAnswersLaterAndASecondLoadReplacesTheAchievements()
    {
        using var bench = new AdBench();
        Assert.True(bench.Ads.is_login);

        // The call returns false although the player is signed in already, because its answer
        // comes steps later. Loading twice must then leave 40 achievements, not 80.
        Assert.False(bench.Ads.login());
        bench.Rig.Step(2);
        bench.Ads.loadAchivements();
        bench.Ads.loadAchivements();
        bench.Rig.Step(2);

        Assert.Equal((true, true, 40), (bench.Ads.is_login, bench.Ads.load_achievement, bench.Ads.Achievements.Count));
    }

    /// <summary>
    /// The ids are written as numbers, in the form the server sends them, so 6 4 5 &gt; 6 means
    /// three networks with 6 as the current one.
    /// </summary>
    private static string Describe(Waterfall slot) => $"{string.Join(' ', slot.Ids.Select(id => (int)id))} > {(int)slot.Current}";
}
