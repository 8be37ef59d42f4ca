using System.Collections.Concurrent;
using System.Diagnostics;
using Grimlarder.Desktop;
using Microsoft.Extensions.Time.Testing;

namespace Grimlarder.Playtest;

/// <summary>The game did not do what a script expected of it.</summary>
internal sealed class PlaytestException(string message) : Exception(message);

/// <summary>
/// The whole game with no window, on a manual clock and a throwaway data folder. Set its properties, then
/// <see cref="Launch"/> it or go straight <see cref="ToHome"/>. A logged error throws at the end of its step.
/// </summary>
internal sealed partial class Rig : ISpeaker, IDisposable
{
    /// <summary>Where the <see cref="Clock"/> stands at the first launch.</summary>
    public static readonly DateTimeOffset StartTime = new(2030, 3, 4, 12, 0, 0, TimeSpan.Zero);

    // Real time that a piece of background work is given to end before game time runs on without it.
    private static readonly TimeSpan Grace = TimeSpan.FromSeconds(2);

    private readonly HashSet<Task> _graced = [];
    private World? _world;

    public int Seed { get; init; } = 1;

    /// <summary>Prepares the save before the first launch; see <see cref="Saves"/>.</summary>
    public Action<Preferences>? Save { get; init; }

    /// <summary>Runs before the first step of every launch, for instance to put a double in place of a service.</summary>
    public Action<World>? Arrange { get; init; }

    /// <summary>The GRIMLARDER_* settings, without their prefix.</summary>
    public Dictionary<string, string> Settings { get; } = [];

    public bool AllowsErrors { get; set; }

    public Action? AfterStep { get; set; }

    /// <summary>Where the sounds go on to, if they are to be played at all.</summary>
    public ISpeaker? Speaker { get; set; }

    /// <summary>What the game's last step cost.</summary>
    public (TimeSpan Time, long Bytes) LastStep { get; private set; }

    public string Folder { get; } = Directory.CreateTempSubdirectory("grimlarder-").FullName;

    public FakeTimeProvider Clock { get; } = new(StartTime);

    public World World => _world ?? throw new InvalidOperationException("The game has not been launched.");

    public Preferences Prefs => World.Prefs;

    public int Launches { get; private set; }

    /// <summary>Every sound that was started.</summary>
    public List<Voice> Voices { get; } = [];

    public ConcurrentQueue<string> LogLines { get; } = new();

    public ConcurrentQueue<string> Errors { get; } = new();

    /// <summary>Starts the game, or closes it and starts it again on the same save, and takes its first step.</summary>
    public Rig Launch()
    {
        Close();
        var settings = new Settings(name => Settings.GetValueOrDefault(name[Platform.Settings.Prefix.Length..]));
        _world = Launcher.Launch(Folder, Assets.Shipped(), settings, Clock, new Random(Seed + Launches), this);
        _world.Log.Logged += (line, isError) => (isError ? Errors : LogLines).Enqueue(line);
        if (Launches++ == 0)
        {
            Save?.Invoke(Prefs);
        }

        StockAds();
        Arrange?.Invoke(_world);
        Step();
        return this;
    }

    /// <summary>Launches, answers the first-run prompts if they come, and sits through the splash.</summary>
    public Rig ToHome()
    {
        Launch();
        foreach (var button in new[] { "privacy_policy_prompt/prompt/accept", "languageSelectPrompt/ok" }.Where(Shows))
        {
            Until(() => CanPress(button));
            Tap(button);
        }

        UntilScene(SceneNames.Home);
        return this;
    }

    /// <summary>Jumps to a scene, as no player can. For a vampire scene the shipped bundle is loaded, and stays so until the next launch.</summary>
    public Rig Open(string scene)
    {
        if (scene is SceneNames.VampireLevels or SceneNames.VampireStore or SceneNames.VampireRestaurant or SceneNames.VampireEvent)
        {
            World.Assets.Mount(ShippedBundle.Files);
        }

        World.LoadScene(scene);
        Step();
        return this;
    }

    public Rig OpenLevel(Kitchen kitchen, int level)
    {
        World.Progress(kitchen.Set).currentLevel = level;
        return Open(kitchen.Scene);
    }

    public void Step(int steps = 1)
    {
        for (var i = 0; i < steps; i++)
        {
            // Three steps are exactly 50 ms.
            Clock.Advance(TimeSpan.FromTicks(World.Steps % 3 == 0 ? 166_666 : 166_667));
            var (start, bytes) = (Stopwatch.GetTimestamp(), GC.GetAllocatedBytesForCurrentThread());
            World.Step();
            LastStep = (Stopwatch.GetElapsedTime(start), GC.GetAllocatedBytesForCurrentThread() - bytes);
            GiveGrace();
            AfterStep?.Invoke();
            if (!AllowsErrors && Errors.TryPeek(out var error))
            {
                throw new PlaytestException($"Logged in '{World.SceneName}': {error}");
            }
        }
    }

    public void Wait(float seconds) => Step(Platform.Wait.TicksIn(seconds));

    /// <summary>Steps until something holds, and returns how many seconds that took.</summary>
    public float Until(Func<bool> holds, float withinSeconds = 30, [System.Runtime.CompilerServices.CallerArgumentExpression(nameof(holds))] string what = "")
    {
        var steps = 0;
        for (; !holds(); steps++)
        {
            if (steps > withinSeconds * World.StepsPerSecond)
            {
                throw new PlaytestException($"Waited {withinSeconds} s in '{World.SceneName}' for {what}");
            }

            Step();
        }

        return (float)steps / World.StepsPerSecond;
    }

    public float UntilScene(string scene) => Until(() => World.SceneName == scene, what: $"the scene '{scene}'");

    public float UntilShown(string path, float withinSeconds = 30) => Until(() => Shows(path), withinSeconds, $"'{path}' to show");

    public Node Find(string path) => World.Find(path);

    public bool Shows(string path) => World.TryFind(path) is { IsActive: true };

    /// <summary>How often an effect, such as "star", has been played.</summary>
    public int TimesHeard(string effect) => Voices.Count(voice => voice.Clip == $"sounds/{effect}");

    /// <summary>Closes the game, which flushes its save.</summary>
    public void Close()
    {
        _world?.Dispose();
        _world = null;
    }

    public void Dispose()
    {
        Close();
        Directory.Delete(Folder, recursive: true);
    }

    void ISpeaker.Play(Voice voice)
    {
        voice.Ended = !voice.Loops;
        Voices.Add(voice);
        Speaker?.Play(voice);
    }

    // Game time runs far faster here than real time, which would otherwise time out every real request.
    private void GiveGrace()
    {
        while (World.FindAwaited(_graced) is { } work)
        {
            _graced.Add(work);
            Task.WaitAny([work], Grace);
        }
    }
}
