namespace Grimlarder.Game;

/// <summary>The feedback form. It mails the typed text in the background, and keeps it until a server has taken it.</summary>
internal sealed class rateUs_feedBack(Node rate_us_prompt_new) : GameComponent
{
    public const string Placeholder = "Press here to Write";

    private const string Subject = plinthar_engine.ProductTitle + "/Android";

    private TextBox _box = null!;
    private Node _hint = null!;

    // The box is locked while its text is on the way.
    private bool IsSending => !_box.Enabled;

    public void SendEmail(Node button)
    {
        Sounds.Play_btnSound();
        var FeedBack = _box.Text;
        if (FeedBack is "" or Placeholder)
        {
            Say(ExitTexts.WriteFirst);
        }
        else if (!World.Service<IMail>().IsSetUp)
        {
            Say(ExitTexts.NoMailServer);
        }
        else if (!IsSending)
        {
            // On the engine, so that the outcome is still heard of if the form is closed meanwhile.
            Engine.StartRoutine(Send(FeedBack));
        }
    }

    protected override void OnCreate() => (_box, _hint) = (Node["Panel/mail_box"].Get<TextBox>(), Node["Panel/rate_submit/feedBackText"]);

    protected override void OnShow() => _hint.Shown = IsSending;

    private Routine Send(string text)
    {
        _box.Enabled = false;
        Say(ExitTexts.Sending);
        var sending = World.Service<IMail>().Send(Subject, text);
        yield return Wait.For(sending);
        _box.Enabled = true;
        if (sending.Result is { } error)
        {
            World.Log.Info($"Error {error}");
            Say(ExitTexts.NotSent);
            if (!Node.IsActive)
            {
                World.Log.Tell(ExitTexts.NotSent.In(Language));
            }
        }
        else
        {
            World.Log.Info("success");
            Sounds.PlayStar3();
            _box.Text = "";
            Node.Hide();
            rate_us_prompt_new.Hide();
        }
    }

    private void Say(Phrase line)
    {
        _hint.Text = line.In(Language);
        _hint.Reshow();
    }
}
