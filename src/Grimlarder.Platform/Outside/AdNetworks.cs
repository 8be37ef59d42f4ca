namespace Grimlarder.Platform;

public enum BannerPosition { Custom, Top, Bottom }

/// <summary>One ad of a network. Its notices come on the game thread, never inside a call, and not at all once it is disposed.</summary>
public interface IAd : IDisposable
{
    event Action? Loaded;

    event Action? Failed;

    void Load();
}

/// <summary>An interstitial or a video.</summary>
public interface IFullScreenAd : IAd
{
    /// <summary>A video was watched to its end.</summary>
    event Action? Completed;

    event Action? Closed;

    /// <summary>Its screen is gone, whether or not it was closed first.</summary>
    event Action? Destroyed;

    /// <summary>Throws unless it has loaded.</summary>
    void Show();
}

/// <summary>A banner, which leaves the screen when it is disposed.</summary>
public interface IBannerAd : IAd
{
    /// <param name="offset">For a custom position, the distance from the top in widget units.</param>
    void Show(BannerPosition position, float offset = 0);
}

/// <summary>The full-page ad network, which needs no set-up.</summary>
public interface IFullPageNetwork
{
    IFullScreenAd CreateInterstitial();

    IFullScreenAd CreateRewarded();
}

/// <summary>The social-network ad network, whose ads belong to the placements of an account.</summary>
public interface ISocialNetwork
{
    bool IsInitialised { get; }

    void Initialise();

    /// <summary>A banner 50 high.</summary>
    IBannerAd CreateBanner(string placement);

    IFullScreenAd CreateInterstitial(string placement);

    IFullScreenAd CreateRewardedVideo(string placement);
}

/// <summary>The video ad network, whose ads are asked for by zone and reported through the network's own events.</summary>
public interface IVideoNetwork
{
    /// <summary>Carries the zones that are ready; none if the configuration failed.</summary>
    event Action<IReadOnlyList<string>>? ConfigurationCompleted;

    /// <summary>Carries the zone and its loaded ad.</summary>
    event Action<string, IFullScreenAd>? RequestFilled;

    event Action<string>? RequestNotFilled;

    /// <summary>Carries a banner that is already on the screen.</summary>
    event Action<IBannerAd>? AdViewLoaded;

    event Action? AdViewFailed;

    /// <summary>A video of the currency zone has ended; true if it earned its reward.</summary>
    event Action<bool>? RewardGranted;

    /// <param name="zones">The interstitial zone, the ad-view zone and the currency zone, in this order.</param>
    void Configure(string appId, VideoNetworkOptions options, IReadOnlyList<string> zones);

    void RequestInterstitial(string zone);

    void RequestAdView(string zone, BannerPosition position);
}

/// <summary>What the video ad network is told of the app and its player.</summary>
public sealed record VideoNetworkOptions(
    string Orientation,
    bool GdprRequired,
    string GdprConsent,
    string UserId,
    IReadOnlyDictionary<string, string> Custom,
    IReadOnlyDictionary<string, string> UserMetadata);
