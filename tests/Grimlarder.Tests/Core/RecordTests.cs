/*
 * Checks how the stored record is set up and repaired at launch and on entering the home scene.
 * The tests write preferences through the rig's Save hook, which puts them in place before the
 * game reads them, and then compare both the loaded objects and the stored keys.
 */
namespace Grimlarder.Tests;

public sealed class RecordTests
{
    /// <summary>
    /// Null means the key is absent. No stored wallet gives 1000 coins and marks the bonus 2; a
    /// wallet with no bonus mark, or marked 2 at version 5, gets mark 1 and version 6. A wallet
    /// already marked 1 is left alone, version included, and even a negative amount is kept.
    /// </summary>
    [Theory]
    [InlineData(null, null, 5, 1000, 2, 5)]
    [InlineData(0, null, 6, 0, 1, 6)]
    [InlineData(-7, 2, 5, -7, 1, 6)]
    [InlineData(40, 2, 6, 40, 2, 6)]
    [InlineData(40, 1, 5, 40, 1, 5)]
    public void OnlyAWalletFromAnEarlierVersionEarnsTheUpdateBonus(int? cash, int? bonus, int version, int cashAfter, int bonusAfter, int versionAfter)
    {
        using var rig = new Rig
        {
            Save = prefs =>
            {
                (string Key, int? Value)[] stored = [(Keys.TotalCash, cash), (Keys.UpdateBonus, bonus), (Keys.UpdateVersion, version)];
                foreach (var (key, value) in stored.Where(row => row.Value is not null))
                {
                    prefs.SetInt(key, value!.Value);
                }
            },
        }.Launch();
        Assert.Equal(
            (cashAfter, bonusAfter, versionAfter),
            (rig.World.Shared<manager.Record>().totalCash, rig.Prefs.GetInt(Keys.UpdateBonus), rig.Prefs.GetInt(Keys.UpdateVersion)));
    }

    /// <summary>
    /// The keys are spelled out here, so a change to the names that saves are stored under shows up
    /// as a failure.
    /// </summary>
    [Theory]
    [InlineData("jombie", 45)]
    [InlineData("vamp", 45)]
    [InlineData("Event", 25)]
    public void AFreshRecordHasOnlyItsFirstLevelOpen(string set, int levels)
    {
        using var rig = new Rig().Launch();
        Assert.Equal([1, .. new int[levels - 1]], rig.Prefs.GetIntArray($"isUnlockMode1_{set}"));
        Assert.Equal(new int[levels], rig.Prefs.GetIntArray($"starM1_{set}"));
    }

    /// <summary>
    /// The stars add up to 3 + 3 + 2 = 8. A stored total of 5 rises to 8, while 10 is kept.
    /// </summary>
    [Theory]
    [InlineData(5, 8)]
    [InlineData(10, 10)]
    public void ArraysOfTheWrongLengthAreFittedTotalsOnlyRiseAndThreeStarLevelsCountOnce(int storedTotal, int total)
    {
        using var rig = new Rig
        {
            Save = prefs =>
            {
                Saves.TutorialsDone(prefs);
                prefs.SetIntArray(LevelSet.Zombie.StarsKey, [3, 3, 2]);
                prefs.SetIntArray(LevelSet.Zombie.UnlockKey, [1, 1, 1, 1]);
                prefs.SetInt(LevelSet.Zombie.TotalStarsKey, storedTotal);
                // Thirty entries for a set of 25 levels: the surplus is cut, so the event adds 25
                // three-star levels to the two of the restaurant.
                prefs.SetIntArray(LevelSet.Event.StarsKey, Enumerable.Repeat(3, 30));
            },
        }.ToHome();
        var progress = rig.World.Progress(LevelSet.Zombie);
        progress.currentLevel = 4;
        // A second visit home repeats the counting. The result must still be 27 and not double,
        // and the current level goes back to 0.
        rig.Open(SceneNames.Home);

        Assert.Equal([3, 3, 2, .. new int[42]], progress.starM1);
        Assert.Equal([true, true, true, true, .. new bool[41]], progress.isUnlockMode1);
        Assert.Equal(
            (total, 2 + 25, 0),
            (rig.Prefs.GetInt(LevelSet.Zombie.TotalStarsKey), rig.Prefs.GetInt(Counters.ThreeStarLevels), progress.currentLevel));
    }
}
