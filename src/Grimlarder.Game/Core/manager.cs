namespace Grimlarder.Game;

/// <summary>Writes the first-run keys of the shared <see cref="Record"/> and loads it from the save.</summary>
internal sealed class manager : GameComponent
{
    public const int StartingCoins = 1000;

    /// <summary>The values of <see cref="Keys.UpdateBonus"/>.</summary>
    public const int BonusWaiting = 1, NoBonus = 2;

    protected override void OnStart()
    {
        Prefs.SetDefault(Keys.HasRated, false);
        Prefs.SetDefault(Keys.RatePromptSeen, false);
        Prefs.SetDefault(Keys.LevelsSinceRatePrompt, 0);
        Prefs.SetDefault(Keys.HighestScore, Manager.ShowHighestScore);
        OpenWallet();

        Manager.isDustbinAnim = false;
        Manager.isRateus = Prefs.GetBool(Keys.HasRated);
        Manager.is_rate10 = Prefs.GetBool(Keys.RatePromptSeen);
        Manager.rateUs_counting = Prefs.GetInt(Keys.LevelsSinceRatePrompt);
        Manager.totalCash = Prefs.GetInt(Keys.TotalCash);
        Manager.ShowHighestScore = Prefs.GetInt(Keys.HighestScore);
    }

    // A wallet from an earlier version earns the update bonus; a fresh one does not.
    private void OpenWallet()
    {
        var isOld = Prefs.HasKey(Keys.TotalCash);
        if (isOld && Prefs.GetInt(Keys.UpdateBonus) == NoBonus && Prefs.GetInt(Keys.UpdateVersion) != plinthar_engine.UpdateVersion)
        {
            Prefs.SetInt(Keys.UpdateBonus, BonusWaiting);
            Prefs.SetInt(Keys.UpdateVersion, plinthar_engine.UpdateVersion);
        }

        Prefs.SetDefault(Keys.UpdateBonus, isOld ? BonusWaiting : NoBonus);
        Prefs.SetDefault(Keys.TotalCash, StartingCoins);
    }

    /// <summary>The state that components read and write in place of calling one another.</summary>
    internal sealed class Record
    {
        public int totalCustomers { get; set; } = 7;

        public int levelTarget { get; set; }

        /// <summary>The minutes of the level's time limit.</summary>
        public int levelTimeMint { get; set; }

        public int levelTimeSec { get; set; }

        public bool isTimeOut { get; set; }

        /// <summary>A discard has written its charge and waits for the dustbin.</summary>
        public bool isDustbinAnim { get; set; }

        /// <summary>A mirror of the stored coins.</summary>
        public int totalCash { get; set; } = StartingCoins;

        public int xp_level { get; set; }

        public float xp_value { get; set; }

        /// <summary>The experience that the next level needs.</summary>
        public int XpNeeded => xp_level * 500 + 500;

        public int ShowHighestScore { get; set; }

        /// <summary>Levels won since the rate-us prompt last came up.</summary>
        public int rateUs_counting { get; set; }

        public bool isRateus { get; set; }

        /// <summary>The rate-us prompt has come up once, so from now on it comes every tenth level.</summary>
        public bool is_rate10 { get; set; }

        public void LoadExperience(Preferences prefs) => (xp_value, xp_level) = (prefs.GetFloat(Keys.XpValue), prefs.GetInt(Keys.XpLevel));
    }
}
