using System.Runtime.InteropServices;
using Grimlarder.Desktop.Sound;

namespace Grimlarder.Desktop;

internal static class Program
{
    private static int Main()
    {
        try
        {
            Play(Settings.FromEnvironment());
            return 0;
        }
        catch (StartupException problem)
        {
            Console.Error.WriteLine(problem.Message);
            return 1;
        }
    }

    /// <param name="afterFrame">Lets the benchmark see a frame being shown.</param>
    internal static void Play(Settings settings, Action<World, Window>? afterFrame = null)
    {
        var assets = Assets.Shipped();
        using var speaker = new Speaker(assets);
        using var world = Launcher.Launch(DataFolder.Choose(settings), assets, settings, TimeProvider.System, new Random(), speaker);
        using var window = new Window(assets, world.Log);
        speaker.Open(world.Log);

        // Being told to stop is closing the window: the loop ends, and the save is flushed on the way out.
        using var terminate = QuitOn(PosixSignal.SIGTERM, world);
        using var interrupt = QuitOn(PosixSignal.SIGINT, world);
        using var hangUp = QuitOn(PosixSignal.SIGHUP, world);
        new GameLoop(world, window).Run(afterFrame);
    }

    private static PosixSignalRegistration QuitOn(PosixSignal signal, World world) => PosixSignalRegistration.Create(signal, context =>
    {
        context.Cancel = true;
        world.Device.Quit();
    });
}
