using System.Buffers.Binary;
using System.Diagnostics;
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Grimlarder.Tests;

/// <summary>An X server of a test's own, exactly as large as the view, with a mouse and a keyboard. Points are view pixels.</summary>
internal sealed class VirtualDisplay : IDisposable
{
    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory("grimlarder-screen-");
    private readonly Process _server;

    public VirtualDisplay()
    {
        string[] arguments = ["-displayfd", "1", "-screen", "0", $"{View.Width}x{View.Height}x24", "-fbdir", _folder.FullName, "-nolisten", "tcp", "-noreset"];
        _server = Process.Start(new ProcessStartInfo("Xvfb", arguments) { RedirectStandardOutput = true, RedirectStandardError = true })!;
        var complaints = _server.StandardError.ReadToEndAsync();

        // It picks a free number, and prints that once it is ready.
        Name = ":" + (_server.StandardOutput.ReadLine() ?? throw new InvalidOperationException($"Xvfb did not start: {complaints.Result}"));
    }

    /// <summary>The value for DISPLAY.</summary>
    public string Name { get; }

    /// <summary>Press and release follow at once, so they often fall within one frame.</summary>
    public void Click(Vector2 point) => Xdotool([.. MoveTo(point), "click", "--delay", "0", "1"]);

    /// <summary>A drag as fast as it can be made: the game must follow it whatever its frame rate.</summary>
    public void Drag(Vector2 from, Vector2 to) =>
        Xdotool([.. MoveTo(from), "mousedown", "1", .. MoveTo((from + to) / 2), .. MoveTo(to), "mouseup", "1"]);

    /// <summary>Presses a key by its X name, such as "Escape".</summary>
    public void Key(string key) => Xdotool(["key", key]);

    public void Type(string text) => Xdotool(["type", "--", text]);

    /// <summary>Whether the screen shows just about that colour at a point, or within so many pixels to its left or right.</summary>
    public bool Shows(Vector2 point, Rgb colour, int reach = 0)
    {
        using var screen = Capture();
        var (x, y) = OnScreen(point);
        return Enumerable.Range(x - reach, 2 * reach + 1).Select(column => screen.GetPixel(column, y))
            .Any(seen => Math.Abs(seen.Red - colour.R) + Math.Abs(seen.Green - colour.G) + Math.Abs(seen.Blue - colour.B) < 24);
    }

    public void Screenshot(string path)
    {
        using var screen = Capture();
        using var png = screen.Encode(SKEncodedImageFormat.Png, 100);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllBytes(path, png.ToArray());
    }

    public void Dispose()
    {
        // Asked rather than killed, so that it takes its socket with it.
        GameProcess.Terminate(_server);
        _server.WaitForExit();
        _server.Dispose();
        _folder.Delete(recursive: true);
    }

    private static (int X, int Y) OnScreen(Vector2 point) => ((int)(View.Width / 2 + point.X), (int)(View.Height / 2 - point.Y));

    private static string[] MoveTo(Vector2 point) => ["mousemove", $"{OnScreen(point).X}", $"{OnScreen(point).Y}"];

    // The server keeps its screen in an XWD file: a header, a colour map, and then rows of blue, green, red and a spare byte.
    private SKBitmap Capture()
    {
        var file = File.ReadAllBytes(Path.Combine(_folder.FullName, "Xvfb_screen0"));
        var start = BinaryPrimitives.ReadInt32BigEndian(file) + 12 * BinaryPrimitives.ReadInt32BigEndian(file.AsSpan(76));
        for (var spare = start + 3; spare < file.Length; spare += 4)
        {
            file[spare] = byte.MaxValue;
        }

        var screen = new SKBitmap((int)View.Width, (int)View.Height, SKColorType.Bgra8888, SKAlphaType.Opaque);
        Marshal.Copy(file, start, screen.GetPixels(), screen.ByteCount);
        return screen;
    }

    private void Xdotool(string[] arguments)
    {
        using var hand = Process.Start(new ProcessStartInfo("xdotool", arguments) { Environment = { ["DISPLAY"] = Name } })!;
        hand.WaitForExit();
        Assert.Equal(0, hand.ExitCode);
    }
}
