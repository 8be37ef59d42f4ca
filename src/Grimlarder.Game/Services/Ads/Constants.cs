namespace Grimlarder.Game;

/// <summary>The game's accounts at the ad networks.</summary>
internal sealed class Constants(Settings settings)
{
    /// <summary>The app's id at the video ad network.</summary>
    public string AppID { get; } = settings.Text("VIDEO_APP_ID") ?? "grimlarder";

    public string InterstitialZoneID { get; } = settings.Text("VIDEO_INTERSTITIAL_ZONE") ?? "interstitial";

    public string AdViewZoneID { get; } = settings.Text("VIDEO_BANNER_ZONE") ?? "banner";

    /// <summary>The zone of the rewarded videos.</summary>
    public string CurrencyZoneID { get; } = settings.Text("VIDEO_REWARD_ZONE") ?? "reward";

    public string BannerPlacement { get; } = settings.Text("SOCIAL_BANNER_PLACEMENT") ?? "banner";

    public string InterstitialPlacement { get; } = settings.Text("SOCIAL_INTERSTITIAL_PLACEMENT") ?? "interstitial";

    public string RewardedPlacement { get; } = settings.Text("SOCIAL_REWARD_PLACEMENT") ?? "reward";

    /// <summary>The maker's page in the app store. An ad server that answers with it has no house ad, and the host's banner stays off.</summary>
    public string DeveloperPage { get; } = settings.Address("DEVELOPER_PAGE")?.OriginalString ?? "https://store.example/developer/grimlarder";
}
