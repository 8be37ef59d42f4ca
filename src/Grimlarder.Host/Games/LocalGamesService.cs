/*
 * Runs sign-in, scores, achievements and their two screens for one local player. Construction
 * fixes the player's name and builds the score and achievement books over the same store that
 * holds the signed-in flag. Authenticate succeeds only if Activate came first, and then signs in
 * through a posted step. At most one screen is kept open: Open closes the last one, and each
 * screen is given Close for its button.
 */
namespace Grimlarder.Host;

/// <summary>The desktop's games service. It has one player, needs no network, and keeps all it knows in the host's store.</summary>
internal sealed class LocalGamesService : IGamesService
{
    private const string SignedInKey = "signedIn";
    private const string DefaultName = "Chef";
    private const int LongestName = 24;

    private readonly World _world;
    private readonly Preferences _store;
    private readonly Node _views;
    private Node? _screen;
    private bool _isActive;

    public LocalGamesService(World world, Preferences store, Node views, Toast toast)
    {
        (_world, _store, _views) = (world, store, views);
        PlayerName = FitForRows(world.Settings.Text("PLAYER_NAME") ?? "");
        Scores = new ScoreBook(store, world.Clock);
        Achievements = new AchievementBook(store, name => toast.Show("Achievement unlocked", name, ServiceScreens.Medal));
    }

    public string PlayerName { get; }

    public ScoreBook Scores { get; }

    public AchievementBook Achievements { get; }

    public bool IsSignedIn
    {
        get => _store.GetBool(SignedInKey);
        set => _store.SetBool(SignedInKey, value);
    }

    public void SignIn() => _world.Post(() => IsSignedIn = true);

    public void Activate() => _isActive = true;

    public void Authenticate(Action<bool> answer)
    {
        // Read now, so that an Activate between this call and the posted answer does not alter it.
        var succeeds = _isActive;
        if (succeeds)
        {
            SignIn();
        }

        _world.Post(() => answer(succeeds));
    }

    public void LoadAchievements(Action<IReadOnlyList<AchievementProgress>> answer) => _world.Post(() => answer(IsSignedIn ? Achievements.List() : []));

    public void ShowLeaderboard(string boardId) => Open(ServiceScreens.Leaderboards(PlayerName, Scores, Leaderboard.Find(boardId), Close));

    public void ShowAchievements() => Open(ServiceScreens.Achievements(PlayerName, Achievements.List(), Close));

    // A leaderboard row is split at "#", and loses a field if one is empty.
    private static string FitForRows(string name)
    {
        var plain = string.Concat(name.Where(c => c != '#' && !char.IsControl(c))).Trim();
        // Cut by runes and not by chars, so that the end cannot split a surrogate pair. A name of
        // only "#" and blanks leaves nothing and becomes the default.
        return plain.Length == 0 ? DefaultName : string.Concat(plain.EnumerateRunes().Take(LongestName));
    }

    private void Open(Node screen)
    {
        Close();
        _screen = _views.Add(screen.With(new TimeHold()));
    }

    private void Close()
    {
        _screen?.Hidden().Remove();
        _screen = null;
    }
}
