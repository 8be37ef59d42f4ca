/*
 * Photographs the achievement toast, the achievements screen and the service's own achievement and
 * leaderboard views. One rig runs throughout, with its counters and claims written straight into
 * the preferences instead of being earned by play. Order matters: the counters go in before the
 * home scene is reopened, and each toast is waited out before the screen beneath it is
 * photographed.
 */
namespace Grimlarder.Playtest;

internal static partial class Shots
{
    private static void Achievements(Camera camera)
    {
        using var rig = camera.Rig(Saves.TutorialsDone).ToHome();
        rig.Prefs.SetInt(Counters.CustomersServed, 64);
        rig.Prefs.SetInt(Counters.Tips, 1480);
        rig.Prefs.SetInt(Counters.Octopus, 37);
        rig.Prefs.SetInt(Counters.Squid, 80);
        rig.Open(SceneNames.Home).Wait(1);
        camera.Take(rig, "toast-achievement");
        rig.Until(() => !rig.Shows("toast/card"));

        rig.Tap("achievement_btn");
        rig.Wait(0.5f);
        camera.Take(rig, "achievements");
        rig.Tap("achievement0/claimBtn");
        camera.Take(rig, "achievements-claimed");
        rig.Wait(1);
        rig.Find("achievement/Scroll View").Get<ScrollView>().Reveal(rig.Find("achievement25"));
        rig.Step();
        camera.Take(rig, "achievements-further-down");
        rig.Tap("service_btn");
        camera.Take(rig, "service-achievements");
        rig.Back();
        rig.Back();

        // Two scores go to the hire-manager board a day apart on the rig's clock, 860 and then
        // 1320, before the boards are opened.
        var host = rig.World.Service<IHostActivity>();
        host.submitScoreOnBoard(12480, Boards.BestScore);
        host.submitScoreOnBoard(860, Boards.HireManager);
        rig.Clock.Advance(TimeSpan.FromDays(1));
        host.submitScoreOnBoard(1320, Boards.HireManager);
        rig.Tap("score_btn");
        camera.Take(rig, "toast-notification");
        rig.Until(() => !rig.Shows("toast/card"));
        camera.Take(rig, "service-leaderboards");
        rig.Back();

        // The claimed achievements are kept as one string, so joining the name of each row marks
        // the whole list as claimed.
        rig.Prefs.SetString(AchievementKeys.Claimed, string.Concat(rig.World.Service<plinthar_engine>().AchievementRows.Select(row => row.Name)));
        rig.World.Log.Tell("Your save was damaged and has been set aside. The last good copy is in use.");
        rig.Tap("achievement_btn");
        rig.Wait(0.5f);
        camera.Take(rig, "achievements-all-claimed-and-notice");
    }
}
