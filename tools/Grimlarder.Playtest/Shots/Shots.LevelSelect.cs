/*
 * Photographs the level screens of the three sets, with their lightning, gate prompts and loading
 * screens. Progress is written to the preferences before a level screen is opened.
 */
namespace Grimlarder.Playtest;

internal static partial class Shots
{
    private static void LevelSelect(Camera camera)
    {
        using var rig = camera.Rig(Saves.TutorialsDone).ToHome();
        rig.Prefs.SetBool(Keys.ZombieTutorial, true);
        rig.Open(SceneNames.ZombieLevels);
        Take(2, "first-run");
        rig.Prefs.SetBool(Keys.ZombieTutorial, false);

        foreach (var (set, name, reached) in new[] { (LevelSet.Zombie, "zombie", 2), (LevelSet.Vampire, "vampire", 26), (LevelSet.Event, "event", 24) })
        {
            Saves.Reach(rig.Prefs, set, reached, stars: 2);
            rig.Open(set.LevelScreen);
            // Taken 0.85 seconds after opening to catch the lightning. The next shot comes 2
            // seconds later, at 2.85.
            Take(0.85f, $"{name}-lightning");
            Take(2, name);
            if (set != LevelSet.Event)
            {
                rig.Tap($"Grid/{reached}");
                Take(1, $"{name}-gate");
            }

            // Taps the level before the newest one, so with level 26 reached it is level 25 that
            // loads.
            rig.Tap($"Grid/{reached - 1}");
            Take(3, $"{name}-loading");
        }

        // The longest prompt of all.
        Saves.Reach(rig.Prefs, LevelSet.Zombie, 37, stars: 3);
        rig.Open(SceneNames.ZombieLevels).Tap("Grid/37");
        Take(2.5f, "zombie-gate-soda");

        void Take(float afterSeconds, string name)
        {
            rig.Wait(afterSeconds);
            camera.Take(rig, $"levels-{name}");
        }
    }
}
