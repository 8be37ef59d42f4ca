/*
 * Runs the scripted players with fixed seeds: the campaign is judged by the last line it writes,
 * the monkey by ending without an exception.
 */
namespace Grimlarder.Tests;

public class CampaignTests
{
    [Fact]
    public void BothRestaurantsCanBeFinishedFromAnEmptyDataFolder()
    {
        var lines = new StringWriter();
        Campaign.Play(seed: 1, lines);
        Assert.EndsWith("campaign won zombie=45 vampire=45", lines.ToString().TrimEnd());
    }
}

public class MonkeyTests
{
    [Fact]
    public void RandomPlayBreaksNothingAndAlwaysLeavesAWayHome() => Monkey.Play(seed: 1, minutes: 90, TextWriter.Null);
}
