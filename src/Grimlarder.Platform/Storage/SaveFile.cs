/*
 * Loads the values in the constructor, then leaves later writes to one background thread. Commit
 * puts a snapshot into a single slot, replacing one not yet picked up, and wakes the writer, which
 * does its disk work outside the lock. A snapshot that fails to write returns to the slot for
 * another try. Dispose hands over the last changes and waits for the writer to end.
 */
namespace Grimlarder.Platform;

/// <summary>Keeps a set of preferences on disk: read once, then written in the background, the latest state only.</summary>
internal sealed class SaveFile : IDisposable
{
    private static readonly TimeSpan RetryAfter = TimeSpan.FromSeconds(1);

    private readonly string _path;
    private readonly string _title;
    private readonly Log _log;
    private readonly Thread _writer;
    /// <summary>
    /// Guards _unwritten and _closing; _failing is touched by the writer thread alone.
    /// </summary>
    private readonly object _gate = new();
    private KeyValuePair<string, object>[]? _unwritten;
    private bool _closing;
    private bool _failing;

    public SaveFile(string path, string title, Log log)
    {
        (_path, _title, _log) = (path, title, log);
        Values = Load();
        _writer = new Thread(WriteUntilClosed) { Name = "Save", IsBackground = true };
        _writer.Start();
    }

    public Preferences Values { get; }

    private string Backup => _path + ".bak";

    /// <summary>Hands everything that has changed to the writer, as one write.</summary>
    public void Commit()
    {
        // Call this on the thread that sets the values, as the gate does not protect them or their
        // flag.
        if (Values.IsChanged)
        {
            Values.IsChanged = false;
            lock (_gate)
            {
                _unwritten = Values.Snapshot();
                Monitor.Pulse(_gate);
            }
        }
    }

    public void Dispose()
    {
        // Commits before closing, so the final snapshot is in the slot when the writer sees
        // _closing. That snapshot gets one attempt and no retry.
        Commit();
        lock (_gate)
        {
            _closing = true;
            Monitor.Pulse(_gate);
        }

        _writer.Join();
    }

    private static Preferences? Read(string path) => File.Exists(path) ? Preferences.FromJson(File.ReadAllBytes(path)) : null;

    private Preferences Load()
    {
        // Without a draft, a missing save means a fresh start, even if a backup exists.
        if (!File.Exists(_path))
        {
            // Where replacing takes two moves, a crash between them leaves only the draft and the backup.
            return (File.Exists(AtomicFile.DraftOf(_path)) ? Read(Backup) : null) ?? new Preferences();
        }

        if (Read(_path) is { } saved)
        {
            return saved;
        }

        // Takes the first free number: with damaged-1 present, the copy becomes damaged-2.
        var aside = Enumerable.Range(1, int.MaxValue - 1).Select(n => $"{_path}.damaged-{n}").First(name => !File.Exists(name));
        File.Copy(_path, aside);
        var lastGood = Read(Backup);
        _log.Tell($"Your {_title} was damaged and has been set aside. {(lastGood is null ? "It starts afresh." : "The last good copy is in use.")}");

        // Mended at once, so that the damaged file never becomes the backup.
        var values = lastGood ?? new Preferences();
        AtomicFile.Write(_path, stream => Preferences.WriteJson(stream, values.Snapshot()));
        return values;
    }

    private void WriteUntilClosed()
    {
        for (var last = false; !last;)
        {
            KeyValuePair<string, object>[]? snapshot;
            lock (_gate)
            {
                // Tested under the gate, so a pulse sent during a write is not missed. After a
                // failure it waits up to a second even with a snapshot at hand, which spaces out
                // the retries.
                if (!_closing && (_unwritten is null || _failing))
                {
                    Monitor.Wait(_gate, _failing ? RetryAfter : Timeout.InfiniteTimeSpan);
                }

                (snapshot, _unwritten, last) = (_unwritten, null, _closing);
            }

            if (snapshot is not null && !TryWrite(snapshot))
            {
                lock (_gate)
                {
                    // Keeps a newer snapshot if one was committed during the failed write.
                    _unwritten ??= snapshot;
                }
            }
        }
    }

    private bool TryWrite(KeyValuePair<string, object>[] snapshot)
    {
        try
        {
            AtomicFile.Write(_path, stream => Preferences.WriteJson(stream, snapshot), Backup);
            _failing = false;
        }
        catch (Exception error) when (AtomicFile.IsDiskError(error))
        {
            // Tells the player once per run of failures; a successful write resets this.
            if (!_failing)
            {
                _log.Info($"Could not write {_path}: {error.Message}");
                _log.Tell($"Your {_title} cannot be written just now. The game will keep trying.");
            }

            _failing = true;
        }

        return !_failing;
    }
}
