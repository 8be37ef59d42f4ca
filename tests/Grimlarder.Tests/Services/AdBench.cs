/*
 * Joins a loopback server, a rig and the game's ad stock, so that ad tests can script the answers
 * and count what appears. The constructor fills the three list pages, points the rig at the server
 * and lets prepare change either before the game goes home, because the lists are fetched during
 * the start. Afterwards the networks' requests are logged through Stock.Asked, and full-screen ads
 * are counted after each step.
 */
using Grimlarder.Host;

namespace Grimlarder.Tests;

/// <summary>The game on its home screen with ads on, fed by a real ad server. A list that is null is missing from the server.</summary>
internal sealed class AdBench : IDisposable
{
    private readonly List<AdSource> _asked = [];
    /// <summary>
    /// Remembered so that an ad which stays up for many steps is counted once.
    /// </summary>
    private Node? _lastAd;

    public AdBench(string? banner = null, string? inter = null, string? reward = null, Action<AdBench>? prepare = null)
    {
        foreach (var (page, list) in new[] { ("banner", banner), ("inter", inter), ("reward", reward) })
        {
            Server[$"/sdk/{page}.aspx"] = list is null ? Reply.NotFound : Reply.Text(list);
        }

        Rig = new Rig { Save = Saves.TutorialsDone, ShowsAds = true, AfterStep = CountAds, Settings = { ["SERVER"] = Server.Address } };
        prepare?.Invoke(this);
        Rig.ToHome();
        // Subscribed after the start, so Asked holds only requests made from here on.
        Stock.Asked += _asked.Add;
    }

    public LoopbackServer Server { get; } = new();

    public Rig Rig { get; }

    public AdEngine Ads => Rig.World.Service<AdEngine>();

    public AdStock Stock => Rig.World.Service<AdStock>();

    /// <summary>The networks that were asked for an ad, in order.</summary>
    public string Asked => string.Join(' ', _asked);

    public int FullScreenAdsSeen { get; private set; }

    public int Banners => Rig.Find("Host").Children.Count(view => view is { Name: "bannerAd", IsActive: true });

    public bool IsLoading => Rig.Shows("LoadingPrompt") || Rig.Shows("LoadingInterPrompt");

    /// <summary>Sets how some networks, named with blanks between them, answer.</summary>
    public void Make(string networks, AdAnswer answer)
    {
        // Dropping empty entries lets a test pass an empty string to leave the networks as they
        // are.
        foreach (var name in networks.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            Stock[Enum.Parse<AdSource>(name)] = answer;
        }
    }

    public void GoOffline() => Rig.World.Provide<IWeb>(new Unplugged());

    public void Dispose()
    {
        // The rig goes first, so the server is still there while the game shuts down.
        Rig.Dispose();
        Server.Dispose();
    }

    private void CountAds()
    {
        if (Rig.Find("Host").Children.LastOrDefault(view => view.Name == AdScreen.NodeName) is { } ad && ad != _lastAd)
        {
            _lastAd = ad;
            FullScreenAdsSeen++;
        }
    }

    private sealed class Unplugged : IWeb
    {
        public bool IsReachable => false;

        /// <summary>
        /// Get goes through Post, so both fail alike, with a task that is already complete.
        /// </summary>
        public Task<WebAnswer> Get(string address, Action<float>? progress = null, CancellationToken cancel = default) => Post(address, []);

        public Task<WebAnswer> Post(string address, IEnumerable<KeyValuePair<string, string>> form) => Task.FromResult(WebAnswer.Failed("offline"));
    }
}
