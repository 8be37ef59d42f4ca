namespace Grimlarder.Playtest;

internal static partial class Shots
{
    private static void Home(Camera camera)
    {
        using var rig = camera.Rig(Saves.TutorialsDone).ToHome();
        rig.Wait(1);
        camera.Take(rig, "home");
    }
}
