namespace Grimlarder.Game;

// The banner. Its waterfall only ever moves forward, so a network that failed is not asked again in this run.
internal sealed partial class AdEngine
{
    private const float BannerRetrySeconds = 5;
    private const float CustomBannerOffset = 100;

    /// <summary>The video network's banners that are on the screen.</summary>
    private readonly List<IBannerAd> _adViews = [];

    /// <summary>The social network's banner.</summary>
    private IBannerAd? _adView;
    private BannerPosition _currentAdViewPosition;

    /// <summary>The server has switched the host's banner off.</summary>
    private bool _nativeAdBlank;

    /// <summary>The present screen wants a banner.</summary>
    public bool is_banner { get; private set; }

    /// <summary>Shows a banner at the bottom of the screen.</summary>
    public void UnHide_Ads() => ShowBannerAt(BannerPosition.Bottom);

    /// <summary>Shows a banner at the top or the bottom. The social network's goes to the top either way.</summary>
    public void UnHideAds(bool Top) => ShowBannerAt(Top || bannerPriority.Current == adNetworkId.Social ? BannerPosition.Top : BannerPosition.Bottom);

    public void Hide_Ads()
    {
        is_banner = false;
        _adViews.ForEach(view => view.Dispose());
        _adViews.Clear();
        Host.hideAds(true);
        _adView?.Dispose();
        _adView = null;
    }

    /// <summary>Moves the social network's banner on: custom, top, bottom and round again.</summary>
    public void ChangePosition() =>
        SetAdViewPosition(_currentAdViewPosition == BannerPosition.Bottom ? BannerPosition.Custom : _currentAdViewPosition + 1);

    private void showBanner()
    {
        if (is_banner)
        {
            UnHide_Ads();
        }
    }

    private void ShowBannerAt(BannerPosition position)
    {
        if (bannerPriority.Ids.Count == 0)
        {
            return;
        }

        is_banner = true;
        switch (bannerPriority.Current)
        {
            case adNetworkId.Social when SocialNetwork.IsInitialised:
                LoadBanner(position);
                break;
            case adNetworkId.Video when _is_Vexmoor_Configured:
                VideoNetwork.RequestAdView(Account.AdViewZoneID, position);
                break;
            case adNetworkId.Host when !_nativeAdBlank:
                Host.setAdLayout(position == BannerPosition.Top ? 1 : 0, 0);
                Host.hideAds(false);
                break;
        }
    }

    private void LoadBanner(BannerPosition position)
    {
        _adView?.Dispose();
        _adView = SocialNetwork.CreateBanner(Account.BannerPlacement);
        _currentAdViewPosition = position;
        _adView.Loaded += () => SetAdViewPosition(position);
        _adView.Failed += () =>
        {
            _adView = null;
            Banner_load_failed();
        };
        _adView.Load();
    }

    private void SetAdViewPosition(BannerPosition position)
    {
        _currentAdViewPosition = position;
        _adView?.Show(position, CustomBannerOffset);
    }

    // The wish for a banner may have been withdrawn while this one was on its way.
    private void KeepAdView(IBannerAd view)
    {
        _adViews.Add(view);
        if (!is_banner)
        {
            Hide_Ads();
        }
    }

    private void Banner_load_failed()
    {
        if (!bannerPriority.MoveOn())
        {
            bannerPriority.Current = adNetworkId.Host;
        }

        SetUpNetworks([bannerPriority.Current]);
        CallAfter(BannerRetrySeconds, showBanner);
    }
}
