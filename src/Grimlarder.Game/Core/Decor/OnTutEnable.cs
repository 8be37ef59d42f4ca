namespace Grimlarder.Game;

/// <summary>Reveals a tutorial step each time it is shown: first its speech bubble, then the words.</summary>
internal sealed class OnTutEnable : Component
{
    public const string Bubble = "prompt_parent/prompt";
    public const string Words = Bubble + "/Label";

    protected override void OnShow() => StartRoutine(tut_anim);

    private Routine tut_anim()
    {
        Node[Bubble].Hide();
        Node[Words].Hide();
        yield return Wait.Seconds(0.3f);
        Node[Bubble].Show();
        yield return Wait.Seconds(0.3f);
        Node[Words].Show();
    }
}
