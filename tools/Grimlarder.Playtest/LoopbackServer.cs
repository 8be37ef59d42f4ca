using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Grimlarder.Playtest;

/// <summary>What a <see cref="LoopbackServer"/> answers. It announces the whole body, whatever share of it is then sent.</summary>
internal sealed record Reply(byte[] Body, int Status = 200, float Share = 1, bool Stalls = false)
{
    public static Reply NotFound { get; } = new([], 404);

    /// <summary>Takes the request and never answers.</summary>
    public static Reply Silence { get; } = new([], Status: 0, Stalls: true);

    public static Reply Text(string text) => new(Encoding.UTF8.GetBytes(text));

    /// <summary>Sends a share of the body and hangs up.</summary>
    public Reply CutAt(float share) => this with { Share = share };

    /// <summary>Sends a share of the body and keeps the line open.</summary>
    public Reply StalledAt(float share) => this with { Share = share, Stalls = true };
}

/// <summary>A request as a <see cref="LoopbackServer"/> received it.</summary>
internal sealed record Request(string Method, string Path, string Body)
{
    /// <summary>The fields of a posted form, in the order they were sent.</summary>
    public (string Name, string Value)[] Form =>
    [
        .. Body.Split('&', StringSplitOptions.RemoveEmptyEntries)
            .Select(pair => pair.Split('=', 2))
            .Select(pair => (WebUtility.UrlDecode(pair[0]), WebUtility.UrlDecode(pair[1]))),
    ];
}

/// <summary>
/// A real HTTP server on a free loopback port: <c>server["/page"] = Reply.Text("hello")</c>, and
/// <c>rig.Settings["SERVER"] = server.Address</c>. A path with no reply set answers 404.
/// </summary>
internal sealed class LoopbackServer : IDisposable
{
    private readonly TcpListener _listener = new(IPAddress.Loopback, 0);
    private readonly CancellationTokenSource _closing = new();
    private readonly ConcurrentDictionary<string, Reply> _replies = new();

    public LoopbackServer()
    {
        _listener.Start();
        Address = $"http://{_listener.LocalEndpoint}";
        Task.Run(Listen);
    }

    public string Address { get; }

    public ConcurrentQueue<Request> Requests { get; } = new();

    public Reply this[string path]
    {
        get => _replies.GetValueOrDefault(path, Reply.NotFound);
        set => _replies[path] = value;
    }

    public int TimesAsked(string path) => Requests.Count(request => request.Path == path);

    public void Dispose()
    {
        _closing.Cancel();
        _listener.Dispose();
    }

    // Closing the server, or a client hanging up, ends these tasks with an exception that nobody needs to see.
    private async Task Listen()
    {
        while (true)
        {
            _ = Serve(await _listener.AcceptTcpClientAsync(_closing.Token));
        }
    }

    private async Task Serve(TcpClient client)
    {
        using var connection = client;
        var stream = client.GetStream();
        var request = await Read(new StreamReader(stream, Encoding.Latin1));
        var reply = this[request.Path];
        Requests.Enqueue(request);
        if (reply.Status != 0)
        {
            var head = $"HTTP/1.1 {reply.Status} Scripted\r\nContent-Length: {reply.Body.Length}\r\nConnection: close\r\n\r\n";
            await stream.WriteAsync(Encoding.ASCII.GetBytes(head), _closing.Token);
            await stream.WriteAsync(reply.Body.AsMemory(0, (int)(reply.Body.Length * (double)reply.Share)), _closing.Token);
        }

        if (reply.Stalls)
        {
            await Task.Delay(Timeout.Infinite, _closing.Token);
        }
    }

    private async Task<Request> Read(StreamReader reader)
    {
        var start = (await reader.ReadLineAsync(_closing.Token) ?? "").Split(' ');
        var length = 0;
        while (await reader.ReadLineAsync(_closing.Token) is { Length: > 0 } header)
        {
            if (header.Split(':') is ["Content-Length", var value])
            {
                length = int.Parse(value);
            }
        }

        var body = new char[length];
        if (length > 0)
        {
            await reader.ReadBlockAsync(body, _closing.Token);
        }

        return new Request(start[0], start[1], new string(body));
    }
}
