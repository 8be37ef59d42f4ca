/*
 * Prepares the stored counters when the home screen starts, updates those that depend on the date,
 * the streak and the manager, and then reports. OnCreate sets the defaults that CountDays and the
 * streak check read, so it has to come before OnStart. The reports come last because they read the
 * values set just before.
 */
namespace Grimlarder.Game;

/// <summary>The home screen's achievements: it keeps their counters, reports them to the games service, and pays their rewards.</summary>
internal sealed partial class Achievements : GameComponent
{
    private static readonly string[] StartAtZero =
    [
        BonusKeys.CoinsPaid, Counters.Tips, Counters.CustomersServed, Counters.ColdDrinks, Counters.LevelsWithoutWaste,
        Counters.LevelsWithoutWasteTier, Counters.CoinsOverTarget, AchievementKeys.ManagersHired, Counters.CustomersLost, Counters.SkullCandy,
        Counters.ChocoPudding, Counters.Muffin, Counters.Octopus, Counters.RedSoup, Counters.Mashroom, Counters.Squid, Counters.Octatail,
        Counters.Mindnuts, Counters.Discards, Counters.LevelsWithoutLoss, AchievementKeys.QuickLevels, AchievementKeys.StreakTier,
        Counters.CoinsEarned, Counters.ThousandsEarned, Counters.TutorialCompleted,
    ];

    /// <summary>
    /// Packed afresh from the local time at each read, so a stamp is never older than its use.
    /// </summary>
    private string Now => PackedDate.Pack(World.Clock.GetLocalNow());

    protected override void OnCreate()
    {
        Prefs.SetDefault(AchievementKeys.Claimed, "");
        Prefs.SetDefault(Counters.ThreeStarLevels, 0);
        Prefs.SetDefault(BonusKeys.DaysInRow, 0);
        Prefs.SetDefault(AchievementKeys.LastDayPlayed, Now);
        Prefs.SetDefault(AchievementKeys.DaysPlayed, 0);
    }

    protected override void OnStart()
    {
        CountDays();
        foreach (var key in StartAtZero)
        {
            Prefs.SetDefault(key, 0);
        }

        if (Prefs.GetInt(BonusKeys.DaysInRow) is >= 15 and var streak)
        {
            // The maximum keeps a tier once earned: after a tier of 2, a new streak of 16 days
            // would give 1, but 2 stays.
            Prefs.SetInt(AchievementKeys.StreakTier, Math.Max(Prefs.GetInt(AchievementKeys.StreakTier), streak >= 30 ? 2 : 1));
        }

        chkManagerHireCounting();
        // While the player is signed out nothing is sent, and the counters keep growing until a
        // later start.
        if (Host.isLogin())
        {
            call_achievements();
            callIncrementalAchievement();
        }
    }

    private void CountDays()
    {
        // A stamp that cannot be read passes for an earlier day's, or no day would ever count again.
        if (PackedDate.DaysSince(Prefs.GetString(AchievementKeys.LastDayPlayed), World.Clock) is null or >= 1)
        {
            // Adds one however long the gap was, and the new stamp stops further starts on the
            // same day from counting.
            Prefs.Add(AchievementKeys.DaysPlayed, 1);
            Prefs.SetString(AchievementKeys.LastDayPlayed, Now);
        }

        // An unreadable installation time gives null, which fails this comparison and leaves the
        // flag alone.
        if (PackedDate.DaysSince(Prefs.GetString(Keys.InstallTime), World.Clock) >= 1)
        {
            Prefs.SetInt(AchievementKeys.PastFirstDay, 1);
        }
    }

    /// <summary>
    /// Overwritten at each start with 1 or 0 from the first manager alone, so it is a flag and not
    /// a running count.
    /// </summary>
    private void chkManagerHireCounting() => Prefs.SetInt(AchievementKeys.ManagersHired, Prefs.GetBool(ManagerKeys.First.Hired) ? 1 : 0);
}
