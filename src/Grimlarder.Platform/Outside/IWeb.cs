namespace Grimlarder.Platform;

/// <summary>
/// The web. An address without a scheme, such as "/sdk/banner.aspx", is on the game's own server. Requests run in
/// the background, never throw, and fail when they have made no progress for too long.
/// </summary>
public interface IWeb
{
    /// <summary>The address of the server inside the program, which answers even when another is the game's own.</summary>
    const string BuiltIn = "http://grimlarder.invalid";

    /// <summary>Whether there is a network to try at all.</summary>
    bool IsReachable { get; }

    /// <param name="progress">Called, on any thread, with the share received.</param>
    Task<WebAnswer> Get(string address, Action<float>? progress = null, CancellationToken cancel = default);

    /// <summary>Posts a form, its fields in the given order.</summary>
    Task<WebAnswer> Post(string address, IEnumerable<KeyValuePair<string, string>> form);
}

/// <param name="Error">Null if, and only if, the whole answer arrived with a good status.</param>
public sealed record WebAnswer(byte[] Body, string? Error = null)
{
    public string Text => System.Text.Encoding.UTF8.GetString(Body);

    public static WebAnswer Failed(string error) => new([], error);
}
