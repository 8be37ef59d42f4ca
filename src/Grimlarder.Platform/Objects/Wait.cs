namespace Grimlarder.Platform;

/// <summary>What a routine yields to say when it goes on. It never goes on within the same step.</summary>
public readonly struct Wait
{
    private Wait(int ticks, object? condition) => (Ticks, Condition) = (ticks, condition);

    /// <summary>The next step, also while the time scale is 0.</summary>
    public static Wait Frame => default;

    internal int Ticks { get; }

    internal object? Condition { get; }

    /// <summary>Game time, which stands still while the time scale is 0.</summary>
    public static Wait Seconds(float seconds) => new(TicksIn(seconds), null);

    public static Wait Until(Func<bool> condition) => new(0, condition);

    /// <summary>Until work on another thread has ended, well or badly.</summary>
    public static Wait For(Task work) => new(0, work);

    /// <summary>Rounds up to whole ticks, forgiving the float error that would make 0.1 s seven of them.</summary>
    public static int TicksIn(float seconds) => (int)Math.Ceiling((double)seconds * World.StepsPerSecond - 0.01);
}
