namespace Grimlarder.Platform;

/// <summary>
/// The pointer and the keys. Events are queued and delivered in order at the start of a step, so a tap that
/// begins and ends between two steps is never lost. Points are in view pixels, from the centre, with y up.
/// </summary>
public sealed class Input
{
    // How far the pointer must travel before a press becomes a drag.
    private const float DragSlop = 10;

    private readonly World _world;
    private readonly Queue<(Kind Kind, Vector2 Point, float Notches, string Text)> _events = new();
    private Collider? _pressed;
    private ScrollView? _list;
    private Vector2 _pressedAt;
    private bool _dragging;

    internal Input(World world) => _world = world;

    private enum Kind { Down, Move, Up, Wheel, Back, Text }

    public Vector2 Pointer { get; private set; }

    public bool IsDown { get; private set; }

    /// <summary>The text box that takes what is typed.</summary>
    public TextBox? Focus { get; internal set; }

    public void Down(Vector2 point) => _events.Enqueue((Kind.Down, point, 0, ""));

    public void Move(Vector2 point) => _events.Enqueue((Kind.Move, point, 0, ""));

    public void Up(Vector2 point)
    {
        Move(point);
        _events.Enqueue((Kind.Up, point, 0, ""));
    }

    /// <summary>Positive notches scroll towards the end of a list.</summary>
    public void Wheel(Vector2 point, float notches) => _events.Enqueue((Kind.Wheel, point, notches, ""));

    public void Back() => _events.Enqueue((Kind.Back, default, 0, ""));

    /// <summary>Typed text, in which '\b' rubs out a character.</summary>
    public void Type(string text) => _events.Enqueue((Kind.Text, default, 0, text));

    /// <summary>The collider that a press at this point would go to.</summary>
    public Collider? Hit(Vector2 point) => View.Bounds.Contains(point) ? Topmost<Collider>(c => c.TakesPresses && c.Covers(point)) : null;

    internal void Deliver()
    {
        // A release waits a step after a press or a move, so that the contacts are those of its final place.
        var fresh = false;
        while (_events.TryPeek(out var next) && !(next.Kind == Kind.Up && fresh))
        {
            _events.Dequeue();
            switch (next.Kind)
            {
                case Kind.Down:
                    Press(next.Point);
                    fresh = true;
                    break;
                case Kind.Move:
                    fresh |= next.Point != Pointer;
                    Pointer = next.Point;
                    _dragging |= IsDown && Vector2.Distance(Pointer, _pressedAt) > DragSlop;
                    break;
                case Kind.Up:
                    Release(click: true);
                    return;
                case Kind.Wheel:
                    Hit(next.Point)?.Node.TryGetAbove<ScrollView>()?.Roll(next.Notches);
                    break;
                case Kind.Back:
                    PressBack();
                    return;
                case Kind.Text:
                    Focus?.Type(next.Text);
                    break;
            }
        }

        Drag();
    }

    /// <summary>Ends a press whose release will never come.</summary>
    internal void Cancel() => Release(click: false);

    private void Press(Vector2 point)
    {
        Cancel();
        (Pointer, _pressedAt, IsDown) = (point, point, true);
        _pressed = Hit(point);
        _list = _pressed?.Node.TryGetAbove<ScrollView>();
        _list?.Grab(point);
        if (_pressed is not null)
        {
            _world.Tell(_pressed.Node, static c => c.OnPress());
        }
    }

    private void Drag()
    {
        if (_dragging && _list is not null)
        {
            _list.Pull(Pointer);
        }
        else if (_dragging && _pressed is not null)
        {
            _world.Tell(_pressed.Node, _pressed.Node.Space.FromView(Pointer), static (c, pointer) => c.OnDrag(pointer));
        }
    }

    private void Release(bool click)
    {
        var pressed = _pressed;
        click &= pressed is not null && !(_dragging && _list is not null) && Hit(Pointer) == pressed;
        _list?.LetGo();
        (_pressed, _list, _dragging, IsDown) = (null, null, false, false);
        if (pressed is not null)
        {
            _world.Tell(pressed.Node, static c => c.OnRelease());
            if (click)
            {
                _world.Tell(pressed.Node, static c => c.OnClick());
            }
        }
    }

    private void PressBack()
    {
        if (Topmost<BackKey>(static _ => true) is { } key)
        {
            _world.Guard(key, key, static (_, topmost) => topmost.Press());
        }
    }

    private T? Topmost<T>(Predicate<T> takes) where T : Component
    {
        T? best = null;
        Visit(_world.Root);
        return best;

        void Visit(Node node)
        {
            if (node.TryGet<T>() is { IsLive: true } found && takes(found) && (best is null || node.Depth >= best.Node.Depth))
            {
                best = found;
            }

            foreach (var child in node.ChildList)
            {
                if (child.IsActive)
                {
                    Visit(child);
                }
            }
        }
    }
}
