using static Grimlarder.Game.adNetworkId;

namespace Grimlarder.Game;

/// <summary>
/// The ad mediation. For each of three slots (banner, interstitial, rewarded video) the ad server ranks the networks
/// once a run, and an ad is asked of each in turn until one has it.
/// </summary>
internal sealed partial class AdEngine : GameComponent
{
    /// <summary>A video is being fetched.</summary>
    public event Action? OnLoadingAd;

    /// <summary>The wait for a video is over, with or without one.</summary>
    public event Action? OnAdLoaded;

    /// <summary>No video can be had.</summary>
    public event Action? OnSorryPrompt;

    public event Action? OnInterLoadingAd;

    /// <summary>The wait for an interstitial is over, with or without one.</summary>
    public event Action? OnInterAdLoaded;

    public Waterfall bannerPriority { get; } = new(NotChosen, adNetworkId.Host, [Video, adNetworkId.Host, Social]);

    public Waterfall fulladPriority { get; } = new(FullPage, adNetworkId.Host, [FullPage, Video, adNetworkId.Host, Social]);

    public Waterfall videoadPriority { get; } = new(FullPage, FullPage, [FullPage, Video, Social]);

    private IWeb Web => World.Service<IWeb>();

    private Constants Account => World.Service<Constants>();

    private IFullPageNetwork FullPageNetwork => World.Service<IFullPageNetwork>();

    private ISocialNetwork SocialNetwork => World.Service<ISocialNetwork>();

    private IVideoNetwork VideoNetwork => World.Service<IVideoNetwork>();

    private RewardVideoCalling Rewards => field ??= World.Service<RewardVideoCalling>();

    protected override void OnCreate()
    {
        StartRoutine(TestUrl);
        World.Provide(this);
        ListenToVideoNetwork();
        Configure_games_service();
        Host.IntializeIntertital();
    }

    protected override void OnStart()
    {
        World.Device.KeepAwake = true;
        StartRoutine(AskServer("/sdk/banner.aspx", initializebannerSdk));
        StartRoutine(AskServer("/sdk/inter.aspx", initializefulladSdk));
        StartRoutine(AskServer("/sdk/reward.aspx", initializevideoadSdk));
        Host.hideAds(true);
    }

    protected override void OnFrame() => Rewards.is_reward_btn = true;

    protected override void OnRemove()
    {
        _interstitials.GetValueOrDefault(Social)?.Dispose();
        _videos.GetValueOrDefault(Social)?.Dispose();
    }

    /// <summary>Asks whether the host has a banner of its own to show.</summary>
    private Routine TestUrl()
    {
        var request = Web.Get("/android/jsads1.aspx");
        yield return Wait.For(request);
        _nativeAdBlank = request.Result.Text == Account.DeveloperPage;
    }

    /// <summary>Sets a slot up with the server's answer, which is empty if the request failed or timed out.</summary>
    private Routine AskServer(string path, Action<string> setUp)
    {
        var facts = World.Service<DeviceFacts>();
        var request = Web.Post(path,
        [
            new("id", facts.deviceId),
            new("AppId", plinthar_engine.AppID),
            new("appver", facts.versionName),
            new("osver", facts.osVersion),
            new("model", facts.model),
            new("appname", facts.appname),
            new("language", facts.language),
        ]);
        yield return Wait.For(request);
        setUp(request.Result.Error is null ? request.Result.Text : "");
    }

    // The banner's later networks are set up when their turn comes.
    private void initializebannerSdk(string answer)
    {
        bannerPriority.Fill(answer);
        SetUpNetworks([bannerPriority.Current]);
    }

    // The answer is the list, then "~" and what a level's end shows.
    private void initializefulladSdk(string answer)
    {
        var parts = answer.Split('~');
        var hasType = int.TryParse(parts[^1], out var type);
        fulladType = hasType ? type : fulladType;
        fulladPriority.Fill(hasType && parts.Length > 1 ? parts[0] : "");
        SetUpNetworks(fulladPriority.Ids);
    }

    private void initializevideoadSdk(string answer)
    {
        videoadPriority.Fill(answer);
        SetUpNetworks(videoadPriority.Ids);
    }

    private void SetUpNetworks(IReadOnlyList<adNetworkId> networks)
    {
        if (networks.Contains(Video) && !_is_Vexmoor_Configured)
        {
            ConfigureAds();
        }

        if (networks.Contains(Social) && !SocialNetwork.IsInitialised)
        {
            SocialNetwork.Initialise();
        }
    }

    /// <summary>Keeps the failure of an outside client from the player.</summary>
    private void Quietly(Action call)
    {
        try
        {
            call();
        }
        catch (Exception error)
        {
            World.Log.Info($"An outside client failed: {error.Message}");
        }
    }
}
