/*
 * Assembles the home page from a sound player, a record-keeping node, a backdrop and the screen
 * root. The records node gets one manager and a levelController for each entry of LevelSet.All;
 * the view classes contribute their elements to "home" or to the root.
 */
namespace Grimlarder.Game;

internal static class HomeScene
{
    public static IEnumerable<Node> Build(World world) =>
    [
        Widgets.SoundPlayer(),
        new Node("Records").With(new manager()).With(LevelSet.All.Select(set => new levelController(set))),
        Widgets.Backdrop("home/map"),
        Ui.Screen("Screen Root").With(
            new Node("home").With(Widgets.Coins("total_cash_new", -360), Widgets.Stars("current_totalStar", -235), Widgets.ExperienceBar("xp_bar", -90))
                .With(ManagerViews.OnHomePage(world))
                .With(AchievementViews.OnHomePage(world))
                .With(EventViews.OnHomePage(world))
                .With(AdViews.OnHomePage(world)))
            .With(DailyBonusViews.OnScreenRoot(world))
            .With(DownloadViews.OnScreenRoot(world)),
    ];
}
