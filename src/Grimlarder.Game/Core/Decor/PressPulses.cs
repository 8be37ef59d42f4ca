namespace Grimlarder.Game;

/// <summary>Swells its node for a moment when a button's click is bound to <see cref="OnBtnClick"/>. It rests at scale 1.</summary>
internal sealed class scale_in : Component
{
    public void OnBtnClick() => StartRoutine(scaleInOut);

    private Routine scaleInOut()
    {
        yield return Wait.Frame;
        Node.LocalScale = new Vector2(1.03f, 1.04f);
        yield return Wait.Seconds(0.1f);
        Node.LocalScale = Vector2.One;
        StopRoutine(scaleInOut);
    }
}

/// <summary>Dips its node to a fixed smaller size and back, both when it is pressed and when it is let go.</summary>
internal sealed class btn_anim : Component
{
    private Vector2 initialSize;

    protected override void OnStart() => initialSize = Node.LocalScale;

    protected override void OnPress() => StartRoutine(scale_inOut);

    protected override void OnRelease() => StartRoutine(scale_inOut);

    private Routine scale_inOut()
    {
        yield return Wait.Frame;
        Node.LocalScale = new Vector2(0.9f);
        yield return Wait.Seconds(0.05f);
        Node.LocalScale = new Vector2(0.95f);
        yield return Wait.Seconds(0.05f);
        Node.LocalScale = initialSize;
        StopRoutine(scale_inOut);
    }
}
