/*
 * Fetches and posts over HTTP and turns every outcome of a request into a WebAnswer. Get and Post
 * both go through Send, which picks the in-process server or the network by host name, and Receive
 * then reads the body piece by piece. One stall timer runs through both: it starts with the
 * request and is wound up again before each read, so a slow download may last as long as it keeps
 * moving.
 */
using System.Net.NetworkInformation;

namespace Grimlarder.Host;

/// <summary>The web, over HTTP. The game's own server is the one that GRIMLARDER_SERVER names, or else the built-in one.</summary>
internal sealed class Web : IWeb, IDisposable
{
    /// <summary>A longer answer is a failure: every answer is held in memory.</summary>
    public const int MaxBodyBytes = 16 * 1024 * 1024;

    /// <summary>How long a request may go without progress.</summary>
    public static readonly TimeSpan Patience = TimeSpan.FromSeconds(15);

    private static readonly Uri BuiltInAddress = new(IWeb.BuiltIn);

    private readonly Uri _server;
    private readonly TimeProvider _clock;
    private readonly CancellationTokenSource _closing = new();
    /// <summary>
    /// The clients' own time limit is off, as it would cap the whole request; the stall timer in
    /// Send limits the waiting instead.
    /// </summary>
    private readonly HttpClient _builtIn = new(new BuiltInServer()) { Timeout = Timeout.InfiniteTimeSpan };
    private readonly HttpClient _network = new() { Timeout = Timeout.InfiniteTimeSpan };

    public Web(Settings settings, TimeProvider clock) => (_server, _clock) = (settings.Address("SERVER") ?? BuiltInAddress, clock);

    /// <summary>
    /// The built-in server and one on this machine need no network, so only a remote one depends on
    /// the network's state.
    /// </summary>
    public bool IsReachable => _server == BuiltInAddress || _server.IsLoopback || NetworkInterface.GetIsNetworkAvailable();

    public Task<WebAnswer> Get(string address, Action<float>? progress = null, CancellationToken cancel = default) =>
        Send(HttpMethod.Get, address, null, progress, cancel);

    public Task<WebAnswer> Post(string address, IEnumerable<KeyValuePair<string, string>> form) =>
        Send(HttpMethod.Post, address, new FormUrlEncodedContent(form), null, CancellationToken.None);

    /// <summary>
    /// Cancelling first ends the requests still under way; their callers get a failed answer.
    /// </summary>
    public void Dispose()
    {
        _closing.Cancel();
        _builtIn.Dispose();
        _network.Dispose();
    }

    private async Task<WebAnswer> Send(HttpMethod method, string address, HttpContent? content, Action<float>? progress, CancellationToken cancel)
    {
        using var stall = new CancellationTokenSource(Patience, _clock);
        // Stops on whichever comes first: a stall, the caller's cancelling or Dispose.
        using var stop = CancellationTokenSource.CreateLinkedTokenSource(stall.Token, cancel, _closing.Token);

        // Leave the caller's thread at once: even finding the way to a server can take a while.
        await Task.CompletedTask.ConfigureAwait(ConfigureAwaitOptions.ForceYielding);
        try
        {
            // An address starting with a slash is put after the server's path, without its query:
            // path "/game/" and address "/score" give "/game/score". Others must be complete; a
            // malformed one throws inside the try and so becomes a failed answer.
            var target = new Uri(address.StartsWith('/') ? _server.GetLeftPart(UriPartial.Path).TrimEnd('/') + address : address);
            using var request = new HttpRequestMessage(method, target) { Content = content };
            var client = target.Host == BuiltInAddress.Host ? _builtIn : _network;
            // Returns once the headers are in, so that Receive can report progress and stop an
            // overlong body early.
            using var response = await client.SendAsync(request, HttpCompletionOption.ResponseHeadersRead, stop.Token);
            return response.IsSuccessStatusCode
                ? await Receive(response.Content, progress, stall, stop.Token)
                : WebAnswer.Failed($"The server answered with status {(int)response.StatusCode}.");
        }
        catch (Exception error)
        {
            // A stall surfaces as a mere cancellation, so the timer is asked in order to give a
            // clearer reason.
            return WebAnswer.Failed(stall.IsCancellationRequested ? "The server did not answer in time." : error.Message);
        }
    }

    private static async Task<WebAnswer> Receive(HttpContent content, Action<float>? progress, CancellationTokenSource stall, CancellationToken stop)
    {
        var announced = content.Headers.ContentLength ?? 0;
        await using var stream = await content.ReadAsStreamAsync(stop);
        var body = new MemoryStream();
        var piece = new byte[16 * 1024];
        // An announced length over the limit fails before anything is read. Without one, the bytes
        // received decide, so the body may overshoot by at most one piece of 16 KiB.
        while (Math.Max(announced, body.Length) <= MaxBodyBytes)
        {
            stall.CancelAfter(Patience);
            var count = await stream.ReadAsync(piece, stop);
            if (count == 0)
            {
                progress?.Invoke(1);
                return new WebAnswer(body.ToArray());
            }

            body.Write(piece, 0, count);
            // Without an announced length the share is unknown and stays 0 until the final 1.
            progress?.Invoke(announced > 0 ? (float)body.Length / announced : 0);
        }

        return WebAnswer.Failed("The answer is too long.");
    }
}
