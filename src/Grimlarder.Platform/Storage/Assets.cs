namespace Grimlarder.Platform;

/// <summary>
/// The pictures and sound recipes, by names such as "ui/panel": those in a folder beside the program, and those
/// of loaded bundles. A name is only ever looked up, never made into a path. Any thread may read.
/// </summary>
public sealed class Assets
{
    public const string PictureEnding = ".svg";
    public const string SoundEnding = ".sound";

    private readonly Dictionary<(string Name, string Ending), Func<byte[]>> _shipped;
    private readonly HashSet<IEnumerable<KeyValuePair<string, byte[]>>> _bundles = [];
    private volatile Dictionary<(string Name, string Ending), Func<byte[]>> _readers;

    public Assets(string folder) => _readers = _shipped = Directory.EnumerateFiles(folder, "*", SearchOption.AllDirectories).ToDictionary(
        path => KeyOf(Path.GetRelativePath(folder, path).Replace('\\', '/')),
        path => new Func<byte[]>(() => File.ReadAllBytes(path)));

    /// <summary>The folder of the packed bundles that ship with the program.</summary>
    public static string ShippedBundles { get; } = Path.Combine(AppContext.BaseDirectory, "bundles");

    /// <summary>The assets that ship with the program.</summary>
    public static Assets Shipped() => new(Path.Combine(AppContext.BaseDirectory, "assets"));

    /// <summary>Adds a bundle's files, such as "vampire/plate.svg". They cannot replace what is already there.</summary>
    public void Mount(IEnumerable<KeyValuePair<string, byte[]>> files)
    {
        _bundles.Add(files);
        Gather();
    }

    /// <summary>Takes away what the same collection added.</summary>
    public void Unmount(IEnumerable<KeyValuePair<string, byte[]>> files)
    {
        _bundles.Remove(files);
        Gather();
    }

    public IEnumerable<string> Names(string ending) => _readers.Keys.Where(key => key.Ending == ending).Select(key => key.Name);

    public byte[]? Read(string name, string ending) => _readers.GetValueOrDefault((name, ending))?.Invoke();

    /// <summary>Logs an error for a missing asset, so that a test meets it before a player does.</summary>
    internal bool Expect(string name, string ending, Log log)
    {
        var found = _readers.ContainsKey((name, ending));
        if (!found)
        {
            log.Error($"There is no asset '{name}{ending}'.");
        }

        return found;
    }

    private void Gather()
    {
        var readers = new Dictionary<(string, string), Func<byte[]>>(_shipped);
        foreach (var (file, content) in _bundles.SelectMany(files => files))
        {
            readers.TryAdd(KeyOf(file), () => content);
        }

        _readers = readers;
    }

    private static (string Name, string Ending) KeyOf(string file) => (Path.ChangeExtension(file, null), Path.GetExtension(file));
}
