namespace Grimlarder.Tests;

public sealed class ConnectivityProbeTests
{
    [Fact]
    public void The_built_in_server_answers_both_probes_even_when_another_is_the_games_own()
    {
        using var server = new LoopbackServer();
        using var rig = new Rig { Settings = { ["SERVER"] = server.Address } }.Launch();

        Assert.True(IsOnline(rig, probe => probe.CheckConnection));
        Assert.True(IsOnline(rig, probe => probe.CheckInternet_Connection));
    }

    [Fact]
    public void Each_probe_fetches_its_own_page_and_an_error_or_silence_is_offline()
    {
        using var server = new LoopbackServer { ["/main"] = Reply.Text("hello") };
        using var rig = new Rig { Settings = { ["PROBE_PAGE"] = server.Address + "/main", ["ACHIEVEMENT_PROBE_PAGE"] = server.Address + "/second" } }.Launch();

        Assert.True(IsOnline(rig, probe => probe.CheckConnection));
        Assert.False(IsOnline(rig, probe => probe.CheckInternet_Connection));

        server["/main"] = Reply.Silence;
        Assert.False(IsOnline(rig, probe => probe.CheckConnection));
    }

    private static bool IsOnline(Rig rig, Func<ConnectivityProbe, Func<Action<bool>, Routine>> check)
    {
        bool? online = null;
        rig.World.Service<plinthar_engine>().StartRoutine(check(rig.World.Service<ConnectivityProbe>())(answer => online = answer));
        rig.Until(() => online is not null, 600);
        return online!.Value;
    }
}
