/*
 * Tests the feedback form and the mail behind it, from typing to delivery, against a mail server
 * run by the test. Submit stores the port, launches the game, opens the form through
 * ExitPromptTests.Rate, types and sends; UntilSent then steps the game until the box is unlocked.
 * Settings other than the port must be changed before Submit, because that is where the game
 * starts. Two tests skip the form: one uses Mail directly and one only launches.
 */
using Grimlarder.Host;

namespace Grimlarder.Tests;

public sealed class FeedbackTests : IDisposable
{
    private const string Form = "Engine/Panel_feedback", Box = $"{Form}/Panel/mail_box", Send = $"{Form}/Panel/rate_submit", Hint = $"{Send}/feedBackText";
    private const string Support = "support@example.org", Password = "eye-of-newt";
    /// <summary>
    /// Three things that mail can spoil: letters outside ASCII, a line with a lone dot, which ends
    /// a message in SMTP unless it is escaped, and a line that looks like a header but must stay
    /// text.
    /// </summary>
    private const string Message = "Больше супа!\n.\nTo: nobody@example.org";

    private readonly Rig _rig = new() { Save = Saves.TutorialsDone, Settings = { ["MAIL_SERVER"] = "127.0.0.1", ["MAIL_TO"] = Support } };

    private string TextInBox => _rig.Find(Box).Get<TextBox>().Text;

    public void Dispose() => _rig.Dispose();

    [Fact]
    public void ATypedMailArrivesOnceWhileTheGameRunsOnAndThenTheFormCloses()
    {
        var taken = new TaskCompletionSource();
        // The server holds back its reply until the task is completed, which keeps the send under
        // way long enough to look at the form and press Send again.
        using var server = new MailServer { Hold = taken.Task };
        Submit(Message, server.Port);
        Poll.Until(() => !server.Mails.IsEmpty);
        // A second press during a send must not make a second mail; Single below would fail.
        _rig.Tap(Send);
        Assert.Equal((true, "Sending..."), (_rig.Shows(Hint), _rig.Find(Hint).Text));

        taken.SetResult();
        UntilSent();
        var mail = Assert.Single(server.Mails);
        // No MAIL_FROM is set, so the sender is the same address as the receiver.
        Assert.Equal((Support, Support, "Restaurant Vorbal : Grimlarder/Android"), ($"{mail.From}", $"{mail.To}", mail.Subject));
        Assert.Equal(Message, mail.TextBody!.ReplaceLineEndings("\n").TrimEnd());
        Assert.Equal((false, false, ""), (_rig.Shows(Form), _rig.Shows("Engine/Panel_rate_us"), TextInBox));
    }

    [Theory]
    [InlineData("")]
    [InlineData("Press here to Write")]
    public void AnEmptyFormOnlyShowsItsHint(string text)
    {
        Submit(text, port: 1);
        Assert.True(_rig.Shows(Hint));
        Assert.Contains("write your message", _rig.Find(Hint).Text);
    }

    [Theory]
    [InlineData("127.0.0.1", "could not be sent")]
    [InlineData("", "no mail server")]
    public void WithTheServerDownOrNoneSetTheFormSaysSoAndKeepsTheText(string server, string hint)
    {
        _rig.Settings["MAIL_SERVER"] = server;
        Submit(Message, port: 1);
        UntilSent();
        Assert.True(_rig.Shows(Hint));
        Assert.Contains(hint, _rig.Find(Hint).Text);

        // Leaving and reopening the form must bring back the unsent text but not the old error.
        _rig.Back();
        ExitPromptTests.Rate(_rig);
        Assert.Equal((Message, false), (_rig.Find($"{Box}/Label").Text, _rig.Shows(Hint)));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ThePasswordGoesNeitherToAServerWithoutTlsNorToAnUntrustedOneNorIntoTheLog(bool offersTls)
    {
        using var server = new MailServer(offersTls);
        _rig.Settings["MAIL_PASSWORD"] = Password;
        Submit(Message, server.Port);
        UntilSent();
        Assert.Equal((0, 0, Message), (server.LogIns.Count, server.Mails.Count, TextInBox));
        Assert.Contains(_rig.LogLines, line => line.StartsWith("Error"));
        Assert.DoesNotContain(_rig.LogLines, line => line.Contains(Password));
    }

    [Theory]
    [InlineData("", null)]
    [InlineData(Password, "The server refused the log-in.")]
    public async Task ATrustedServerIsLoggedInToOverTlsIfThereIsAPassword(string password, string? error)
    {
        using var server = new MailServer(offersTls: true);
        (_rig.Settings["MAIL_PORT"], _rig.Settings["MAIL_PASSWORD"]) = ($"{server.Port}", password);
        // Trusts accepts any certificate here, so that the test server's own gets through and the
        // log-in itself can be tested.
        var mail = new Mail(_rig.Launch().World.Settings) { Trusts = (_, _, _, _) => true };
        Assert.Equal((error, error is null ? 1 : 0), (await mail.Send("Subject", "Text"), server.Mails.Count));
        // Without a password no log-in is tried and the mail still goes. Distinct allows for the
        // same log-in being tried in more than one way.
        Assert.Equal(error is null ? [] : [(Support, Password, true)], server.LogIns.Distinct());
    }

    [Theory]
    [InlineData("MAIL_SERVER", "smtp://example.org")]
    [InlineData("MAIL_PORT", "70000")]
    [InlineData("MAIL_TO", "")]
    [InlineData("MAIL_FROM", "support")]
    public void ABadSettingStopsTheGameAndIsNamed(string name, string value)
    {
        _rig.Settings[name] = value;
        // The space after the name makes sure that the whole name is given and not the start of a
        // longer one.
        Assert.Contains($"GRIMLARDER_{name} ", Assert.Throws<StartupException>(_rig.Launch).Message);
    }

    private void Submit(string text, int port)
    {
        _rig.Settings["MAIL_PORT"] = $"{port}";
        ExitPromptTests.Rate(_rig.ToHome(), 2);
        _rig.Tap(Box);
        _rig.Type(text);
        _rig.Tap(Send);
    }

    /// <summary>The box is locked until the send has ended, well or badly.</summary>
    private void UntilSent() => Poll.Until(() =>
    {
        // The game has to be stepped to take up the outcome of the send, so waiting alone would
        // never unlock the box.
        _rig.Step();
        return _rig.Find(Box).Get<TextBox>().Enabled;
    });
}
