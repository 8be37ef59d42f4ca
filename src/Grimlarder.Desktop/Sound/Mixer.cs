/*
 * Voices started by the game become samples for the sound device. Play finds or starts the task
 * that synthesises a clip and queues a channel, and Mix takes the queued channels over and adds up
 * those whose clip is ready. Only the queue passes channels between the two threads: the clips
 * belong to Play and the channel list to Mix, so neither needs a lock.
 */
using System.Collections.Concurrent;
using Playing = Grimlarder.Platform.Voice;

namespace Grimlarder.Desktop.Sound;

/// <summary>Sums what is playing into one channel. Clips are synthesised in the background.</summary>
internal sealed class Mixer(Assets assets, Log log)
{
    // A change of volume takes about 10 ms, so that starting, muting and stopping do not click.
    private const float GainPerSample = 100f / Synthesiser.SampleRate;
    /// <summary>
    /// Ten seconds; a longer clip counts as a tune.
    /// </summary>
    private const int TuneSamples = 10 * Synthesiser.SampleRate;

    private readonly Dictionary<string, Task<float[]>> _clips = [];
    private readonly ConcurrentQueue<Channel> _arriving = new();
    private readonly List<Channel> _channels = [];

    /// <summary>Called on the game thread.</summary>
    public void Play(Playing voice)
    {
        if (!_clips.TryGetValue(voice.Clip, out var clip))
        {
            // A tune is megabytes long and quickly made again, so it is not kept for long.
            foreach (var (tune, _) in _clips.Where(known => known.Value is { IsCompleted: true, Result.Length: > TuneSamples }).ToList())
            {
                // A channel still playing the tune holds the task itself, so it is not cut off.
                _clips.Remove(tune);
            }

            _clips[voice.Clip] = clip = Task.Run(() => Synthesise(voice.Clip));
        }

        // A looping voice fades in from silence, while any other starts at its full volume.
        _arriving.Enqueue(new Channel(voice, clip) { Gain = voice.Loops ? 0 : voice.Gain });
    }

    /// <summary>Called on the sound thread.</summary>
    public void Mix(Span<float> output)
    {
        while (_arriving.TryDequeue(out var channel))
        {
            _channels.Add(channel);
        }

        output.Clear();
        foreach (var channel in _channels)
        {
            // A channel whose clip is not ready keeps its position at 0, so it starts late but
            // loses nothing.
            if (channel.Clip.IsCompleted)
            {
                Add(channel, output);
            }
        }

        // An ended voice stays until its gain has faded to 0, since dropping it sooner would
        // click.
        _channels.RemoveAll(static channel => channel.Voice.Ended && channel.Gain == 0);
        foreach (ref var sample in output)
        {
            // Keeps the sum between -1 and 1 with little change to quiet sound: 0.1 stays about
            // 0.1, while 2 becomes 0.96.
            sample = MathF.Tanh(sample);
        }
    }

    private static void Add(Channel channel, Span<float> output)
    {
        var (samples, wanted) = (channel.Clip.Result, channel.Voice.Ended ? 0 : channel.Voice.Gain);
        for (var i = 0; i < output.Length; i++)
        {
            if (channel.Position == samples.Length)
            {
                if (!channel.Voice.Loops)
                {
                    (channel.Voice.Ended, channel.Gain) = (true, 0);
                    return;
                }

                channel.Position = 0;
            }

            // The gain moves towards the wanted volume by at most one step a sample, so going from
            // 0 to 1 takes a hundredth of a second.
            channel.Gain = Math.Clamp(wanted, channel.Gain - GainPerSample, channel.Gain + GainPerSample);
            output[i] += samples[channel.Position++] * channel.Gain;
        }
    }

    private float[] Synthesise(string clip)
    {
        try
        {
            return Synthesiser.Render(System.Text.Encoding.UTF8.GetString(assets.Read(clip, Assets.SoundEnding) ?? []));
        }
        catch (Exception error) when (error is FormatException || AtomicFile.IsDiskError(error))
        {
            log.Error($"The sound '{clip}' cannot be read", error);
            // One silent sample gives a looping voice something to repeat. The result stays in the
            // clips, so the error is logged once.
            return [0];
        }
    }

    private sealed record Channel(Playing Voice, Task<float[]> Clip)
    {
        public int Position { get; set; }

        public float Gain { get; set; }
    }
}
