/*
 * Tests the synthesiser that turns text recipes into samples, in two ways. The shipped recipes are
 * all rendered once into a shared table, and theories check each for level, soft edges or a
 * seamless loop. Small recipes written in the tests then check pitch, tempo, repeatable noise and
 * the refusal of bad or oversized input. IsTune and IsLoop sort the shipped files by name, so a
 * new looping sound has to be made known there.
 */
using Grimlarder.Desktop.Sound;

namespace Grimlarder.Tests;

public sealed class SynthesiserTests
{
    private const int Rate = Synthesiser.SampleRate;

    private static readonly string Assets = Path.Combine(Repository.Root, "assets");
    private static readonly string[] KitchenLoops = ["sizzle", "boil", "pour", "ticking"];

    /// <summary>
    /// Static fields are initialised in the order they are written, so this one must stay below
    /// Assets. A recipe that cannot be rendered fails here and takes the whole class with it.
    /// </summary>
    private static readonly Dictionary<string, float[]> Sounds = Directory
        .EnumerateFiles(Assets, "*.sound", SearchOption.AllDirectories)
        .ToDictionary(path => Path.GetRelativePath(Assets, path), path => Synthesiser.Render(File.ReadAllText(path)));

    public static TheoryData<string> All => [.. Sounds.Keys];
    public static TheoryData<string> Effects => [.. Sounds.Keys.Where(name => !IsLoop(name))];
    public static TheoryData<string> Loops => [.. Sounds.Keys.Where(IsLoop)];

    /// <summary>
    /// Each row breaks one limit and names the word its message must contain. The third lasts 7
    /// steps of 10 seconds. In the fifth, the one-note voice is repeated to match 5001 steps, so
    /// its notes count as played, not as written. The last holds 201 notes of 10 seconds at once,
    /// though it lasts only one step.
    /// </summary>
    public static TheoryData<string, string> Oversized => new()
    {
        { "characters", "voice a\nplay C4\n#" + new string('x', 50_000) },
        { "voices", Repeat("voice a\nplay C4\n", 33) },
        { "lasts", "step 10\nvoice a\nplay C4 - - - - - -" },
        { "notes", "step 0.005\nvoice a\nplay" + Repeat(" C4", 4001) },
        { "notes", "loop\nstep 0.005\nvoice repeated\nplay C4\nvoice long\nplay C4" + Repeat(" .", 5000) },
        { "seconds of them", "step 10\nvoice a\nplay C4" + Repeat("+C4", 200) },
    };

    [Theory, MemberData(nameof(All))]
    public void SoundIsNeitherSilentNorClipping(string name)
    {
        Assert.InRange(Peak(Sounds[name]), 0.1f, 0.65f);
        Assert.InRange(Loudness(Sounds[name]), 0.01, 0.4);
    }

    [Theory, MemberData(nameof(Effects))]
    public void EffectIsShortAndStartsAndEndsSoftly(string name)
    {
        var samples = Sounds[name];

        Assert.InRange(samples.Length, Rate / 50, Rate * 3);
        // The first half millisecond and the last two must be nearly silent, since a sudden jump
        // from or to zero is heard as a click.
        Assert.InRange(Peak(samples[..(Rate / 2000)]), 0, 0.05f);
        Assert.InRange(Peak(samples[^(Rate / 500)..]), 0, 0.01f);
    }

    [Theory, MemberData(nameof(Loops))]
    public void LoopHasNoClickAtTheSeam(string name)
    {
        var samples = Sounds[name];
        var before = samples[^200..];
        // The steepest change between neighbours in the last 200 samples sets the scale: the jump
        // from the last sample back to the first may be at most half as large again. The small
        // constant leaves room where the end is almost flat.
        var steepest = before.Zip(before.Skip(1), (a, b) => Math.Abs(b - a)).Max();

        Assert.Contains("loop", File.ReadAllLines(Path.Combine(Assets, name)));
        Assert.InRange(Math.Abs(samples[0] - samples[^1]), 0, steepest * 1.5f + 0.0005f);
    }

    [Fact]
    public void TunesAreQuieterThanEveryEffect()
    {
        var tunes = Sounds.Where(sound => IsTune(sound.Key)).Select(sound => sound.Value).ToList();
        var effects = Sounds.Where(sound => !IsLoop(sound.Key)).Select(sound => sound.Value).ToList();

        Assert.InRange(tunes.Max(Peak), 0, effects.Min(Peak) * 0.6f);
        // A tune's average over its whole length is held against the loudest 20 milliseconds of
        // the quietest effect, so a short effect is not marked down for its fading tail.
        Assert.InRange(tunes.Max(tune => Rms(tune)), 0, effects.Min(Loudness) * 0.6);
    }

