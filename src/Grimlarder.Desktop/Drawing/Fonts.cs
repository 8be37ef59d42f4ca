/*
 * Text becomes runs of scalable glyphs, each run set in one face. Shape walks the text letter by
 * letter, asks FaceFor which face has the letter, and closes a run whenever the face changes.
 * Faces are handled as indices into a list that only grows, so an index stays valid, and index 0
 * is the main face. Lettering later multiplies a run's places and widths by its font size.
 */
using System.Text;
using SkiaSharp;
using SkiaSharp.HarfBuzz;

namespace Grimlarder.Desktop.Drawing;

/// <summary>A stretch of shaped text in one face, measured at a font size of 1.</summary>
internal sealed record GlyphRun(SKTypeface Face, ushort[] Glyphs, SKPoint[] Places, float Width);

/// <summary>Shapes text in the system's bold face, falling back on whichever face has a missing letter.</summary>
internal sealed class Fonts
{
    // Shaped large and scaled down, since small sizes round each advance.
    private const float ShapingSize = 256;

    private static readonly string[] Favourites = ["Noto Sans", "Segoe UI", "Avenir Next", "Helvetica Neue", "DejaVu Sans", "Liberation Sans", "Arial"];

    private readonly SKTypeface _main = Favourites.Select(name => SKFontManager.Default.MatchFamily(name, SKFontStyle.Bold))
        .FirstOrDefault(face => face is not null) ?? SKTypeface.Default;

    private readonly List<(SKTypeface Face, SKFont Font, SKShaper Shaper)> _faces = [];

    public List<GlyphRun> Shape(string text)
    {
        var runs = new List<GlyphRun>();
        var (letters, current) = (new StringBuilder(), 0);
        foreach (var letter in text.EnumerateRunes())
        {
            var face = FaceFor(letter);
            // On a first letter from a fallback face this calls EndRun with nothing gathered,
            // which adds no run.
            if (face != current)
            {
                EndRun();
            }

            current = face;
            letters.Append(letter);
        }

        EndRun();
        return runs;

        void EndRun()
        {
            if (letters.Length > 0)
            {
                var (face, font, shaper) = _faces[current];
                var shaped = shaper.Shape(letters.ToString(), font);
                // Dividing by the shaping size gives measures for size 1: an advance of 128
                // becomes 0.5, which is 20 pixels at size 40.
                var places = Array.ConvertAll(shaped.Points, point => new SKPoint(point.X / ShapingSize, point.Y / ShapingSize));
                runs.Add(new GlyphRun(face, Array.ConvertAll(shaped.Codepoints, glyph => (ushort)glyph), places, shaped.Width / ShapingSize));
                letters.Clear();
            }
        }
    }

    private int FaceFor(Rune letter)
    {
        if (_faces.Count == 0)
        {
            Add(_main);
        }

        // The search goes in order of adding, so the main face wins whenever it has the letter. If
        // no face on the system has it, index 0 is used.
        var known = _faces.FindIndex(face => face.Font.ContainsGlyph(letter.Value));
        return known >= 0 ? known
            : SKFontManager.Default.MatchCharacter(_main.FamilyName, SKFontStyle.Bold, null, letter.Value) is { } fallback ? Add(fallback)
            : 0;
    }

    private int Add(SKTypeface face)
    {
        _faces.Add((face, new SKFont(face, ShapingSize), new SKShaper(face)));
        return _faces.Count - 1;
    }
}
