namespace Grimlarder.Game;

// The videos: the rewarded one, and the waterfall that it shares with the video at a level's end.
internal sealed partial class AdEngine
{
    /// <summary>Each network's video that has loaded and is yet to be shown.</summary>
    private readonly Dictionary<adNetworkId, IFullScreenAd> _videos = [];

    /// <summary>A reward is due for the video that was asked for. Granting it clears this, so that one video pays once.</summary>
    private bool _rewardedAd;

    /// <summary>A reward has been granted, and waits for <see cref="RewardVideoCalling"/>.</summary>
    public bool tarnwickReward { get; set; }

    /// <summary>Asks for a rewarded video.</summary>
    public void videoAd() => Quietly(() =>
    {
        if (!Web.IsReachable)
        {
            OnSorryPrompt?.Invoke();
            return;
        }

        _rewardedAd = true;
        if (videoadPriority.Ids.Count == 0)
        {
            World.Log.Info("no, we are in interstitial");
            if (!_videos.ContainsKey(adNetworkId.FullPage))
            {
                OnSorryPrompt?.Invoke();
            }

            MakeDoWithFullPage();
            return;
        }

        StartVideoWait();
        World.Log.Info($"can we see our add{videoadPriority.Ids.Count}");
        CheckRequestVideoad();
    });

    /// <summary>Shows the video network's video, if one has loaded.</summary>
    public void PlayAd() => ShowVideo(adNetworkId.Video);

    private void StartVideoWait()
    {
        CancelCall(CheckfulladVideoadResponse);
        videoadPriority.Restart();
        OnLoadingAd?.Invoke();
    }

    private void EndVideoWait()
    {
        CancelCall(CheckfulladVideoadResponse);
        videoadPriority.IsWaiting = false;
        OnAdLoaded?.Invoke();
    }

    private void CheckRequestVideoad()
    {
        switch (videoadPriority.Current)
        {
            case adNetworkId.FullPage:
                tarnwick_requestRewarded();
                break;
            case adNetworkId.Video:
                VideoNetwork.RequestInterstitial(Account.CurrencyZoneID);
                break;
            case adNetworkId.Social:
                LoadRewardedVideo();
                break;
        }
    }

    /// <summary>Asks the full-page network.</summary>
    private void tarnwick_requestRewarded()
    {
        var ad = FullPageNetwork.CreateRewarded();
        ad.Completed += GrantReward;
        Load(ad, loaded => showVideoAfterResponse(adNetworkId.FullPage, loaded));
    }

    /// <summary>Asks the social network. A video whose screen is lost before it is closed takes a pending reward with it.</summary>
    private void LoadRewardedVideo()
    {
        var ad = SocialNetwork.CreateRewardedVideo(Account.RewardedPlacement);
        ad.Destroyed += () =>
        {
            if (_rewardedAd)
            {
                tarnwickReward = _rewardedAd = false;
            }
        };
        Load(ad, loaded => showVideoAfterResponse(adNetworkId.Social, loaded));
    }

    /// <summary>Takes a network's answer: its video, or null if it has none.</summary>
    private void showVideoAfterResponse(adNetworkId network, IFullScreenAd? ad)
    {
        if (ad is not null)
        {
            _videos[network] = ad;
        }

        if (!videoadPriority.Awaits(network))
        {
            return;
        }

        if (ad is not null)
        {
            EndVideoWait();
            ShowVideo(network);
        }
        else if (videoadPriority.MoveOn())
        {
            CheckRequestVideoad();
        }
        else
        {
            EndVideoWait();
            OnSorryPrompt?.Invoke();
        }
    }

    // The social network's videos cannot be skipped, so they pay as soon as they are on the screen.
    private void ShowVideo(adNetworkId network) => Quietly(() =>
    {
        if (_videos.Remove(network, out var ad))
        {
            ad.Show();
            if (network == adNetworkId.Social)
            {
                GrantReward();
            }
        }
    });

    private void GrantReward()
    {
        tarnwickReward |= _rewardedAd;
        _rewardedAd = false;
    }
}
