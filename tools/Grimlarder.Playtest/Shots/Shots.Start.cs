/*
 * Photographs a first launch from the cover through the privacy and language prompts to the
 * splash, then the exit, rating and feedback prompts. The rig gets no save beyond the language, so
 * the first-run prompts appear, and it uses Launch because ToHome would go past them.
 */
namespace Grimlarder.Playtest;

internal static partial class Shots
{
    private static void Start(Camera camera)
    {
        using var rig = camera.Rig().Launch();
        camera.Take(rig, "start-cover");
        Take(1, "privacy");
        rig.Tap("privacy_policy_prompt/prompt/accept");
        Take(1, "language");
        rig.Tap("languageSelectPrompt/ok");
        Take(1.5f, "splash-dark");
        // Comes 3.2 seconds after the dark splash shot, about 4.7 after the language was accepted.
        Take(3.2f, "splash");

        rig.UntilScene(SceneNames.Home);
        rig.Back();
        Take(1, "exit");
        rig.Tap("Panel_exit/prompt/rate_us");
        rig.Tap("Panel_rate_us/rate_us/rate/3");
        Take(1, "rate-us");
        rig.Tap("Panel_rate_us/rate_us/submit");
        Take(1, "feedback-empty");
        rig.Tap("Panel_feedback/Panel/mail_box");
        rig.Type("The octopus keeps staring at me while it fries, and the bride never leaves a tip.\nMore soup, please!");
        rig.Tap("Panel_feedback/Panel/rate_submit");
        Take(1, "feedback");

        void Take(float afterSeconds, string name)
        {
            rig.Wait(afterSeconds);
            camera.Take(rig, $"start-{name}");
        }
    }
}
