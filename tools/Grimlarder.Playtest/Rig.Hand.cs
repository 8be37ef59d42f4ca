namespace Grimlarder.Playtest;

// The player's hand: pointer events only, at a human pace.
internal sealed partial class Rig
{
    private const int TapSteps = 18;
    private const int DragSteps = 42;
    private const int TravelSteps = 24;

    /// <summary>Where one would aim at a node, in view pixels.</summary>
    public static Vector2 PointOn(Node node) => node.TryGet<Collider>()?.Bounds.Centre ?? node.Space.ToView(node.Position);

    /// <summary>Whether a press on a node would reach it, rather than something in front.</summary>
    public bool CanPress(Node node) => node.IsActive && World.Input.Hit(PointOn(node))?.Node == node;

    public bool CanPress(string path) => World.TryFind(path) is { } node && CanPress(node);

    public void Tap(string path) => Tap(Find(path));

    /// <summary>Taps a control, scrolling to it if need be. One that is hidden or covered is a failure.</summary>
    public void Tap(Node node)
    {
        ScrollTo(node);
        if (!CanPress(node))
        {
            throw new PlaytestException($"'{node}' cannot be pressed; a press there goes to '{World.Input.Hit(PointOn(node))?.Node}'.");
        }

        Tap(PointOn(node));
    }

    /// <summary>Takes 0.3 s. The press lands in the first step and the click in the second.</summary>
    public void Tap(Vector2 point)
    {
        Click(point);
        Step(TapSteps - 2);
    }

    /// <summary>A tap with no pause after it: two steps.</summary>
    public void Click(Vector2 point)
    {
        World.Input.Down(point);
        World.Input.Up(point);
        Step(2);
    }

    public void Drag(Node from, Node to) => Drag(PointOn(from), PointOn(to));

    /// <summary>Takes 0.7 s, and lets go at the last of the points.</summary>
    public void Drag(Vector2 from, params Vector2[] through)
    {
        World.Input.Down(from);
        Step(6);
        foreach (var next in through)
        {
            var steps = TravelSteps / through.Length;
            for (var i = 1; i <= steps; i++)
            {
                World.Input.Move(Vector2.Lerp(from, next, (float)i / steps));
                Step();
            }

            from = next;
        }

        World.Input.Up(from);
        Step(DragSteps - TravelSteps - 6);
    }

    public void Back()
    {
        World.Input.Back();
        Step(TapSteps);
    }

    public void Type(string text)
    {
        World.Input.Type(text);
        Step();
    }

    /// <summary>Turns the wheel until a node in a list is in its window.</summary>
    public void ScrollTo(Node node)
    {
        if (node.Parent?.TryGetAbove<ScrollView>() is not { } list)
        {
            return;
        }

        for (var turns = 0; turns < 100 && !list.Window.Contains(PointOn(node)); turns++)
        {
            var away = PointOn(node) - list.Window.Centre;
            World.Input.Wheel(list.Window.Centre, Math.Sign(list.Axis == Axis.Horizontal ? away.X : -away.Y));
            Wait(1);
        }
    }
}
