/*
 * Photographs the home screen with its prompts, gifts, tutorial steps and the vampire restaurant
 * both locked and open. Most prompts come from taps, others from a changed preference or from
 * showing the node directly. One rig serves all the shots, so each prompt has to be closed before
 * the next tap.
 */
namespace Grimlarder.Playtest;

internal static partial class Shots
{
    private static void Home(Camera camera)
    {
        using var rig = camera.Rig(prefs =>
        {
            Saves.TutorialsDone(prefs);
            Saves.Reach(prefs, LevelSet.Zombie, 15);
            prefs.SetFloat(Keys.XpValue, 1240);
            prefs.SetInt(Keys.XpLevel, 3);
        }).ToHome();
        Take("home");
        rig.Tap("setting_btn");
        rig.Wait(0.5f);
        rig.Tap("bg_music");
        Take("home-settings");
        rig.Tap("privacy_btn");
        Take("home-privacy", thenBack: true);
        rig.Back();
        rig.Tap("language_btn");
        Take("home-language", thenBack: true);
        rig.Tap("mode2VampBtn");
        Take("home-vampire-locked", thenBack: true);
        rig.Back();
        Take("home-exit", thenBack: true);

        rig.Prefs.SetInt(Keys.UpdateBonus, manager.BonusWaiting);
        Take("home-update-gift");
        rig.Tap("Panel_updateBonus/prompt/claim_btn");
        rig.Find("Screen Root/server_prompt").Show();
        Take("home-server-gift");

        // True means the tutorial is still to be shown. The home scene is opened again after the
        // change so that it starts with the new value.
        rig.Prefs.SetBool(Keys.ZombieTutorial, true);
        rig.Open(SceneNames.Home);
        Take("home-tutorial-welcome");
        rig.Tap("tut_welcome/next_btn");
        Take("home-tutorial-language");
        rig.Tap("tut_languageBtn/next_btn");
        Take("home-tutorial-restaurant");

        rig.Prefs.SetBool(Keys.ZombieTutorial, false);
        // With level 40 reached instead of 15, the vampire restaurant is photographed open.
        Saves.Reach(rig.Prefs, LevelSet.Zombie, 40);
        rig.Open(SceneNames.Home);
        Take("home-vampire-open");

        // Waits before the shot, and goes back only after it, so the prompt is still up when
        // photographed.
        void Take(string name, bool thenBack = false)
        {
            rig.Wait(1.9f);
            camera.Take(rig, name);
            if (thenBack)
            {
                rig.Back();
            }
        }
    }
}
