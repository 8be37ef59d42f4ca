/*
 * Puts the home screen together from the parts built by the other view classes. Build makes one
 * home and one home_functionality, places both in the tree and hands their methods to the views as
 * click actions. Page holds the counters, the settings and the buttons; Features holds the
 * managers, achievements, event and ads beside it, so they keep running when the page is hidden.
 * The exit page lies just under the persistent layer and blocks taps on what it covers.
 */
namespace Grimlarder.Game;

/// <summary>The home screen: a night map with the two restaurants, the counters and settings along its top, and its prompts.</summary>
internal static partial class HomeScene
{
    /// <summary>
    /// Shared by the settings button and the panel that hangs below it, so both stay in one column.
    /// </summary>
    private const float SettingsX = 398;
    private const float LanguageX = 348;
    private const float ButtonsY = Widgets.TopBar - 4;

    public static IEnumerable<Node> Build(World world)
    {
        // The views must get these same instances that go into the tree below; a second one would
        // receive the taps but not be part of the scene.
        var (hub, worlds) = (new home(), new home_functionality());
        return
        [
            Widgets.SoundPlayer(),
            new Node("Records").With(new manager()).With(LevelSet.All.Select(set => new levelController(set))),
            Widgets.Backdrop("home/map"),
            Ui.Screen("Screen Root").With(
                hub,
                worlds,
                new BackKey(hub.back_key),
                Map(worlds),
                Page(hub),
                Features(),
                Tutorial(hub),
                LockBar(worlds),
                UpdateBonus(world, hub),
                ServerPrompt(world, hub),
                GiftBurst(),
                LanguagePicker.Build(hub.language_btnCrossBtn),
                PrivacyPrompt.Build("OK", hub.privacy_close).With(new BackKey(hub.privacy_close)),
                ExitPage())
                .With(DailyBonusViews.OnScreenRoot(world))
                .With(DownloadViews.OnScreenRoot()),
        ];
    }

    /// <summary>
    /// The settings button and the back key inside the panel call the same method, so it has to
    /// cope with the panel both closed and open. The four buttons in the panel are 46 apart, from
    /// 69 down to -69.
    /// </summary>
    private static Node Page(home hub) => new Node("home").With(
        Widgets.Coins("total_cash_new", -360),
        Widgets.Stars("current_totalStar", -235),
        Widgets.ExperienceBar("xp_bar", -90),
        Ui.RoundButton("score_btn", "leaderboard", -398, 150, hub.score_btn, "purple"),
        LanguageButton("language_btn", hub),
        Ui.Frame("openSettings", "ui/inset", SettingsX, 90, 52, 196).Hidden().With(
            new Animator(Motions.FadeIn),
            new BackKey(hub.setting_btn),
            Switch("sound", "sound", 69, hub.sound_btn),
            Switch("bg_music", "music", 23, hub.bgSound_btn),
            Switch("vibration", "vibration", -23, hub.vibration_btn),
            Ui.RoundButton("privacy_btn", "info", 0, -69, hub.privacy_open, "purple").With(new Animator(Motions.PopIn))),
        Ui.RoundButton("setting_btn", "settings", SettingsX, ButtonsY, hub.setting_btn));

    /// <summary>
    /// Built twice, on the page and in the tutorial, at the same spot, so the tutorial's copy lies
    /// exactly over the real one.
    /// </summary>
    private static Node LanguageButton(string name, home hub) => Ui.RoundButton(name, "language", LanguageX, ButtonsY, hub.select_language);

    /// <summary>
    /// Reads no setting itself: the cross is built showing, so it has to be hidden for a switch
    /// that is not to be crossed out.
    /// </summary>
    private static Node Switch(string name, string icon, float y, Action flip) =>
        Ui.RoundButton(name, icon, 0, y, flip, "green").With(new Animator(Motions.PopIn), Ui.Picture("cross", "ui/cross"));

    // Beside the page and not in it: the exit page hides the page, which would end their clocks. It covers them instead.
    private static Node Features() => new Node("features")
        .With(ManagerViews.OnHomePage())
        .With(AchievementViews.OnHomePage())
        .With(EventViews.OnHomePage())
        .With(AdViews.OnHomePage());

    /// <summary>The deserted map, over which the engine asks whether to quit.</summary>
    private static Node ExitPage() => Ui.Picture("exit_pg", "home/map").Ordered(Layer.Persistent - 1).Hidden().With(Ui.Blocker());
}
