namespace Grimlarder.Playtest;

internal static partial class Shots
{
    private static void Stores(Camera camera)
    {
    }
}
