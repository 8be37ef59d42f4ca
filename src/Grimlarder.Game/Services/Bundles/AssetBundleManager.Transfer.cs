using System.Security.Cryptography;
using System.Text;

namespace Grimlarder.Game;

// Fetching, checking and writing, all away from the game's thread.
internal sealed partial class AssetBundleManager
{
    private static Received Check(WebAnswer answer, uint crc, string[] expected)
    {
        if (answer.Error is not null)
        {
            return new Received(null, null, answer.Error);
        }

        try
        {
            return crc == 0 || crc == AssetBundle.Checksum(answer.Body)
                ? new Received(answer.Body, AssetBundle.Read(answer.Body, expected), null)
                : throw new InvalidDataException("The bundle has the wrong checksum.");
        }
        catch (InvalidDataException fault)
        {
            return new Received(answer.Body, null, fault.Message);
        }
    }

    private static WebAnswer ReadFile(string path)
    {
        try
        {
            // One that is too large to be a bundle reads as empty, and so as damaged.
            return new WebAnswer(new FileInfo(path).Length <= AssetBundle.MaxBytes ? File.ReadAllBytes(path) : []);
        }
        catch (Exception error) when (AtomicFile.IsDiskError(error))
        {
            return WebAnswer.Failed(error.Message);
        }
    }

    private Task<Received> Transfer(AssetBundleContainer container, int version, uint crc, string[] expected)
    {
        var (web, address) = (World.Service<IWeb>(), container.Address);
        var cache = version < 0 ? null : SavedPath(World, $"cache/{Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes(address)))}_{version}");
        return Task.Run(async () =>
        {
            if (cache is not null && Check(ReadFile(cache), crc, expected) is { Bundle: not null } cached)
            {
                container.Progress = 1;
                return cached;
            }

            var answer = address.StartsWith(LocalPrefix, StringComparison.Ordinal)
                ? ReadFile(address[LocalPrefix.Length..])
                : await web.Get(address, share => container.Progress = share, container.Release.Token);
            container.Progress = answer.Error is null ? 1 : container.Progress;
            var received = Check(answer, crc, expected);
            if (cache is not null && received.Bundle is not null)
            {
                TryWrite(cache, answer.Body);
            }

            return received;
        });
    }

    // A bundle that cannot be kept is still played from memory, and fetched again next time.
    private bool TryWrite(string path, byte[] archive)
    {
        try
        {
            AtomicFile.Write(path, stream => stream.Write(archive));
            return true;
        }
        catch (Exception error) when (AtomicFile.IsDiskError(error))
        {
            World.Log.Info($"Could not write {path}: {error.Message}");
            return false;
        }
    }

    /// <param name="Archive">What arrived; none if the transfer failed.</param>
    /// <param name="Bundle">None if the transfer failed or what arrived is unreadable.</param>
    private sealed record Received(byte[]? Archive, AssetBundle? Bundle, string? Error);
}
