using SDL;
using static SDL.SDL3;

namespace Grimlarder.Desktop.Drawing;

/// <summary>What a texture shows: a picture at a scale, or a text set into a box.</summary>
internal readonly record struct TextureKey(string? Picture, float Scale, string? Text = null, Vector2 Box = default, float FontSize = 0, Align Align = default);

internal sealed unsafe class Texture(SDL_Texture* handle, Raster raster)
{
    public SDL_Texture* Handle { get; } = handle;

    public Vector2 Size { get; } = new(raster.Bitmap.Width, raster.Bitmap.Height);

    public Vector2 Pivot { get; } = raster.Pivot;

    public float Slice { get; } = raster.Slice;

    public bool IsOpaque { get; } = raster.IsOpaque;

    public long LastUsed { get; set; }
}

/// <summary>Art and text rasterised at the window's real pixel size, kept for as long as they are in use.</summary>
internal sealed unsafe class Textures(SDL_Renderer* renderer, Pictures pictures) : IDisposable
{
    // A counter makes a new text every frame, while a picture is likely to be wanted again.
    private const int TextFrames = 60;
    private const int PictureFrames = 3600;

    private readonly Dictionary<TextureKey, Texture> _textures = [];
    private readonly Lettering _lettering = new();
    private readonly HashSet<TextureKey> _missing = [];
    private long _frame;

    public Texture this[TextureKey key] => _textures[key];

    /// <summary>Readies all that a frame shows, the pictures side by side. A new view keeps nothing else.</summary>
    public void Prepare(IEnumerable<TextureKey> keys, bool isNewView)
    {
        _frame++;
        foreach (var key in keys)
        {
            if (_textures.TryGetValue(key, out var texture))
            {
                texture.LastUsed = _frame;
            }
            else
            {
                _missing.Add(key);
            }
        }

        if (isNewView || _frame % TextFrames == 0)
        {
            Forget((key, idle) => idle > (isNewView ? 0 : key.Text is null ? PictureFrames : TextFrames));
        }

        if (_missing.Count > 0)
        {
            RasteriseMissing();
        }
    }

    public void Dispose() => Forget((_, _) => true);

    private void RasteriseMissing()
    {
        var drawing = _missing.Where(key => key.Picture is not null)
            .Select(key => (key, Task.Run(() => pictures.Get(key.Picture!)!.Rasterise(key.Scale)))).ToList();
        foreach (var key in _missing.Where(key => key.Text is not null))
        {
            Upload(key, _lettering.Rasterise(key.Text!, key.Box * key.Scale, key.FontSize * key.Scale, key.Align));
        }

        foreach (var (key, raster) in drawing)
        {
            Upload(key, raster.Result);
        }

        _missing.Clear();
    }

    private void Upload(TextureKey key, Raster raster)
    {
        using (raster)
        {
            var bitmap = raster.Bitmap;
            var handle = SDL_CreateTexture(renderer, Raster.Format, SDL_TextureAccess.SDL_TEXTUREACCESS_STATIC, bitmap.Width, bitmap.Height);
            SDL_UpdateTexture(handle, null, bitmap.GetPixels(), bitmap.RowBytes);
            _textures[key] = new Texture(handle, raster) { LastUsed = _frame };
        }
    }

    private void Forget(Func<TextureKey, long, bool> isStale)
    {
        foreach (var (key, texture) in _textures)
        {
            if (isStale(key, _frame - texture.LastUsed))
            {
                SDL_DestroyTexture(texture.Handle);
                _textures.Remove(key);
            }
        }
    }
}
