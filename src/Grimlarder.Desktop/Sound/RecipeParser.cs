namespace Grimlarder.Desktop.Sound;

/// <summary>Reads a recipe: one setting to a line, times in seconds, and a word starting with # opens a comment.</summary>
/// <remarks>
/// <code>
/// For the whole sound
///   level PEAK                the finished sound is scaled to this peak
///   step SECONDS              the length of one step, or
///   tempo BPM STEPS           the same as beats a minute and steps a beat
///   swing SHARE               every second step comes this much of a step late
///   echo SECONDS LEVEL        three fading repeats
///   loop                      tails wrap round to the start, and short parts repeat to fill the longest
///   voice NAME                starts an instrument; the name is for the reader
///
/// For the voice above
///   gain PEAK                 of each note, against the other voices
///   harmonics LEVEL...        the waveform, fundamental first; a sine if left out
///   noise SHARPNESS [GRAINS]  a hiss centred on the note instead, or a crackle of so many grains a second
///   overtone RATIO LEVEL      a second oscillator: 2.76 rings like metal, 1.005 thickens
///   envelope ATTACK DECAY SUSTAIN RELEASE
///   glide SEMITONES SECONDS   each note starts this far off and slides home
///   vibrato HERTZ SEMITONES
///   lowpass HERTZ [TO SECONDS]
///   play STEP...              adds to the part: C4, F#3 or Bb5 is a note, C4+E4+G4 a chord,
///                             - holds it, . rests, and | is a bar line for the eye
/// </code>
/// </remarks>
internal static class RecipeParser
{
    // Recipes can arrive in a download, so the time and memory that one may ask for are bounded.
    private const int MaxCharacters = 50_000;
    private const int MaxVoices = 32;
    private const int MaxHarmonics = 24;
    private const int MaxSeconds = 60;
    private const int MaxNotes = 4000;
    private const int MaxNoteSeconds = 1000;

    public static Recipe Parse(string text)
    {
        if (text.Length > MaxCharacters)
            throw new RecipeLine(text.AsSpan(0, MaxCharacters).Count('\n') + 1, "").Error($"the recipe runs past {MaxCharacters} characters");

        var recipe = new Recipe();
        var lines = text.TrimStart('\uFEFF').Split('\n').Select((line, index) => new RecipeLine(index + 1, line)).ToList();
        foreach (var line in lines.Where(line => line.Keyword is not null))
        {
            ReadSetting(recipe, line);
            if (line.HasMore)
                throw line.Error($"'{line.Keyword}' has too many values");
        }

        if (recipe.Voices.Count == 0)
            throw lines[^1].Error("the recipe has no voice");
        CheckParts(recipe);
        return recipe;
    }

    private static void ReadSetting(Recipe recipe, RecipeLine line)
    {
        switch (line.Keyword)
        {
            case "level": recipe.Level = line.Number(0.01, 1); break;
            case "step": recipe.StepSeconds = line.Number(0.005, 10); break;
            case "tempo": recipe.StepSeconds = 60 / line.Number(20, 400) / line.Number(1, 12); break;
            case "swing": recipe.Swing = line.Number(0, 0.5); break;
            case "echo": recipe.Echo = (line.Number(0.01, 1), line.Number(0, 0.6)); break;
            case "loop": recipe.Loops = true; break;
            case "voice" when recipe.Voices.Count == MaxVoices: throw line.Error($"more than {MaxVoices} voices");
            case "voice": line.Word(); recipe.Voices.Add(new Voice(line)); break;
            default: ReadSetting(recipe.Voices.LastOrDefault() ?? throw line.Error($"'{line.Keyword}' is unknown outside a voice"), line); break;
        }
    }

    private static void ReadSetting(Voice voice, RecipeLine line)
    {
        switch (line.Keyword)
        {
            case "gain": voice.Gain = line.Number(0.001, 10); break;
            case "harmonics": voice.Harmonics = ReadHarmonics(line); break;
            case "noise": voice.Noise = (line.Number(0.3, 50), line.HasMore ? line.Number(1, 10_000) : Synthesiser.SampleRate); break;
            case "overtone": voice.Overtone = (line.Number(0.25, 12), line.Number(0, 2)); break;
            case "envelope": voice.Envelope = (line.Number(0.001, 5), Seconds(), line.Number(0, 1), line.Number(0.005, 5)); break;
            case "glide": voice.Glide = (line.Number(-48, 48), Seconds()); break;
            case "vibrato": voice.Vibrato = (line.Number(0.1, 100), line.Number(0, 12)); break;
            case "lowpass":
                var cutoff = Hertz();
                voice.LowPass = line.HasMore ? (cutoff, Hertz(), Seconds()) : (cutoff, cutoff, 1);
                break;
            case "play": Notation.Append(voice, line); break;
            default: throw line.Error($"'{line.Keyword}' is unknown");
        }

        double Seconds() => line.Number(0.002, 10);
        double Hertz() => line.Number(20, 16_000);
    }

    private static double[] ReadHarmonics(RecipeLine line)
    {
        List<double> levels = [line.Number(0, 1)];
        while (line.HasMore && levels.Count < MaxHarmonics)
            levels.Add(line.Number(0, 1));
        return [.. levels];
    }

    private static void CheckParts(Recipe recipe)
    {
        if (recipe.Voices.Find(voice => voice.Notes.Count == 0) is { } silent)
            throw silent.Heading.Error("this voice plays nothing");
        if (recipe.Seconds > MaxSeconds)
            throw recipe.Voices.MaxBy(voice => voice.Steps)!.Heading.Error($"the sound lasts more than {MaxSeconds} seconds");

        var (notes, seconds) = (0, 0.0);
        foreach (var voice in recipe.Voices)
        {
            if (recipe.Loops && recipe.Steps % voice.Steps != 0)
                throw voice.Heading.Error($"a part of {voice.Steps} steps does not fit a loop of {recipe.Steps}");

            foreach (var note in recipe.NotesOf(voice))
            {
                seconds += recipe.SecondsOf(note) + voice.Envelope.Release;
                if (++notes > MaxNotes || seconds > MaxNoteSeconds)
                    throw voice.Heading.Error($"more than {MaxNotes} notes, or {MaxNoteSeconds} seconds of them");
            }
        }
    }
}
