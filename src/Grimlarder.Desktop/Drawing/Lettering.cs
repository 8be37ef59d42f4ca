/*
 * Text is turned into a picture of white letters with a dark outline. Words cuts each paragraph
 * into shaped words measured at size 1, Wrap lays these into lines, and Rasterise repeats the
 * wrapping at smaller sizes until the box holds them. Trace then gathers the glyph outlines into
 * one path, which is painted twice. Because the measures do not depend on size, shrinking never
 * shapes the text again.
 */
using System.Text.RegularExpressions;
using SkiaSharp;

namespace Grimlarder.Desktop.Drawing;

/// <summary>Sets outlined text into a box: it wraps, and shrinks until it fits. It is white, to be tinted.</summary>
internal sealed partial class Lettering
{
    /// <summary>
    /// The heights, the space and the outline are multiples of the font size.
    /// </summary>
    private const float LineHeight = 1.2f;
    private const float ThaiLineHeight = 1.5f;
    private const float CapHeight = 0.72f;
    private const float SpaceWidth = 0.28f;
    private const float OutlineShare = 0.11f;
    private const float ShrinkStep = 0.96f;
    private const float SmallestSize = 4;

    private readonly Fonts _fonts = new();

    /// <summary>Sizes are in pixels, and the pivot is the centre of the box.</summary>
    public Raster Rasterise(string text, Vector2 box, float size, Align align)
    {
        // Thai stacks vowels and tone marks above and below its letters.
        var lineHeight = text.AsSpan().ContainsAnyInRange('\u0E00', '\u0E7F') ? ThaiLineHeight : LineHeight;
        var paragraphs = Array.ConvertAll(text.Split('\n'), Words);
        var lines = Wrap(paragraphs, box.X / size);
        // The height counts one size for the last line: three lines at 1.2 take 3.4 sizes, or 136
        // pixels at size 40. At the smallest size the loop ends even if the text still overflows.
        // Wrap returns at least one line, which Max needs.
        while (size > SmallestSize && (lines.Max(WidthOf) * size > box.X || ((lines.Count - 1) * lineHeight + 1) * size > box.Y))
        {
            size *= ShrinkStep;
            lines = Wrap(paragraphs, box.X / size);
        }

        var top = -lines.Count * lineHeight * size / 2;
        var widest = lines.Max(WidthOf) * size;
        var bounds = SKRect.Create(Left(widest), top, widest, -2 * top);
        return Raster.Paint(SKRect.Inflate(bounds, size * 0.3f + 2, size * 0.35f + 2), canvas =>
        {
            using var path = new SKPathBuilder();
            for (var i = 0; i < lines.Count; i++)
            {
                // Half the cap height below a line's middle centres its capitals. Two lines of
                // size 40 start at -48, so their baselines fall at -10 and 38 after rounding to
                // whole pixels.
                var baseline = MathF.Round(top + ((i + 0.5f) * lineHeight + CapHeight / 2) * size);
                Trace(path, lines[i], new SKPoint(Left(WidthOf(lines[i]) * size), baseline), size);
            }

            using var letters = path.Detach();
            using var ink = new SKPaint { IsAntialias = true, StrokeJoin = SKStrokeJoin.Round, Style = SKPaintStyle.Stroke };
            (ink.Color, ink.StrokeWidth) = (new SKColor(Rgb.Ink.R, Rgb.Ink.G, Rgb.Ink.B), 2 * OutlineShare * size);
            // A stroke lies half inside the letters, hence the doubled width. The white fill must
            // come second to cover that inner half.
            canvas.DrawPath(letters, ink);
            (ink.Color, ink.Style) = (SKColors.White, SKPaintStyle.Fill);
            canvas.DrawPath(letters, ink);
        });

        float Left(float width) => align switch { Align.Left => -box.X / 2, Align.Right => box.X / 2 - width, _ => -width / 2 };
    }

    // A line may break at a space (but not a no-break one), after a Chinese character with its punctuation, before one of the vowels
    // that open a Thai syllable, or inside a word too long to be one.
    [GeneratedRegex(@"(\p{IsCJKUnifiedIdeographs}\p{P}*|[เ-ไ]*(?:[^\sเ-ไ\p{IsCJKUnifiedIdeographs}]|\u00A0){1,26}[\p{M}\uDC00-\uDFFF]*|[เ-ไ]+)(\s*)")]
    private static partial Regex WordPattern { get; }

    /// <summary>
    /// The gap after the last word is left out, so trailing spaces neither force a shrink nor shift
    /// the alignment.
    /// </summary>
    private static float WidthOf(List<Word> line) => line.Count == 0 ? 0 : line.Sum(word => word.Width + word.Gap) - line[^1].Gap;

    private static List<List<Word>> Wrap(Word[][] paragraphs, float width)
    {
        var lines = new List<List<Word>>();
        foreach (var paragraph in paragraphs)
        {
            // Each paragraph opens a line of its own, so an empty one leaves a blank line.
            lines.Add([]);
            var used = 0f;
            foreach (var word in paragraph)
            {
                // A word wider than the box still gets a line when that line is empty; Rasterise
                // then sees the excess width and shrinks.
                if (used > 0 && used + word.Width > width)
                {
                    lines.Add([]);
                    used = 0;
                }

                lines[^1].Add(word);
                used += word.Width + word.Gap;
            }
        }

        return lines;
    }

    private static void Trace(SKPathBuilder path, List<Word> line, SKPoint pen, float size)
    {
        foreach (var word in line)
        {
            foreach (var run in word.Runs)
            {
                // A fallback face may lack a bold cut, so it is thickened artificially.
                using var font = new SKFont(run.Face, size) { Embolden = !run.Face.IsBold, Hinting = SKFontHinting.None };
                for (var i = 0; i < run.Glyphs.Length; i++)
                {
                    using var glyph = font.GetGlyphPath(run.Glyphs[i]);
                    if (glyph is not null)
                    {
                        path.AddPath(glyph, pen.X + run.Places[i].X * size, pen.Y + run.Places[i].Y * size);
                    }
                }

                pen.X += run.Width * size;
            }

            pen.X += word.Gap * size;
        }
    }

    /// <summary>
    /// Two spaces after a word give a gap of 0.56. Spaces that open a paragraph match nothing and
    /// are dropped.
    /// </summary>
    private Word[] Words(string paragraph) =>
        [.. WordPattern.Matches(paragraph).Select(match => new Word(_fonts.Shape(match.Groups[1].Value), match.Groups[2].Length * SpaceWidth))];

    private sealed record Word(List<GlyphRun> Runs, float Gap)
    {
        public float Width { get; } = Runs.Sum(run => run.Width);
    }
}
