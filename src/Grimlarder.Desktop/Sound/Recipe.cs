namespace Grimlarder.Desktop.Sound;

/// <summary>A pitch, with its start and length in steps.</summary>
internal readonly record struct Note(double Hertz, int Start, int Steps);

/// <summary>A parsed recipe: its voices and the clock they share.</summary>
internal sealed class Recipe
{
    public const int EchoRepeats = 3;

    public List<Voice> Voices { get; } = [];
    public double Level { get; set; } = 0.5;
    public double StepSeconds { get; set; } = 0.1;
    public double Swing { get; set; }
    public bool Loops { get; set; }
    public (double Seconds, double Level) Echo { get; set; }

    public int Steps => Voices.Max(voice => voice.Steps);

    /// <summary>A loop is exactly its steps long; anything else is given time to ring out.</summary>
    public double Seconds => Loops
        ? Steps * StepSeconds
        : TimeOf(Steps) + Voices.Max(voice => voice.Envelope.Release) + Echo.Seconds * EchoRepeats;

    public double TimeOf(int step) => (step + step % 2 * Swing) * StepSeconds;

    public double SecondsOf(Note note) => TimeOf(note.Start + note.Steps) - TimeOf(note.Start);

    /// <summary>Every note a voice plays: in a loop, a short part repeats to the end.</summary>
    public IEnumerable<Note> NotesOf(Voice voice) =>
        from round in Enumerable.Range(0, Loops ? Steps / voice.Steps : 1)
        from note in voice.Notes
        select note with { Start = note.Start + round * voice.Steps };
}
