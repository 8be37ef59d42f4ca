using System.Net;

namespace Grimlarder.Host;

/// <summary>Stands in for the game's servers inside the process, opening no port, so that the game needs no network and no set-up.</summary>
internal sealed class BuiltInServer : HttpMessageHandler
{
    /// <summary>What is served at a path, whatever the method; null if there is nothing.</summary>
    private static HttpContent? Page(string path) => path switch
    {
        "/probe" => new StringContent("ok"),
        "/sdk/banner.aspx" => new StringContent("6#4#5"),
        "/sdk/inter.aspx" => new StringContent("1#4#6#5~1"),
        "/sdk/reward.aspx" => new StringContent("1#4#6"),
        "/android/jsads1.aspx" => new StringContent("house"),
        _ => Download(path),
    };

    // The path is only compared with the names of the shipped bundles, and never opened.
    private static ByteArrayContent? Download(string path) =>
        Directory.Exists(Assets.ShippedBundles)
        && Directory.EnumerateFiles(Assets.ShippedBundles).FirstOrDefault(file => path == $"/an/Grimlarder/{Path.GetFileName(file)}") is { } bundle
            ? new ByteArrayContent(File.ReadAllBytes(bundle))
            : null;

    protected override Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellationToken) =>
        Task.FromResult(Page(request.RequestUri!.AbsolutePath) is { } page
            ? new HttpResponseMessage(HttpStatusCode.OK) { Content = page }
            : new HttpResponseMessage(HttpStatusCode.NotFound));
}
