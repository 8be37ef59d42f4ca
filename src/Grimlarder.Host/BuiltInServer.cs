using System.Net;

namespace Grimlarder.Host;

/// <summary>Stands in for the game's servers inside the process, opening no port, so that the game needs no network and no set-up.</summary>
internal sealed class BuiltInServer : HttpMessageHandler
{
    /// <summary>What is served at a path, whatever the method; null if there is nothing.</summary>
    private static HttpContent? Page(string path) => path switch
    {
        "/probe" => new StringContent("ok"),
        _ => null,
    };

    protected override Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellationToken) =>
        Task.FromResult(Page(request.RequestUri!.AbsolutePath) is { } page
            ? new HttpResponseMessage(HttpStatusCode.OK) { Content = page }
            : new HttpResponseMessage(HttpStatusCode.NotFound));
}
