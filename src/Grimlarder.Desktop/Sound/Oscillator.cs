/*
 * Sums a note's harmonics into a table once, then reads that table at whatever pitch each call to
 * Fill asks for. The constructor builds one table for the note and, if its level is above zero,
 * another for the overtone. Each table keeps its own phase between calls, so consecutive blocks
 * join without a click.
 */
namespace Grimlarder.Desktop.Sound;

/// <summary>Plays one cycle of a voice's harmonics from a table, at the note and at its overtone.</summary>
internal sealed class Oscillator : ISource
{
    /// <summary>
    /// It must stay a power of two, as Add wraps its index with a bit mask.
    /// </summary>
    private const int TableSize = 2048;

    /// <summary>Harmonics above this are left out, with room for a glide before they would alias.</summary>
    private const double HighestHertz = 14_000;

    private static readonly float[] Sine = [.. Enumerable.Range(0, TableSize).Select(i => (float)Math.Sin(Math.Tau * i / TableSize))];

    private readonly float[] _table;
    private readonly float[]? _overtoneTable;
    private readonly double _overtoneRatio;
    private double _phase;
    private double _overtonePhase;

    public Oscillator(Voice voice, double hertz)
    {
        _table = Table(voice.Harmonics, hertz, 1);
        _overtoneRatio = voice.Overtone.Ratio;
        // The overtone gets its own table because its higher or lower pitch changes how many
        // harmonics fit under the limit.
        if (voice.Overtone.Level > 0)
            _overtoneTable = Table(voice.Harmonics, hertz * _overtoneRatio, voice.Overtone.Level);
    }

    public void Fill(Span<float> block, double hertz)
    {
        block.Clear();
        _phase = Add(block, _table, _phase, hertz);
        if (_overtoneTable is not null)
            _overtonePhase = Add(block, _overtoneTable, _overtonePhase, hertz * _overtoneRatio);
    }

    private static double Add(Span<float> block, float[] table, double phase, double hertz)
    {
        // The stride is in table entries per sample: 440 Hz gives 440 * 2048 / 44100, about 20.4.
        var stride = hertz * TableSize / Synthesiser.SampleRate;
        foreach (ref var sample in block)
        {
            var index = (int)phase;
            var here = table[index & (TableSize - 1)];
            // Blends two neighbouring entries by the fraction of the phase; the mask joins the
            // last entry to the first.
            sample += here + (table[(index + 1) & (TableSize - 1)] - here) * (float)(phase - index);
            phase += stride;
        }

        return phase % TableSize;
    }

    private static float[] Table(double[] harmonics, double hertz, double level)
    {
        var table = new float[TableSize];
        // Harmonics rise in pitch, so the first one over the limit ends the loop. At 5000 Hz only
        // two fit.
        for (var harmonic = 1; harmonic <= harmonics.Length && harmonic * hertz < HighestHertz; harmonic++)
        {
            var amplitude = (float)(harmonics[harmonic - 1] * level);
            // Stepping through the sine harmonic entries at a time fits that many cycles into the
            // table.
            for (var i = 0; i < TableSize; i++)
                table[i] += amplitude * Sine[i * harmonic % TableSize];
        }

        return table;
    }
}
