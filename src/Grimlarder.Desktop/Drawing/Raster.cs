using SDL;
using SkiaSharp;

namespace Grimlarder.Desktop.Drawing;

/// <summary>Pixels on their way to a texture. The pivot is in pixels from the top left.</summary>
internal sealed record Raster(SKBitmap Bitmap, Vector2 Pivot) : IDisposable
{
    public const SDL_PixelFormat Format = SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888;

    /// <summary>No side is longer than every graphics card allows.</summary>
    public const int MaxSide = 8192;

    public bool IsOpaque { get; init; }

    /// <summary>The corner size of a frame that is nine-sliced; 0 for any other picture.</summary>
    public float Slice { get; init; }

    /// <summary>Paints a box, given in pixels from the pivot, on whole pixels.</summary>
    public static Raster Paint(SKRect box, Action<SKCanvas> paint)
    {
        var whole = SKRectI.Ceiling(box, outwards: true);
        var size = new SKImageInfo(Math.Clamp(whole.Width, 1, MaxSide), Math.Clamp(whole.Height, 1, MaxSide), SKColorType.Bgra8888, SKAlphaType.Premul);
        var bitmap = new SKBitmap(size);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        canvas.Translate(-whole.Left, -whole.Top);
        paint(canvas);
        return new Raster(bitmap, new Vector2(-whole.Left, -whole.Top));
    }

    public void Dispose() => Bitmap.Dispose();
}
