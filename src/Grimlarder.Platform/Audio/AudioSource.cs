namespace Grimlarder.Platform;

/// <summary>
/// Plays sounds, such as "sounds/star". Its own clip plays whenever it is shown or enabled and stops when it is
/// hidden; one-shots ring out whatever becomes of it.
/// </summary>
public sealed class AudioSource(string? clip = null, bool loops = true) : Component
{
    private readonly List<Voice> _oneShots = [];
    private Voice? _voice;

    public string? Clip { get; set; } = clip;

    public float Volume { get; set; } = 1;

    public bool Mute { get; set; }

    public bool IsPlaying => _voice is { Ended: false } || _oneShots.Exists(static voice => !voice.Ended);

    internal override bool TakesSteps => false;

    /// <summary>Plays its own clip from the beginning.</summary>
    public void Play()
    {
        StopClip();
        if (Clip is not null && IsLive)
        {
            _voice = World.Audio.Play(this, Clip, loops);
        }
    }

    public void PlayOneShot(string effect)
    {
        _oneShots.RemoveAll(static voice => voice.Ended);
        _oneShots.Add(World.Audio.Play(this, effect, loops: false));
    }

    public void Stop()
    {
        StopClip();
        _oneShots.ForEach(static voice => voice.Ended = true);
    }

    protected override void OnShow() => Play();

    protected override void OnHide() => StopClip();

    private void StopClip() => _voice?.Ended = true;
}
