namespace Grimlarder.Host;

/// <summary>The host's own splash: the app's icon on a dark cover, which hides the game and takes its input from launch.</summary>
internal sealed class LaunchCover : Component
{
    private const float FadeSeconds = 0.25f;

    public static Node Build() => new Node("Splash").Ordered(Layer.Notice - 1).With(
        new LaunchCover(),
        new Sprite("ui/white", Ui.Width * 2, Ui.Height * 2) { Tint = Rgb.Night },
        Ui.Blocker(),
        BackKey.Swallow(),
        new Animator(Motions.Still).State(Ui.Exit, Motions.To(new Pose { Alpha = 0 }, FadeSeconds)),
        Ui.Picture("icon", "ui/icon", scale: 1.5f));

    /// <summary>Lets input through at once, and fades away. Lowering it again does nothing.</summary>
    public void Lower()
    {
        Node.Collider.Enabled = Node.Get<BackKey>().Enabled = false;
        Node.Animator.SetBool(Ui.Exit, true);
        CallAfter(FadeSeconds, Node.Hide);
    }
}
