/*
 * Keeps a short queue of mixed sound ahead of the device from a background thread. Open creates
 * the stream, then the mixer, then the thread that runs Feed; Play hands voices to that mixer.
 * Dispose stops the thread before it frees the stream that the thread uses.
 */
using SDL;
using static SDL.SDL3;

namespace Grimlarder.Desktop.Sound;

/// <summary>Feeds the mixer's output to the sound device. Until it is opened, and with no device, the game is silent.</summary>
internal sealed unsafe class Speaker(Assets assets) : ISpeaker, IDisposable
{
    private const int BlockSamples = 512;
    /// <summary>
    /// Four blocks are 2048 samples, about 46 ms: a longer queue delays new sounds, a shorter one
    /// risks gaps.
    /// </summary>
    private const int QueuedBytes = 4 * BlockSamples * sizeof(float);
    /// <summary>
    /// Shorter than the 11.6 ms that one block lasts, so the queue cannot drain far during a nap.
    /// </summary>
    private const int NapMilliseconds = 8;

    private SDL_AudioStream* _stream;
    private Mixer? _mixer;
    private Thread? _feeder;
    private volatile bool _closing;

    public void Open(Log log)
    {
        var format = new SDL_AudioSpec { format = SDL_AudioFormat.SDL_AUDIO_F32LE, channels = 1, freq = Synthesiser.SampleRate };
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
        {
            _stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, null, 0);
        }

        if (_stream is null)
        {
            log.Info($"There is no sound device, so the game is silent: {SDL_GetError()}");
            return;
        }

        // The mixer must exist before the thread starts, as Feed uses it without a null check.
        _mixer = new Mixer(assets, log);
        _feeder = new Thread(Feed) { Name = "Sound", IsBackground = true };
        _feeder.Start();
        // SDL opens a device stream paused, so nothing is heard until this call.
        SDL_ResumeAudioStreamDevice(_stream);
    }

    public void Play(Platform.Voice voice)
    {
        // With no mixer the voice is marked as ended at once, since nothing will play it.
        voice.Ended = _mixer is null;
        _mixer?.Play(voice);
    }

    public void Dispose()
    {
        _closing = true;
        if (_feeder is not null)
        {
            _feeder.Join();
            SDL_DestroyAudioStream(_stream);
            SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
        }
    }

    private void Feed()
    {
        var block = stackalloc float[BlockSamples];
        while (!_closing)
        {
            // A negative count means SDL failed, and then the loop naps instead of mixing.
            if (SDL_GetAudioStreamQueued(_stream) is >= 0 and < QueuedBytes)
            {
                _mixer!.Mix(new Span<float>(block, BlockSamples));
                SDL_PutAudioStreamData(_stream, (nint)block, BlockSamples * sizeof(float));
            }
            else
            {
                Thread.Sleep(NapMilliseconds);
            }
        }
    }
}
