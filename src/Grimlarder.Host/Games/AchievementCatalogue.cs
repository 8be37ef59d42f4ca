/*
 * Defines the achievements as fixed data, in two kinds told apart by Steps. AchievementBook looks
 * them up by id, stores the progress of each under that id, and reports one as completed when the
 * stored number reaches Goal. With Steps above 0 the progress is counted up to that number, while
 * 0 means a single unlock, for which Goal is 1. The entries hold no conditions of their own: the
 * description is only text, and whoever calls Unlock or AddSteps decides when it applies.
 */
namespace Grimlarder.Host;

/// <param name="Steps">The steps that complete it; 0 for one that is unlocked at a stroke.</param>
internal sealed record AchievementDefinition(string Id, string Name, string Description, int Steps = 0)
{
    /// <summary>
    /// Decides which call can move an achievement, as AchievementBook passes over Unlock for an
    /// incremental one and AddSteps for the other kind. Giving an entry a step count therefore also
    /// means changing the call that reports it.
    /// </summary>
    public bool IsIncremental => Steps > 0;

    /// <summary>The stored progress at which it is completed.</summary>
    public int Goal => Math.Max(1, Steps);
}

/// <summary>The forty achievements. The game knows them by their names, so a name that changed would be rewarded again.</summary>
internal static class AchievementCatalogue
{
    /// <summary>
    /// The order here is kept on the achievements screen within the completed and the uncompleted
    /// ones, since List sorts stably. An id is also the key of the stored progress, so renaming
    /// one, even that which ends in a full stop, loses what was stored. A step need not be the unit
    /// of the description: "10000 Coins" has 10 steps, one for each thousand, so adding 3 to a
    /// stored 8 gives 11, which completes it and is listed as 10. Without a step count, as in
    /// "Perfect waiter", a single Unlock completes it, whatever number the description names.
    /// </summary>
    public static IReadOnlyList<AchievementDefinition> All { get; } =
    [
        new("achievement_new_customer", "New Customer", "Serve your first customer."),
        new("achievement_first_level", "First Level", "Win a level in the zombie restaurant."),
        new("achievement_training_over", "Training Over", "Finish your training in the zombie kitchen."),
        new("achievement_perfect_waiter", "Perfect waiter", "Serve 10 customers before you come back home."),
        new("achievement_master_waiter", "Master waiter", "Serve 100 customers.", 100),
        new("achievement_experience_waiter", "Experience waiter", "Serve 1000 customers.", 1000),
        new("achievement_tip_master", "Tip Master", "Earn 2000 coins in tips.", 2000),
        new("achievement_100_unexcepted_coins", "100 Unexcepted coins", "Beat a level's target by 100 coins."),
        new("achievement_1000_bonus_coins", "1000 Bonus coins", "Beat a level's target by 1000 coins."),
        new("achievement_10000_coins", "10000 Coins", "Earn 10 thousand coins in levels that you win.", 10),
        new("achievement_coin_master", "Coin Master", "Earn 50 thousand coins in levels that you win.", 50),
        new("achievement_perfect_chef", "Perfect chef", "Win 4 levels in a row without the dustbin."),
        new("achievement_master_chef", "Master chef", "Win 10 levels in a row without the dustbin."),
        new("achievement_professional_chef", "Professional chef", "Win 25 levels in a row without the dustbin."),
        new("achievement_happy_customers", "Happy Customers", "Win 10 levels in a row without losing a customer."),
        new("achievement_more_smile_more_customers", "More Smile more customers", "Win 30 levels in a row without losing a customer."),
        new("achievement_master_resto", "Master Resto", "Earn three stars on 90 levels."),
        new("achievement_happy_octopus", "Happy Octopus", "Serve 100 octopus plates.", 100),
        new("achievement_master_red_soup", "Master Red Soup", "Serve 150 bowls of red soup.", 150),
        new("achievement_mashroom_king", "Mashroom King", "Serve 200 mushroom plates.", 200),
        new("achievement_blaster_choco_pudding", "Blaster Choco Pudding", "Serve 100 choco puddings.", 100),
        new("achievement_thirsty_100_customers", "Thirsty 100 customers", "Serve 100 glasses of juice.", 100),
        new("achievement_thirsty_500_customers", "Thirsty 500 customers", "Serve 500 glasses of juice.", 500),
        new("achievement_happy_squid", "Happy Squid", "Serve 100 squid plates to the vampires.", 100),
        new("achievement_master_octatail", "Master Octatail", "Serve 150 octatail plates to the vampires.", 150),
        new("achievement_mindnuts_king", "Mindnuts King", "Serve 200 portions of mindnuts to the vampires.", 200),
        new("achievement_happy_skull_candy", "Happy Skull Candy", "Serve 50 skull candies to the vampires.", 50),
        new("achievement_muffin_king", "Muffin King", "Serve 150 muffins to the vampires.", 150),
        new("achievement_master_manager", "Master Manager", "Hire the first manager."),
        new("achievement_new_manager", "New Manager", "Raise the first manager to the top level."),
        new("achievement_more_manager_more_coins", "More Manager more coins", "Collect 10000 coins from your managers."),
        new("achievement_master_of_daily_bonus_earning", "Master of Daily Bonus Earning", "Collect 5000 coins from the daily bonus.", 5000),
        new("achievement_perfect_15_days", "Perfect 15 Days", "Play on 15 days in a row."),
        new("achievement_master_30_days", "Master 30 Days", "Play on 30 days in a row."),
        new("achievement_celebration_time.", "Celebration time.", "Come back on 50 different days.", 50),
        new("achievement_100_days", "100 Days", "Come back on 100 different days.", 100),
        new("achievement_try_harder", "Try Harder", "Lose 10 customers.", 10),
        new("achievement_try_more_hard", "Try More Hard", "Lose 50 customers.", 50),
        new("achievement_try_hard_as_much_u_can", "Try Hard as much u can", "Lose 100 customers.", 100),
        new("achievement_professional_in_wrong_direction", "Professional in wrong Direction", "Feed 100 dishes to the dustbin.", 100),
    ];
}
