/*
 * Takes one measurement per process, chosen by name, and prints it to standard output, where
 * Benchmark parses each line, so nothing else may be printed there. The bare probe draws a texture
 * straight through SDL as the baseline, and the start probe goes through the game's own entry. The
 * frame and tour probes drive a Rig and time it from its AfterStep hook, while the headless one
 * plays a level with no window. Each timed frame ends in AwaitDrawing, so that game and baseline
 * are measured alike.
 */
using System.Diagnostics;
using Grimlarder.Desktop;
using SDL;
using static SDL.SDL3;

namespace Grimlarder.Playtest;

/// <summary>The measurements of the benchmark. Each prints "name value" lines.</summary>
internal static unsafe class Probes
{
    public const string Bare = "bare", Start = "start", Frames = "frames", Tour = "tour", Headless = "headless";

    /// <summary>The variable that holds the timestamp at which the benchmark started this process.</summary>
    public const string LaunchedAt = "BENCH_LAUNCHED_AT";

    private const int TimedFrames = 300;
    private const int WarmUpFrames = 60;

    public static void Run(string probe)
    {
        Action measure = probe switch
        {
            Bare => BareWindow,
            Start => FirstFrame,
            Frames => FramesInPlay,
            Tour => TourOfScenes,
            Headless => LevelWithoutWindow,
            _ => throw new FormatException($"There is no probe '{probe}'."),
        };
        measure();
    }

