namespace Grimlarder.Platform;

/// <summary>The games service's leaderboards. Scores are posted to a board by its name, and read or shown by its id.</summary>
public static class Boards
{
    public const string BestScore = "Best Score";
    public const string Event = "ZOMBIE EASTER EGG EVENT";
    public const string HireManager = "Hire Manager";

    public const string BestScoreId = "Bs7KcN2vHq4TgY9mXe";
    public const string EventId = "Rt5WmQ8xLpZ3kVd7Hn";

    /// <summary>The time spans over which a board can be read.</summary>
    public const int Today = 0, AllTime = 2;
}
