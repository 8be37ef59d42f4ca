/*
 * Drives the game in a real window on a virtual display, from the Escape key through the rating
 * prompt to a feedback mail that a local server receives. A headless Rig first prepares the save
 * folder and supplies the node positions, and is closed before the process opens the same folder.
 * From then on each step waits for a colour, a log line or a mail before the next input is sent.
 */
namespace Grimlarder.Tests;

public sealed class KeyboardTests
{
    [LinuxFact]
    public void InARealWindowEscapeOpensTheExitPromptAndTypedFeedbackArrives()
    {
        using var rig = new Rig
        {
            Save = prefs =>
            {
                Saves.TutorialsDone(prefs);
                Saves.BonusTakenUntil(prefs, DateTimeOffset.Now.AddDays(2));
            },
        };
        var engine = rig.Launch().Find("Engine");
        // Only one running game may hold a data folder, so the rig has to let go of it before the
        // process starts.
        rig.Close();
        using var server = new MailServer();
        using var display = new VirtualDisplay();
        using var game = new GameProcess(rig.Folder, display, ("MAIL_SERVER", "127.0.0.1"), ("MAIL_PORT", $"{server.Port}"), ("MAIL_TO", "us@example.org"));
        var (box, send) = (At("Panel_feedback/Panel/mail_box"), At("Panel_feedback/Panel/rate_submit"));

        game.UntilScene(SceneNames.Home);
        display.Key("Escape");
        game.Until(() => display.Shows(At("Panel_exit/prompt/rate_us/star"), Rgb.Gold, reach: 10));
        display.Click(At("Panel_exit/prompt/rate_us"));
        display.Click(At("Panel_rate_us/rate_us/rate/2"));
        display.Click(At("Panel_rate_us/rate_us/submit"));
        game.Until(() => display.Shows(box, Rgb.Lilac, reach: 100));

        // Letters are taken only from the frame after the box was pressed; the hint of an empty form proves that it has come.
        display.Click(box);
        game.Until(() => !display.Shows(box, Rgb.Lilac, reach: 100));
        display.Click(send);
        game.Until(() => display.Shows(At("Panel_feedback/Panel/rate_submit/feedBackText"), Rgb.Gold, reach: 100));
        // The surplus letter is there for BackSpace to remove, so the mail proves editing as well
        // as typing.
        display.Type("More soupp");
        display.Key("BackSpace");
        display.Click(send);
        game.Until(() => !server.Mails.IsEmpty);
        // Line ends that the mail format adds after the text are trimmed and do not count.
        Assert.Equal("More soup", server.Mails.Single().TextBody!.TrimEnd());

        game.Until(() => game.Log.Any(line => line.EndsWith(" success")));
        display.Click(At("Panel_exit/prompt/yes"));
        Assert.Equal(0, game.Ended().ExitCode);
        Assert.True(game.Save.GetBool(Keys.HasRated));

        Vector2 At(string path) => Rig.PointOn(engine[path]);
    }
}
