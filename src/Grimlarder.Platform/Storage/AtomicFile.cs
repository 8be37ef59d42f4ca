namespace Grimlarder.Platform;

/// <summary>Writes a file whole or not at all.</summary>
public static class AtomicFile
{
    /// <param name="backup">Where to keep the file that is replaced, if anywhere.</param>
    public static void Write(string path, Action<Stream> write, string? backup = null)
    {
        var draft = DraftOf(path);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        using (var stream = new FileStream(draft, FileMode.Create, FileAccess.Write))
        {
            write(stream);
            stream.Flush(flushToDisk: true);
        }

        if (File.Exists(path))
        {
            File.Replace(draft, path, backup);
        }
        else
        {
            File.Move(draft, path);
        }
    }

    /// <summary>Whether an exception is the disk's doing, such as a full or read-only one.</summary>
    public static bool IsDiskError(Exception error) => error is IOException or UnauthorizedAccessException;

    internal static string DraftOf(string path) => path + ".tmp";
}
