/*
 * Turns the words after a play keyword into notes at the voice's step count. Append advances that
 * count, and Hold compares note ends with it, so a part can run on over several lines. Hertz works
 * out pitches, and a bad word throws an error naming its line.
 */
namespace Grimlarder.Desktop.Sound;

/// <summary>Reads the notes of a recipe's <c>play</c> lines.</summary>
internal static class Notation
{
    /// <summary>Each letter stands at its distance in semitones from C.</summary>
    private const string Scale = "C D EF G A B";

    public static void Append(Voice voice, RecipeLine line)
    {
        while (line.HasMore)
        {
            switch (line.Word())
            {
                // The continue goes to the while loop, so a bar line skips the step count below.
                case "|": continue;
                case ".": break;
                case "-": Hold(voice, line); break;
                case var chord: voice.Notes.AddRange(chord.Split('+').Select(name => new Note(Hertz(name, line), voice.Steps, 1))); break;
            }

            voice.Steps++;
        }
    }

    private static void Hold(Voice voice, RecipeLine line)
    {
        var notes = voice.Notes;
        var last = notes.Count - 1;
        // After a rest the last note ends before the current step, so a hold there is refused.
        if (!EndsNow(last))
            throw line.Error("'-' has no note to hold");

        // Notes of one chord lie together at the end of the list and are lengthened together.
        for (var i = last; EndsNow(i); i--)
            notes[i] = notes[i] with { Steps = notes[i].Steps + 1 };

        bool EndsNow(int index) => index >= 0 && notes[index].Start + notes[index].Steps == voice.Steps;
    }

    private static double Hertz(string name, RecipeLine line)
    {
        if (name is not ([>= 'A' and <= 'G', >= '0' and <= '8'] or [>= 'A' and <= 'G', '#' or 'b', >= '0' and <= '8']))
            throw line.Error($"'{name}' is not a note");

        var accidental = name[1] switch { '#' => 1, 'b' => -1, _ => 0 };
        // C4 gives 0 + 0 + 0 - 9 = -9, about 261.6 Hz; Bb5 gives 12 + 11 - 1 - 9 = 13, about 932.3
        // Hz.
        var fromA4 = (name[^1] - '4') * 12 + Scale.IndexOf(name[0]) + accidental - Scale.IndexOf('A');
        return 440 * Math.Pow(2, fromA4 / 12.0);
    }
}
