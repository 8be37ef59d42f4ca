namespace Grimlarder.Game;

/// <summary>What a run knows of the vampire restaurant's bundle. It sits beside the manager, on "VampBundle".</summary>
internal sealed class BundleInfo : GameComponent
{
    /// <summary>The bundle's name, and the key that holds <see cref="VersionedName"/> once it has been saved.</summary>
    public const string Bundle_1_Name = "VampBundle";

    /// <summary>The build packs the archive under this version too: see Bundle.targets.</summary>
    public const int Bundle_1_CurrentVersion = 5;

    public static readonly string VersionedName = $"{Bundle_1_Name}_{Bundle_1_CurrentVersion}";

    public static readonly string DownloadAddress = $"/an/Grimlarder/{VersionedName}{AssetBundle.Extension}";

    /// <summary>There is no usable saved bundle, so the next visit must download one.</summary>
    public bool Bundle_1_ForcefullUpdatePriority { get; set; }

    /// <summary>Held from the start of a load until one of its prompts is closed or the home screen is created again.</summary>
    public AssetBundleContainer? container_VampBundle { get; set; }

    public string SavedPath => AssetBundleManager.SavedPath(World, VersionedName);

    public void OnSaved(string keyName) => Bundle_1_ForcefullUpdatePriority &= keyName != Bundle_1_Name;

    protected override void OnCreate()
    {
        World.Provide(this);
        var (folder, stem) = (AssetBundleManager.BundleFolder(World), Path.ChangeExtension(SavedPath, null));
        Bundle_1_ForcefullUpdatePriority = !File.Exists(SavedPath);
        if (Bundle_1_ForcefullUpdatePriority)
        {
            World.Log.Info($"Not Exixts {(Directory.Exists(folder) ? "File" : "Dir")} {stem}");
            World.Log.Info($"Bundle_1_CurrentVersion {Bundle_1_CurrentVersion}");
        }
        else
        {
            World.Log.Info($"Exixts {stem}");
            Prefs.SetString(Bundle_1_Name, VersionedName);
        }
    }
}
