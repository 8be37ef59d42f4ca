using SDL;

namespace Grimlarder.Desktop.Drawing;

/// <summary>The 16:9 view as large as it fits in a window: the one transform for drawing and for the pointer.</summary>
internal readonly record struct Letterbox(int Width, int Height)
{
    /// <summary>Window pixels to a view pixel.</summary>
    public float Scale => Math.Max(0.01f, Math.Min(Width / View.Width, Height / View.Height));

    private Vector2 Centre => new(Width / 2, Height / 2);

    public Vector2 ToView(float x, float y) => new Vector2(x - Centre.X, Centre.Y - y) / Scale;

    public Vector2 ToWindow(Vector2 point) => Centre + new Vector2(point.X, -point.Y) * Scale;

    public SDL_Rect ToWindow(Rect area)
    {
        var topLeft = Vector2.Round(ToWindow(new Vector2(area.Min.X, area.Max.Y)));
        var size = Vector2.Round(area.Size * Scale);
        return new SDL_Rect { x = (int)topLeft.X, y = (int)topLeft.Y, w = (int)size.X, h = (int)size.Y };
    }
}
