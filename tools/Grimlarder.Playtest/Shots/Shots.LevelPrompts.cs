/*
 * Photographs the pause prompt, the last-seconds warning and the ways a level can end: won, lost,
 * won in the event, and won with the rating prompt. Finish ends a level with a chosen surplus, so
 * a negative one gives the failed screen.
 */
namespace Grimlarder.Playtest;

internal static partial class Shots
{
    private static void LevelPrompts(Camera camera)
    {
        using var rig = camera.Rig(Saves.Everything).ToHome();
        rig.OpenLevel(Kitchen.Zombie, 7).Wait(12);
        rig.Tap("pause_btn");
        Take("level-paused");
        rig.Tap("Objective_prompt/resume_btn");
        rig.UntilShown("blk_bg/warning", 90);
        rig.Wait(0.5f);
        camera.Take(rig, "level-last-seconds");

        rig.OpenLevel(Kitchen.Zombie, 7).Finish(surplus: 393, lost: 2, bonus: 85).UntilShown("nxtBtn");
        Take("level-complete");
        rig.OpenLevel(Kitchen.Vampire, 45).Finish(surplus: -1260, lost: 11);
        Take("level-failed");
        rig.OpenLevel(Kitchen.ZombieEvent, 3).Finish(surplus: 200, bonus: 170).UntilShown("nxtBtn");
        Take("level-complete-event");

        // Written before the level is finished, so that the rating prompt comes up at the end of
        // it.
        rig.Prefs.SetInt(Keys.LevelsSinceRatePrompt, 4);
        rig.OpenLevel(Kitchen.Zombie, 45).Finish().UntilShown("Panel_rate_us");
        Take("level-rate-us");

        void Take(string name)
        {
            rig.Wait(1);
            camera.Take(rig, name);
        }
    }
}
