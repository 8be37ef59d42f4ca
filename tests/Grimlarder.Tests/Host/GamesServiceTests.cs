using Grimlarder.Desktop;
using Grimlarder.Host;

namespace Grimlarder.Tests;

public sealed class GamesServiceTests
{
    [Fact]
    public void SignInIsAnsweredLaterAndRemembered()
    {
        // The first scene is replaced by an empty one, so no node in it can sign in and disturb
        // the sequence.
        using var rig = new Rig { Arrange = world => world.Scenes[SceneNames.Engine] = _ => [] }.Launch();
        var (service, answers) = (rig.World.Service<IGamesService>(), new List<bool>());
        service.Authenticate(answers.Add);
        rig.Step();
        service.Activate();
        service.Authenticate(answers.Add);
        // This score is sent before the sign-in has been answered, so it is not recorded, as the
        // last assertion shows.
        Host(rig).submitScoreOnBoard(500, Boards.Event);
        Assert.False(service.IsSignedIn);

        rig.Step();
        // The first request came before Activate and is answered with false, the second came after
        // it and is answered with true.
        Assert.Equal([false, true], answers);
        Assert.True(Host(rig.Launch()).isLogin());
        Assert.Null(((LocalGamesService)rig.World.Service<IGamesService>()).Scores.Best(Leaderboard.Find(Boards.Event)!, Boards.AllTime));
    }

    [Fact]
    public void ABoardKeepsTheBestOfTodayAndOfAllTimeAcrossRestarts()
    {
        using var rig = new Rig { Save = Saves.TutorialsDone }.ToHome();
        Host(rig).submitScoreOnBoard(9000, Boards.BestScore);
        // The score of 9000 went to another board and must leave the event board empty.
        Assert.Equal([null, null], Read(rig));

        Host(rig).submitScoreOnBoard(500, Boards.Event);
        Host(rig).submitScoreOnBoard(300, Boards.Event);
        Assert.Equal(["1#Chef#500", "1#Chef#500"], Read(rig));

        // Thirteen hours carry the rig's clock into the next day, so today's row disappears while
        // the all-time one stays.
        rig.Clock.Advance(TimeSpan.FromHours(13));
        rig.Launch();
        Assert.Equal([null, "1#Chef#500"], Read(rig));

        // A score of 200 is the best of the new day but does not replace the older 500.
        Host(rig).submitScoreOnBoard(200, Boards.Event);
        Assert.Equal(["1#Chef#200", "1#Chef#500"], Read(rig));
    }

    [Fact]
    public void ItsDamagedRecordIsNotToldOfAsADamagedSave()
    {
        using var rig = new Rig();
        // A lone question mark is not valid JSON, so the record cannot be read although the save
        // itself is unharmed.
        File.WriteAllText(Path.Combine(Directory.CreateDirectory(Path.Combine(rig.Folder, "files")).FullName, "host.json"), "?");
        using var world = Launcher.Launch(rig.Folder, Assets.Shipped(), new Settings(_ => null), rig.Clock, new Random(1), rig);

        Assert.StartsWith("Your record of scores and achievements was damaged", world.Log.TakeNotice());
    }

    [Theory]
    [InlineData("Mortícia", "Mortícia")]
    [InlineData(" #1 c##ook\n", "1 cook")]
    [InlineData("# #", "Chef")]
    [InlineData("", "Chef")]
    public void ThePlayersNameNeverBreaksARow(string setting, string name)
    {
        using var rig = new Rig { Save = Saves.TutorialsDone, Settings = { ["PLAYER_NAME"] = setting } }.ToHome();
        Host(rig).submitScoreOnBoard(70, Boards.Event);
        Assert.Equal(new ScoreRow("1", name, "70"), ScoreRow.From(Read(rig)[0]!));
    }

    [Fact]
    public void AnAchievementIsCompletedAndAnnouncedOnce()
    {
        var (announced, store) = (new List<string>(), new Preferences());
        var book = new AchievementBook(store, announced.Add);
        // None of these four calls may announce anything: this achievement is earned in steps and
        // cannot be unlocked outright, the next name is unknown, and 9 steps are one short of the
        // 10 needed.
        book.Unlock("achievement_try_harder");
        book.Unlock("achievement_unheard_of");
        book.AddSteps("achievement_try_harder", 9);
        book.AddSteps("achievement_try_harder", -4);
        Assert.Empty(announced);

        // Added to steps already taken, this would overflow an int, so the count has to be capped
        // at the total of 10.
        book.AddSteps("achievement_try_harder", int.MaxValue);
        book.AddSteps("achievement_try_harder", 1);
        Assert.Equal(["Try Harder"], announced);
        Assert.True(book.List()[0] is { Name: "Try Harder", Steps: 10, TotalSteps: 10, IsCompleted: true });
    }

    [Theory]
    [InlineData("serviceLeaderboards", "score_btn")]
    [InlineData("serviceAchievements", "achievement_btn", "service_btn")]
    public void AServiceScreenHoldsGameTimeUntilOnePressOfTheBackKey(string screen, params string[] taps)
    {
        using var rig = new Rig { Save = Saves.TutorialsDone }.ToHome();
        Array.ForEach(taps, rig.Tap);
        // Ticks count game time, so an equal count after a second of waiting shows that the game
        // stood still behind the screen.
        var ticks = rig.World.Ticks;
        rig.Wait(1);
        Assert.True(rig.Shows(screen));
        Assert.False(rig.CanPress(taps[^1]));
        Assert.Equal(ticks, rig.World.Ticks);

        rig.Back();
        Assert.False(rig.Shows(screen));
        Assert.True(rig.CanPress(taps[^1]));
        Assert.True(rig.World.Ticks > ticks);
    }

    private static IHostActivity Host(Rig rig) => rig.World.Service<IHostActivity>();

    /// <summary>The player's row on today's and on the all-time event board, both asked for at once, as a list and by itself.</summary>
    private static List<string?> Read(Rig rig)
    {
        var (host, listed, own) = (Host(rig), new List<string?>(), new List<string?>());
        // The message brings only the number of rows, and the rows are fetched from the host while
        // it is being handled. As both spans are asked for together, each message must find its
        // own list there.
        rig.World.Messages.Receive(HostMessage.listGenrated, count => listed.Add(count == "0" ? null : host.getTopScoreArray()!.Single()));
        rig.World.Messages.Receive(HostMessage.currentPlayerScore, row => own.Add(row == "-1" ? null : row));
        foreach (var timeSpan in new[] { Boards.Today, Boards.AllTime })
        {
            host.getTopScoreArray(Boards.EventId, timeSpan, 0, 30);
            host.getCurrentPlayerScore(Boards.EventId, timeSpan, 0);
        }

        // Nothing may arrive during the calls themselves. Both answers come with the one step
        // below, today's first.
        Assert.Empty(listed);
        rig.Step();
        Assert.Equal(listed, own);
        return listed;
    }
}
