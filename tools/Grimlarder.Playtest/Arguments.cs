/*
 * Words end at the first argument that starts with two dashes, while options are matched by exact
 * name anywhere in the array.
 */
namespace Grimlarder.Playtest;

/// <summary>A command line: plain words first, then options.</summary>
internal sealed class Arguments(string[] all)
{
    public string[] Words { get; } = [.. all.TakeWhile(word => !word.StartsWith("--"))];

    public bool Has(string option) => all.Contains(option);

    /// <summary>
    /// An absent option gives null, but one that ends the line throws.
    /// </summary>
    public string? Text(string option) =>
        !Has(option) ? null : all.SkipWhile(word => word != option).Skip(1).FirstOrDefault() ?? throw new FormatException($"{option} needs a value.");

    public int Number(string option, int otherwise) => Text(option) is { } text ? int.Parse(text) : otherwise;
}
