/*
 * Gives the game three ad networks that are all served from one AdStock and differ in the source
 * they name and in how they report. The full-page and social networks hand out ads that the caller
 * loads and shows itself, while the video network starts the loading and reports through its own
 * events. Configure must come before a request for the currency zone, since that zone decides
 * whether a video or an interstitial is made.
 */
namespace Grimlarder.Host;

internal sealed class FullPageNetwork(AdStock stock) : IFullPageNetwork
{
    public IFullScreenAd CreateInterstitial() => new HouseFullScreenAd(stock, AdSource.FullPage, FullScreenKind.Interstitial);

    public IFullScreenAd CreateRewarded() => new HouseFullScreenAd(stock, AdSource.FullPage, FullScreenKind.Video);
}

internal sealed class SocialNetwork(AdStock stock) : ISocialNetwork
{
    public bool IsInitialised { get; private set; }

    public void Initialise() => stock.World.Post(() => IsInitialised = true);

    public IBannerAd CreateBanner(string placement) => new HouseBanner(stock, AdSource.Social);

    public IFullScreenAd CreateInterstitial(string placement) => new HouseFullScreenAd(stock, AdSource.Social, FullScreenKind.Interstitial);

    public IFullScreenAd CreateRewardedVideo(string placement) => new HouseFullScreenAd(stock, AdSource.Social, FullScreenKind.UnskippableVideo);
}

internal sealed class VideoNetwork(AdStock stock) : IVideoNetwork
{
    private string? _currencyZone;

    public event Action<IReadOnlyList<string>>? ConfigurationCompleted;

    public event Action<string, IFullScreenAd>? RequestFilled;

    public event Action<string>? RequestNotFilled;

    public event Action<IBannerAd>? AdViewLoaded;

    public event Action? AdViewFailed;

    public event Action<bool>? RewardGranted;

    public void Configure(string appId, VideoNetworkOptions options, IReadOnlyList<string> zones)
    {
        // The last zone listed is the one that pays a reward, so the list must not be empty; of a,
        // b and c it is c.
        _currencyZone = zones[^1];
        stock.World.Post(() => ConfigurationCompleted?.Invoke(zones));
    }

    public void RequestInterstitial(string zone)
    {
        var ad = new HouseFullScreenAd(stock, AdSource.Video, zone == _currencyZone ? FullScreenKind.Video : FullScreenKind.Interstitial);
        ad.Loaded += () => RequestFilled?.Invoke(zone, ad);
        ad.Failed += () => RequestNotFilled?.Invoke(zone);
        if (zone == _currencyZone)
        {
            // Raised on closing whether or not the video ran out, so a skipped one reports false.
            ad.Closed += () => RewardGranted?.Invoke(ad.WasWatched);
        }

        ad.Load();
    }

    public void RequestAdView(string zone, BannerPosition position)
    {
        var view = new HouseBanner(stock, AdSource.Video);
        view.Loaded += () =>
        {
            view.Show(position);
            AdViewLoaded?.Invoke(view);
        };
        view.Failed += () => AdViewFailed?.Invoke();
        view.Load();
    }
}
