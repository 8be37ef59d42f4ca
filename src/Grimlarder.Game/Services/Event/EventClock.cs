namespace Grimlarder.Game;

/// <summary>What the event's countdown shares with the rest of the game.</summary>
internal sealed class EventClock
{
    /// <summary>The seconds until the event ends.</summary>
    public int EventRemainingTime { get; set; }
}

/// <summary>Keeps the <see cref="EventClock"/> going, on "Engine", while the event's levels are played. It counts game time.</summary>
internal sealed class eventTime : GameComponent
{
    /// <summary>The server time that the count was last set by; none before the event has been seen to run.</summary>
    private long? _setAt;

    /// <summary>Sets the count by the latest server time.</summary>
    public void eventTimeForGamePlay()
    {
        _setAt = Engine.serverUtcTime;
        World.Shared<EventClock>().EventRemainingTime = int.CreateSaturating(EventSchedule.Stored(Prefs).End - Engine.serverUtcTime);
        StopRoutine(eventTime_co);
        StartRoutine(eventTime_co);
    }

    // The count stood still while the window was minimised.
    protected override void OnAppPause(bool paused)
    {
        if (!paused && _setAt is not null)
        {
            Host.getServerTimestamp();
        }
    }

    protected override void OnFrame()
    {
        if (_setAt is not null && _setAt != Engine.serverUtcTime)
        {
            eventTimeForGamePlay();
        }
    }

    private Routine eventTime_co()
    {
        for (var clock = World.Shared<EventClock>(); ; clock.EventRemainingTime = int.CreateSaturating(clock.EventRemainingTime - 1L))
        {
            yield return Wait.Seconds(1);
        }
    }
}
