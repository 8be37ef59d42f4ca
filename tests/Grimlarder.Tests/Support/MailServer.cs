using System.Buffers;
using System.Collections.Concurrent;
using System.Net;
using System.Security.Cryptography;
using System.Security.Cryptography.X509Certificates;
using MimeKit;
using SmtpServer;
using SmtpServer.Authentication;
using SmtpServer.ComponentModel;
using SmtpServer.Net;
using SmtpServer.Protocol;
using SmtpServer.Storage;

namespace Grimlarder.Tests;

/// <summary>A real SMTP server on loopback. It notes and refuses every log-in, and invites them in the clear too, to catch a careless client.</summary>
internal sealed class MailServer : IMessageStore, IUserAuthenticator, IDisposable
{
    private readonly CancellationTokenSource _stop = new();

    /// <param name="offersTls">Under a certificate that it signed itself.</param>
    public MailServer(bool offersTls = false)
    {
        var options = new SmtpServerOptionsBuilder().ServerName("localhost").Endpoint(endpoint =>
        {
            endpoint.Endpoint(new IPEndPoint(IPAddress.Loopback, 0)).AllowUnsecureAuthentication();
            if (offersTls)
            {
                endpoint.Certificate(SelfSigned());
            }
        });

        var (listeners, services) = (new EndpointListenerFactory(), new ServiceProvider());
        listeners.EndpointStarted += (_, started) => Port = ((IPEndPoint)started.LocalEndPoint).Port;
        services.Add(listeners);
        services.Add((IMessageStore)this);
        services.Add((IUserAuthenticator)this);
        _ = Task.Run(() => new SmtpServer.SmtpServer(options.Build(), services).StartAsync(_stop.Token));
        Poll.Until(() => Port != 0);
    }

    public int Port { get; private set; }

    /// <summary>The server says that it has taken a mail only once this has ended.</summary>
    public Task Hold { get; set; } = Task.CompletedTask;

    public ConcurrentQueue<MimeMessage> Mails { get; } = new();

    public ConcurrentQueue<(string User, string Password, bool OverTls)> LogIns { get; } = new();

    public void Dispose() => _stop.Cancel();

    async Task<SmtpResponse> IMessageStore.SaveAsync(
        ISessionContext context, IMessageTransaction transaction, ReadOnlySequence<byte> buffer, CancellationToken cancel)
    {
        Mails.Enqueue(MimeMessage.Load(new MemoryStream(buffer.ToArray()), cancel));
        await Hold;
        return SmtpResponse.Ok;
    }

    Task<bool> IUserAuthenticator.AuthenticateAsync(ISessionContext context, string user, string password, CancellationToken cancel)
    {
        LogIns.Enqueue((user, password, context.Pipe.IsSecure));
        return Task.FromResult(false);
    }

    // Exported and read back, because Windows cannot serve TLS from a key that is only in memory.
    private static X509Certificate2 SelfSigned()
    {
        using var key = ECDsa.Create(ECCurve.NamedCurves.nistP256);
        var request = new CertificateRequest("CN=localhost", key, HashAlgorithmName.SHA256);
        using var certificate = request.CreateSelfSigned(DateTimeOffset.Now.AddDays(-1), DateTimeOffset.Now.AddDays(1));
        return X509CertificateLoader.LoadPkcs12(certificate.Export(X509ContentType.Pkcs12), null);
    }
}
