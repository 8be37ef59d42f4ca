using System.Collections.Concurrent;

namespace Grimlarder.Tests;

/// <summary>A bare world on a throwaway folder: the platform, with no game and no host.</summary>
internal sealed class Stage : ISpeaker, IDisposable
{
    public Stage() => World = Open();

    public string Folder { get; } = Directory.CreateTempSubdirectory("grimlarder-").FullName;

    public World World { get; private set; }

    /// <summary>What the <see cref="Probe"/>s and routines of a test have noted, in order.</summary>
    public List<string> Notes { get; } = [];

    public ConcurrentQueue<string> Errors { get; } = new();

    public List<Voice> Voices { get; } = [];

    public static World WorldOn(string folder, ISpeaker speaker) =>
        new(new DataFolder(folder, TimeProvider.System), Assets.Shipped(), new Settings(_ => null), TimeProvider.System, new Random(1), speaker);

    /// <summary>Loads a scene of these nodes, which starts them.</summary>
    public void Load(params Node[] nodes) => Load("scene", nodes);

    public void Load(string scene, params Node[] nodes)
    {
        World.Scenes[scene] = _ => nodes;
        World.LoadScene(scene);
        Step();
    }

    public void Step(int steps = 1)
    {
        for (var i = 0; i < steps; i++)
        {
            World.Step();
        }
    }

    public void Wait(float seconds) => Step(Platform.Wait.TicksIn(seconds));

    /// <summary>Presses and lets go between two steps, as a touchpad does, and takes the two steps that deliver it.</summary>
    public void Click(float x, float y)
    {
        World.Input.Down(new Vector2(x, y));
        World.Input.Up(new Vector2(x, y));
        Step(2);
    }

    /// <summary>The notes since this was last asked, joined by commas.</summary>
    public string TakeNotes()
    {
        var taken = string.Join(", ", Notes);
        Notes.Clear();
        return taken;
    }

    /// <summary>Closes the world, which flushes its save, and opens a new one on the same folder.</summary>
    public void Restart(Action? whileClosed = null)
    {
        World.Dispose();
        whileClosed?.Invoke();
        World = Open();
    }

    public void Dispose()
    {
        World.Dispose();
        Directory.Delete(Folder, recursive: true);
    }

    void ISpeaker.Play(Voice voice) => Voices.Add(voice);

    private World Open()
    {
        var world = WorldOn(Folder, this);
        world.Log.Logged += (line, isError) =>
        {
            if (isError)
            {
                Errors.Enqueue(line);
            }
        };
        return world;
    }
}

/// <summary>Notes the callbacks that it gets, as "node callback".</summary>
internal sealed class Probe(Stage stage) : Component
{
    protected override void OnCreate() => Note("create");

    protected override void OnStart() => Note("start");

    protected override void OnRemove() => Note("remove");

    protected override void OnPress() => Note("press");

    protected override void OnRelease() => Note("release");

    protected override void OnClick() => Note("click");

    protected override void OnContact(Node other) => Note($"touches {other.Name}");

    protected override void OnContactEnd(Node other) => Note($"leaves {other.Name}");

    private void Note(string callback) => stage.Notes.Add($"{Node.Name} {callback}");
}
