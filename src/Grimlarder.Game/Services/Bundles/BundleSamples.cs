namespace Grimlarder.Game;

/// <summary>A sample of the loader's use: loads a bundle and logs the name of an asset in it.</summary>
internal sealed class LoadAssetBundleWithLoader(string assetBundlePath, string assetName = "") : Component
{
    protected override void OnStart() => StartRoutine(LoadAndLog);

    private Routine LoadAndLog()
    {
        var loader = new AssetBundleLoader { AssetName = assetName };
        Node.With(loader);
        loader.SetURL(assetBundlePath);
        loader.Load();
        yield return Wait.Until(() => !loader.IsLoading);
        World.Log.Info($"loader  {loader.Asset?.Name}");
    }
}

/// <summary>A sample that only says where a bundle is.</summary>
internal class LoadAssetBundle : Component
{
    public string BaseURL { get; init; } = "";

    public string AssetBundleName { get; init; } = "";
}

/// <summary>The same, for a bundle that holds a whole game.</summary>
internal sealed class LoadFullGame : LoadAssetBundle;
