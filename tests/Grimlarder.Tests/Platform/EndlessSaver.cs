namespace Grimlarder.Tests;

/// <summary>What the test assembly does when it is run as a program: it saves without pause into a data folder, for a test to kill.</summary>
internal sealed class EndlessSaver : ISpeaker
{
    /// <summary>Every step adds one to each, so in a whole save they are all equal.</summary>
    public static readonly string[] Keys = [.. Enumerable.Range(0, 5000).Select(i => $"key{i}")];

    public static void Main(string[] args)
    {
        var world = Stage.WorldOn(args[0], new EndlessSaver());

        // The input closes with the test run, so this cannot outlive it.
        for (var orphaned = Task.Run(Console.In.ReadToEnd); !orphaned.IsCompleted; world.Step())
        {
            Array.ForEach(Keys, key => world.Prefs.Add(key, 1));
        }
    }

    public void Play(Voice voice) => voice.Ended = true;
}
