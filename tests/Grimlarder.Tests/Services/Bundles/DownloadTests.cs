/*
 * Follows the vampire bundle from the button on the home screen through download, saving and
 * loading to its level screen, and checks what is left behind when a step fails. xUnit creates the
 * class anew for each test, so each has its own server, rig and save folder. A test first sets the
 * server's reply or the saved file, then goes home, and then taps through Install. The assert
 * helpers at the end compare memory, preferences and disk together, since all three must agree.
 */
namespace Grimlarder.Tests;

public sealed class DownloadTests : IDisposable
{
    private const string Loading = "loadingServerPrompt";
    private const string Failure = "connectionFailed_Prompt";

    private static readonly Reply Good = new(ShippedBundle.Archive);

    /// <summary>
    /// The last two replies arrive whole, so they must be turned down for their content: one is no
    /// archive at all, the other is a sound archive with the wrong files.
    /// </summary>
    private static readonly Dictionary<string, Reply> Failures = new()
    {
        ["not found"] = Reply.NotFound,
        ["cut"] = Good.CutAt(0.6f),
        ["stalled"] = Good.StalledAt(0.6f),
        ["garbage"] = Reply.Text("<html>Sign in to use this network</html>"),
        ["another bundle"] = new Reply(Archives.Of(("vampire/other.svg", Archives.Svg()))),
    };

    private readonly LoopbackServer _server = new() { [BundleInfo.DownloadAddress] = Good };
    private readonly Rig _rig;

    public DownloadTests() => _rig = new Rig { Save = Saves.Everything, Settings = { ["SERVER"] = _server.Address } };

    public static TheoryData<string> FailureNames => [.. Failures.Keys];

    private string SavedFile => Path.Combine(_rig.Folder, "assetbundles", "VampBundle_5.bundle");

    private int Downloads => _server.TimesAsked("/an/Grimlarder/VampBundle_5.bundle");

    /// <summary>
    /// The game's own assets hold no pictures under vampire/, so finding one means that the bundle
    /// is loaded.
    /// </summary>
    private bool IsLoaded => _rig.World.Assets.Names(Assets.PictureEnding).Any(name => name.StartsWith("vampire/"));

    public void Dispose()
    {
        _rig.Dispose();
        _server.Dispose();
    }

    [Fact]
    public void ItIsDownloadedOnceUnloadedAtHomeAndReadFromDiskOnASecondStart()
    {
        _rig.ToHome();
        Assert.False(IsLoaded);
        Install();
        AssertEntersWithBundleSaved();

        _rig.Open(SceneNames.Home);
        Assert.False(IsLoaded);

        // On this second start the button goes straight to loading, without the install prompt.
        // The download count of 1 proves that the bundle came from disk.
        _rig.ToHome().Click(Rig.PointOn(_rig.Find("mode2VampBtn")));
        Assert.Equal("Loading Data.....", _rig.Find(Loading + "/prompt/DataValue").Text);
        AssertEntersWithBundleSaved();
        Assert.Equal(1, Downloads);
    }

    [Fact]
    public void WithNoServerSetTheBuiltInOneDeliversIt()
    {
        // Clearing the settings removes the server address given in the constructor, and has to
        // happen before the game starts.
        _rig.Settings.Clear();
        _rig.ToHome();
        Install();
        AssertEntersWithBundleSaved();
    }

    [Theory]
    [MemberData(nameof(FailureNames))]
    public void AFailedDownloadSaysSoKeepsNothingAndTheNextTryWorks(string failure)
    {
        _server[BundleInfo.DownloadAddress] = Failures[failure];
        _rig.ToHome();
        Install();

        // The long limit leaves room for the stalled reply, which ends only when the game gives up
        // on it.
        _rig.UntilShown(Failure, 600);
        Assert.False(_rig.Shows(Loading));
        Assert.Equal("Please make sure \n you are connected \nto internet", _rig.Find(Failure + "/prompt/DataValue").Text);
        _rig.Tap(Failure + "/prompt/ok_btn");
        AssertNothingKeptAndNextTryWorks();
    }

