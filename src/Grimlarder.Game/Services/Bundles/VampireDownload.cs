/*
 * Enter starts LoadVampData, or first shows a prompt whose install button starts it. The routine
 * chooses between the saved file and the server, waits for the container, and ends in the vampire
 * level scene or at the failure prompt. The container is kept in the BundleInfo service and
 * doubles as the busy mark: while it is set Enter does nothing, and closeServerPrompt clears it.
 */
namespace Grimlarder.Game;

/// <summary>The way from the home screen into the vampire restaurant, whose content is downloaded once and then read from disk.</summary>
internal sealed class VampireDownload : GameComponent
{
    public const string Title = "Zedoro CAFE";

    private AssetBundleManager _bundles = null!;
    private BundleInfo _info = null!;
    private Node _loading = null!;
    private int _percentShown;

    private Node Failure => Node["connectionFailed_Prompt"];

    /// <summary>The open vampire restaurant was tapped.</summary>
    public void Enter()
    {
        // A failed container also stays set, so taps are ignored until its prompt is closed.
        if (_info.container_VampBundle is not null)
        {
            return;
        }

        if (_info.Bundle_1_ForcefullUpdatePriority)
        {
            Sounds.PlaypromptCome();
            Node["criticalPrompt"].Show();
        }
        else
        {
            StartRoutine(LoadVampData);
        }
    }

    /// <summary>The install button of either update prompt.</summary>
    public void install_nowBtn()
    {
        // Closing first stops a load that is under way and lets go of its container, so the new
        // routine begins with none held.
        closeServerPrompt();
        StartRoutine(LoadVampData);
    }

    /// <summary>The close button of every prompt here. It aborts a transfer.</summary>
    public void closeServerPrompt()
    {
        Sounds.Play_btnSound();
        foreach (var prompt in Node.Children)
        {
            prompt.Hide();
        }

        // The routine is stopped before the release, as it would otherwise go on waiting for a
        // container that has been unloaded.
        StopRoutine(LoadVampData);
        Release();
    }

    protected override void OnCreate()
    {
        World.Provide(this);
        (_bundles, _info, _loading) = (World.Service<AssetBundleManager>(), World.Service<BundleInfo>(), Node["loadingServerPrompt"]);
        // A successful load leaves its container set when the scene changes. Without this release,
        // Enter would ignore taps on the next visit.
        Release();
    }

    protected override void OnFrame()
    {
        if (_loading.Shown && _percentShown != _bundles.DownloadedLabel)
        {
            ShowPercent();
        }
    }

    private Routine LoadVampData()
    {
        _loading.Show();
        // A missing key sends the load to the server even when the flag is unset.
        var update = _info.Bundle_1_ForcefullUpdatePriority || !Prefs.HasKey(BundleInfo.Bundle_1_Name);
        var container = Load(update);
        yield return Wait.Until(() => container.IsReady);

        // Whatever is wrong with the saved file, a download replaces it: at once if it is damaged, else at the next tap.
        _info.Bundle_1_ForcefullUpdatePriority |= container.IsError && !update;
        // With a damaged file, update was false, so the flag is now up and a second load runs from
        // the server. Success lowers the flag again below; failure leaves it up, and the next
        // Enter shows the critical prompt.
        if (container.IsDamaged && !update)
        {
            container = Load(update: true);
            yield return Wait.Until(() => container.IsReady);
        }

        _loading.Hide();
        if (container.IsError)
        {
            Sounds.PlaypromptCome();
            Failure.Show();
        }
        else
        {
            _info.Bundle_1_ForcefullUpdatePriority = false;
            World.LoadScene(SceneNames.VampireLevels);
        }
    }

    private AssetBundleContainer Load(bool update)
    {
        var address = update ? BundleInfo.DownloadAddress : AssetBundleManager.LocalPrefix + _info.SavedPath;
        _info.container_VampBundle = _bundles.LoadBundleFromCacheOrDownloadAsync(
            address, AssetBundleManager.NoVersion, 0, BundleInfo.Bundle_1_Name, BundleInfo.VersionedName, update);
        _loading["prompt/DataValue"].Text = update ? "Downloading from server, \n it may take some time" : "Loading Data.....";
        // The failure text is written ahead, to suit the source in use, and a second load replaces
        // it.
        Failure["prompt/DataValue"].Text = update ? "Please make sure \n you are connected \nto internet" : "Please try after some time";
        ShowPercent();
        return _info.container_VampBundle;
    }

    private void ShowPercent()
    {
        // Remembering the value lets OnFrame skip frames without a change. A label of 45 gives
        // "45%" and a fill of 0.45.
        _percentShown = _bundles.DownloadedLabel;
        _loading["prompt/DownloadingLabel"].Text = $"{_percentShown}%";
        _loading["prompt/bar/BarFill"].Sprite.FillAmount = _percentShown / 100f;
    }

    private void Release()
    {
        _bundles.UnloadBundle(_info.container_VampBundle);
        _info.container_VampBundle = null;
    }
}
