namespace Grimlarder.Game;

/// <summary>Turns its node about the upright axis, as a coin spins. In a flat picture that shows as a change of width.</summary>
internal sealed class Rotate : Component
{
    private const float DegreesPerSecond = 100;

    private float angle;

    protected override void OnStart() =>
        Node.With(new Animator(_ => new Pose { Scale = new Vector2(MathF.Cos(float.DegreesToRadians(angle)), 1) }));

    protected override void OnFrame() => angle = (angle + DegreesPerSecond * World.FrameTime) % 360;
}

/// <summary>Tips and slides its node from side to side, once a second, at its own height.</summary>
internal sealed class SwingFlag : Component
{
    private float fromX, toX = -2;
    private float fromAx, toAx = 30;
    private float time;

    protected override void OnStart() => (fromAx, fromX) = (Node.Angle, Node.LocalPosition.X);

    protected override void OnFrame()
    {
        if (time > 1)
        {
            (time, fromAx, toAx, fromX, toX) = (0, Node.Angle, -toAx, Node.LocalPosition.X, -toX);
        }

        time += World.FrameTime;
        var share = Math.Min(time, 1);
        Node.Angle = fromAx + MathF.IEEERemainder(toAx - fromAx, 360) * share;
        Node.LocalPosition = Node.LocalPosition with { X = float.Lerp(fromX, toX, share) };
    }
}

/// <summary>Puts one of several pictures on its child "Cloth".</summary>
internal sealed class SelectFlag(IReadOnlyList<string> FlagImages, int FlagID) : Component
{
    protected override void OnStart() => Node["Cloth"].Sprite.Picture = FlagImages[FlagID];
}
