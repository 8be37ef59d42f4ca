namespace Grimlarder.Desktop.Sound;

/// <summary>The raw sound of one note, before filter and envelope.</summary>
internal interface ISource
{
    /// <summary>Writes the next samples, carrying on smoothly from the last block.</summary>
    void Fill(Span<float> block, double hertz);
}