    private static void BareWindow()
    {
        var (width, height) = ((int)View.Width, (int)View.Height);
        SDL_Window* window;
        SDL_Renderer* renderer;
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO) || !SDL_CreateWindowAndRenderer("Bare", width, height, Window.Flags, &window, &renderer))
        {
            throw new StartupException(SDL_GetError() ?? "There is no window.");
        }

        var texture = SDL_CreateTexture(renderer, SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888, SDL_TextureAccess.SDL_TEXTUREACCESS_STATIC, width, height);
        var pixels = new uint[width * height];
        Array.Fill(pixels, 0xff46296a);
        // The array is pinned because SDL reads it through a raw pointer, and the collector could
        // otherwise move it during the call. The pitch is in bytes: four for each pixel of a row.
        fixed (uint* first = pixels)
        {
            SDL_UpdateTexture(texture, null, (nint)first, width * sizeof(uint));
        }

        var times = new List<double>();
        for (var frame = 0; frame < WarmUpFrames + TimedFrames; frame++)
        {
            var start = Stopwatch.GetTimestamp();
            SDL_PumpEvents();
            SDL_RenderClear(renderer);
            SDL_RenderTexture(renderer, texture, null, null);
            SDL_RenderPresent(renderer);
            AwaitDrawing(renderer);
            // Taken after AwaitDrawing, so that the figure includes the drawing itself and not
            // just the handing over of commands.
            times.Add(MillisecondsSince(start));
            if (frame == 0)
            {
                // Counts from the moment the benchmark launched the process, so runtime start-up
                // and SDL's own are part of it.
                Print("bare_first_frame_ms", SinceLaunch());
            }
        }

        Print("bare_frame_ms", times.Skip(WarmUpFrames).Average());
        Print("bare_peak_mb", PeakMegabytes());
    }

    // The game's own road from Main, up to its first frame.
    private static void FirstFrame() => Desktop.Program.Play(Settings.FromEnvironment(), (world, window) =>
    {
        AwaitDrawing(window.Renderer);
        Print("first_frame_ms", SinceLaunch());
        // Ends Play after a single frame; without it the process would run on and the benchmark
        // would wait for it.
        world.Device.Quit();
    });

    private static void FramesInPlay()
    {
        using var rig = new Rig { Save = Saves.Everything }.ToHome().OpenLevel(Kitchen.Zombie, 45);
        using var window = new Window(rig.World.Assets, rig.World.Log);
        // The kitchen is first played for 30 seconds of game time without drawing or timing, so
        // that the frames measured are those of a level in full swing.
        var (cook, times, busyFrom) = (new Cook(rig), new List<double>(), rig.World.Steps + 30 * World.StepsPerSecond);
        cook.PlayUntil(() => rig.World.Steps > busyFrom);
        window.Show(rig.World);
        // Waits for the window's reading to finish, so that it does not run into the timed frames.
        window.Reading.Wait();
        // A frame costs its step plus its drawing. The hook is set only now, which keeps the steps
        // before it out of the list.
        rig.AfterStep = () => times.Add(rig.LastStep.Time.TotalMilliseconds + Show(window, rig.World));
        // Gathers at least 961 frames, of which the first 60 are then left out of the average.
        cook.PlayUntil(() => times.Count > WarmUpFrames + 3 * TimedFrames);
        Print("frame_ms", times.Skip(WarmUpFrames).Average());
    }

    private static void TourOfScenes()
    {
        using var rig = new Rig { Save = Saves.Everything }.Launch();
        using var window = new Window(rig.World.Assets, rig.World.Log);
        using var speaker = new Desktop.Sound.Speaker(rig.World.Assets);
        var (scene, slowest) = (rig.World.SceneName, 0d);
        speaker.Open(rig.World.Log);
        // Plays what the rig has gathered so far, and then lets the speaker take over as the rig's
        // own.
        rig.Voices.ForEach(speaker.Play);
        rig.Speaker = speaker;

        // The splash, which passes in a moment here, gives the real game eight seconds to read ahead.
        window.Show(rig.World);
        window.Reading.Wait();
        rig.AfterStep = () =>
        {
            // Only the first frame of a new scene counts towards the slowest. It is the step that
            // brought the change plus the first drawing, and the reading it sets off is finished
            // before play goes on.
            if (scene != rig.World.SceneName)
            {
                scene = rig.World.SceneName;
                slowest = Math.Max(slowest, rig.LastStep.Time.TotalMilliseconds + Show(window, rig.World));
                window.Reading.Wait();
            }
            else if (rig.World.Steps % 20 == 0)
            {
                Show(window, rig.World);
            }
        };
        rig.UntilScene(SceneNames.Home);
        // Visits the scenes in three rounds, so each is also entered again after others have been
        // loaded.
        foreach (var next in Enumerable.Repeat(rig.World.Scenes.Keys.Where(name => name != SceneNames.Engine), 3).SelectMany(round => round))
        {
            _ = SceneNames.IsPlayScene(next) ? rig.OpenLevel(Kitchen.Of(next), 25) : rig.Open(next);
            rig.Wait(SceneNames.IsPlayScene(next) ? 12 : 2);
        }

        Print("slowest_scene_ms", slowest);
        Print("peak_mb", PeakMegabytes());
    }

    // The time is the whole run's, the scripted player's included; the allocation is the game's alone.
    private static void LevelWithoutWindow()
    {
        if (OperatingSystem.IsLinux() || OperatingSystem.IsWindows())
        {
            using var self = Process.GetCurrentProcess();
            // A number and its negative share only the lowest set bit, so this pins the process to
            // the first processor it may use: 1100 in binary becomes 0100.
            self.ProcessorAffinity &= -self.ProcessorAffinity;
        }

        using var rig = new Rig { Save = Saves.Everything }.ToHome().OpenLevel(Kitchen.Vampire, 45);
        var (steps, bytes, start) = (0L, 0L, Stopwatch.GetTimestamp());
        rig.AfterStep = () => (steps, bytes) = (steps + 1, bytes + rig.LastStep.Bytes);
        new Cook(rig).PlayLevel();
        // Game time over real time, both in milliseconds: 60 seconds of play done in half a second
        // give 120.
        Print("realtime_factor", steps * World.StepSeconds * 1000 / MillisecondsSince(start));
        Print("alloc_bytes_per_step", (double)bytes / steps);
    }

    /// <summary>
    /// Passes waiting events on, draws the world and returns the milliseconds until the drawing is
    /// done. The world's step is not included, so callers add its time.
    /// </summary>
    private static double Show(Window window, World world)
    {
        var start = Stopwatch.GetTimestamp();
        window.PassEventsTo(world);
        window.Show(world);
        AwaitDrawing(window.Renderer);
        return MillisecondsSince(start);
    }

    // Reading a pixel back waits for drawing that the driver would otherwise put off.
    private static void AwaitDrawing(SDL_Renderer* renderer)
    {
        var middle = new SDL_Rect { x = 640, y = 360, w = 1, h = 1 };
        SDL_DestroySurface(SDL_RenderReadPixels(renderer, &middle));
    }

    private static double MillisecondsSince(long timestamp) => Stopwatch.GetElapsedTime(timestamp).TotalMilliseconds;

    /// <summary>
    /// The timestamp comes from another process, which works because Stopwatch reads a clock shared
    /// by the whole machine.
    /// </summary>
    private static double SinceLaunch() => MillisecondsSince(long.Parse(Environment.GetEnvironmentVariable(LaunchedAt) ?? "0"));

    private static double PeakMegabytes() => Process.GetCurrentProcess().PeakWorkingSet64 / 1048576d;

    private static void Print(string name, double value) => Console.WriteLine($"{name} {value:0.###}");
}
