namespace Grimlarder.Host;

public static class HostSetup
{
    /// <summary>Puts the desktop's own services behind the platform's interfaces to the outside.</summary>
    public static void Install(World world)
    {
        world.Provide<IWeb>(new Web(world.Settings, world.Clock));
        world.Provide<IMail>(new Mail(world.Settings));

        var host = new DesktopHost(world);
        world.Provide<IHostActivity>(host);
        world.Provide<IGamesService>(host.Games);
        host.InstallAds();
    }
}
