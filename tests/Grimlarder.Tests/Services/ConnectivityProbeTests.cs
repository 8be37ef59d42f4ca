/*
 * Checks the two online probes, CheckConnection and CheckInternet_Connection, each of which hands
 * its answer to a callback from a routine. IsOnline starts that routine on the engine's service
 * and steps the rig until the callback has run.
 */
namespace Grimlarder.Tests;

public sealed class ConnectivityProbeTests
{
    [Fact]
    public void TheBuiltInServerAnswersBothProbesEvenWhenAnotherIsTheGamesOwn()
    {
        // This server has no page set up, so a probe that followed SERVER would find nothing here
        // and answer false.
        using var server = new LoopbackServer();
        using var rig = new Rig { Settings = { ["SERVER"] = server.Address } }.Launch();

        Assert.True(IsOnline(rig, probe => probe.CheckConnection));
        Assert.True(IsOnline(rig, probe => probe.CheckInternet_Connection));
    }

    [Fact]
    public void EachProbeFetchesItsOwnPageAndAnErrorOrSilenceIsOffline()
    {
        using var server = new LoopbackServer { ["/main"] = Reply.Text("hello") };
        using var rig = new Rig { Settings = { ["PROBE_PAGE"] = server.Address + "/main", ["ACHIEVEMENT_PROBE_PAGE"] = server.Address + "/second" } }.Launch();

        Assert.True(IsOnline(rig, probe => probe.CheckConnection));
        // /second has no reply set, so this probe meets an error while the other one succeeds.
        Assert.False(IsOnline(rig, probe => probe.CheckInternet_Connection));

        server["/main"] = Reply.Silence;
        Assert.False(IsOnline(rig, probe => probe.CheckConnection));
    }

    private static bool IsOnline(Rig rig, Func<ConnectivityProbe, Func<Action<bool>, Routine>> check)
    {
        // Null means no answer yet, which keeps a late answer apart from an offline one. The high
        // limit leaves a silent server time to be given up on.
        bool? online = null;
        rig.World.Service<plinthar_engine>().StartRoutine(check(rig.World.Service<ConnectivityProbe>())(answer => online = answer));
        rig.Until(() => online is not null, 600);
        return online!.Value;
    }
}
