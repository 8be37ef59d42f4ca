/*
 * Plays the main path in a real window: choose a level, pause, resume, cook, win, restart and find
 * the star. A headless rig called map walks the same path first, only to learn where each control
 * lies. A second rig writes the save folder that both game processes then use in turn. The first
 * process must stop before its total is read and before the second starts, since the restart is
 * meant to find what the first one saved.
 */
namespace Grimlarder.Tests;

public sealed class MainRoadTests
{
    private static readonly Rgb ButtonGreen = Rgb.Hex(0x4fb335);

    [LinuxFact]
    public void InARealWindowALevelIsPausedCookedAndWonAndItsStarIsThereAfterARestart()
    {
        using var map = new Rig { Save = Saves.TutorialsDone }.ToHome();
        var restaurant = At("mode1Zombiebtn");
        map.Open(LevelSet.Zombie.LevelScreen).Wait(2);
        // Positions have to be read while their own screen is open, because Find looks in the
        // world as it is at that moment. Hence the walk and the lookups alternate.
        var (card, star) = (At("Grid/1"), At($"Grid/1/{LevelScreen.StarNames[0]}"));
        map.OpenLevel(Kitchen.Zombie, 1).Guest();
        var (bowl, stack, balloons, guest, pause) = (At("ocotpus_bowl"), At("generatePlate1"), At("ballons"), At("customer_1"), At("pause_btn"));
        var (pan, plate, pile) = (At("mainFoodCookingPlace/place1"), At("platePos1"), Space.World.ToView(new Vector2(0, DiningRoom.CounterY)));
        map.Tap("pause_btn");
        var resume = At("resume_btn");

        // Launching and closing at once leaves a prepared save in the folder and frees it for the
        // process.
        using var rig = new Rig { Save = QuickStove }.Launch();
        rig.Close();
        using var display = new VirtualDisplay();
        int coins;
        using (var game = new GameProcess(rig.Folder, display))
        {
            GoToLevelScreen(game);
            ClickUntil(game, card, () => game.Scene == Kitchen.Zombie.Scene);
            display.Click(pause);
            game.Until(ShowsResume);
            ClickUntil(game, resume, () => !ShowsResume());

            // Level 1 asks only for octopus and balloons, and a move that comes too early does no harm. So going round
            // all of them wins it whatever the orders and the frame rate.
            game.Until(() =>
            {
                // One round collects cash, starts an octopus and fetches a plate, then dresses and
                // serves whatever an earlier round has made ready.
                Array.ForEach([pile, bowl, stack], display.Click);
                display.Drag(pan, plate);
                display.Drag(plate, guest);
                display.Drag(balloons, guest);
                Thread.Sleep(400);
                // The second entry of the unlock array turns true when level 1 is won, so the save
                // itself ends the loop.
                return game.Save.GetBoolArray(LevelSet.Zombie.UnlockKey) is [_, true, ..];
            });
            game.Stop();
            coins = game.Save.GetInt(Keys.TotalCash);
            // A win means at least the level's target on top of the 1000 coins a new player starts
            // with.
            Assert.InRange(coins, 1000 + LevelRows.Zombie[0].Target, 2000);
        }

        using var restarted = new GameProcess(rig.Folder, display);
        GoToLevelScreen(restarted);
        restarted.Until(() => display.Shows(star, Rgb.Gold, reach: 10));
        restarted.Stop();
        Assert.Equal(coins, restarted.Save.GetInt(Keys.TotalCash));

        Vector2 At(string path) => Rig.PointOn(map.Find(path));

        bool ShowsResume() => display.Shows(resume, ButtonGreen, reach: 36);

        void GoToLevelScreen(GameProcess game)
        {
            game.UntilScene(SceneNames.Home);
            display.Click(restaurant);
            game.UntilScene(LevelSet.Zombie.LevelScreen);
        }

        // A control that is still gliding into place can miss a click.
        void ClickUntil(GameProcess game, Vector2 point, Func<bool> holds) => game.Until(() =>
        {
            display.Click(point);
            Thread.Sleep(300);
            return holds();
        });
    }

    private static void QuickStove(Preferences prefs)
    {
        Saves.TutorialsDone(prefs);
        Saves.BonusTakenUntil(prefs, DateTimeOffset.Now.AddDays(2));
        prefs.SetInt(ZombieKeys.PanMakingTime, 1);
    }
}
