namespace Grimlarder.Platform;

/// <summary>An achievement and how far the player has come with it. A one-shot achievement has no steps.</summary>
public sealed record AchievementProgress(string Id, string Name, string Description, int Steps, int TotalSteps, bool IsCompleted)
{
    public bool IsIncremental => TotalSteps > 0;
}

/// <summary>The client of the games service. Answers come at the start of a later step, never inside the call.</summary>
public interface IGamesService
{
    bool IsSignedIn { get; }

    /// <summary>Readies the client; until then it authenticates nobody.</summary>
    void Activate();

    /// <summary>Signs the player in, and answers whether that succeeded.</summary>
    void Authenticate(Action<bool> answer);

    /// <summary>Answers with every achievement, or with none while the player is signed out.</summary>
    void LoadAchievements(Action<IReadOnlyList<AchievementProgress>> answer);

    /// <summary>Opens the service's own leaderboard screen on one of the <see cref="Boards"/>, given by its id.</summary>
    void ShowLeaderboard(string boardId);

    /// <summary>Opens the service's own achievements screen.</summary>
    void ShowAchievements();
}
