namespace Grimlarder.Platform;

/// <summary>The folder that holds everything the game keeps. Only one running game may use it.</summary>
public sealed class DataFolder : IDisposable
{
    private readonly List<SaveFile> _saves = [];
    private readonly FileStream? _lock;

    public DataFolder(string root, TimeProvider clock)
    {
        Root = Path.GetFullPath(root);
        try
        {
            Directory.CreateDirectory(Files);
        }
        catch (Exception error) when (AtomicFile.IsDiskError(error))
        {
            throw new StartupException($"The data folder {Root} cannot be used ({Settings.Prefix}DATA chooses another): {error.Message}");
        }

        _lock = Lock(Path.Combine(Files, "lock"));
        Log = new Log(Path.Combine(Files, "log.txt"), clock);
    }

    public string Root { get; }

    /// <summary>The folder of the save and the log.</summary>
    public string Files => Path.Combine(Root, "files");

    public Log Log { get; }

    /// <summary>Where the data is kept: the setting, or else the custom of the operating system.</summary>
    public static string Choose(Settings settings) => settings.Text("DATA") ?? Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "Grimlarder");

    /// <summary>Opens files/NAME.json. All changes of one step reach it together.</summary>
    /// <param name="title">What the player is told it is if it goes wrong, as in "Your save was damaged".</param>
    public Preferences Open(string name, string title)
    {
        var path = Path.Combine(Files, name + ".json");
        try
        {
            _saves.Add(new SaveFile(path, title, Log));
            return _saves[^1].Values;
        }
        catch (Exception error) when (AtomicFile.IsDiskError(error))
        {
            // Playing on would write a fresh game over a save that may be sound.
            throw new StartupException($"{path} cannot be read: {error.Message}");
        }
    }

    public void Dispose()
    {
        _saves.ForEach(save => save.Dispose());
        Log.Dispose();
        _lock?.Dispose();
    }

    internal void Commit()
    {
        foreach (var save in _saves)
        {
            save.Commit();
        }
    }

    private FileStream? Lock(string path)
    {
        try
        {
            return new FileStream(path, FileMode.OpenOrCreate, FileAccess.Read, FileShare.None);
        }
        catch (IOException) when (File.Exists(path))
        {
            throw new StartupException($"Grimlarder is already running on the data folder {Root}.");
        }
        catch (Exception error) when (AtomicFile.IsDiskError(error))
        {
            // A read-only or full folder: the game can be played, and says so when a save fails.
            return null;
        }
    }
}
