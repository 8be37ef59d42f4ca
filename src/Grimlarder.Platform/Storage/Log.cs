using System.Collections.Concurrent;

namespace Grimlarder.Platform;

/// <summary>The debug log, written in the background and bounded in size. Any thread may use it.</summary>
public sealed class Log(string path, TimeProvider clock) : IDisposable
{
    /// <summary>A log of this size becomes the previous log, so the two never hold much more than twice this.</summary>
    public const int MaxBytes = 256 * 1024;

    private readonly ConcurrentQueue<string> _notices = new();
    private readonly Lock _gate = new();
    private Task _written = Task.CompletedTask;

    /// <summary>Raised with every line, and whether it is an error.</summary>
    public event Action<string, bool>? Logged;

    public void Info(string line) => Write(line, isError: false);

    /// <summary>Records a fault of the program. The tests fail on any.</summary>
    public void Error(string line, Exception? error = null) => Write(error is null ? line : $"{line}: {error}", isError: true);

    /// <summary>Logs a line and has it shown to the player.</summary>
    public void Tell(string line)
    {
        Info(line);
        _notices.Enqueue(line);
    }

    /// <summary>The next line that the player is yet to be shown.</summary>
    public string? TakeNotice() => _notices.TryDequeue(out var line) ? line : null;

    public void Dispose() => _written.Wait();

    private void Write(string line, bool isError)
    {
        Logged?.Invoke(line, isError);
        var entry = $"{clock.GetLocalNow():yyyy-MM-dd HH:mm:ss} {(isError ? "ERROR " : "")}{line}\n";
        lock (_gate)
        {
            _written = _written.ContinueWith(_ => Append(entry), TaskScheduler.Default);
        }
    }

    private void Append(string entry)
    {
        try
        {
            if (new FileInfo(path) is { Exists: true, Length: >= MaxBytes })
            {
                File.Move(path, Path.ChangeExtension(path, "previous.txt"), overwrite: true);
            }

            File.AppendAllText(path, entry);
        }
        catch (Exception error) when (AtomicFile.IsDiskError(error))
        {
            // There is nowhere left to report this.
        }
    }
}
