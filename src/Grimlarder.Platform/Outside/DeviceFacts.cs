using System.Runtime.InteropServices;

namespace Grimlarder.Platform;

/// <summary>What the ad server is told of this installation. Nothing in it identifies the hardware or the player.</summary>
public sealed record DeviceFacts(string deviceId, string versionName, string osVersion, string model, string appname, string language)
{
    // Spelt out here because the game runs without the system's culture data.
    private const string Languages =
        "af:Afrikaans ar:Arabic be:Belarusian bg:Bulgarian ca:Catalan cs:Czech da:Danish de:German el:Greek en:English es:Spanish " +
        "et:Estonian eu:Basque fi:Finnish fr:French he:Hebrew hi:Hindi hr:SerboCroatian hu:Hungarian id:Indonesian is:Icelandic " +
        "it:Italian ja:Japanese ko:Korean lt:Lithuanian lv:Latvian nb:Norwegian nl:Dutch pl:Polish pt:Portuguese ro:Romanian ru:Russian " +
        "sk:Slovak sl:Slovenian sr:SerboCroatian sv:Swedish th:Thai tr:Turkish uk:Ukrainian vi:Vietnamese " +
        "zh_HK:ChineseTraditional zh_TW:ChineseTraditional zh:ChineseSimplified";

    public static DeviceFacts OfThisMachine(string deviceId) => new(
        deviceId,
        typeof(DeviceFacts).Assembly.GetName().Version!.ToString(3),
        RuntimeInformation.OSDescription,
        $"Desktop {RuntimeInformation.OSArchitecture}",
        "Grimlarder",
        LanguageOf(new[] { "LC_ALL", "LC_MESSAGES", "LANG" }.Select(Environment.GetEnvironmentVariable)
            .FirstOrDefault(locale => locale is not (null or ""))));

    /// <summary>The English name of the language of a locale such as "pt_BR.UTF-8".</summary>
    public static string LanguageOf(string? locale) => Languages.Split(' ')
        .Select(entry => entry.Split(':'))
        .FirstOrDefault(entry => $"{locale}_".Replace('.', '_').StartsWith($"{entry[0]}_", StringComparison.Ordinal))?[1] ?? "Unknown";
}
