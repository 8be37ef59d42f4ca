namespace Grimlarder.Game;

// Signing in to the games service, which starts along with the ads.
internal sealed partial class AdEngine
{
    /// <summary>The last sign-in succeeded.</summary>
    public bool is_login { get; private set; }

    /// <summary>The achievements as they were last loaded.</summary>
    public IReadOnlyList<AchievementProgress> Achievements { get; private set; } = [];

    /// <summary>A list with at least one achievement has been loaded.</summary>
    public bool load_achievement { get; private set; }

    private IGamesService Games => World.Service<IGamesService>();

    /// <summary>Signs in afresh. The result is true only if the answer has come already.</summary>
    public bool login()
    {
        is_login = false;
        Quietly(() => Games.Authenticate(succeeded => is_login = succeeded));
        return is_login;
    }

    public void loadAchivements() => Games.LoadAchievements(list => (Achievements, load_achievement) = (list, load_achievement || list.Count > 0));

    private void Configure_games_service() => Quietly(() =>
    {
        Games.Activate();
        Games.Authenticate(succeeded => is_login |= succeeded);
    });
}
