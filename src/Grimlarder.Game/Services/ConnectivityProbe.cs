namespace Grimlarder.Game;

/// <summary>
/// Finds out whether the internet can be reached, by fetching a page. Each check is a routine for its user to start, so that
/// it ends with that user's scene: <c>StartRoutine(World.Service&lt;ConnectivityProbe&gt;().CheckConnection(online => ...))</c>.
/// </summary>
internal sealed class ConnectivityProbe(World world)
{
    /// <summary>A page that has not arrived whole by then counts as offline.</summary>
    public static readonly TimeSpan TimeLimit = TimeSpan.FromSeconds(10);

    private const string BuiltInPage = IWeb.BuiltIn + "/probe";

    private readonly string _probePageUrl = world.Settings.Address("PROBE_PAGE")?.AbsoluteUri ?? BuiltInPage;
    private readonly string _achievementProbePageUrl = world.Settings.Address("ACHIEVEMENT_PROBE_PAGE")?.AbsoluteUri ?? BuiltInPage;

    /// <param name="then">Told, in a later step, whether the game is online.</param>
    public Routine CheckConnection(Action<bool> then) => Check(_probePageUrl, then);

    /// <summary>The check before a report of achievements, which has a page of its own.</summary>
    public Routine CheckInternet_Connection(Action<bool> then) => Check(_achievementProbePageUrl, then);

    private Routine Check(string page, Action<bool> then)
    {
        var request = Fetch(page);
        yield return Wait.For(request);
        try
        {
            then(request.Result.Error is null);
        }
        catch (Exception error)
        {
            world.Log.Error($"message ex {error.Message}", error);
        }
    }

    private async Task<WebAnswer> Fetch(string page)
    {
        using var limit = new CancellationTokenSource(TimeLimit, world.Clock);
        return await world.Service<IWeb>().Get(page, cancel: limit.Token).ConfigureAwait(false);
    }
}

/// <summary>Notes in the log, once, whether the game is online.</summary>
internal sealed class InternetCheck : Component
{
    protected override void OnCreate() => StartRoutine(World.Service<ConnectivityProbe>().CheckConnection(
        online => World.Log.Info(online ? "message if Connection Ok!!!" : "message else Please try after sometime...")));
}
