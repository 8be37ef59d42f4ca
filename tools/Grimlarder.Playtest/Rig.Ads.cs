using Grimlarder.Host;

namespace Grimlarder.Playtest;

internal sealed partial class Rig
{
    /// <summary>Whether the ad networks and the host have ads, as in the real game. Without, every request fails at once.</summary>
    public bool ShowsAds { get; set; }

    public bool ShowsFullScreenAd => Shows(AdScreen.NodeName);

    /// <summary>Sits out an ad that is loading, and closes it by pointer; a video with no close button is watched. False if none came.</summary>
    public bool CloseAnyAd()
    {
        Until(() => !Shows("LoadingInterPrompt") && !Shows("LoadingPrompt"));

        // The host's own ad comes a step after the prompt has gone.
        Step();
        if (!ShowsFullScreenAd)
        {
            return false;
        }

        if (World.TryFind(AdScreen.CloseButton) is { } close)
        {
            Click(PointOn(close));
        }

        Until(() => !ShowsFullScreenAd, AdFilm.Seconds);
        return true;
    }

    private void StockAds()
    {
        foreach (var source in Enum.GetValues<AdSource>())
        {
            World.Service<AdStock>()[source] = ShowsAds ? AdAnswer.Fills : AdAnswer.Fails;
        }
    }
}
