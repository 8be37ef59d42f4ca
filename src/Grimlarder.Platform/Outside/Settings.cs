namespace Grimlarder.Platform;

/// <summary>The game cannot start, for a reason that the message gives the player in one line.</summary>
public sealed class StartupException(string message) : Exception(message);

/// <summary>The GRIMLARDER_* settings, asked for without their prefix. Read them at start-up, where a bad one stops the game.</summary>
public sealed class Settings(Func<string, string?> lookUp)
{
    public const string Prefix = "GRIMLARDER_";

    public static Settings FromEnvironment() => new(Environment.GetEnvironmentVariable);

    public static StartupException Bad(string name, string expected) => new($"The setting {Prefix}{name} must be {expected}.");

    public string? Text(string name) => lookUp(Prefix + name) is { Length: > 0 } text ? text : null;

    public long? Number(string name, long min, long max) =>
        Text(name) is not { } text ? null
        : long.TryParse(text, out var number) && number >= min && number <= max ? number
        : throw Bad(name, $"a whole number from {min} to {max}");

    public Uri? Address(string name) =>
        Text(name) is not { } text ? null
        : Uri.TryCreate(text, UriKind.Absolute, out var address) && address.Scheme is "http" or "https" ? address
        : throw Bad(name, "an http or https address");
}
