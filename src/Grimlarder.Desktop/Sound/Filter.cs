namespace Grimlarder.Desktop.Sound;

/// <summary>A two-pole state-variable filter, which stays stable while its frequency sweeps.</summary>
internal sealed class Filter
{
    private const double Flat = 0.707;
    private const double HighestHertz = Synthesiser.SampleRate * 0.45;

    /// <summary>Keeps a filter that is fed silence from sinking into denormal numbers, which are very slow.</summary>
    private const double Trickle = 1e-20;

    private double _band;
    private double _low;

    public void LowPass(Span<float> block, double hertz) => Run(block, hertz, Flat, keepBand: false);

    public void BandPass(Span<float> block, double hertz, double sharpness) => Run(block, hertz, sharpness, keepBand: true);

    private void Run(Span<float> block, double hertz, double sharpness, bool keepBand)
    {
        var rate = Math.Tan(Math.PI * Math.Min(hertz, HighestHertz) / Synthesiser.SampleRate);
        var scale = 1 / (1 + rate * (rate + 1 / sharpness));
        foreach (ref var sample in block)
        {
            var band = scale * (_band + rate * (sample + Trickle - _low));
            var low = _low + rate * band;
            _band = 2 * band - _band;
            _low = 2 * low - _low;
            sample = (float)(keepBand ? band : low);
        }
    }
}
