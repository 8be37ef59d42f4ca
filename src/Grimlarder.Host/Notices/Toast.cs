namespace Grimlarder.Host;

/// <summary>
/// A card that slides in at the top of the window with one message at a time, the log's notices among them.
/// It takes no presses, and comes and goes also while game time stands still.
/// </summary>
internal sealed class Toast : Component
{
    private const float SlideSeconds = 0.3f;
    private const float ShortestSeconds = 2.5f;
    private const float SecondsPerLetter = 0.05f;

    private readonly Queue<(string Title, string Text, string Picture)> _waiting = new();
    private readonly Tween _slide = new(new Pose { Offset = new Vector2(0, 130) }, SlideSeconds);
    private readonly Node _card;
    private float _secondsLeft;

    // Between the home screen's counters and the prompts' close buttons, and clear of a level's clock.
    public Toast() => _card = Ui.Frame("card", "ui/card_selected", 128, 209, 300, 58).Hidden().With(
        _slide,
        Ui.Frame("picture", "ui/icon", -125, 2, 32, 32),
        Ui.Text("title", "", 17, 16, 246, 16, 13, Rgb.Gold, Align.Left),
        Ui.Text("text", "", 17, -6, 246, 32, 16, align: Align.Left));

    public void Show(string title, string text, string picture) => _waiting.Enqueue((title, text, picture));

    protected override void OnCreate() => Node.Add(_card);

    protected override void OnFrame()
    {
        _secondsLeft -= World.StepSeconds;
        if (_secondsLeft > SlideSeconds)
        {
            return;
        }

        if (_secondsLeft > 0)
        {
            _slide.PlayReverse();
            return;
        }

        _card.Hide();
        if (World.Log.TakeNotice() is { } notice)
        {
            Present("Something went wrong", notice, "meta/warning");
        }
        else if (_waiting.TryDequeue(out var next))
        {
            Present(next.Title, next.Text, next.Picture);
        }
    }

    private void Present(string title, string text, string picture)
    {
        (_card["title"].Text, _card["text"].Text, _card["picture"].Sprite.Picture) = (title, text, picture);
        _secondsLeft = ShortestSeconds + text.Length * SecondsPerLetter;
        _card.Show();
    }
}
