/*
 * A frame goes from world to screen in three steps. Gather lists the visible figures with the key
 * of the texture each one needs, Textures readies those keys, and Draw places each texture through
 * the letterbox. The steps share the figure list and the current view, which must be set before
 * Gather because texture scales depend on the window's size. A changed scene or window size counts
 * as a new view and lets unused textures go at once.
 */
using SDL;
using static SDL.SDL3;

namespace Grimlarder.Desktop.Drawing;

/// <summary>Draws the figures of a world with SDL's renderer.</summary>
internal sealed unsafe class Painter(SDL_Renderer* renderer, Pictures pictures) : IDisposable
{
    private readonly Canvas _canvas = new();
    private readonly Textures _textures = new(renderer, pictures);
    private readonly List<(Figure Figure, TextureKey Key)> _figures = [];
    private (string Scene, Letterbox Box) _view;

    public Letterbox Letterbox
    {
        get
        {
            int width, height;
            SDL_GetRenderOutputSize(renderer, &width, &height);
            return new Letterbox(width, height);
        }
    }

    public void Paint(World world)
    {
        var view = (world.SceneName, Letterbox);
        var isNewView = view != _view;
        _view = view;
        Gather(world);
        _textures.Prepare(_figures.Select(static each => each.Key), isNewView);

        SDL_SetRenderClipRect(renderer, null);
        SDL_SetRenderDrawColor(renderer, Rgb.Night.R, Rgb.Night.G, Rgb.Night.B, 255);
        SDL_RenderClear(renderer);
        // Null differs from any figure's clip, so the first figure sets its own; after that only a
        // change of clip reaches the renderer.
        Rect? clip = null;
        foreach (var (figure, key) in _figures)
        {
            if (clip != figure.Clip)
            {
                clip = figure.Clip;
                var area = _view.Box.ToWindow(clip.Value);
                SDL_SetRenderClipRect(renderer, &area);
            }

            Draw(figure, key);
        }
    }

    /// <summary>
    /// The painter stays usable afterwards, as the next Paint finds the textures missing and makes
    /// them again.
    /// </summary>
    public void ForgetTextures() => _textures.Dispose();

    public void Dispose() => ForgetTextures();

    /// <summary>The scale at which a picture fits the figure's box.</summary>
    private static float Fit(in Figure figure, Picture picture) =>
        figure.Size == Vector2.Zero || picture.Slice > 0 ? 1 : Math.Min(figure.Size.X / picture.Box.Width, figure.Size.Y / picture.Box.Height);

    private static SDL_FRect Box(Vector2 corner, Vector2 size) => new() { x = corner.X, y = corner.Y, w = size.X, h = size.Y };

    private static bool HidesAllBehind(in Figure figure, Picture picture)
    {
        var (at, box) = (figure.At, picture.Box);
        // A picture's y runs down and the view's runs up, so top and bottom swap places and signs.
        var own = picture.Slice > 0 ? Rect.Around(Vector2.Zero, figure.Size) : new Rect(new(box.Left, -box.Bottom), new(box.Right, -box.Top));
        var covered = new Rect(at.Position + own.Min * at.Scale, at.Position + own.Max * at.Scale).Intersect(figure.Clip);
        // The fit must be 1 because the area above is worked out from the picture's unscaled box.
        return picture.IsOpaque && at is { Alpha: >= 1, Angle: 0 } && figure.Fill == 1 && Fit(figure, picture) == 1 && covered == View.Bounds;
    }

    // From the front, so that what lies behind a full-screen page is neither rasterised nor drawn.
    private void Gather(World world)
    {
        _canvas.Paint(world);
        _figures.Clear();
        for (var i = _canvas.Figures.Count - 1; i >= 0; i--)
        {
            var figure = _canvas.Figures[i];
            // Only Detail goes into the texture's resolution; Draw stretches by whatever remains
            // of the figure's scale. A Detail of 0 leaves the figure out.
            var scale = _view.Box.Scale * figure.At.Detail;
            if (scale > 0 && figure.Text is not null)
            {
                _figures.Add((figure, new TextureKey(null, scale, figure.Text, figure.Size, figure.FontSize, figure.Align)));
            }
            else if (scale > 0 && pictures.Get(figure.Picture!) is { } picture)
            {
                _figures.Add((figure, new TextureKey(figure.Picture, scale * Fit(figure, picture))));
                if (HidesAllBehind(figure, picture))
                {
                    break;
                }
            }
        }

        // Restores the order from back to front, in which figures must be drawn to overlap
        // properly.
        _figures.Reverse();
    }

