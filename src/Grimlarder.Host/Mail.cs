/*
 * Sends plain-text mail through an SMTP server named in the settings. The constructor reads and
 * checks every setting once, so a bad one fails at start-up rather than at the first mail. Send
 * then runs Deliver on a pool thread, which builds the message, connects, logs in if there is a
 * password, sends and disconnects. Each mail gets its own connection, and a failure comes back as
 * text instead of an exception.
 */
using System.Net.Security;
using MailKit.Net.Smtp;
using MailKit.Security;
using MimeKit;

namespace Grimlarder.Host;

/// <summary>Sends over SMTP, by the MAIL_* settings. With a password it insists on TLS; without one it does not log in.</summary>
internal sealed class Mail : IMail
{
    private const int DefaultPort = 3535;
    private const int ImplicitTlsPort = 465;
    private const int TimeoutMilliseconds = 1_000_000;

    private readonly string? _server;
    private readonly int _port;
    private readonly MailboxAddress? _to;
    private readonly MailboxAddress? _from;
    private readonly string? _user;
    private readonly string? _password;

    public Mail(Settings settings)
    {
        _server = settings.Text("MAIL_SERVER");
        _port = (int)(settings.Number("MAIL_PORT", 1, ushort.MaxValue) ?? DefaultPort);
        _to = Mailbox(settings, "MAIL_TO");
        // Without a sender of its own, mail goes from the recipient to itself; the log-in name
        // below falls back on the same address.
        _from = Mailbox(settings, "MAIL_FROM") ?? _to;
        _user = settings.Text("MAIL_USER") ?? _to?.Address;
        _password = settings.Text("MAIL_PASSWORD");
        // Checked only when set. A name with a port written after it is refused here, as the port
        // has its own setting.
        if (_server is not null && Uri.CheckHostName(_server) == UriHostNameType.Unknown)
        {
            throw Settings.Bad("MAIL_SERVER", "a host name or an IP address");
        }

        // Deliver leans on this: once a server is set, the recipient, and through the fallbacks
        // the sender and user, are not null.
        if (_server is not null && _to is null)
        {
            throw Settings.Bad("MAIL_TO", "set along with the mail server");
        }
    }

    public bool IsSetUp => _server is not null;

    /// <summary>Judges the server's certificate in place of the system's list of authorities.</summary>
    public RemoteCertificateValidationCallback? Trusts { get; init; }

    /// <summary>
    /// Port 465 speaks TLS from the first byte. On other ports a password makes the upgrade
    /// compulsory, so connecting fails before the password is sent if the server offers none;
    /// without a password plain text is accepted.
    /// </summary>
    private SecureSocketOptions Security =>
        _port == ImplicitTlsPort ? SecureSocketOptions.SslOnConnect
        : _password is null ? SecureSocketOptions.StartTlsWhenAvailable
        : SecureSocketOptions.StartTls;

    /// <summary>
    /// Gives null on success, or else the reason for the failure.
    /// </summary>
    public Task<string?> Send(string subject, string text) => Task.Run(async () =>
    {
        try
        {
            await Deliver(subject, text);
            return null;
        }
        catch (Exception error)
        {
            return error.Message;
        }
    });

    /// <summary>
    /// Null when the setting is missing. An address without a domain, such as "postmaster", throws,
    /// because Deliver builds the message's id from the sender's domain.
    /// </summary>
    private static MailboxAddress? Mailbox(Settings settings, string name) =>
        settings.Text(name) is not { } text ? null
        : MailboxAddress.TryParse(text, out var mailbox) && mailbox.Domain.Length > 0 ? mailbox
        : throw Settings.Bad(name, "a mail address");

    private static async Task LogIn(SmtpClient client, string user, string password)
    {
        try
        {
            await client.AuthenticateAsync(user, password);
        }
        catch (Exception error) when (error is AuthenticationException or SmtpCommandException or SmtpProtocolException)
        {
            // Not in the server's own words, which may repeat what it was sent.
            throw new AuthenticationException("The server refused the log-in.");
        }
    }

    private async Task Deliver(string subject, string text)
    {
        using var message = new MimeMessage([_from!], [_to!], subject, new TextPart("plain") { Text = text });

        // The greeting and the message's id would otherwise carry the name of the player's computer.
        message.MessageId = MimeKit.Utils.MimeUtils.GenerateMessageId(_from!.Domain);
        using var client = new SmtpClient { Timeout = TimeoutMilliseconds, LocalDomain = "localhost", ServerCertificateValidationCallback = Trusts };
        await client.ConnectAsync(_server!, _port, Security);
        if (_password is not null)
        {
            await LogIn(client, _user!, _password);
        }

        await client.SendAsync(message);
        await client.DisconnectAsync(quit: true);
    }
}
