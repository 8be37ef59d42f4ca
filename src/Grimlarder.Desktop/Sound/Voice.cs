namespace Grimlarder.Desktop.Sound;

/// <summary>An instrument and its part. <see cref="RecipeParser"/> explains each setting.</summary>
internal sealed class Voice(RecipeLine heading)
{
    /// <summary>The line to blame for a fault in the part as a whole.</summary>
    public RecipeLine Heading { get; } = heading;

    public double Gain { get; set; } = 1;
    public double[] Harmonics { get; set; } = [1];
    public (double Sharpness, double GrainsPerSecond)? Noise { get; set; }
    public (double Ratio, double Level) Overtone { get; set; }
    public (double Attack, double Decay, double Sustain, double Release) Envelope { get; set; } = (0.005, 0.1, 1, 0.05);
    public (double Semitones, double Seconds) Glide { get; set; } = (0, 1);
    public (double Hertz, double Semitones) Vibrato { get; set; }
    public (double From, double To, double Seconds)? LowPass { get; set; }

    public List<Note> Notes { get; } = [];
    public int Steps { get; set; }
}
