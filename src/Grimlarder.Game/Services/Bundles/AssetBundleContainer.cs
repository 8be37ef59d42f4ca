namespace Grimlarder.Game;

/// <summary>What an asset is wanted as. A picture serves as a template and as a texture, and a sound recipe is a text.</summary>
internal enum AssetKind { Any, Template, Texture, Text, Material }

/// <summary>One file of a bundle.</summary>
internal sealed record BundleAssetInfo(string File)
{
    /// <summary>What the game calls it, such as "vampire/plate".</summary>
    public string Name => Path.ChangeExtension(File, null);

    public bool Is(AssetKind kind) => kind == AssetKind.Any
        || (Path.GetExtension(File) == Assets.PictureEnding ? kind is AssetKind.Template or AssetKind.Texture : kind == AssetKind.Text);
}

/// <summary>One load of a bundle. It is handed out at once, and filled when the load ends.</summary>
internal sealed class AssetBundleContainer(string address, Log log)
{
    public string Address => address;

    /// <summary>None before the load has ended well, and none once it is released.</summary>
    public AssetBundle? AssetBundle { get; set; }

    /// <summary>The load has ended, well or badly.</summary>
    public bool IsReady { get; set; }

    public string? ErrorMsg { get; set; }

    public bool IsError => ErrorMsg is not null;

    /// <summary>The error is not the transfer's: everything arrived, but it is no readable bundle.</summary>
    public bool IsDamaged { get; set; }

    /// <summary>Cancelled when the container is released.</summary>
    public CancellationTokenSource Release { get; } = new();

    /// <summary>The share that has arrived. Written by the transfer's thread.</summary>
    public float Progress { get; set; }

    public BundleAssetInfo[]? GetAllAsset(AssetKind kind = AssetKind.Any)
    {
        if (!IsReady)
        {
            log.Info("AssetBundleManager:\n\tAssetbundle don't ready.");
        }

        return AssetBundle?.Files.Keys.Select(file => new BundleAssetInfo(file))
            .Where(asset => asset.Is(kind) && asset.Name is not ("list" or "BundleAssetList")).ToArray();
    }
}
