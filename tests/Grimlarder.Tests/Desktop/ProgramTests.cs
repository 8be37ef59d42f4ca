/*
 * Starts the built program as a separate process and checks its first run, its flush on being
 * stopped and its refusals to start. The shared rig lends a data folder and, where clicks are
 * needed, the positions of controls. Success is read from pixels, the log and the save file, and
 * refusal from the exit code and the one line of complaint.
 */
namespace Grimlarder.Tests;

/// <summary>The real program, as a process of its own.</summary>
public sealed class ProgramTests : IDisposable
{
    private static readonly Rgb ButtonGreen = Rgb.Hex(0x4fb335), CardPurple = Rgb.Hex(0x573a8a);

    private readonly Rig _rig = new();

    public void Dispose() => _rig.Dispose();

    [LinuxFact]
    public void TheFirstRunLeadsThroughPrivacyPickerAndSplashToHomeInARealWindow()
    {
        var title = _rig.Launch().Find("Title");
        var (accept, russian, ok) = (At("privacy_policy_prompt/prompt/accept"), At("languageSelectPrompt/russian"), At("languageSelectPrompt/ok"));
        // This point lies 200 left of the bar's middle, near its start, so it turns green early in
        // the loading and stays so.
        var barStart = At("barBase") - new Vector2(200, 0);
        using var display = new VirtualDisplay();
        // The rig has already used its own folder, so a subfolder gives the process a true first
        // run.
        using var game = new GameProcess(Path.Combine(_rig.Folder, "fresh"), display);

        game.Until(() => display.Shows(accept + new Vector2(90, 0), ButtonGreen));
        display.Click(accept);
        game.Until(() => display.Shows(russian + new Vector2(0, -32), CardPurple));
        display.Click(russian);
        display.Click(ok);
        game.Until(() => display.Shows(barStart, Rgb.Green));
        game.UntilScene(SceneNames.Home);
        game.Stop();

        string[] keys = [Keys.PrivacyPending, Keys.Language, Keys.ZombieTutorial, Keys.FirstInstall, Keys.UpdateVersion, Keys.TotalCash];
        // A missing key reads as -1, so the 0 expected for the privacy key proves that it was
        // written and not merely absent.
        Assert.Equal([0, 4, 1, 1, 6, 1000], keys.Select(key => game.Save.GetInt(key, missing: -1)));

        Vector2 At(string path) => Rig.PointOn(title[path]);
    }

    [LinuxFact]
    public void BeingToldToStopFlushesWhatWasNotYetWritten()
    {
        // The first write fails, and the game is stopped before it would try again.
        var obstacle = Directory.CreateDirectory(Path.Combine(_rig.Folder, "files", "save.json.tmp"));
        using var display = new VirtualDisplay();
        using var game = new GameProcess(_rig.Folder, display);
        game.UntilScene(SceneNames.Engine);
        game.Until(() => game.Log.Any(line => line.Contains("save cannot be written")));
        // With the obstacle gone, the write made on stopping can succeed, and the save read below
        // must come from it.
        obstacle.Delete();
        game.Stop();
        Assert.True(game.Save.GetBool(Keys.FirstInstall));
        Assert.Contains(game.Log, line => line.Contains("no sound device"));
    }

    [LinuxTheory]
    [InlineData("MAIL_PORT", "", "needs a display")]
    [InlineData("MAIL_PORT", "smtp", "GRIMLARDER_MAIL_PORT")]
    [InlineData("STORE_PAGE", "file:///etc/passwd", "GRIMLARDER_STORE_PAGE")]
    public void WithNoDisplayOrABadSettingItSaysSoInOneLine(string setting, string value, string expected)
    {
        using var game = new GameProcess(_rig.Folder, display: null, (setting, value));
        AssertRefuses(game, expected);
    }

    [LinuxFact]
    public void ASecondCopyOnTheSameDataFolderIsRefused()
    {
        // The rig keeps the folder in use from within the test process. The complaint is about
        // that and not about the missing display, so the folder is checked first.
        _rig.Launch();
        using var game = new GameProcess(_rig.Folder, display: null);
        AssertRefuses(game, "already running");
    }

    private static void AssertRefuses(GameProcess game, string expected)
    {
        var (exitCode, complaints) = game.Ended();
        // Single also fails on a second line, such as a stack trace.
        Assert.Contains(expected, Assert.Single(complaints));
        Assert.Equal(1, exitCode);
    }
}
