namespace Grimlarder.Game;

/// <summary>The intro: a dark sign swings in, the restaurant rises from the ground, the lights come on and the staff appear.</summary>
internal sealed class loading_handling : Component
{
    /// <summary>The state of the restaurant's animator in which it rises.</summary>
    public const string Rising = "restaurant";

    /// <summary>The sign with its bulbs lit.</summary>
    private const string emptyBoard = "title/board";

    protected override void OnStart() => StartRoutine(anim);

    private Routine anim()
    {
        var (board_, zombie_, kitchen_, eye) = (Node["board_"], Node["zombie_"], Node["kitchen_"], Node["eye"]);
        yield return Wait.Seconds(1.9f);
        Node["restaurant"].Animator.Play(Rising);
        yield return Wait.Seconds(1);

        board_.Animator.Enabled = false;
        (board_.Sprite.Picture, board_.Sprite.Tint) = (emptyBoard, Rgb.White);
        board_["name_lit"].Show();
        zombie_.Show();
        kitchen_.Show();
        yield return Wait.Seconds(0.3f);

        kitchen_.Animator.Enabled = true;
        yield return Wait.Seconds(1.4f);

        eye.Sprite.Enabled = false;
        eye.Get<eye_anim>().Enabled = true;
    }
}
