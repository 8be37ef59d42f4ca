/*
 * Renders a whole note into a buffer, a block at a time, and then shapes its loudness. For each
 * block Render bends the pitch, fills from the source and moves the low-pass cutoff. The source
 * and filter live as long as the note, as they carry state from block to block. The envelope and
 * the scaling need the full buffer, so they come last.
 */
namespace Grimlarder.Desktop.Sound;

/// <summary>Renders one note of a voice: source, then filter, then envelope.</summary>
internal static class Tone
{
    /// <summary>Pitch and cutoff move once per block, which keeps the costly maths out of the inner loops.</summary>
    private const int Block = 32;

    public static float[] Render(Voice voice, double hertz, int heldSamples)
    {
        var samples = new float[heldSamples + Synthesiser.ToSamples(voice.Envelope.Release)];
        // The seed comes from the pitch and length, so the same note gives the same noise each
        // time.
        ISource source = voice.Noise is { } noise
            ? new Noise(noise.Sharpness, noise.GrainsPerSecond, seed: (uint)(hertz * 1000) + (uint)heldSamples)
            : new Oscillator(voice, hertz);
        var filter = new Filter();

        for (var start = 0; start < samples.Length; start += Block)
        {
            // The last block is cut short when the length is not a multiple of 32.
            var block = samples.AsSpan(start, Math.Min(Block, samples.Length - start));
            var time = (double)start / Synthesiser.SampleRate;
            source.Fill(block, hertz * Bend(voice, time));
            // The cutoff starts at the first value and closes in on the second; without a low-pass
            // setting the pattern does not match.
            if (voice.LowPass is var (from, to, seconds))
                filter.LowPass(block, to + (from - to) * Remaining(time, seconds));
        }

        ApplyEnvelope(voice, samples, heldSamples);
        // Scaling after the envelope makes the loudest sample of the shaped note equal the gain.
        Synthesiser.ScaleToPeak(samples, voice.Gain);
        return samples;
    }

    private static double Bend(Voice voice, double time)
    {
        var glide = voice.Glide.Semitones * Remaining(time, voice.Glide.Seconds);
        var vibrato = voice.Vibrato.Semitones * Math.Sin(Math.Tau * voice.Vibrato.Hertz * time);
        // Offsets add up in semitones and become a ratio: 12 doubles the pitch, -12 halves it.
        return Math.Pow(2, (glide + vibrato) / 12);
    }

    private static void ApplyEnvelope(Voice voice, float[] samples, int heldSamples)
    {
        var (attack, decay, sustain, _) = voice.Envelope;
        var attackSamples = Synthesiser.ToSamples(attack);
        // Multiplying by this once a sample gives the whole decay without an Exp each time. With a
        // sustain of 0.5, the level is about 0.525 after the decay time.
        var fall = Remaining(1.0 / Synthesiser.SampleRate, decay);
        var aboveSustain = 1 - sustain;

        for (var i = 0; i < samples.Length; i++)
        {
            var level = sustain + aboveSustain;
            // The decay waits until the attack is over, so the rise heads for full level.
            if (i < attackSamples)
                level *= Ease((double)i / attackSamples);
            else if (aboveSustain > 1e-9) // Stops short of denormal numbers, which are very slow.
                aboveSustain *= fall;
            // The release multiplies whatever level the note has, even in mid-attack, and reaches
            // exactly 0 on the last sample.
            if (i >= heldSamples)
                level *= Ease((double)(samples.Length - 1 - i) / (samples.Length - heldSamples));
            samples[i] *= (float)level;
        }
    }

    /// <summary>An exponential fall from 1, with a twentieth left after the given seconds.</summary>
    private static double Remaining(double time, double seconds) => Math.Exp(-3 * time / seconds);

    /// <summary>
    /// An S-curve that is flat at both ends, so fades start and stop without a corner: 0.25 gives
    /// about 0.16, and 0.5 gives 0.5.
    /// </summary>
    private static double Ease(double share) => share * share * (3 - 2 * share);
}
