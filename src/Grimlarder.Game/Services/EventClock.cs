namespace Grimlarder.Game;

/// <summary>What the event's countdown shares with the rest of the game.</summary>
internal sealed class EventClock
{
    /// <summary>The seconds until the event ends.</summary>
    public int EventRemainingTime { get; set; }
}
