namespace Grimlarder.Platform;

/// <summary>Where sound goes: a mixer on the desktop, a list in the tests.</summary>
public interface ISpeaker
{
    /// <summary>Plays the voice until it has <see cref="Voice.Ended"/>, and ends it when its clip runs out.</summary>
    void Play(Voice voice);
}

/// <summary>One playing of a clip. The mixer's thread reads it.</summary>
public sealed class Voice(AudioSource source, Audio audio, string clip, bool loops)
{
    private volatile bool _ended;

    public string Clip => clip;

    public bool Loops => loops;

    public float Gain => source.Mute || audio.IsSuspended ? 0 : source.Volume * audio.ListenerVolume;

    public bool Ended { get => _ended; set => _ended = value; }
}

public sealed class Audio(World world, ISpeaker speaker)
{
    /// <summary>The volume of everything, from 0 to 1.</summary>
    public float ListenerVolume { get; set; } = 1;

    /// <summary>Nothing is heard from a minimised window.</summary>
    internal bool IsSuspended { get; set; }

    internal Voice Play(AudioSource source, string clip, bool loops)
    {
        var voice = new Voice(source, this, clip, loops);
        if (world.Assets.Expect(clip, Assets.SoundEnding, world.Log))
        {
            speaker.Play(voice);
        }
        else
        {
            voice.Ended = true;
        }

        return voice;
    }
}
