using Grimlarder.Desktop.Drawing;

namespace Grimlarder.Tests;

public sealed class FontTests
{
    private const ushort MissingGlyph = 0;

    [Fact]
    public void EveryLanguageOfThePickerHasAGlyphForEachOfItsLetters()
    {
        var fonts = new Fonts();
        Assert.Contains(MissingGlyph, Glyphs("\u0378"));
        Assert.All(LanguagePicker.Choices, choice => Assert.DoesNotContain(MissingGlyph, Glyphs($"{choice.NativeName} {choice.Heading}")));

        IEnumerable<ushort> Glyphs(string text) => fonts.Shape(text).SelectMany(run => run.Glyphs);
    }
}
