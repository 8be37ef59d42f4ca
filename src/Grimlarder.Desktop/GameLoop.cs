using System.Diagnostics;
using SDL;
using static SDL.SDL3;

namespace Grimlarder.Desktop;

/// <summary>Steps the game sixty times a second, whatever the display's rate, and sleeps in between.</summary>
internal sealed class GameLoop(World world, Window window)
{
    // After a longer stall the lost time is forgotten, rather than played at a gallop.
    private const int MaxCatchUpSteps = 6;
    private const int MinimisedNapMilliseconds = 200;

    private static readonly long StepTime = Stopwatch.Frequency / World.StepsPerSecond;

    public unsafe void Run(Action<World, Window>? afterFrame)
    {
        world.Device.PageOpened += address => SDL_OpenURL(address.AbsoluteUri);
        var due = Stopwatch.GetTimestamp();
        while (!world.Device.IsQuitting)
        {
            window.PassEventsTo(world);
            if (window.IsMinimised)
            {
                SDL_WaitEventTimeout((SDL_Event*)null, MinimisedNapMilliseconds);
                due = Stopwatch.GetTimestamp();
                continue;
            }

            var now = Stopwatch.GetTimestamp();
            if (now < due)
            {
                SDL_DelayNS((ulong)Stopwatch.GetElapsedTime(now, due).TotalNanoseconds);
                continue;
            }

            for (due = Math.Max(due, now - MaxCatchUpSteps * StepTime); due <= now; due += StepTime)
            {
                world.Step();
            }

            window.Show(world);
            afterFrame?.Invoke(world, window);
        }
    }
}
