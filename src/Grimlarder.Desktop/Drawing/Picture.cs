using System.Xml;
using SkiaSharp;
using Svg.Skia;

namespace Grimlarder.Desktop.Drawing;

/// <summary>
/// An SVG drawing whose point (0, 0) is its pivot. On its root, data-slice="N" makes it a frame that stretches
/// between corners of N pixels, and data-opaque promises that it covers its whole box.
/// </summary>
internal sealed class Picture
{
    private readonly SKPicture _drawing;

    public Picture(byte[] svg)
    {
        using var xml = XmlReader.Create(new MemoryStream(svg));
        xml.MoveToContent();
        var box = Array.ConvertAll(xml.GetAttribute("viewBox")!.Split([' ', ','], StringSplitOptions.RemoveEmptyEntries), float.Parse);
        Box = SKRect.Create(box[0], box[1], box[2], box[3]);
        Slice = float.Parse(xml.GetAttribute("data-slice") ?? "0");
        IsOpaque = xml.GetAttribute("data-opaque") is not null;

        // Recorded afresh, so that the parsed document need not be kept.
        using var document = new SKSvg();
        using var recorder = new SKPictureRecorder();
        var canvas = recorder.BeginRecording(Box);
        canvas.Translate(Box.Left, Box.Top);
        canvas.DrawPicture(document.Load(new MemoryStream(svg)) ?? throw new FormatException("It draws nothing."));
        _drawing = recorder.EndRecording();
    }

    public SKRect Box { get; }

    public float Slice { get; }

    public bool IsOpaque { get; }

    public Raster Rasterise(float scale)
    {
        var box = SKMatrix.CreateScale(scale, scale).MapRect(Box);

        // What is solid to its edge is stretched to whole pixels, or it would get a half-covered rim.
        var target = IsOpaque || Slice > 0 ? SKRectI.Ceiling(box, outwards: true) : box;
        var raster = Raster.Paint(box, canvas =>
        {
            canvas.Translate(target.Left, target.Top);
            canvas.Scale(target.Width / Box.Width, target.Height / Box.Height);
            canvas.Translate(-Box.Left, -Box.Top);
            canvas.DrawPicture(_drawing);
        });
        var slice = Math.Min(MathF.Round(Slice * scale), (Math.Min(raster.Bitmap.Width, raster.Bitmap.Height) - 1) / 2);
        return raster with { IsOpaque = IsOpaque, Slice = Slice > 0 ? Math.Max(1, slice) : 0 };
    }
}
