namespace Grimlarder.Game;

// The one full-screen ad of a level's end: an interstitial, or a video that pays nothing.
internal sealed partial class AdEngine
{
    private const int InterstitialType = 1, VideoType = 2;

    /// <summary>How long each network is given to find a video for a level's end.</summary>
    private const float VideoPatienceSeconds = 5;

    /// <summary>Each network's interstitial that has loaded and is yet to be shown.</summary>
    private readonly Dictionary<adNetworkId, IFullScreenAd> _interstitials = [];

    private bool _is_alternate_ads;

    /// <summary>What a level's end shows: 1 an interstitial, 2 a video, anything else nothing.</summary>
    public int fulladType { get; private set; } = InterstitialType;

    /// <summary>Called at the end of every level.</summary>
    public void fullAd()
    {
        OnInterLoadingAd?.Invoke();
        _rewardedAd = false;
        if (fulladType == InterstitialType && fulladPriority.Ids.Count > 0)
        {
            fulladPriority.Restart();
            CheckRequestFullad();
            return;
        }

        EndInterstitialWait();
        switch (fulladType)
        {
            case InterstitialType:
                ShowInterstitial(adNetworkId.FullPage);
                break;
            case VideoType when fulladPriority.Ids.Count == 0:
                ShowVideo(adNetworkId.FullPage);
                break;
            case VideoType when Web.IsReachable:
                Quietly(intertetialvideoAd);
                break;
        }
    }

    /// <summary>Shows the video network's interstitial, if one has loaded.</summary>
    public void Fullad_vexmoor() => ShowInterstitial(adNetworkId.Video);

    private void CheckRequestFullad()
    {
        switch (fulladPriority.Current)
        {
            case adNetworkId.FullPage:
                LoadInterstitial(adNetworkId.FullPage, FullPageNetwork.CreateInterstitial());
                break;
            case adNetworkId.Video:
                VideoNetwork.RequestInterstitial(Account.InterstitialZoneID);
                break;
            case adNetworkId.Social:
                LoadInterstitial(adNetworkId.Social, SocialNetwork.CreateInterstitial(Account.InterstitialPlacement));
                break;
            case adNetworkId.Host:
                EndInterstitialWait();
                Host.loadInterstital(_is_alternate_ads);
                _is_alternate_ads = !_is_alternate_ads;
                break;
        }
    }

    private void LoadInterstitial(adNetworkId network, IFullScreenAd ad) => Load(ad, loaded => showAfterResponse(network, loaded));

    /// <summary>Takes a network's answer: its interstitial, or null if it has none.</summary>
    private void showAfterResponse(adNetworkId network, IFullScreenAd? ad)
    {
        if (ad is not null)
        {
            _interstitials[network] = ad;
        }

        if (!fulladPriority.Awaits(network))
        {
            return;
        }

        if (ad is null && fulladPriority.MoveOn())
        {
            CheckRequestFullad();
            return;
        }

        EndInterstitialWait();
        if (ad is not null)
        {
            ShowInterstitial(network);
        }
    }

    private void EndInterstitialWait()
    {
        fulladPriority.IsWaiting = false;
        OnInterAdLoaded?.Invoke();
    }

    private void ShowInterstitial(adNetworkId network)
    {
        if (_interstitials.Remove(network, out var ad))
        {
            ad.Show();
        }
    }

    private void intertetialvideoAd()
    {
        if (videoadPriority.Ids.Count < 2)
        {
            MakeDoWithFullPage();
            return;
        }

        StartVideoWait();
        CheckfulladRequestVideoad();
    }

    /// <summary>
    /// With no videos to ask for: shows the full-page network's video if one is left over, and fetches that network's
    /// interstitial. It comes up in the video's place only if the interstitial slot is on that network, and is kept otherwise.
    /// </summary>
    private void MakeDoWithFullPage()
    {
        fulladPriority.IsWaiting = fulladPriority.Current == adNetworkId.FullPage && !_videos.ContainsKey(adNetworkId.FullPage);
        LoadInterstitial(adNetworkId.FullPage, FullPageNetwork.CreateInterstitial());
        ShowVideo(adNetworkId.FullPage);
    }

    private void CheckfulladRequestVideoad()
    {
        CheckRequestVideoad();
        CallAfter(VideoPatienceSeconds, CheckfulladVideoadResponse);
    }

    // Runs only while the wait is still on, so it never follows one video with another.
    private void CheckfulladVideoadResponse()
    {
        if (!_videos.ContainsKey(videoadPriority.Current) && videoadPriority.MoveOn())
        {
            CheckfulladRequestVideoad();
            return;
        }

        EndVideoWait();
        ShowVideo(videoadPriority.Current);
    }

    /// <summary>Loads an ad, and answers with it or, if it fails, with null.</summary>
    private static void Load(IFullScreenAd ad, Action<IFullScreenAd?> answer)
    {
        ad.Loaded += () => answer(ad);
        ad.Failed += () => answer(null);
        ad.Closed += ad.Dispose;
        ad.Load();
    }
}
