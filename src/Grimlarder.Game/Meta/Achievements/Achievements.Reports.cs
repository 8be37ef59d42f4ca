/*
 * Reports progress from the stored counters by two rule tables. OneShots unlock an achievement
 * once its value reaches a threshold, and their values are left as they are. Incrementals send
 * what a counter has gathered and then take it off, so those counters hold only what is still
 * unreported. OnStart runs both for a signed-in player, the one-shots first, since CustomersServed
 * appears in both tables and a report lowers it.
 */
namespace Grimlarder.Game;

// What the games service is told each time the home screen starts. The steps that complete an achievement are the service's to know.
internal sealed partial class Achievements
{
    /// <summary>
    /// The thresholds are inclusive, and several rules may share a key: a LevelsWithoutWasteTier of
    /// 2 unlocks the perfect and the master chef, but not the professional one.
    /// </summary>
    private static readonly (string Id, string Key, int AtLeast)[] OneShots =
    [
        ("achievement_master_resto", Counters.ThreeStarLevels, 90),
        ("achievement_new_customer", Counters.CustomersServed, 1),
        ("achievement_perfect_waiter", Counters.CustomersServed, 10),
        ("achievement_perfect_chef", Counters.LevelsWithoutWasteTier, 1),
        ("achievement_master_chef", Counters.LevelsWithoutWasteTier, 2),
        ("achievement_professional_chef", Counters.LevelsWithoutWasteTier, 3),
        ("achievement_100_unexcepted_coins", Counters.CoinsOverTarget, 1),
        ("achievement_1000_bonus_coins", Counters.CoinsOverTarget, 3),
        ("achievement_master_manager", AchievementKeys.ManagersHired, 1),
        ("achievement_happy_customers", Counters.LevelsWithoutLoss, 10),
        ("achievement_more_smile_more_customers", Counters.LevelsWithoutLoss, 30),
        ("achievement_more_manager_more_coins", ManagerKeys.TotalCollection, 10000),
        ("achievement_new_manager", ManagerKeys.First.Level, 4),
        ("achievement_perfect_15_days", AchievementKeys.StreakTier, 1),
        ("achievement_master_30_days", AchievementKeys.StreakTier, 2),
        ("achievement_first_level", Counters.TutorialCompleted, 1),
        ("achievement_training_over", Counters.TutorialCompleted, 1),
    ];

    /// <summary>
    /// Each counter has a single row that lists all its ids. Split over two rows, the same steps
    /// would be read and taken off twice.
    /// </summary>
    private static readonly (string Counter, string[] Ids)[] Incrementals =
    [
        (Counters.SkullCandy, ["achievement_happy_skull_candy"]),
        (Counters.ChocoPudding, ["achievement_blaster_choco_pudding"]),
        (Counters.Muffin, ["achievement_muffin_king"]),
        (Counters.Octopus, ["achievement_happy_octopus"]),
        (Counters.RedSoup, ["achievement_master_red_soup"]),
        (Counters.Mashroom, ["achievement_mashroom_king"]),
        (Counters.Squid, ["achievement_happy_squid"]),
        (Counters.Octatail, ["achievement_master_octatail"]),
        (Counters.Mindnuts, ["achievement_mindnuts_king"]),
        (Counters.ColdDrinks, ["achievement_thirsty_100_customers", "achievement_thirsty_500_customers"]),
        (Counters.Tips, ["achievement_tip_master"]),
        (Counters.CustomersServed, ["achievement_master_waiter", "achievement_experience_waiter"]),
        (Counters.CustomersLost, ["achievement_try_harder", "achievement_try_more_hard", "achievement_try_hard_as_much_u_can"]),
        (BonusKeys.CoinsPaid, ["achievement_master_of_daily_bonus_earning"]),
        (Counters.Discards, ["achievement_professional_in_wrong_direction"]),
        (Counters.ThousandsEarned, ["achievement_10000_coins", "achievement_coin_master"]),
        (AchievementKeys.DaysPlayed, ["achievement_celebration_time.", "achievement_100_days"]),
    ];

    private void call_achievements()
    {
        // A rule that is met stays met while its value holds, so its unlock is sent again at each
        // start.
        foreach (var (id, _, _) in OneShots.Where(rule => Prefs.GetInt(rule.Key) >= rule.AtLeast))
        {
            Host.CallUnlockAchievements(id);
        }
    }

    private void callIncrementalAchievement()
    {
        foreach (var (counter, ids) in Incrementals)
        {
            // Fixes the steps now, before the probe answers. A counter at zero has nothing to send
            // and starts no probe.
            if (Prefs.GetInt(counter) is > 0 and var steps)
            {
                StartRoutine(World.Service<ConnectivityProbe>().CheckInternet_Connection(online => Report(counter, ids, steps, online)));
            }
        }
    }

    // All achievements of a counter get its steps in the same breath, and only those steps are taken off it.
    // So none is sent twice, and what was counted while the probe was out waits for the next report.
    private void Report(string counter, string[] ids, int steps, bool online)
    {
        // The sign-in is checked again here because the probe's answer may come well after OnStart
        // checked it.
        if (online && Host.isLogin())
        {
            Array.ForEach(ids, id => Host.CallUnlockIncrementalAchievements(id, steps));
            // Subtracts instead of zeroing: if 5 steps were sent and the counter has since grown
            // to 7, the 2 new ones remain.
            Prefs.Add(counter, -steps);
        }
    }
}
