namespace Grimlarder.Playtest;

internal static partial class Shots
{
    private static void Ads(Camera camera)
    {
    }
}
