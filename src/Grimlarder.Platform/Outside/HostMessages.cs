namespace Grimlarder.Platform;

/// <summary>The answers that the host sends, each named after the method of "Engine" that takes it.</summary>
public enum HostMessage
{
    /// <summary>Milliseconds since 1970.</summary>
    onServerTime,

    /// <summary>"0" for an empty leaderboard; else its rows can be fetched.</summary>
    listGenrated,

    /// <summary>"-1", or the player's rank#name#score.</summary>
    currentPlayerScore,

    /// <summary>"0" for nothing; else the achievement rows can be fetched.</summary>
    onAchievementLoaded,
    onSaved,

    /// <summary>The event's start in seconds since 1970, or "0".</summary>
    onEventTime,

    /// <summary>The event's length in days, or "0".</summary>
    onEventInterval,
}

/// <summary>Carries the host's answers to the game. They arrive at the start of a later step, never inside the call.</summary>
public sealed class HostMessages(World world)
{
    private readonly Dictionary<HostMessage, Action<string>> _receivers = [];

    public void Receive(HostMessage message, Action<string> method) => _receivers[message] = method;

    public void Send(HostMessage message, string value) => world.Post(() => _receivers.GetValueOrDefault(message)?.Invoke(value));
}
