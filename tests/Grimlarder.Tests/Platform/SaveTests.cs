/*
 * Checks that saved values survive restarts, damaged files, failing disks and a killed process,
 * and that the player is told when something went wrong. The tests write through Prefs and restart
 * the stage, often passing Restart an action that tampers with the files while the game is closed.
 * Store saves one number and restarts, so two calls in a row leave the earlier number in the
 * backup copy. Notices empties the log's queue of messages for the player.
 */
using System.Diagnostics;
using System.Text.Json.Nodes;

namespace Grimlarder.Tests;

public sealed class SaveTests : IDisposable
{
    private const string Coins = "coins";

    private readonly Stage _stage = new();

    private Preferences Prefs => _stage.World.Prefs;

    private string SavePath => Path.Combine(_stage.Folder, "files", "save.json");

    /// <summary>
    /// This parses the file itself, so it shows what has reached the disk and not what Prefs holds
    /// in memory. It is null when the content can't be read as a save.
    /// </summary>
    private int? CoinsOnDisk => Preferences.FromJson(File.ReadAllBytes(SavePath))?.GetInt(Coins);

    public void Dispose() => _stage.Dispose();

    [Fact]
    public void EveryKindOfValueComesBackAfterARestartFromItsOwnMap()
    {
        Prefs.SetInt("int", int.MinValue);
        Prefs.SetFloat("float", 0.1f);
        Prefs.SetFloat("nan", float.NaN);
        Prefs.SetString("text", "\"язык\"\n语言");
        Prefs.SetBoolArray("open", [true, false]);
        Prefs.SetInt("gone", 1);
        Prefs.Delete("gone");
        _stage.Restart();

        Assert.Equal((int.MinValue, 0.1f, "\"язык\"\n语言"), (Prefs.GetInt("int"), Prefs.GetFloat("float"), Prefs.GetString("text")));
        Assert.Equal([true, false], Prefs.GetBoolArray("open"));
        // Each kind has its own map. NaN, which JSON numbers cannot express, is stored as 0,
        // booleans become 1 and 0, and the deleted key leaves no trace.
        var expected = """
            {"ints": {"int": -2147483648}, "floats": {"float": 0.1, "nan": 0}, "strings": {"text": "\"язык\"\n语言"}, "arrays": {"open": [1, 0]}}
            """;
        Assert.True(JsonNode.DeepEquals(JsonNode.Parse(expected), JsonNode.Parse(File.ReadAllText(SavePath))));
    }

    /// <summary>
    /// The rows cover empty and cut-off text, a value of the wrong kind, a number too large for an
    /// int, and valid JSON that is no save, such as a list or an object without maps.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("\0\0\0\0")]
    [InlineData("""{"ints": {"coins": 2""")]
    [InlineData("""{"ints": {"coins": "many"}}""")]
    [InlineData("""{"ints": {"coins": 99999999999}}""")]
    [InlineData("""{"arrays": {"stars": 3}}""")]
    [InlineData("[]")]
    [InlineData("{}")]
    public void ADamagedSaveIsSetAsideAndTheLastGoodCopyUsed(string damaged)
    {
        Store(1);
        // The second store moves 1 into the backup, so falling back loses the 2 and nothing older.
        Store(2);
        _stage.Restart(() => File.WriteAllText(SavePath, damaged));
        Assert.Equal(1, Prefs.GetInt(Coins));
        Assert.Contains("last good copy", Assert.Single(Notices()));

        // A second mishap overwrites neither the first one's remains nor the good copy.
        _stage.Restart(() => File.WriteAllText(SavePath, "again"));
        Assert.Equal(1, Prefs.GetInt(Coins));
        Assert.Equal([damaged, "again"], Directory.GetFiles(_stage.World.Data.Files, "*damaged*").Order().Select(File.ReadAllText));
    }

    [Fact]
    public void WithNoGoodCopyTheGameStartsAfreshAndSaysSo()
    {
        // Nothing has been stored yet, so there is no backup to turn to.
        _stage.Restart(() => File.WriteAllText(SavePath, "?"));
        Assert.Contains("afresh", Assert.Single(Notices()));
        Assert.False(Prefs.HasKey(Coins));
    }

    [Fact]
    public void ACrashBetweenTheTwoMovesOfAReplaceLosesOnlyThatWrite()
    {
        Store(1);
        _stage.Restart(() =>
        {
            // This is the state halfway through a replace: the old save has been moved aside and
            // the new one is not in its place. The torn draft must be ignored and the backup
            // loaded.
            File.Move(SavePath, SavePath + ".bak");
            File.WriteAllText(SavePath + ".tmp", "{");
        });
        Assert.Equal(1, Prefs.GetInt(Coins));
    }

