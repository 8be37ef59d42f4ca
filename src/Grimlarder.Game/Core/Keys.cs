/*
 * Names the entries of the stored preferences, so that code which writes a value and code which
 * reads it agree on the spelling. Changing a string here cuts existing saves off from their value,
 * while renaming a constant is harmless. plinthar_engine.WriteFirstRunKeys gives several of the
 * keys in Keys their first values at launch.
 */
namespace Grimlarder.Game;

/// <summary>The stored keys that several parts of the game share. Saves hold them as spelt, slips and all.</summary>
internal static class Keys
{
    /// <summary>
    /// Change it through GameComponent.AddCoins, which also updates Manager.totalCash. A direct
    /// write leaves that mirror behind.
    /// </summary>
    public const string TotalCash = "Total_Cash";
    public const string XpValue = "xp_value";
    public const string XpLevel = "xp_level";
    public const string XpLevelsReached = "xp_levelReach";
    public const string HighestScore = "ShowHighestScore";
    /// <summary>
    /// Holds a LanguageCode as its number, with English (1) as the default.
    /// </summary>
    public const string Language = "selectLanguage";
    /// <summary>
    /// True until privacy_accept stores false. While it is true, the splash waits behind the
    /// privacy prompt.
    /// </summary>
    public const string PrivacyPending = "isPrivacyPolicy";
    /// <summary>
    /// While this is true, the language picker opens at launch, once the privacy prompt is settled.
    /// </summary>
    public const string ZombieTutorial = "isZombieTut_start";
    /// <summary>
    /// Written only when missing, and then together with FirstInstall. A save that has this key but
    /// not FirstInstall is marked with UpdateInstalled instead.
    /// </summary>
    public const string UpdateVersion = "UpdateVersion";
    public const string UpdateBonus = "updateBonus";
    public const string FirstInstall = "FirstTymInstalled";
    public const string UpdateInstalled = "updateInstalled";
    /// <summary>
    /// A local time in the form that PackedDate.Pack gives, not a plain count of seconds.
    /// </summary>
    public const string InstallTime = "instalationsTime_new";
    /// <summary>
    /// MarkRated sets this and Manager.isRateus together, and the two should stay in step.
    /// </summary>
    public const string HasRated = "isRateus";
    public const string RatePromptSeen = "is_rate10";
    public const string LevelsSinceRatePrompt = "rateUs_counting";
    public const string EventScore = "EventScore";
    public const string EventMultiplier = "EventScoreMultipler";
    public const string EventNotified = "IsFirstNotificationSend";
}

/// <summary>The stored counters that play raises and the achievements report.</summary>
internal static class Counters
{
    public const string Tips = "tipEarnings";
    public const string CustomersServed = "customerServeCounting";
    public const string CustomersLost = "customerLossCounting";
    public const string Octopus = "octopusCounting";
    public const string Mashroom = "mashroomCounting";
    public const string Squid = "squidCounting";
    public const string Octatail = "octatailCounting";
    public const string RedSoup = "redSoupCounting";
    public const string Puddings = "puddingServeCounting";
    public const string ChocoPudding = "chocoPuddingCounting";
    public const string Mindnuts = "mindnutsCounting";
    public const string Muffin = "muffinCounting";
    public const string SkullCandy = "skullCandyCounting";
    public const string ColdDrinks = "coldrinkServeCount";
    public const string Discards = "burnDisheCounting";
    public const string LevelsWithoutWaste = "levelCountingWithoutWasting";
    /// <summary>
    /// Differs from the key above in the case of its letters too, so it cannot be formed by adding
    /// "Reached" to that one.
    /// </summary>
    public const string LevelsWithoutWasteTier = "levelcountingwithoutWastingReached";
    public const string CoinsOverTarget = "coinsMoreThantarget";
    public const string LevelsWithoutLoss = "levelCompleteWithoutLossingACustomer";
    /// <summary>
    /// Separate from Keys.TotalCash: AddCoins does not touch this counter.
    /// </summary>
    public const string CoinsEarned = "coinEarn_forAchievements";
    public const string ThousandsEarned = "StepsForcoinEarn_forAchievements";
    public const string TutorialCompleted = "isTutorialCompleted_achievement";
    public const string ThreeStarLevels = "TotalLevelCompletedWithThreeStar";
}
