namespace Grimlarder.Platform;

/// <summary>Calls a method when its node's collider is clicked, and squashes while it is held.</summary>
public sealed class Button(Action<Node> onClick) : Component, IPoser
{
    private const float SquashSeconds = 0.07f;

    private bool _held;
    private float _squash;

    public Button(Action onClick)
        : this(_ => onClick())
    {
    }

    /// <summary>What a click calls, with the clicked node.</summary>
    public Action<Node> Message { get; set; } = onClick;

    /// <summary>False for a large, plain area, such as "tap anywhere to go on".</summary>
    public bool Squashes { get; init; } = true;

    Pose IPoser.Pose => new() { Scale = Vector2.One - new Vector2(0.05f, 0.1f) * _squash };

    protected override void OnHide() => (_held, _squash) = (false, 0);

    protected internal override void OnFrame() =>
        _squash = Math.Clamp(_squash + (_held ? 1 : -1) * World.StepSeconds / SquashSeconds, 0, 1);

    protected internal override void OnPress() => (_held, _squash) = (Squashes, Squashes ? 0.5f : 0);

    protected internal override void OnRelease() => _held = false;

    protected internal override void OnClick()
    {
        World.Shared<LastClick>().BtnName = Node.Name;
        Message(Node);
    }
}

/// <summary>Lets one handler serve a row of buttons.</summary>
public sealed class LastClick
{
    /// <summary>The name of the button clicked last.</summary>
    public string BtnName { get; set; } = "";
}
