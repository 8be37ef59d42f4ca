/*
 * Photographs the install prompt, the download in progress and the failed connection. A loopback
 * server offers the shipped archive but stalls at 0.375, which holds the loading screen still and
 * later brings up the failure prompt.
 */
namespace Grimlarder.Playtest;

internal static partial class Shots
{
    private static void Download(Camera camera)
    {
        using var server = new LoopbackServer { [BundleInfo.DownloadAddress] = new Reply(ShippedBundle.Archive).StalledAt(0.375f) };
        using var rig = camera.Rig(Saves.Everything);
        rig.Settings["SERVER"] = server.Address;
        rig.ToHome().Tap("mode2VampBtn");
        camera.Take(rig, "download-install");

        rig.Tap("criticalPrompt/prompt/install_btn");
        rig.Wait(1);
        camera.Take(rig, "download-loading");

        rig.UntilShown("connectionFailed_Prompt", 600);
        rig.Wait(1);
        camera.Take(rig, "download-failed");
    }
}
