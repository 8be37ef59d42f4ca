namespace Grimlarder.Platform;

/// <summary>
/// A behaviour on a node. It is created when its node is first active and started before its first frame step,
/// both in hierarchy order. An exception in a callback is logged and the step goes on.
/// </summary>
public abstract class Component : Element
{
    private bool _enabled = true;
    private bool _inWorld;
    private bool _created;
    private bool _nodeActive;
    private bool _removed;

    public Node Node { get; internal set; } = null!;

    public World World => Node.World;

    /// <summary>A disabled component is not drawn and gets no frames or input. Its routines go on.</summary>
    public bool Enabled
    {
        get => _enabled;
        set
        {
            if (_enabled != value)
            {
                _enabled = value;
                Sync();
            }
        }
    }

    /// <summary>Enabled, on an active node.</summary>
    public bool IsLive { get; private set; }

    internal bool IsStarted { get; set; }

    /// <summary>False for the many components that only describe their node, which spares them the frame steps.</summary>
    internal virtual bool TakesSteps => true;

    /// <summary>Runs a routine's first stretch now and the rest after its waits. Nothing starts on a hidden node.</summary>
    public void StartRoutine(Func<Routine> routine) => World.Routines.Start(this, routine, routine());

    /// <summary>Starts a routine that takes arguments. It can be stopped only if it is given a name.</summary>
    public void StartRoutine(Routine routine, string? name = null) => World.Routines.Start(this, name, routine);

    /// <summary>Stops every running copy of a routine on this component, the caller included.</summary>
    public void StopRoutine(Func<Routine> routine) => World.Routines.Stop(this, routine);

    public void StopRoutine(string name) => World.Routines.Stop(this, name);

    /// <summary>Calls a method after some seconds of game time.</summary>
    public void CallAfter(float seconds, Action call) => World.Routines.Start(this, call, Delay(seconds, call));

    public void CancelCall(Action call) => World.Routines.Stop(this, call);

    /// <summary>Once, when the node is first active. The whole scene is there to be found.</summary>
    protected virtual void OnCreate() { }

    /// <summary>Each time it becomes live.</summary>
    protected virtual void OnShow() { }

    /// <summary>Each time it stops being live.</summary>
    protected virtual void OnHide() { }

    /// <summary>Once, if it was ever created, when its node is removed, its scene is left or the game ends.</summary>
    protected virtual void OnRemove() { }

    protected internal virtual void OnStart() { }

    /// <summary>Every step, also while the time scale is 0.</summary>
    protected internal virtual void OnFrame() { }

    /// <summary>Every step, after all frame steps and routines.</summary>
    protected internal virtual void OnLateFrame() { }

    /// <summary>The window was minimised (true) or brought back (false).</summary>
    protected internal virtual void OnAppPause(bool paused) { }

    /// <summary>The pointer went down on this node's collider.</summary>
    protected internal virtual void OnPress() { }

    /// <summary>Every step of a press, once the pointer has left the spot. It is given in this node's space.</summary>
    protected internal virtual void OnDrag(Vector2 pointer) { }

    /// <summary>The press ended, wherever the pointer is.</summary>
    protected internal virtual void OnRelease() { }

    /// <summary>The press ended over the collider, without having scrolled a list.</summary>
    protected internal virtual void OnClick() { }

    protected internal virtual void OnContactBegin(Node other) { }

    /// <summary>Every step of a contact. The likeliest drop target is reported last.</summary>
    protected internal virtual void OnContact(Node other) { }

    protected internal virtual void OnContactEnd(Node other) { }

    /// <summary>Once, when the node enters a world, shown or not: the moment to check the assets it names.</summary>
    private protected virtual void OnEnterWorld() { }

    /// <summary>Delivers whatever callbacks the node's present state calls for.</summary>
    internal void Sync()
    {
        if (Node is not { IsInWorld: true })
        {
            return;
        }

        if (!_inWorld)
        {
            _inWorld = true;
            OnEnterWorld();
        }

        if (_nodeActive && !Node.IsActive)
        {
            World.Routines.StopAll(this);
        }

        _nodeActive = Node.IsActive;
        if (_nodeActive && !_created)
        {
            _created = true;
            World.Guard(this, static c => c.OnCreate());
        }

        if (IsLive != (Node.IsActive && _enabled))
        {
            IsLive = !IsLive;
            World.QueueStart(this);
            World.Guard(this, IsLive ? static c => c.OnShow() : static c => c.OnHide());
        }

        if (Node.IsRemoved && _created && !_removed)
        {
            _removed = true;
            World.Guard(this, static c => c.OnRemove());
        }
    }

    private static Routine Delay(float seconds, Action call)
    {
        yield return Wait.Seconds(seconds);
        call();
    }
}
