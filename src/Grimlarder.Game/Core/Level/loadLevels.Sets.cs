namespace Grimlarder.Game;

/// <summary>The zombie restaurant, where any win proves that the tutorial is behind the player.</summary>
internal sealed class loadLevels_jombie() : loadLevels(Kitchen.Zombie)
{
    protected override void Reward(LevelResult result)
    {
        Prefs.SetBool(Counters.TutorialCompleted, true);
        base.Reward(result);
    }
}

/// <summary>The vampire restaurant, whose stars get harder sooner and whose sums are larger.</summary>
internal sealed class loadLevels_vamp() : loadLevels(Kitchen.Vampire)
{
    protected override bool ShowsWalletAtTimeOut => HasReachedTarget;

    protected override (double Second, double Third) StarShares(int level) => level < 25 ? (0.7, 0.9) : (0.8, 0.95);

    protected override int EarningsStep(int cash) => cash > 1000 ? 1000 : cash > 400 ? 100 : 10;
}

/// <summary>Both event kitchens. They pay in event score, multiplied by the streak of levels won, rather than in coins.</summary>
internal sealed class loadLevels_Event(Kitchen kitchen) : loadLevels(kitchen)
{
    private int Streak => Prefs.GetInt(Keys.EventMultiplier);

    private int SecondsToEventEnd => World.Shared<EventClock>().EventRemainingTime;

    protected override void Reward(LevelResult result) => PostScore(Prefs.Add(Keys.EventScore, result.Cash * Math.Max(1, Streak)), Boards.Event);

    protected override void OnLost() => Prefs.SetInt(Keys.EventMultiplier, 0);

    protected override void OnPlayOn(int step) => Prefs.SetInt(Keys.EventMultiplier, Math.Max(0, Streak + step));

    // The prompt has just the one star.
    protected override Routine ShowMoreStars(int stars)
    {
        if (stars == 3)
        {
            yield return Wait.Seconds(0.2f);
        }
    }

    protected override Routine ShowTakings(LevelResult result, Node earnings, Node bonus)
    {
        (earnings.Text, bonus.Text) = ($"{Prefs.GetInt(Keys.EventScore)}", $"{result.Bonus}");
        bonus.Show();
        yield break;
    }

    protected override void LoadLevelScreen()
    {
        World.Log.Info($"eventTime.EventRemainingTime...{SecondsToEventEnd}");
        base.LoadLevelScreen();
    }

    protected override void LoadToPlayOn(string scene) => base.LoadToPlayOn(SecondsToEventEnd > 0 ? scene : SceneNames.Home);
}
