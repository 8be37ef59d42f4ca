/*
 * Runs the mixer without a sound device by asking it for blocks of samples and looking at their
 * values. The constructor puts one looping source on a stage and renders the same recipe
 * separately, so that the tests know how long a lap is. Tests call StartMixing first, since
 * synthesis runs in the background, and then use Mix or Peak, each of which moves playback on.
 */
using System.Text;
using Grimlarder.Desktop.Sound;

namespace Grimlarder.Tests;

public sealed class MixerTests : IDisposable
{
    private const string Clip = "sounds/star";

    // Longer than the ramp that follows a change of volume.
    private const int Block = Synthesiser.SampleRate / 50;

    private readonly Stage _stage = new();
    private readonly AudioSource _source = new(Clip);
    private readonly Mixer _mixer;
    private readonly float[] _clip;

    public MixerTests()
    {
        _mixer = new Mixer(_stage.World.Assets, _stage.World.Log);
        _clip = Synthesiser.Render(Encoding.UTF8.GetString(_stage.World.Assets.Read(Clip, Assets.SoundEnding)!));
        _stage.Load(new Node("source").With(_source));
    }

    public void Dispose() => _stage.Dispose();

    [Fact]
    public void AnEffectPlaysOnceAndEnds()
    {
        // The looping source is stopped first, so the effect is the newest voice, which is the one
        // StartMixing plays, and nothing else sounds after it.
        _source.Stop();
        _source.PlayOneShot(Clip);
        StartMixing();
        Assert.True(_source.IsPlaying);
        Mix(_clip.Length);
        Assert.False(_source.IsPlaying);
        Assert.Equal(0, Peak());
    }

    [Fact]
    public void ALoopRepeatsExactlyUntilItsNodeIsHidden()
    {
        StartMixing();
        Mix(_clip.Length);
        // The lap may start in the middle of the clip. A window of exactly one clip length still
        // repeats sample for sample if the loop has no gap.
        var lap = Mix(_clip.Length);
        Assert.Contains(lap, sample => sample > 0.05f);
        Assert.Equal(lap, Mix(_clip.Length));

        _source.Node.Hide();
        Assert.Equal(0, Peak());
    }

    [Fact]
    public void MuteListenerVolumeAndMinimisingEachSilenceASoundThatIsAlreadyPlaying()
    {
        StartMixing();
        var full = Peak();
        Action<bool>[] silencers = [on => _source.Mute = on, on => _stage.World.Audio.ListenerVolume = on ? 0 : 1, _stage.World.SetAppPaused];
        foreach (var silence in silencers)
        {
            silence(true);
            Assert.Equal(0, Peak());
            silence(false);
            Assert.Equal(full, Peak());
        }

        _source.Volume = 0.5f;
        // The mixer bends its output with tanh, so halving the volume halves the peak only before
        // that curve. A full peak of 0.5 would become about 0.268, not 0.25.
        Assert.Equal(MathF.Atanh(full) / 2, MathF.Atanh(Peak()), precision: 3);
    }

    // A clip is synthesised in the background, so its first sample has to be waited for.
    private void StartMixing()
    {
        _mixer.Play(_stage.Voices[^1]);
        Poll.Until(() => Mix(Block).Any(sample => sample != 0));
    }

    /// <summary>The loudest sample of a whole lap, once any change of volume has settled.</summary>
    private float Peak()
    {
        // This block is thrown away because it holds the volume ramp, which would otherwise raise
        // a silent peak above 0.
        Mix(Block);
        return Mix(_clip.Length).Max(Math.Abs);
    }

    private float[] Mix(int samples)
    {
        var output = new float[samples];
        _mixer.Mix(output);
        return output;
    }
}