    [Fact]
    public void ClosingThePromptInMidTransferAbortsIt()
    {
        _server[BundleInfo.DownloadAddress] = Good.StalledAt(0.375f);
        _rig.ToHome();
        Install();
        // Progress is rounded down to whole percent, so 0.375 shows as 37%, and the bar is filled
        // to the same 0.37 as the label.
        Assert.Equal(("37%", 0.37f), (_rig.Find(Loading + "/prompt/DownloadingLabel").Text, _rig.Find(Loading + "/prompt/bar/BarFill").Sprite.FillAmount));

        _rig.Tap(Loading + "/prompt/close_btn");
        // The wait gives an aborted transfer time to report a failure, which must not appear after
        // the player closed the prompt.
        _rig.Wait(20);

        Assert.False(_rig.Shows(Failure));
        AssertNothingKeptAndNextTryWorks();
    }

    [Fact]
    public void ADamagedSavedFileIsDownloadedAgainAtOnceAndALostOneAtTheNextTap()
    {
        Directory.CreateDirectory(Path.GetDirectoryName(SavedFile)!);
        // Without its last 100 bytes the archive has lost its closing record and cannot be read.
        // The preferences hold no bundle name yet, but the saved file is tried all the same, and
        // one tap leads to the first download.
        File.WriteAllBytes(SavedFile, ShippedBundle.Archive[..^100]);
        _rig.ToHome().Tap("mode2VampBtn");
        AssertEntersWithBundleSaved();

        // Here the preferences still name the bundle but its file is gone. The first tap only
        // reports the failure, and the next one offers the installation again, which makes the
        // second download.
        File.Delete(SavedFile);
        _rig.Open(SceneNames.Home).Tap("mode2VampBtn");
        _rig.UntilShown(Failure);
        Assert.Equal("Please try after some time", _rig.Find(Failure + "/prompt/DataValue").Text);
        _rig.Back();
        Install();
        AssertEntersWithBundleSaved();
        Assert.Equal(2, Downloads);
    }

    [Fact]
    public void ABundleThatCannotBeSavedIsPlayedAllTheSame()
    {
        // A file with the folder's name keeps the folder from being created, so saving must fail.
        // The level screen still opens from memory, and no bundle name may be stored for a file
        // that does not exist.
        File.WriteAllText(Path.GetDirectoryName(SavedFile)!, "a file where the folder belongs");
        _rig.ToHome();
        Install();

        _rig.UntilScene(SceneNames.VampireLevels);
        Assert.False(_rig.Prefs.HasKey("VampBundle"));
    }

    /// <summary>
    /// Needs the home screen and a bundle that is not installed, as otherwise the prompt with the
    /// install button does not come up.
    /// </summary>
    private void Install()
    {
        _rig.Tap("mode2VampBtn");
        Assert.Equal("Zedoro CAFE", _rig.Find("criticalPrompt/prompt/bundle_name").Text);
        _rig.Tap("criticalPrompt/prompt/install_btn");
    }

    private void AssertEntersWithBundleSaved()
    {
        _rig.UntilScene(SceneNames.VampireLevels);
        Assert.True(IsLoaded);
        Assert.Equal("VampBundle_5", _rig.Prefs.GetString("VampBundle"));
        Assert.Equal(ShippedBundle.Archive, File.ReadAllBytes(SavedFile));
    }

    private void AssertNothingKeptAndNextTryWorks()
    {
        Assert.Equal(SceneNames.Home, _rig.World.SceneName);
        // Even the folder must be absent, so a failed download may not create it ahead of time.
        // The good reply is put back afterwards to show that the failure does not block a second
        // try.
        Assert.False(IsLoaded || _rig.Prefs.HasKey("VampBundle") || Directory.Exists(Path.GetDirectoryName(SavedFile)));

        _server[BundleInfo.DownloadAddress] = Good;
        Install();
        AssertEntersWithBundleSaved();
    }
}
