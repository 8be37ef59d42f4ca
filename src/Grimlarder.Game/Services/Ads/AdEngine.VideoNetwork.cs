namespace Grimlarder.Game;

// The set-up of the video ad network, and the routing of its events to the three slots.
internal sealed partial class AdEngine
{
    // Fixed sample values: the network is told nothing about the real player.
    private static readonly VideoNetworkOptions Options = new(
        Orientation: "all",
        GdprRequired: true,
        GdprConsent: "1",
        UserId: "player",
        Custom: new Dictionary<string, string> { ["sample_key"] = "sample" },
        UserMetadata: new Dictionary<string, string>
        {
            ["age"] = "30",
            ["gender"] = "unspecified",
            ["interests"] = "games,cooking",
            ["latitude"] = "0",
            ["longitude"] = "0",
            ["zip_code"] = "00000",
            ["household_income"] = "0",
            ["marital_status"] = "unspecified",
            ["education_level"] = "unspecified",
            ["sample_key_2"] = "sample",
        });

    /// <summary>The video network's configuration has completed.</summary>
    private bool _is_Vexmoor_Configured;

    private void ConfigureAds() =>
        VideoNetwork.Configure(Account.AppID, Options, [Account.InterstitialZoneID, Account.AdViewZoneID, Account.CurrencyZoneID]);

    // Once a run, however often the network is configured: each event must act once.
    private void ListenToVideoNetwork()
    {
        VideoNetwork.ConfigurationCompleted += zones =>
        {
            if (zones.Count > 0 && !_is_Vexmoor_Configured)
            {
                _is_Vexmoor_Configured = true;
                showBanner();
            }
        };
        VideoNetwork.RequestFilled += RouteAnswer;
        VideoNetwork.RequestNotFilled += zone => RouteAnswer(zone, null);
        VideoNetwork.AdViewLoaded += KeepAdView;
        VideoNetwork.AdViewFailed += Banner_load_failed;
        VideoNetwork.RewardGranted += earned =>
        {
            if (earned)
            {
                GrantReward();
            }
        };
    }

    private void RouteAnswer(string zone, IFullScreenAd? ad)
    {
        if (zone == Account.CurrencyZoneID)
        {
            showVideoAfterResponse(adNetworkId.Video, ad);
        }
        else if (zone == Account.InterstitialZoneID)
        {
            showAfterResponse(adNetworkId.Video, ad);
        }
    }
}