    [Theory]
    [InlineData("A4", 440)]
    [InlineData("C4", 262)]
    [InlineData("F#2", 92)]
    [InlineData("Bb6", 1865)]
    public void NoteHasItsPitch(string note, int hertz)
    {
        // The note and its hold take two steps of 0.5 seconds, which gives exactly one second of
        // sound.
        var second = Synthesiser.Render($"step 0.5\nvoice a\nplay {note} -")[..Rate];

        // Each cycle crosses zero upwards once, so the crossings in one second are the pitch in
        // hertz. One more or less is allowed for rounding and for a cycle cut off at the edge.
        var cycles = second.Zip(second.Skip(1)).Count(pair => pair is { First: < 0, Second: >= 0 });
        Assert.InRange(cycles, hertz - 1, hertz + 1);
    }

    [Fact]
    public void LoopKeepsItsTempoAndWrapsTailsRoundToTheStart()
    {
        // At 120 beats a minute and 2 steps a beat, a step lasts 0.25 seconds and the four steps
        // one second; the bar line takes no time. The note sounds from 0.75 to 1.0, and its 0.2
        // second tail wraps round to the start. That leaves silence from 0.2 to 0.75, which the
        // last assertion checks.
        var samples = Synthesiser.Render("loop\ntempo 120 2\nvoice a\nenvelope 0.01 1 1 0.2\nplay . . | . A4");

        Assert.Equal(Rate, samples.Length);
        Assert.InRange(Peak(samples[..(Rate / 100)]), 0.45f, 0.5f);
        Assert.Equal(0, Peak(samples[(Rate / 5)..(Rate * 3 / 4)]));
    }

    [Fact]
    public void NoiseIsTheSameEveryTime()
    {
        const string Hiss = "voice a\nnoise 1\nplay C6";

        Assert.Equal(Synthesiser.Render(Hiss), Synthesiser.Render(Hiss));
    }

    /// <summary>
    /// Lines count from 1, with comments and blank lines included and either kind of line end. A
    /// voice that has nothing to play, or whose length does not fit into the loop, as 2 steps do
    /// not fit into 3, is reported at its voice line and not at its play line.
    /// </summary>
    [Theory]
    [InlineData("", 1)]
    [InlineData("play C4", 1)]
    [InlineData("level NaN\nvoice a\nplay C4", 1)]
    [InlineData("# too loud\r\nlevel 2\r\nvoice a\r\nplay C4", 2)]
    [InlineData("voice a\nwobble 3", 2)]
    [InlineData("voice a\nglide 3", 2)]
    [InlineData("voice a\ngain 1 2", 2)]
    [InlineData("voice a\n\nplay C4 H4", 3)]
    [InlineData("voice a\nplay C4+", 2)]
    [InlineData("voice a\nplay C4 . -", 2)]
    [InlineData("voice a\nplay C4\nvoice b", 3)]
    [InlineData("loop\nvoice a\nplay C4 . .\nvoice b\nplay C4 .", 4)]
    public void BadRecipeIsRefusedWithItsLine(string recipe, int line) =>
        Assert.StartsWith($"Line {line}:", Assert.Throws<FormatException>(() => Synthesiser.Render(recipe)).Message);

    [Theory, MemberData(nameof(Oversized))]
    public void OversizedRecipeIsRefused(string reason, string recipe) =>
        Assert.Contains(reason, Assert.Throws<FormatException>(() => Synthesiser.Render(recipe)).Message);

    private static bool IsTune(string name) => name.EndsWith("tune.sound", StringComparison.Ordinal);

    private static bool IsLoop(string name) => IsTune(name) || KitchenLoops.Contains(Path.GetFileNameWithoutExtension(name));

    private static string Repeat(string text, int times) => string.Concat(Enumerable.Repeat(text, times));

    private static float Peak(float[] samples) => samples.Max(Math.Abs);

    private static double Rms(float[] samples) => Math.Sqrt(samples.Average(sample => sample * sample));

    /// <summary>The level of the loudest fiftieth of a second.</summary>
    private static double Loudness(float[] samples) => samples.Chunk(Rate / 50).Max(Rms);
}
