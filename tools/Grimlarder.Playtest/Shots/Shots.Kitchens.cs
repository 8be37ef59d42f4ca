/*
 * Photographs each kitchen busy at its last level, the zombie and vampire kitchens at level 1, and
 * the steps of three tutorials. A Cook plays the level until a condition on the world holds, so
 * the shots depend on what is in the kitchen and not just on elapsed time.
 */
namespace Grimlarder.Playtest;

internal static partial class Shots
{
    private static void Kitchens(Camera camera)
    {
        foreach (var (name, kitchen) in LevelRuns.Kitchens)
        {
            using var rig = camera.Rig(Saves.Everything).ToHome().OpenLevel(kitchen, kitchen.Set.Levels);
            // The tick count rules out the opening of the level, and the other limits ask for at
            // least six wants, two items on the grill and three plates in the same moment.
            new Cook(rig).PlayUntil(() => rig.World.Ticks > 2400 && new Glance(rig.World) is { Wants.Count: >= 6, Grill.Count: >= 2, Plates.Count: >= 3 });
            rig.Wait(0.3f);
            camera.Take(rig, $"kitchen_{name}_{kitchen.Set.Levels}");
        }

        foreach (var name in new[] { "zombie", "vampire" })
        {
            using var rig = camera.Rig(Saves.TutorialsDone).ToHome().OpenLevel(LevelRuns.Kitchens[name], 1);
            new Cook(rig).PlayUntil(() => new Glance(rig.World) is { Wants.Count: > 0, Grill.Count: > 0, Plates.Count: > 0 });
            rig.Wait(1);
            camera.Take(rig, $"kitchen_{name}_1");
        }

        TutorialSteps(camera, Kitchen.Zombie, 1, ZombieKeys.BalloonTutorial, Keys.ZombieTutorial);
        TutorialSteps(camera, Kitchen.Zombie, 2, ZombieKeys.BoilerTutorial, ZombieKeys.RedSoupBought);
        TutorialSteps(camera, Kitchen.Vampire, 14, VampKeys.FryerTutorial, VampKeys.FryMachineBought, VampKeys.FryItemsCount);
    }

    /// <summary>
    /// Sets the given flags, opens the level and photographs each step of the tutorial once, under
    /// the step's own name. The first flag must be the one the tutorial clears when it is done,
    /// since the loop runs until it turns false.
    /// </summary>
    private static void TutorialSteps(Camera camera, Kitchen kitchen, int level, params string[] flags)
    {
        using var rig = camera.Rig(Saves.TutorialsDone).ToHome();
        Array.ForEach(flags, flag => rig.Prefs.SetBool(flag, true));
        var panel = rig.OpenLevel(kitchen, level).Find("panel_tut");
        var (cook, taken) = (new Cook(rig), new HashSet<Node>());
        while (rig.Prefs.GetBool(flags[0]))
        {
            // Stops for a step not yet photographed, or for the end of the tutorial. Without the
            // second condition the cook would play on after the last step.
            cook.PlayUntil(() => !rig.Prefs.GetBool(flags[0]) || panel.Children.Any(step => step.Shown && !taken.Contains(step)));
            if (panel.Children.FirstOrDefault(step => step.Shown) is { } shown && taken.Add(shown))
            {
                rig.Wait(1);
                camera.Take(rig, shown.Name);
            }
        }
    }
}
