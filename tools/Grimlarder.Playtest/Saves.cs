namespace Grimlarder.Playtest;

/// <summary>Ready-made saves for a <see cref="Rig"/>.</summary>
internal static class Saves
{
    /// <summary>Past the first-run prompts and every tutorial, with today's bonus taken and nothing bought.</summary>
    public static void TutorialsDone(Preferences prefs)
    {
        foreach (var flag in new[] { Keys.PrivacyPending, Keys.ZombieTutorial, ZombieKeys.BalloonTutorial, ZombieKeys.BoilerTutorial, VampKeys.FryerTutorial })
        {
            prefs.SetBool(flag, false);
        }

        BonusTakenUntil(prefs, Rig.StartTime);
    }

    /// <summary>Keeps the daily bonus from covering the home screen up to and including that day.</summary>
    public static void BonusTakenUntil(Preferences prefs, DateTimeOffset day) => prefs.SetString(BonusKeys.LastBonus, PackedDate.Pack(day));

    /// <summary>Tutorials done, and the home screen opens on that day of the bonus calendar.</summary>
    public static void BonusDue(Preferences prefs, int day = 1)
    {
        TutorialsDone(prefs);
        BonusTakenUntil(prefs, Rig.StartTime.AddDays(-1));
        prefs.SetInt(BonusKeys.CurrentDay, day - 1);
    }

    /// <summary>Tutorials done, every level open, and everything bought, upgraded and stocked.</summary>
    public static void Everything(Preferences prefs)
    {
        TutorialsDone(prefs);
        prefs.SetBool(VampKeys.IslandOpen, true);
        foreach (var set in LevelSet.All)
        {
            Reach(prefs, set, set.Levels, stars: 2);
        }

        foreach (var (key, _) in ZombieKeys.Defaults.Concat(VampKeys.Defaults))
        {
            if (Best(key) is { } value)
            {
                prefs.SetInt(key, value);
            }
        }
    }

    /// <summary>Opens a set up to a level, with so many stars on each level before it.</summary>
    public static void Reach(Preferences prefs, LevelSet set, int level, int stars = 3)
    {
        prefs.SetBoolArray(set.UnlockKey, Enumerable.Range(1, set.Levels).Select(n => n <= level));
        prefs.SetIntArray(set.StarsKey, Enumerable.Range(1, set.Levels).Select(n => n < level ? stars : 0));
    }

    /// <summary>Sets the coins without making the save look like one from before an update.</summary>
    public static void Coins(Preferences prefs, int coins)
    {
        prefs.SetInt(Keys.TotalCash, coins);
        prefs.SetInt(Keys.UpdateBonus, manager.NoBonus);
    }

    /// <summary>A manager whose hours have been credited up to the first launch.</summary>
    public static void Hired(Preferences prefs, ManagerKeys keys, int level = 0, int counter = 0)
    {
        prefs.SetBool(keys.Hired, true);
        prefs.SetInt(keys.Level, level);
        prefs.SetInt(keys.Counter, counter);
        prefs.SetString(keys.Stamp, PackedDate.Pack(Rig.StartTime));
    }

    private static int? Best(string key) => key switch
    {
        ZombieKeys.PanCount or ZombieKeys.PlateCount or VampKeys.PanCount or VampKeys.PlateCount => 6,
        ZombieKeys.JuiceCount or VampKeys.FryItemsCount => 3,
        _ when key.Contains("Bought") => 1,
        _ when key.Contains("UpgradeNo") || key.StartsWith("bowl") => 2,
        _ when key.Contains("MakingTime") => 3,
        _ when key.Contains("Timer") => 4,
        _ when key.StartsWith("candy") => 100,
        _ => null,
    };
}