    /// <summary>
    /// The theory is limited to Linux because /dev/full, where a write fails as on a full disk,
    /// exists there. A folder in place of the draft or the backup makes the other two steps fail.
    /// </summary>
    [LinuxTheory]
    [InlineData("making the draft")]
    [InlineData("writing the draft")]
    [InlineData("keeping the backup")]
    public void AWriteThatFailsAtAnyStepKeepsTheOldFileIsToldOnceAndIsTriedAgain(string step)
    {
        Store(1);
        FileSystemInfo obstacle = step switch
        {
            "making the draft" => Directory.CreateDirectory(SavePath + ".tmp"),
            "writing the draft" => File.CreateSymbolicLink(SavePath + ".tmp", "/dev/full"),
            _ => Directory.CreateDirectory(SavePath + ".bak"),
        };

        Prefs.SetInt(Coins, 2);
        _stage.Step();
        // Waiting for the notice makes sure that the write has failed before the disk is read.
        Poll.Until(() => _stage.World.Log.TakeNotice() is not null);
        Assert.Equal(1, CoinsOnDisk);

        // No further change prompts the write that succeeds.
        obstacle.Delete();
        Poll.Until(() => CoinsOnDisk == 2);
        Assert.Empty(Notices());
    }

    [Fact]
    public void ADiskThatStaysBadIsToldOfOnceAndDoesNotKeepTheGameFromClosing()
    {
        Store(1);
        Directory.CreateDirectory(SavePath + ".tmp");
        // The restart in Store replaces the world, so the old log is kept to show that the second
        // failure brought no second notice.
        var log = _stage.World.Log;
        Prefs.SetInt(Coins, 2);
        _stage.Step();
        Poll.Until(() => log.TakeNotice() is not null);

        Store(3);
        // Neither 2 nor 3 could be written, so the value from before the trouble comes back.
        Assert.Equal((1, null), (Prefs.GetInt(Coins), log.TakeNotice()));
    }

    [Fact]
    public void AProcessKilledWhileSavingLeavesAWholeSave()
    {
        var generation = 0;
        for (var round = 0; round < 6; round++)
        {
            _stage.Restart(() =>
            {
                // The test assembly runs as a program of its own. Its input is redirected because
                // the saver stops once that pipe closes.
                var start = new ProcessStartInfo("dotnet", [typeof(EndlessSaver).Assembly.Location, _stage.Folder]) { RedirectStandardInput = true };
                using var saver = Process.Start(start)!;
                // A newer save on disk proves that the saver is at work, and the draft file that
                // it is in the middle of the next write when it is killed.
                Poll.Until(() => GenerationOnDisk() > generation && File.Exists(SavePath + ".tmp"));
                saver.Kill();
                saver.WaitForExit();
            });

            var values = EndlessSaver.Keys.Select(key => Prefs.GetInt(key)).Distinct();
            // A single distinct value means that no save mixes two generations. It must be above
            // the last round's, so each round shows fresh progress.
            Assert.InRange(Assert.Single(values), generation + 1, int.MaxValue);
            Assert.Empty(Notices());
            generation = values.First();
        }

        int GenerationOnDisk() => File.Exists(SavePath) ? Preferences.FromJson(File.ReadAllBytes(SavePath))!.GetInt(EndlessSaver.Keys[0]) : 0;
    }

    [Fact]
    public void TheLogIsBoundedAndKeepsItsLatestLines()
    {
        for (var i = 0; i < 300; i++)
        {
            _stage.World.Log.Info($"{new string('x', 4000)} line {i}");
        }

        _stage.Restart();
        var files = new DirectoryInfo(_stage.World.Data.Files);
        // The 300 lines come to about 1.2 million characters. The lower bound makes sure that
        // enough is kept, and the 10,000 leaves room for a few lines beyond the limit.
        Assert.InRange(files.GetFiles("log*").Sum(file => file.Length), Log.MaxBytes, 2 * Log.MaxBytes + 10_000);
        Assert.EndsWith("line 299\n", File.ReadAllText(Path.Combine(files.FullName, "log.txt")));
    }

    private void Store(int coins)
    {
        Prefs.SetInt(Coins, coins);
        _stage.Restart();
    }

    private IEnumerable<string> Notices()
    {
        // Taking a notice removes it, so a second call yields just what has been added since.
        while (_stage.World.Log.TakeNotice() is { } notice)
        {
            yield return notice;
        }
    }
}
