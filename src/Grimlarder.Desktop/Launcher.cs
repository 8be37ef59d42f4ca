using Grimlarder.Game;
using Grimlarder.Host;

namespace Grimlarder.Desktop;

internal static class Launcher
{
    /// <summary>Puts the game and its host together, with or without a window. The first step loads the first scene.</summary>
    public static World Launch(string dataFolder, Assets assets, Settings settings, TimeProvider clock, Random random, ISpeaker speaker)
    {
        var world = new World(new DataFolder(dataFolder, clock), assets, settings, clock, random, speaker);
        try
        {
            HostSetup.Install(world);
            GameSetup.Install(world);
            return world;
        }
        catch
        {
            world.Dispose();
            throw;
        }
    }
}
