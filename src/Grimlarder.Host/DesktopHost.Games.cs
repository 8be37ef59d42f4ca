namespace Grimlarder.Host;

internal sealed partial class DesktopHost
{
    public bool isLogin() => true;

    public void onSignInButtonClicked()
    {
    }

    public void onShowLeaderboardsRequested()
    {
    }

    public void submitScoreOnBoard(int score, string board)
    {
    }

    public void getTopScoreArray(string board, int timeSpan, int collection, int maxResults)
    {
    }

    public string[]? getTopScoreArray() => null;

    public void getCurrentPlayerScore(string board, int timeSpan, int collection)
    {
    }

    public void getAllAcheievement()
    {
    }

    public string[]? getAchievementsArray() => null;

    public void CallUnlockAchievements(string achievement)
    {
    }

    public void CallUnlockIncrementalAchievements(string achievement, int steps)
    {
    }
}
