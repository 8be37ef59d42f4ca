/*
 * Pairs the numbered languages with the texts of a phrase, and picks the text to show for the
 * player's stored choice.
 */
namespace Grimlarder.Game;

/// <summary>
/// Saves hold these numbers, so add a language at the end. One put before Thai (7) would turn
/// stored Thai into another language.
/// </summary>
internal enum LanguageCode { English = 1, Spanish, French, Russian, Indonesian, Portuguese, Thai, Latin, Chinese }

/// <summary>A text in each language that has one. The others, and any unknown code, get the English.</summary>
internal sealed record Phrase(
    string English,
    string? Spanish = null,
    string? French = null,
    string? Russian = null,
    string? Indonesian = null,
    string? Portuguese = null,
    string? Latin = null,
    string? Thai = null,
    string? Chinese = null)
{
    /// <summary>
    /// A missing text and an unknown code both give null, and so the English. With no Thai text,
    /// code 7 returns English just as code 0 does.
    /// </summary>
    public string In(LanguageCode language) => language switch
    {
        LanguageCode.Spanish => Spanish,
        LanguageCode.French => French,
        LanguageCode.Russian => Russian,
        LanguageCode.Indonesian => Indonesian,
        LanguageCode.Portuguese => Portuguese,
        LanguageCode.Latin => Latin,
        LanguageCode.Thai => Thai,
        LanguageCode.Chinese => Chinese,
        _ => null,
    } ?? English;
}
