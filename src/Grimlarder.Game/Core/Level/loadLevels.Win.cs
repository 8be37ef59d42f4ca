namespace Grimlarder.Game;

/// <summary>How a won level went.</summary>
internal readonly record struct LevelResult(int Cash, int Bonus, int Served, int Lost, int Stars);

// What a won level earns. All of it is stored in the step of the win, so leaving during the show loses nothing.
internal abstract partial class loadLevels
{
    /// <summary>The shares of a level's customers who must be served for the second and for the third star.</summary>
    protected virtual (double Second, double Third) StarShares(int level) => level < 30 ? (0.7, 0.9) : (0.8, 0.96);

    /// <summary>Pays the bonus, raises the achievements' counters and posts the score.</summary>
    protected virtual void Reward(LevelResult result)
    {
        AddCoins(result.Bonus);
        Wallet.Withheld = result.Bonus;
        CountAchievements(result);

        var best = Prefs.GetInt(Keys.HighestScore);
        if (result.Cash > best)
        {
            Manager.ShowHighestScore = Prefs.Add(Keys.HighestScore, result.Cash);
            PostScore(Manager.ShowHighestScore, Boards.BestScore);
        }
    }

    protected void PostScore(int score, string leaderboardname)
    {
        if (chk_login())
        {
            Host.submitScoreOnBoard(score, leaderboardname);
        }
    }

    private bool chk_login() => Host.isLogin();

    private void Win()
    {
        var (level, served, customers) = (Progress.currentLevel, Level.customerServed, Manager.totalCustomers);
        var (second, third) = StarShares(level);
        var stars = served < (int)(customers * second) ? 1 : served < (int)(customers * third) ? 2 : 3;
        var result = new LevelResult(Level.currentCashAmount, Level.bonus_amount, served, customers - served, stars);

        SaveProgress(level, stars);
        Manager.rateUs_counting = Prefs.Add(Keys.LevelsSinceRatePrompt, 1);
        StartRoutine(levelComplete_routine(result));

        // The calls that leave the game come last: a failure there costs neither the save nor the prompt.
        Reward(result);
        Ads.fullAd();
    }

    private void SaveProgress(int level, int stars)
    {
        Progress.Load(Prefs);
        Progress.starM1[level - 1] = Math.Max(Progress.starM1[level - 1], stars);
        if (level < kitchen.Set.Levels)
        {
            Progress.isUnlockMode1[level] = true;
        }

        Progress.Save(Prefs);
    }

    private void CountAchievements(LevelResult result)
    {
        var thrifty = Prefs.Add(Counters.LevelsWithoutWaste, 1);
        if (thrifty > 3)
        {
            Prefs.SetInt(Counters.LevelsWithoutWasteTier, thrifty > 24 ? 3 : thrifty > 9 ? 2 : 1);
        }

        var surplus = result.Cash - Manager.levelTarget;
        if (surplus > 99)
        {
            Prefs.SetInt(Counters.CoinsOverTarget, surplus > 999 ? 3 : 1);
        }

        Prefs.SetInt(Counters.LevelsWithoutLoss, result.Lost == 0 ? Prefs.GetInt(Counters.LevelsWithoutLoss) + 1 : 0);

        var (thousands, rest) = Math.DivRem(Prefs.GetInt(Counters.CoinsEarned) + result.Cash, 1000);
        Prefs.Add(Counters.ThousandsEarned, thousands);
        Prefs.SetInt(Counters.CoinsEarned, rest);
    }
}
