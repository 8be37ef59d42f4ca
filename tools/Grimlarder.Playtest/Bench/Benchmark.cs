/*
 * Starts this same program once per probe and run, reads the "name value" lines that it prints,
 * and reduces the runs to medians. Run pools the figures of all processes by name; the details get
 * each median, and the output gets mostly ratios of the game to the bare window. Measure gives
 * each process an empty data folder of its own and throws if it exits with an error.
 */
using System.Diagnostics;

namespace Grimlarder.Playtest;

/// <summary>Measures the game against a bare window. Each probe is a process of its own, so that none warms up another.</summary>
internal static class Benchmark
{
    private const int Runs = 5;

    public static void Run(TextWriter output, TextWriter details)
    {
        var probes = new[] { Probes.Bare, Probes.Start, Probes.Frames, Probes.Tour, Probes.Headless };
        // Goes through all probes once per round, so that a slow spell of the machine is spread
        // over them instead of falling on one.
        var figures = Enumerable.Range(0, Runs).SelectMany(_ => probes.SelectMany(Measure)).ToLookup(figure => figure.Name, figure => figure.Value);
        foreach (var name in figures.Select(group => group.Key))
        {
            details.WriteLine($"# {name} {Median(name):0.##}");
        }

        output.WriteLine($"frame_ratio {Median("frame_ms") / Median("bare_frame_ms"):0.00}");
        output.WriteLine($"first_frame_ratio {Median("first_frame_ms") / Median("bare_first_frame_ms"):0.00}");
        output.WriteLine($"memory_ratio {Median("peak_mb") / Median("bare_peak_mb"):0.00}");
        output.WriteLine($"scene_load_frames {Median("slowest_scene_ms") / 1000 * World.StepsPerSecond:0.0}");
        output.WriteLine($"realtime_factor {Median("realtime_factor"):0}");
        output.WriteLine($"alloc_bytes_per_step {Median("alloc_bytes_per_step"):0}");

        // With five runs this is the third smallest value, so one or two outliers do not move it.
        // It relies on a probe printing each name once per run.
        double Median(string name) => figures[name].Order().ElementAt(Runs / 2);
    }

    private static List<(string Name, double Value)> Measure(string probe)
    {
        var program = Path.Combine(AppContext.BaseDirectory, typeof(Benchmark).Assembly.GetName().Name!);
        var start = new ProcessStartInfo(program, ["probe", probe]) { RedirectStandardOutput = true, RedirectStandardError = true };
        var data = Directory.CreateTempSubdirectory("grimlarder-");
        start.Environment[Settings.Prefix + "DATA"] = data.FullName;
        start.Environment[Probes.LaunchedAt] = $"{Stopwatch.GetTimestamp()}";
        if (OperatingSystem.IsLinux() && !start.Environment.ContainsKey("DISPLAY") && !start.Environment.ContainsKey("WAYLAND_DISPLAY"))
        {
            start.Environment.TryAdd("SDL_VIDEO_DRIVER", "offscreen");
        }

        using var process = Process.Start(start)!;
        // Read alongside standard output, because a child that fills the error pipe would
        // otherwise block while this side waits for its output to end.
        var complaints = process.StandardError.ReadToEndAsync();
        var lines = process.StandardOutput.ReadToEnd().Split('\n', StringSplitOptions.RemoveEmptyEntries);
        process.WaitForExit();
        data.Delete(recursive: true);
        return process.ExitCode == 0
            ? [.. lines.Select(line => line.Split(' ')).Select(words => (words[0], double.Parse(words[1])))]
            : throw new PlaytestException($"The probe '{probe}' failed: {complaints.Result}");
    }
}
