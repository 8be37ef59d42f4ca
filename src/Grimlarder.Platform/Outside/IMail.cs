namespace Grimlarder.Platform;

/// <summary>Mail to the maker's support address.</summary>
public interface IMail
{
    /// <summary>Whether there is a server to send through.</summary>
    bool IsSetUp { get; }

    /// <summary>Sends plain text in the background, and never throws.</summary>
    /// <returns>Null once the server has taken the mail; otherwise what went wrong, fit for the log.</returns>
    Task<string?> Send(string subject, string text);
}
