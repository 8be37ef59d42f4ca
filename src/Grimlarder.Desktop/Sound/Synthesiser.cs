namespace Grimlarder.Desktop.Sound;

/// <summary>Turns a text recipe (see <see cref="RecipeParser"/>) into sound, the same every time.</summary>
public static class Synthesiser
{
    public const int SampleRate = 44100;

    private const float Inaudible = 0.0002f;

    /// <summary>Renders a recipe as mono samples in -1..1.</summary>
    /// <exception cref="FormatException">The recipe is malformed or too large; the message names the line.</exception>
    public static float[] Render(string recipe)
    {
        var sound = RecipeParser.Parse(recipe);
        var mix = new float[ToSamples(sound.Seconds)];
        foreach (var voice in sound.Voices)
            Play(sound, voice, mix);

        AddEcho(sound, mix);
        ScaleToPeak(mix, sound.Level);
        return sound.Loops ? mix : TrimSilence(mix);
    }

    internal static int ToSamples(double seconds) => (int)Math.Round(seconds * SampleRate);

    internal static void ScaleToPeak(float[] samples, double peak)
    {
        var loudest = 0f;
        foreach (var sample in samples)
            loudest = Math.Max(loudest, Math.Abs(sample));
        if (loudest == 0)
            return;

        var scale = peak / loudest;
        for (var i = 0; i < samples.Length; i++)
            samples[i] = (float)(samples[i] * scale);
    }

    /// <summary>Drops the silent tail, but never leaves a sound with no samples at all.</summary>
    private static float[] TrimSilence(float[] mix) =>
        mix[..Math.Max(1, Array.FindLastIndex(mix, sample => Math.Abs(sample) > Inaudible) + 1)];

    private static void Play(Recipe sound, Voice voice, float[] mix)
    {
        // A tune comes back to the same few notes, so each is rendered once and mixed in wherever it falls.
        foreach (var alike in sound.NotesOf(voice).GroupBy(note => (note.Hertz, Held: ToSamples(sound.SecondsOf(note)))))
        {
            var tone = Tone.Render(voice, alike.Key.Hertz, alike.Key.Held);
            foreach (var note in alike)
                Add(tone, 1, mix, ToSamples(sound.TimeOf(note.Start)), sound.Loops);
        }
    }

    private static void AddEcho(Recipe sound, float[] mix)
    {
        if (sound.Echo.Level == 0)
            return;

        var dry = mix.ToArray();
        for (var repeat = 1; repeat <= Recipe.EchoRepeats; repeat++)
            Add(dry, (float)Math.Pow(sound.Echo.Level, repeat), mix, ToSamples(sound.Echo.Seconds * repeat), sound.Loops);
    }

    /// <summary>In a loop, whatever rings past the end carries on at the start, which leaves no seam.</summary>
    private static void Add(float[] source, float gain, float[] mix, int at, bool wrap)
    {
        foreach (var sample in source)
        {
            if (at >= mix.Length)
            {
                if (!wrap)
                    return;
                at %= mix.Length;
            }

            mix[at++] += sample * gain;
        }
    }
}
