namespace Grimlarder.Host;

internal sealed class LocalGamesService(World world) : IGamesService
{
    public bool IsSignedIn => true;

    public void Activate()
    {
    }

    public void Authenticate(Action<bool> answer) => world.Post(() => answer(true));

    public void LoadAchievements(Action<IReadOnlyList<AchievementProgress>> answer) => world.Post(() => answer([]));

    public void ShowLeaderboard(string boardId)
    {
    }

    public void ShowAchievements()
    {
    }
}
