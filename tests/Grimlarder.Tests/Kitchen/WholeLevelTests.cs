namespace Grimlarder.Tests;

// A class for each kitchen, so that they are played side by side.
public abstract class WholeLevelTests(string kitchen)
{
    [Fact]
    public void TheScriptedPlayerWinsEveryLevel()
    {
        var lines = new StringWriter();
        Assert.True(LevelRuns.Play(kitchen, "all", seed: 1, inWindow: false, lines), lines.ToString());
    }

    public sealed class Zombie() : WholeLevelTests("zombie");

    public sealed class Vampire() : WholeLevelTests("vampire");

    public sealed class ZombieEvent() : WholeLevelTests("event-zombie");

    public sealed class VampireEvent() : WholeLevelTests("event-vampire");
}
