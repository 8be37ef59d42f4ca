namespace Grimlarder.Host;

// The host's own ads, and the ad networks, which draw among the host's views.
internal sealed partial class DesktopHost
{
    private const string DeviceIdKey = "deviceId";

    private HouseBanner? _banner;
    private BannerPosition _bannerPosition = BannerPosition.Bottom;
    private bool _interstitialsReady;

    private AdStock Stock => _world.Service<AdStock>();

    private bool HasOwnAds => Stock[AdSource.Host] == AdAnswer.Fills;

    /// <summary>Provides the ad networks, and the facts that the ad server is sent.</summary>
    public void InstallAds()
    {
        var stock = _world.Provide(new AdStock(_world, _views));
        _world.Provide<IFullPageNetwork>(new FullPageNetwork(stock));
        _world.Provide<ISocialNetwork>(new SocialNetwork(stock));
        _world.Provide<IVideoNetwork>(new VideoNetwork(stock));

        // Made up at the first launch, so that it says nothing about the machine.
        _store.SetDefault(DeviceIdKey, Guid.NewGuid().ToString("N"));
        _world.Provide(DeviceFacts.OfThisMachine(_store.GetString(DeviceIdKey)));
    }

    public void hideAds(bool hide)
    {
        if (hide)
        {
            _banner?.Dispose();
            _banner = null;
        }
        else if (HasOwnAds)
        {
            (_banner ??= new HouseBanner(Stock, AdSource.Host)).Show(_bannerPosition);
        }
    }

    public void hideRecommendButton(bool hide)
    {
        // The desktop recommends no other apps, so it has no such button.
    }

    public void setAdLayout(int position, int alignment)
    {
        _bannerPosition = position == 1 ? BannerPosition.Top : BannerPosition.Bottom;
        _banner?.Show(_bannerPosition);
    }

    public void IntializeIntertital() => _interstitialsReady = true;

    public void loadInterstital(bool alternate)
    {
        if (_interstitialsReady && HasOwnAds)
        {
            _world.Post(() => Stock.Display(AdArt.Interstitial(Campaign.All[alternate ? 1 : 0], new AdScreen(seconds: null))));
        }
    }
}
