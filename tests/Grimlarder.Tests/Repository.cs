namespace Grimlarder.Tests;

internal static class Repository
{
    /// <summary>The top folder of the checkout that these tests were built in.</summary>
    public static string Root { get; } = Above(new DirectoryInfo(AppContext.BaseDirectory));

    private static string Above(DirectoryInfo folder) =>
        File.Exists(Path.Combine(folder.FullName, "Grimlarder.slnx")) ? folder.FullName : Above(folder.Parent!);
}
