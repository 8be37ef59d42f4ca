using Grimlarder.Desktop;

namespace Grimlarder.Playtest;

/// <summary>Takes screenshots through the real renderer.</summary>
internal sealed class Camera(string folder, LanguageCode language, int width, int height) : IDisposable
{
    private (Rig Rig, int Launch, Window Window)? _open;

    /// <summary>A game that is yet to be launched, in the language being photographed.</summary>
    public Rig Rig(Action<Preferences>? save = null) => new()
    {
        Save = prefs =>
        {
            prefs.SetInt(Keys.Language, (int)language);
            save?.Invoke(prefs);
        },
    };

    public void Take(Rig rig, string name)
    {
        // A window draws from the assets of one launch.
        if (_open is not { } open || open.Rig != rig || open.Launch != rig.Launches)
        {
            Dispose();
            _open = open = (rig, rig.Launches, new Window(rig.World.Assets, rig.World.Log, width, height));
        }

        Directory.CreateDirectory(folder);
        open.Window.SaveScreenshot(rig.World, Path.Combine(folder, name + ".png"));
    }

    public void Dispose() => _open?.Window.Dispose();
}
