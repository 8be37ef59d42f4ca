namespace Grimlarder.Desktop.Sound;

/// <summary>Seeded noise in a band round the note: a hiss when every sample is a grain, a crackle when few are.</summary>
internal sealed class Noise(double sharpness, double grainsPerSecond, uint seed) : ISource
{
    private readonly Filter _filter = new();
    private readonly double _grainChance = grainsPerSecond / Synthesiser.SampleRate;
    private uint _state = seed * 2654435761 | 1;

    public void Fill(Span<float> block, double hertz)
    {
        foreach (ref var sample in block)
            sample = Next() < _grainChance ? (float)(Next() * 2 - 1) : 0;
        _filter.BandPass(block, hertz, sharpness);
    }

    /// <summary>A xorshift generator, so that the sound does not depend on the runtime's own.</summary>
    private double Next()
    {
        _state ^= _state << 13;
        _state ^= _state >> 17;
        _state ^= _state << 5;
        return _state * (1.0 / uint.MaxValue);
    }
}
