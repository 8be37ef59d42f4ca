namespace Grimlarder.Platform;

/// <summary>
/// A small state machine of motions. It starts from its entry motion each time it is shown or enabled, and a
/// disabled one leaves its node at rest. A named state is entered by <see cref="Play"/>, or as a bool parameter:
/// the first state whose parameter is true runs, and with none the entry motion does.
/// </summary>
public sealed class Animator(Motion entry) : Component, IPoser
{
    private readonly List<AnimatorState> _states = [];
    private AnimatorState? _current;
    private float _seconds;

    public float Speed { get; set; } = 1;

    Pose IPoser.Pose => (_current?.Motion ?? entry)(_seconds);

    /// <summary>Adds a state. With a picture, entering it also gives the node's sprite that picture.</summary>
    public Animator State(string name, Motion motion, string? picture = null)
    {
        _states.Add(new AnimatorState(name, motion, picture));
        return this;
    }

    public void Play(string state) => Enter(Named(state));

    public bool GetBool(string parameter) => Named(parameter).IsSet;

    public void SetBool(string parameter, bool value)
    {
        var state = Named(parameter);
        if (state.IsSet != value)
        {
            state.IsSet = value;
            var next = _states.Find(static s => s.IsSet);
            if (next != _current)
            {
                Enter(next);
            }
        }
    }

    protected override void OnHide()
    {
        _states.ForEach(static state => state.IsSet = false);
        Enter(null);
    }

    protected internal override void OnFrame() => _seconds += Node.AnimationTime() * Speed;

    private void Enter(AnimatorState? state)
    {
        (_current, _seconds) = (state, 0);
        if (state?.Picture is { } picture)
        {
            Node.Sprite.Picture = picture;
        }
    }

    private AnimatorState Named(string name)
    {
        foreach (var state in _states)
        {
            if (state.Name == name)
            {
                return state;
            }
        }

        throw new KeyNotFoundException($"The animator of '{Node}' has no state '{name}'.");
    }

    private sealed record AnimatorState(string Name, Motion Motion, string? Picture)
    {
        public bool IsSet { get; set; }
    }
}
