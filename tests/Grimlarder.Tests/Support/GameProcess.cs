using System.Diagnostics;
using System.Runtime.CompilerServices;

namespace Grimlarder.Tests;

/// <summary>
/// The shipped program as a real process, on the real clock. Prepare its data folder with a <see cref="Rig"/>, which
/// also knows where things are on the screen; close the rig, and start this on the rig's folder.
/// </summary>
internal sealed class GameProcess : IDisposable
{
    private readonly Process _process;
    private readonly Task<string> _complaints;
    private readonly string _files;
    private readonly VirtualDisplay? _display;

    /// <param name="display">With none, the game finds no display at all.</param>
    /// <param name="settings">The GRIMLARDER_* settings, without their prefix.</param>
    public GameProcess(string dataFolder, VirtualDisplay? display, params (string Name, string Value)[] settings)
    {
        var start = new ProcessStartInfo("dotnet", [Path.Combine(AppContext.BaseDirectory, "Grimlarder.dll")]) { RedirectStandardError = true };
        string[] shutOut = [Settings.Prefix, "SDL_", "DISPLAY", "WAYLAND_", "XDG_RUNTIME_DIR", "XDG_SESSION_TYPE"];
        foreach (var name in start.Environment.Keys.Where(name => shutOut.Any(name.StartsWith)).ToList())
        {
            start.Environment.Remove(name);
        }

        foreach (var (name, value) in settings.Append(("DATA", dataFolder)))
        {
            start.Environment[Settings.Prefix + name] = value;
        }

        // A driver that does not exist, so that the tests are silent and the game meets a machine with no sound device.
        start.Environment["SDL_AUDIO_DRIVER"] = "none";
        start.Environment["DISPLAY"] = display?.Name;
        (_files, _display) = (Path.Combine(dataFolder, "files"), display);
        Directory.CreateDirectory(_files);
        File.Delete(LogPath);
        _process = Process.Start(start)!;
        _complaints = _process.StandardError.ReadToEndAsync();
    }

    /// <summary>What is in save.json at this moment.</summary>
    public Preferences Save => File.Exists(SavePath) ? Preferences.FromJson(File.ReadAllBytes(SavePath))! : new Preferences();

    /// <summary>The log of this run.</summary>
    public string[] Log => File.Exists(LogPath) ? File.ReadAllLines(LogPath) : [];

    /// <summary>The scene that was last drawn.</summary>
    public string? Scene => Log.LastOrDefault(line => line.Contains("Showing the scene"))?.Split('\'')[1];

    private string SavePath => Path.Combine(_files, "save.json");

    private string LogPath => Path.Combine(_files, "log.txt");

    /// <summary>Sends SIGTERM.</summary>
    public static void Terminate(Process process)
    {
        using var kill = Process.Start("sh", ["-c", $"kill -TERM {process.Id}"]);
        kill.WaitForExit();
    }

    /// <summary>Polls until something holds. If the game ends first or patience runs out, it fails and leaves a screenshot in artifacts/results.</summary>
    public void Until(Func<bool> holds, [CallerArgumentExpression(nameof(holds))] string what = "", [CallerMemberName] string test = "")
    {
        try
        {
            Poll.Until(() => _process.HasExited ? throw new InvalidOperationException($"The game ended before {what}: {_complaints.Result}") : holds(), what);
        }
        catch
        {
            _display?.Screenshot(Path.Combine(Repository.Root, "artifacts", "results", $"{test}.png"));
            throw;
        }
    }

    public void UntilScene(string scene, [CallerMemberName] string test = "") => Until(() => Scene == scene, $"the scene '{scene}'", test);

    /// <summary>Waits for the game to end by itself.</summary>
    public (int ExitCode, string[] Complaints) Ended()
    {
        Poll.Until(() => _process.HasExited);
        return (_process.ExitCode, _complaints.Result.Split('\n', StringSplitOptions.RemoveEmptyEntries));
    }

    /// <summary>Stops it as a shutdown does, and checks that it ends well and has logged no error.</summary>
    public void Stop()
    {
        Terminate(_process);
        Assert.Equal(0, Ended().ExitCode);
        Assert.DoesNotContain(Log, line => line.Contains(" ERROR "));
    }

    public void Dispose()
    {
        _process.Kill();
        _process.WaitForExit();
        _process.Dispose();
    }
}
