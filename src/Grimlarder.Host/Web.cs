namespace Grimlarder.Host;

internal sealed class Web : IWeb
{
    public bool IsReachable => true;

    public Task<WebAnswer> Get(string address, Action<float>? progress = null, CancellationToken cancel = default) => Task.FromResult(new WebAnswer([]));

    public Task<WebAnswer> Post(string address, IEnumerable<KeyValuePair<string, string>> form) => Task.FromResult(new WebAnswer([]));
}
