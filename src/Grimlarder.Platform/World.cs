using System.Collections.Concurrent;

namespace Grimlarder.Platform;

/// <summary>
/// One running game: its objects, clock, input and links to the outside. Nothing is static, so several can
/// run side by side, and a restart is a new world on the same data folder.
/// </summary>
public sealed partial class World : IDisposable
{
    public const int StepsPerSecond = 60;
    public const float StepSeconds = 1f / StepsPerSecond;

    private readonly ConcurrentQueue<Action> _posted = new();
    private readonly Dictionary<Type, object> _shared = [];
    private readonly List<Component> _starting = [];
    private readonly List<Component> _running = [];

    public World(DataFolder data, Assets assets, Settings settings, TimeProvider clock, Random random, ISpeaker speaker)
    {
        (Data, Assets, Settings, Clock, Random) = (data, assets, settings, clock, random);
        Root = Node.RootOf(this);
        Routines = new Routines(this);
        Input = new Input(this);
        Contacts = new Contacts(this);
        Audio = new Audio(this, speaker);
        Messages = new HostMessages(this);
        Prefs = data.Open("save", title: "save");
    }

    public DataFolder Data { get; }

    public Preferences Prefs { get; }

    public Log Log => Data.Log;

    public Assets Assets { get; }

    public Settings Settings { get; }

    /// <summary>The calendar and the wall clock. Waits within the game count <see cref="Ticks"/> instead.</summary>
    public TimeProvider Clock { get; }

    public Random Random { get; }

    public Input Input { get; }

    public Audio Audio { get; }

    public Device Device { get; } = new();

    public HostMessages Messages { get; }

    /// <summary>1 while game time runs, 0 while it stands still.</summary>
    public float TimeScale { get; set; } = 1;

    /// <summary>While above 0 game time stands still whatever the scale, as it does under the host's full-screen views.</summary>
    public int TimeHolds { get; set; }

    /// <summary>Game time that passes in this step, in seconds.</summary>
    public float FrameTime { get; private set; }

    public long Steps { get; private set; }

    /// <summary>Steps of game time.</summary>
    public double Ticks { get; private set; }

    internal Routines Routines { get; }

    internal Contacts Contacts { get; }

    /// <summary>This game's one instance of a record of shared state, made at first use.</summary>
    public T Shared<T>() where T : class, new() => _shared.TryGetValue(typeof(T), out var known) ? (T)known : Provide(new T());

    /// <summary>What stands behind one of the interfaces to the outside, such as <see cref="IHostActivity"/>.</summary>
    public T Service<T>() where T : class => (T)_shared[typeof(T)];

    public T Provide<T>(T service) where T : class => (T)(_shared[typeof(T)] = service);

    /// <summary>Runs an action on the game thread at the start of the next step. Any thread may call this.</summary>
    public void Post(Action answer) => _posted.Enqueue(answer);

    /// <summary>Some unfinished background work that a routine is waiting for, other than the known.</summary>
    public Task? FindAwaited(IReadOnlySet<Task> known) => Routines.FindAwaited(known);

    public void Step()
    {
        var scale = TimeHolds > 0 ? 0 : TimeScale;
        Steps++;
        Ticks += scale;
        FrameTime = scale * StepSeconds;
        Device.Step();

        for (var left = _posted.Count; left > 0 && _posted.TryDequeue(out var answer); left--)
        {
            Guard(answer);
        }

        Input.Deliver();
        StartPending();
        ForEachLive(static c => c.OnFrame());
        Routines.Resume();
        ForEachLive(static c => c.OnLateFrame());
        Contacts.Report();
        RemoveDue();
        ChangeScene();
        Data.Commit();
    }

    /// <summary>Tells the game that its window was minimised or restored. The caller takes no steps in between.</summary>
    public void SetAppPaused(bool paused)
    {
        Input.Cancel();
        Audio.IsSuspended = paused;
        ForEachLive(c => c.OnAppPause(paused));
        Data.Commit();
    }

    /// <summary>Ends the game and waits until its save is on disk.</summary>
    public void Dispose()
    {
        RemoveTopLevel(static _ => true);
        foreach (var service in _shared.Values.OfType<IDisposable>().Distinct())
        {
            service.Dispose();
        }

        Data.Dispose();
    }

    internal void QueueStart(Component component)
    {
        if (component is { IsLive: true, IsStarted: false })
        {
            _starting.Add(component);
        }
    }

    internal void Guard(Component component, Action<Component> callback) => Guard(component, callback, static (c, call) => call(c));

    internal void Guard<T>(Component component, T argument, Action<Component, T> callback)
    {
        try
        {
            callback(component, argument);
        }
        catch (Exception error)
        {
            Log.Error($"{component.GetType().Name} on '{component.Node}' failed", error);
        }
    }

    /// <summary>Calls every live component of a node.</summary>
    internal void Tell<T>(Node node, T argument, Action<Component, T> callback)
    {
        for (var i = 0; i < node.ComponentList.Count; i++)
        {
            if (node.ComponentList[i].IsLive)
            {
                Guard(node.ComponentList[i], argument, callback);
            }
        }
    }

    internal void Tell(Node node, Action<Component> callback) => Tell(node, callback, static (c, call) => call(c));

    private void Guard(Action action)
    {
        try
        {
            action();
        }
        catch (Exception error)
        {
            Log.Error("A step of the game failed", error);
        }
    }

    private void StartPending()
    {
        for (var i = 0; i < _starting.Count; i++)
        {
            if (_starting[i] is { IsLive: true, IsStarted: false } component)
            {
                component.IsStarted = true;
                if (component.TakesSteps)
                {
                    _running.Add(component);
                }

                Guard(component, static c => c.OnStart());
            }
        }

        _starting.Clear();
    }

    private void ForEachLive(Action<Component> callback)
    {
        foreach (var component in _running)
        {
            if (component.IsLive)
            {
                Guard(component, callback);
            }
        }
    }
}
