using System.IO.Compression;
using System.Text.RegularExpressions;

namespace Grimlarder.Game;

/// <summary>
/// A content bundle: a zip archive of pictures and sound recipes, and nothing else. It comes from outside, so all of it is
/// checked before any of it is used. Its files stay in memory, under names that are only ever looked up.
/// </summary>
internal sealed partial class AssetBundle
{
    public const string Extension = ".bundle";

    public const int MaxFiles = 2000;
    public const int MaxFileBytes = 512 * 1024;

    /// <summary>The most that a bundle may come to, packed or unpacked.</summary>
    public const int MaxBytes = 16 * 1024 * 1024;

    private AssetBundle(Dictionary<string, byte[]> files) => Files = files;

    /// <summary>By names such as "vampire/plate.svg".</summary>
    public IReadOnlyDictionary<string, byte[]> Files { get; }

    [GeneratedRegex(@"\A[A-Za-z0-9_-]{1,64}(/[A-Za-z0-9_-]{1,64}){0,4}\.(svg|sound)\z")]
    private static partial Regex FileName { get; }

    /// <param name="required">Files without which the bundle is of no use.</param>
    /// <exception cref="InvalidDataException">It is not a whole, safe bundle.</exception>
    public static AssetBundle Read(byte[] archive, params IEnumerable<string> required)
    {
        try
        {
            var files = Unpack(archive);
            return required.FirstOrDefault(name => !files.ContainsKey(name)) is { } missing
                ? throw new InvalidDataException($"The bundle lacks '{missing}'.")
                : new AssetBundle(files);
        }
        catch (Exception error) when (error is IOException or NotSupportedException or ArgumentException)
        {
            throw new InvalidDataException(error.Message, error);
        }
    }

    /// <summary>The CRC-32 that zip archives use.</summary>
    public static uint Checksum(ReadOnlySpan<byte> bytes)
    {
        var sum = uint.MaxValue;
        foreach (var each in bytes)
        {
            sum ^= each;
            for (var bit = 0; bit < 8; bit++)
            {
                sum = (sum >> 1) ^ (0xEDB88320 * (sum & 1));
            }
        }

        return ~sum;
    }

    private static Dictionary<string, byte[]> Unpack(byte[] archive)
    {
        using var zip = new ZipArchive(new MemoryStream(archive));
        var entries = zip.Entries.Where(entry => !entry.FullName.EndsWith('/')).ToList();
        Require(entries.Count is > 0 and <= MaxFiles, "The bundle holds no files, or too many.");
        Require(entries.All(entry => entry.Length is >= 0 and <= MaxFileBytes), "A file of the bundle is too large.");
        Require(entries.Sum(entry => entry.Length) <= MaxBytes, "The bundle is too large.");

        var files = new Dictionary<string, byte[]>();
        foreach (var entry in entries)
        {
            var (name, content) = (entry.FullName, new byte[entry.Length]);
            Require(FileName.IsMatch(name) && files.TryAdd(name, content), "The bundle holds a file with a bad name.");

            // No more is read than the entry declares, however much it would unpack to.
            using var stream = entry.Open();
            stream.ReadExactly(content);
            Require(Checksum(content) == entry.Crc32, $"'{name}' is damaged.");
            if (name.EndsWith(Assets.PictureEnding, StringComparison.Ordinal) && PlainSvg.FindFault(content) is { } fault)
            {
                throw new InvalidDataException($"'{name}' is refused: {fault}");
            }
        }

        return files;
    }

    private static void Require(bool holds, string otherwise)
    {
        if (!holds)
        {
            throw new InvalidDataException(otherwise);
        }
    }
}
