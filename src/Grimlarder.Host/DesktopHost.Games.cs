namespace Grimlarder.Host;

// The games service as the game reaches it through the host: rows of text, announced by messages.
internal sealed partial class DesktopHost
{
    private string[]? _scoreRows;
    private string[]? _achievementRows;

    public LocalGamesService Games { get; }

    public bool isLogin() => Games.IsSignedIn;

    public void onSignInButtonClicked() => Games.SignIn();

    public void onShowLeaderboardsRequested() => Games.ShowLeaderboard(Boards.BestScoreId);

    public void submitScoreOnBoard(int score, string board)
    {
        if (Games.IsSignedIn && Leaderboard.Find(board) is { } known)
        {
            Games.Scores.Post(known, score);
        }
    }

    public void getTopScoreArray(string board, int timeSpan, int collection, int maxResults)
    {
        string[] rows = maxResults > 0 && OwnRow(board, timeSpan) is { } row ? [row] : [];

        // Put out just ahead of their message, so that a second request cannot swap them before they are fetched.
        _world.Post(() => _scoreRows = rows);
        _world.Messages.Send(HostMessage.listGenrated, $"{rows.Length}");
    }

    public string[]? getTopScoreArray() => _scoreRows;

    public void getCurrentPlayerScore(string board, int timeSpan, int collection) =>
        _world.Messages.Send(HostMessage.currentPlayerScore, OwnRow(board, timeSpan) ?? "-1");

    public void getAllAcheievement()
    {
        _achievementRows = Games.IsSignedIn ? Array.ConvertAll(Games.Achievements.List(), Row) : [];
        _world.Messages.Send(HostMessage.onAchievementLoaded, $"{_achievementRows.Length}");
    }

    public string[]? getAchievementsArray() => _achievementRows;

    public void CallUnlockAchievements(string achievement) => Games.Achievements.Unlock(achievement);

    public void CallUnlockIncrementalAchievements(string achievement, int steps) => Games.Achievements.AddSteps(achievement, steps);

    private static string Row(AchievementProgress each) =>
        string.Join('#', each.Name, each.IsIncremental ? 1 : 0, each.Steps, each.TotalSteps, each.IsCompleted ? 1 : 0, each.Description);

    // The boards hold the scores of this one player, who therefore leads them.
    private string? OwnRow(string board, int timeSpan) =>
        Leaderboard.Find(board) is { } known && Games.Scores.Best(known, timeSpan) is { } score ? $"1#{Games.PlayerName}#{score}" : null;
}
