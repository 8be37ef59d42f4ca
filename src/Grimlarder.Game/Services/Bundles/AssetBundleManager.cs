namespace Grimlarder.Game;

/// <summary>Loads content bundles, makes their files the game's assets until they are released, and keeps them on disk. It outlives scenes.</summary>
internal sealed partial class AssetBundleManager : GameComponent
{
    public const string PlatformPlaceholder = "$(Platform)";

    /// <summary>Put before a path, makes the address of a file on this machine.</summary>
    public const string LocalPrefix = "file://";

    /// <summary>The version that asks for a plain transfer, past the cache.</summary>
    public const int NoVersion = -1;

    private const string NoKey = "NA";

    private AssetBundleContainer? _latest;

    /// <summary>The percent of the latest transfer. It keeps its last value when that ends or is aborted.</summary>
    public int DownloadedLabel { get; private set; }

    /// <summary>The folder of saved bundles, beside that of the save.</summary>
    public static string BundleFolder(World world) => Path.Combine(world.Data.Root, "assetbundles");

    public static string SavedPath(World world, string keyNameVersion) => Path.Combine(BundleFolder(world), keyNameVersion + AssetBundle.Extension);

    public static string FillPlatform(string address) => address.Replace(PlatformPlaceholder, "Standalone");

    public AssetBundleContainer LoadBundleAsync(string url, int version = NoVersion, uint crc = 0) =>
        LoadBundleFromCacheOrDownloadAsync(url, version, crc, NoKey, NoKey, update: false);

    /// <summary>Starts a load. An empty address gets a container that is never ready.</summary>
    /// <param name="version">From 0 up, the bundle comes from the cache if that version of the address is there.</param>
    /// <param name="crc">The checksum that the bundle must have; 0 for any.</param>
    /// <param name="update">Saves the bundle even if the key says that it was saved before.</param>
    public AssetBundleContainer LoadBundleFromCacheOrDownloadAsync(string url, int version, uint crc, string keyName, string keyNameVersion, bool update)
    {
        var container = new AssetBundleContainer(FillPlatform(url), World.Log);
        _latest = url.Length > 0 ? container : null;
        if (_latest is not null)
        {
            DownloadedLabel = 0;
            StartRoutine(LoadAssetBundle(container, version, crc, keyName, keyNameVersion, update));
        }

        return container;
    }

    /// <summary>Only the latest load is remembered by its address.</summary>
    public bool HasLoaded(string url) => _latest?.Address == url;

    public void UnloadBundle(string url) => UnloadBundle(HasLoaded(url) ? _latest : null);

    /// <summary>Aborts the container's transfer, or takes its files away from the game.</summary>
    public void UnloadBundle(AssetBundleContainer? container)
    {
        container?.Release.Cancel();
        if (container?.AssetBundle is { } bundle)
        {
            World.Assets.Unmount(bundle.Files);
            container.AssetBundle = null;
        }

        _latest = _latest == container ? null : _latest;
    }

    protected override void OnCreate()
    {
        Node.SurvivesScenes = true;
        World.Provide(this);
    }

    protected override void OnFrame()
    {
        if (_latest is not null)
        {
            DownloadedLabel = (int)(_latest.Progress * 100);
        }
    }

    private Routine LoadAssetBundle(AssetBundleContainer container, int version, uint crc, string keyName, string keyNameVersion, bool update)
    {
        var transfer = Transfer(container, version, crc, ExpectedFiles(keyName));
        yield return Wait.For(transfer);
        var (archive, bundle, error) = transfer.Result;
        if (bundle is not null && !container.Release.IsCancellationRequested && (update || !Prefs.HasKey(keyName)))
        {
            var saving = Task.Run(() => TryWrite(SavedPath(World, keyNameVersion), archive!));
            yield return Wait.For(saving);
            if (saving.Result)
            {
                Prefs.SetString(keyName, keyNameVersion);
                Node.TryGet<BundleInfo>()?.OnSaved(keyName);
            }
        }

        if (container.Release.IsCancellationRequested)
        {
            yield break;
        }

        (container.AssetBundle, container.ErrorMsg, container.IsDamaged, container.IsReady) = (bundle, error, bundle is null && archive is not null, true);
        if (bundle is null)
        {
            World.Log.Info($"The bundle {container.Address} was not loaded: {error}");
        }
        else
        {
            World.Assets.Mount(bundle.Files);
        }
    }

    // The build lists what it packed, so that a bundle that lacks something this program draws is found out before a scene needs it.
    private string[] ExpectedFiles(string keyName) => System.Text.Encoding.UTF8.GetString(World.Assets.Read(keyName, ".list") ?? [])
        .Replace('\\', '/').Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);
}
