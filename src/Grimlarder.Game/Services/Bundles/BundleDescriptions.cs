namespace Grimlarder.Game;

/// <summary>The descriptions of all bundles of a project. All paths in them have "/" as their separator.</summary>
internal sealed class AssetBundleManageData
{
    public List<AssetBundleData> assetbundles { get; } = [];

    public bool notUseBundleOnEditor { get; set; }

    public bool multiPlatform { get; set; }
}

/// <summary>A list of the assets in a bundle.</summary>
internal sealed record BundleAssetList(BundleAssetInfo[] Assets);

/// <summary>One bundle: where it is written, and what goes into it.</summary>
internal sealed class AssetBundleData(string dir, string file)
{
    private readonly List<iContent> _contents = [];

    public string Directory { get; private set; } = iContent.Slashed(dir);

    public string File { get; private set; } = file;

    public string Path => Directory.Length == 0 ? File : $"{Directory}/{File}";

    public bool Separated { get; set; }

    public bool ForStreamedScene { get; set; }

    public bool PlatformFolder { get; set; }

    public bool Changed { get; set; } = true;

    public int ParentNo { get; set; } = -1;

    public int Options { get; set; }

    public void SetPath(string path) => (Directory, File) = iContent.Split(iContent.Slashed(path));

    public void AddFile(string path) => _contents.Add(iContent.OfFile(path));

    public void AddDirectory(string directory, string? pattern = null) => _contents.Add(iContent.OfDirectory(directory, pattern));

    public iContent? GetContent(int idx) => _contents.ElementAtOrDefault(idx);

    public IReadOnlyList<iContent> GetAllContents() => _contents;

    public IEnumerable<string> GetAllContentsPath() => _contents.SelectMany(content => content.GetContents());

    /// <summary>Removes the first entry of that name.</summary>
    public void Remove(string info)
    {
        if (_contents.Find(content => content.Name == info) is { } entry)
        {
            _contents.Remove(entry);
        }
    }
}

/// <summary>One entry of a bundle: a file, or every file of a folder that matches a pattern.</summary>
internal sealed record iContent(iContent.Types Type, string Path, string Pattern)
{
    public enum Types { File, Directory }

    public string Name => Type == Types.Directory ? $"{Path}/{Pattern}" : Path;

    public string Directory => Type == Types.Directory ? Path : Split(Path).Directory;

    public static iContent OfFile(string path) => new(Types.File, Slashed(path), "");

    public static iContent OfDirectory(string directory, string? pattern) =>
        new(Types.Directory, Slashed(directory).TrimEnd('/'), string.IsNullOrEmpty(pattern) ? "*.*" : pattern);

    public static string Slashed(string path) => path.Replace('\\', '/');

    public static (string Directory, string File) Split(string path) => (path[..Math.Max(0, path.LastIndexOf('/'))], path[(path.LastIndexOf('/') + 1)..]);

    public IEnumerable<string> GetContents() => Type == Types.File
        ? [Name]
        : System.IO.Directory.EnumerateFiles(Path, Pattern).Select(Slashed).Where(path => !path.Contains(".meta")).Order();
}