    private void Draw(in Figure figure, in TextureKey key)
    {
        var (texture, at) = (_textures[key], figure.At);
        var shade = at.Alpha / 255;
        SDL_SetTextureBlendMode(texture.Handle, texture.IsOpaque && at.Alpha >= 1 ? SDL_BlendMode.SDL_BLENDMODE_NONE : SDL_BlendMode.SDL_BLENDMODE_BLEND_PREMULTIPLIED);
        // The pixels are premultiplied, so the colour must fade along with the alpha: a tint of
        // 255 at alpha 0.5 becomes 0.5.
        SDL_SetTextureColorModFloat(texture.Handle, figure.Tint.R * shade, figure.Tint.G * shade, figure.Tint.B * shade);
        SDL_SetTextureAlphaModFloat(texture.Handle, at.Alpha);

        // At scale 1.5 and Detail 1 the texture is drawn 1.5 times larger; at Detail 1.5 it is
        // drawn as it is.
        var stretch = Vector2.Abs(at.Scale) / at.Detail;
        var place = _view.Box.ToWindow(at.Position);
        if (texture.Slice > 0 && figure.Size != Vector2.Zero)
        {
            DrawFrame(figure, texture, place, stretch);
        }
        else
        {
            // At rest a texture lies on whole pixels, which keeps it sharp.
            DrawWhole(figure, texture, stretch == Vector2.One && at.Angle == 0 ? Vector2.Round(place) : place, stretch);
        }
    }

    private void DrawFrame(in Figure figure, Texture texture, Vector2 centre, Vector2 stretch)
    {
        var size = figure.Size * Vector2.Abs(figure.At.Scale) * _view.Box.Scale;
        var corner = Vector2.Round(centre - size / 2);
        // The fill narrows the frame only after the corner is fixed, so a bar keeps its left edge:
        // 200 pixels at 0.25 become 50.
        size = Vector2.Round(size with { X = size.X * figure.Fill });
        var (slice, target) = (texture.Slice, Box(corner, size));
        // Two corners must fit across the shorter side. Corners of 12 in a height of 20 shrink to
        // 10, a scale of 0.83; a frame under 2 pixels is not drawn.
        var cornerScale = Math.Min(stretch.Y, MathF.Floor(Math.Min(size.X, size.Y) / 2) / slice);
        if (cornerScale > 0)
        {
            SDL_RenderTexture9Grid(renderer, texture.Handle, null, slice, slice, slice, slice, cornerScale, &target);
        }
    }

    private void DrawWhole(in Figure figure, Texture texture, Vector2 place, Vector2 stretch)
    {
        var mirrored = figure.At.Scale.X < 0;
        // A picture fitted to a box is centred in it; any other texture hangs from its own pivot.
        var pivot = figure.Picture is not null && figure.Size != Vector2.Zero ? Vector2.Round(texture.Size / 2) : texture.Pivot;
        var shown = Vector2.Round(texture.Size * (figure.FillDirection == FillDirection.Up ? new Vector2(1, figure.Fill) : new Vector2(figure.Fill, 1)));
        // Filling upwards shows the bottom part: a texture 100 high at 0.25 shows 25 rows,
        // starting at row 75.
        var from = new Vector2(0, texture.Size.Y - shown.Y);
        // The pivot is measured from the shown part's corner. Mirroring moves it to the other
        // side: 30 of 100 becomes 70.
        pivot = ((mirrored ? pivot with { X = shown.X - pivot.X } : pivot) - from) * stretch;

        var (source, target) = (Box(from, shown), Box(place - pivot, shown * stretch));
        var centre = new SDL_FPoint { x = pivot.X, y = pivot.Y };
        var flip = mirrored ? SDL_FlipMode.SDL_FLIP_HORIZONTAL : SDL_FlipMode.SDL_FLIP_NONE;
        // SDL turns clockwise for positive angles, so the minus makes a positive Angle turn
        // counter-clockwise.
        SDL_RenderTextureRotated(renderer, texture.Handle, &source, &target, -figure.At.Angle, &centre, flip);
    }
}
