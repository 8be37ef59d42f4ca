namespace Grimlarder.Playtest;

/// <summary>The vampire restaurant's bundle, as the build packed it.</summary>
internal static class ShippedBundle
{
    public static byte[] Archive { get; } = File.ReadAllBytes(Path.Combine(Assets.ShippedBundles, BundleInfo.VersionedName + AssetBundle.Extension));

    public static IReadOnlyDictionary<string, byte[]> Files { get; } = AssetBundle.Read(Archive).Files;
}
