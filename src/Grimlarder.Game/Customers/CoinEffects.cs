namespace Grimlarder.Game;

/// <summary>A coin that heads for the object "dollar", if the scene has one.</summary>
internal abstract class FlyingCoin : Component
{
    private Node? _target;

    /// <summary>World units a second; 0 while it rests.</summary>
    protected float Speed { get; set; }

    protected override void OnCreate() => _target = World.TryFind("dollar");

    protected override void OnFrame()
    {
        if (_target.Exists() && Speed > 0)
        {
            var way = Node.Space.FromView(_target.Space.ToView(_target.Position)) - Node.Position;
            var reach = Speed * World.FrameTime * Space.World.PixelsPerUnit() / Node.Space.PixelsPerUnit();
            Node.Position += way.Length() <= reach ? way : Vector2.Normalize(way) * reach;
        }
    }
}

/// <summary>A coin that flies from the start and is gone after a moment, wherever it has got to.</summary>
internal sealed class dollarAnimation : FlyingCoin
{
    // A coin from this far out has further to go.
    private const float FarSeatX = -4.52f;

    protected override void OnStart()
    {
        (Speed, var seconds) = World.SceneName == SceneNames.OldHome ? (18, 0.5f) : Node.Position.X == FarSeatX ? (9, 1.2f) : (5, 0.7f);
        CallAfter(seconds, Node.Hide);
        Node.Remove(seconds + 0.5f);
    }
}

/// <summary>A coin that hops up, and then darts off with a trail.</summary>
internal sealed class newCoinAnim : FlyingCoin
{
    protected override void OnStart()
    {
        CallAfter(0.1f, startTransform);
        Node.Remove(2.1f);
    }

    private void startTransform() => (Node.Get<Trail>().Enabled, Node.Animator.Enabled, Speed) = (true, false, 20);
}

/// <summary>The popup that tells the tip, which shows for a second.</summary>
internal sealed class tip : Component
{
    protected override void OnShow() => CallAfter(1, Node.Hide);
}

/// <summary>Puts "dollar", the goal of the flying coins, under the icon of the cash counter.</summary>
internal sealed class CoinGoal : Component
{
    protected override void OnStart() => Node.Position = Space.World.FromView(Space.Widget.ToView(World.Find("currentCash_icon").Position));
}
