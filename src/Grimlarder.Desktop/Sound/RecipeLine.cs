using System.Globalization;

namespace Grimlarder.Desktop.Sound;

/// <summary>One line of a recipe: a keyword and its values, which are range-checked as they are read.</summary>
internal sealed class RecipeLine
{
    private readonly int _number;
    private int _read;

    public RecipeLine(int number, string text)
    {
        _number = number;
        string[] words = [.. text.Split([' ', '\t', '\r'], StringSplitOptions.RemoveEmptyEntries).TakeWhile(word => word[0] != '#')];
        Keyword = words.FirstOrDefault();
        Values = [.. words.Skip(1)];
    }

    /// <summary>Null on a blank line or a comment.</summary>
    public string? Keyword { get; }

    public bool HasMore => _read < Values.Length;

    private string[] Values { get; }

    public string Word() => HasMore ? Values[_read++] : throw Error($"'{Keyword}' needs another value");

    public double Number(double least, double most)
    {
        var word = Word();
        return double.TryParse(word, NumberStyles.Float, CultureInfo.InvariantCulture, out var value) && value >= least && value <= most
            ? value
            : throw Error(FormattableString.Invariant($"'{word}' is not a number from {least} to {most}"));
    }

    public FormatException Error(string problem) => new($"Line {_number}: {problem}.");
}
