/*
 * Checks that the shipped fonts cover the text of the language picker and that line breaking
 * respects no-break spaces, by shaping and rasterising real strings without a window.
 */
using Grimlarder.Desktop.Drawing;

namespace Grimlarder.Tests;

public sealed class FontTests
{
    private const ushort MissingGlyph = 0;

    [Fact]
    public void EveryLanguageOfThePickerHasAGlyphForEachOfItsLetters()
    {
        var fonts = new Fonts();
        // U+0378 is an unassigned code point. It proves that a missing letter really shows up as
        // glyph 0, without which the next check could pass for nothing.
        Assert.Contains(MissingGlyph, Glyphs("\u0378"));
        Assert.All(LanguagePicker.Choices, choice => Assert.DoesNotContain(MissingGlyph, Glyphs($"{choice.NativeName} {choice.Heading}")));

        IEnumerable<ushort> Glyphs(string text) => fonts.Shape(text).SelectMany(run => run.Glyphs);
    }

    [Fact]
    public void ALineBreaksAtASpaceButNotAtANoBreakOne()
    {
        var lettering = new Lettering();
        // The box is 70 wide, so a break shows only as a taller bitmap.
        Assert.True(Height("« Sauce »") > Height("Sauce"));
        Assert.True(Height("«\u00a0Sauce\u00a0»") <= Height("Sauce"));

        int Height(string text)
        {
            using var raster = lettering.Rasterise(text, new Vector2(70, 200), 20, Align.Left);
            return raster.Bitmap.Height;
        }
    }
}
