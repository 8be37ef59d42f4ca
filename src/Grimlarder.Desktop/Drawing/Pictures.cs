using System.Collections.Concurrent;

namespace Grimlarder.Desktop.Drawing;

/// <summary>The pictures, each parsed once. Any thread may ask.</summary>
internal sealed class Pictures(Assets assets, Log log)
{
    private readonly ConcurrentDictionary<string, Lazy<Picture?>> _parsed = new();

    /// <summary>Null for one that is missing or unreadable.</summary>
    public Picture? Get(string name) => _parsed.GetOrAdd(name, static (key, self) => new Lazy<Picture?>(() => self.Parse(key)), this).Value;

    /// <summary>Parses in the background what has not been needed yet, so that no later scene waits for it.</summary>
    public Task ReadAhead() => Task.Run(() => assets.Names(Assets.PictureEnding).Count(name => Get(name) is not null));

    private Picture? Parse(string name)
    {
        try
        {
            if (assets.Read(name, Assets.PictureEnding) is { } svg)
            {
                return new Picture(svg);
            }

            // That it is missing is not remembered: its bundle may be loaded again.
            _parsed.TryRemove(name, out _);
            return null;
        }
        catch (Exception error)
        {
            log.Error($"The picture '{name}' cannot be read", error);
            return null;
        }
    }
}
