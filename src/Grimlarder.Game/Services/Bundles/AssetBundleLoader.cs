/*
 * Runs one bundle load at a time: an address is set, the manager hands back a container at once,
 * and the TakeAsset routine waits for it, picks the asset and may place it. The address is read
 * when a load starts, but AssetName and InstantiateAfterLoad only once the container is ready.
 * OnStart begins a load unless a caller already has, and removal gives the container back to the
 * manager.
 */
namespace Grimlarder.Game;

/// <summary>Loads a bundle, takes one asset from it, and can place that asset or open the scene it names.</summary>
internal sealed class AssetBundleLoader : GameComponent
{
    private const string SceneExtension = ".scene";

    private bool _atStreamingAssets;

    public string Path { get; private set; } = "";

    /// <summary>The address holds a folder for each platform.</summary>
    public bool PlatformFolder { get; set; }

    /// <summary>With or without an extension, which chooses the kind of asset.</summary>
    public string AssetName { get; set; } = "";

    public bool InstantiateAfterLoad { get; set; }

    public AssetBundleContainer? AssetBundle { get; private set; }

    /// <summary>
    /// Null if the load failed or nothing matched; during a reload it still holds the previous
    /// load's result.
    /// </summary>
    public BundleAssetInfo? Asset { get; private set; }

    public bool IsLoading { get; private set; }

    /// <summary>
    /// Also true after a failed load, so check IsError as well.
    /// </summary>
    public bool IsLoaded { get; private set; }

    public bool IsError => AssetBundle is { IsError: true };

    public string? ErrorMsg => AssetBundle?.ErrorMsg;

    public string URL
    {
        get
        {
            var path = PlatformFolder ? AssetBundleManager.FillPlatform(Path) : Path;
            return _atStreamingAssets ? GetStreamingAssetsURL(path) : path;
        }
    }

    private AssetBundleManager Bundles => field ??= World.Service<AssetBundleManager>();

    /// <summary>The address of a bundle that ships with the program.</summary>
    public static string GetStreamingAssetsURL(string path) => $"{AssetBundleManager.LocalPrefix}{Assets.ShippedBundles}/{path}";

    /// <summary>
    /// Takes the extension without its dot, in lower case; "PNG" falls through to Any.
    /// </summary>
    public static AssetKind GetType(string ext) => ext switch
    {
        "svg" => AssetKind.Template,
        "png" or "bmp" or "tga" or "jpg" => AssetKind.Texture,
        "txt" => AssetKind.Text,
        "mat" => AssetKind.Material,
        _ => AssetKind.Any,
    };

    public void SetURL(string url) => (Path, _atStreamingAssets) = (url, false);

    public void SetStreamingAssetsPath(string path) => (Path, _atStreamingAssets) = (path.Replace('\\', '/'), true);

    public void Load() => LoadFromCacheOrDownload(AssetBundleManager.NoVersion);

    public void LoadFromCacheOrDownload(int version, uint crc = 0)
    {
        if (Path.Length > 0)
        {
            (IsLoading, IsLoaded) = (true, false);
            // A released container never becomes ready if its transfer was still running, so the
            // routine waiting on it must end first.
            StopRoutine(TakeAsset);
            Bundles.UnloadBundle(AssetBundle);
            AssetBundle = Bundles.LoadBundleAsync(URL, version, crc);
            StartRoutine(TakeAsset);
        }
    }

    /// <summary>Puts the platform's folder before the file name of an address that has no place marked for it.</summary>
    public void MakeCompatibleOldVersion()
    {
        if (PlatformFolder && Path.Length > 0 && !Path.Contains(AssetBundleManager.PlatformPlaceholder))
        {
            // "a/b.bundle" becomes "a/$(Platform)/b.bundle"; with no slash, LastIndexOf gives -1
            // and the folder goes in front.
            Path = Path.Insert(Path.LastIndexOf('/') + 1, AssetBundleManager.PlatformPlaceholder + "/");
        }
    }

    protected override void OnCreate() => MakeCompatibleOldVersion();

    protected override void OnStart()
    {
        if (!IsLoading && !IsLoaded)
        {
            Load();
        }
    }

    protected override void OnRemove()
    {
        Bundles.UnloadBundle(AssetBundle);
        AssetBundle = null;
    }

    private Routine TakeAsset()
    {
        var container = AssetBundle!;
        yield return Wait.Until(() => container.IsReady);
        var dot = AssetName.LastIndexOf('.');
        // "vampire/plate.png" gives "vampire/plate" as a Texture, which the bundle's
        // "vampire/plate.svg" satisfies. A name without a dot, or with only a leading one, stays
        // whole and matches any kind.
        var (name, kind) = dot > 0 ? (AssetName[..dot], GetType(AssetName[(dot + 1)..])) : (AssetName, AssetKind.Any);
        Asset = container.GetAllAsset(kind)?.FirstOrDefault(asset => asset.Name == name);
        World.Log.Info($"hello i m in InstantiateAfterLoad {InstantiateAfterLoad}");
        if (InstantiateAfterLoad && !container.IsError)
        {
            Instantiate();
        }

        (IsLoading, IsLoaded) = (false, true);
    }

    private void Instantiate()
    {
        if (Asset is not null && Asset.Is(AssetKind.Template))
        {
            Node.Add(Ui.Picture(System.IO.Path.GetFileName(Asset.Name), Asset.Name));
            return;
        }

        var index = AssetName.IndexOf(SceneExtension, StringComparison.Ordinal);
        World.Log.Info($"idx {index}");
        // "Kitchen.scene" gives 7 and opens "Kitchen", even with Asset null; a picture of that
        // name would have returned above.
        if (index >= 0)
        {
            World.LoadScene(AssetName[..index]);
        }
    }
}
