/*
 * Photographs the video, interstitial and banner ads, then the loading and apology prompts. Ads
 * are turned on before the rig goes home, and the answers in the ad stock are changed along the
 * way to steer which prompt comes up.
 */
using Grimlarder.Host;

namespace Grimlarder.Playtest;

internal static partial class Shots
{
    private static void Ads(Camera camera)
    {
        using var rig = camera.Rig(Saves.TutorialsDone);
        rig.ShowsAds = true;
        rig.ToHome();
        var (ads, stock) = (rig.World.Service<AdEngine>(), rig.World.Service<AdStock>());

        rig.Tap("videoButton2");
        // Each shot is followed by a second of play, so the five scenes are taken about 0, 1, 2, 3
        // and 4 seconds into the video.
        foreach (var scene in new[] { "hungry", "flip", "serve", "love", "end" })
        {
            camera.Take(rig, $"ad_video_{scene}");
            rig.Wait(1);
        }

        rig.Wait(0.5f);
        camera.Take(rig, "ad_reward");
        rig.Back();

        foreach (var number in new[] { 1, 2 })
        {
            ads.fullAd();
            rig.Wait(1);
            camera.Take(rig, $"ad_interstitial{number}");
            rig.CloseAnyAd();
        }

        foreach (var scene in new[] { SceneNames.ZombieLevels, SceneNames.EventLevels })
        {
            rig.Open(SceneNames.Home).Open(scene).Wait(2);
            camera.Take(rig, $"ad_banner_{scene}");
        }

        rig.Open(SceneNames.Home);
        // A silent source leaves the request unanswered, which keeps the loading prompt up for its
        // shot.
        stock[AdSource.FullPage] = AdAnswer.StaysSilent;
        rig.Tap("videoButton2");
        rig.Wait(6);
        camera.Take(rig, "ad_loading");
        rig.Wait(LoadingAd.FillSeconds);

        stock[AdSource.FullPage] = stock[AdSource.Video] = stock[AdSource.Social] = AdAnswer.Fails;
        rig.Tap("videoButton2");
        rig.Wait(0.5f);
        camera.Take(rig, "ad_sorry");
    }
}
