using System.IO.Compression;
using System.Text;

namespace Grimlarder.Tests;

/// <summary>Small bundles, good and bad.</summary>
internal static class Archives
{
    public static string Svg(string content = "<circle r='5'/>", string root = "viewBox='-9 -9 18 18'") =>
        $"<svg xmlns='http://www.w3.org/2000/svg' {root}>{content}</svg>";

    /// <summary>Stored, not compressed, so that a test can find the contents and damage them.</summary>
    public static byte[] Of(params (string Name, string Content)[] files)
    {
        var archive = new MemoryStream();
        using (var zip = new ZipArchive(archive, ZipArchiveMode.Create))
        {
            foreach (var (name, content) in files)
            {
                using var entry = zip.CreateEntry(name, CompressionLevel.NoCompression).Open();
                entry.Write(Encoding.UTF8.GetBytes(content));
            }
        }

        return archive.ToArray();
    }
}
