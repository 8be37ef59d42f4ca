namespace Grimlarder.Playtest;

/// <summary>Finds its way about the menus by pointer and back key, answering whatever prompt is in the way.</summary>
internal sealed class Navigator(Rig rig)
{
    private const int MostMoves = 60;

    // The buttons that lead on, or out, where the back key does not or should not.
    private static readonly string[] WaysOn =
    [
        "privacy_policy_prompt/prompt/accept", "languageSelectPrompt/ok", "Panel_updateBonus/prompt/claim_btn",
        "Panel_dailyBonus_new/claimBtnNew", "tut_welcome/next_btn", "tut_languageBtn/next_btn", "Objective_prompt/home",
        "daily_bonus_claim/okBtn", "btn1/upper_base",
    ];

    private bool IsHome => rig.CanPress("mode1Zombiebtn");

    /// <summary>Gets to the home screen with nothing over it, from wherever the game is.</summary>
    public void GoHome()
    {
        for (var moves = 0; ; moves++)
        {
            // Long enough for a prompt that is on its way to come up.
            rig.Wait(1.5f);
            if (IsHome)
            {
                return;
            }

            if (moves == MostMoves)
            {
                var inTheWay = rig.World.Input.Hit(Vector2.Zero)?.Node;
                throw new PlaytestException($"The home screen cannot be reached from '{rig.World.SceneName}'; a press goes to '{inTheWay}'.");
            }

            MoveTowardsHome();
        }
    }

    public void GoToLevelScreen(LevelSet set)
    {
        if (rig.World.SceneName != set.LevelScreen)
        {
            GoHome();
            rig.Tap(set == LevelSet.Zombie ? "mode1Zombiebtn" : "mode2VampBtn");
            if (rig.Shows("criticalPrompt"))
            {
                rig.Tap("criticalPrompt/prompt/install_btn");
            }

            rig.UntilScene(set.LevelScreen);
        }

        rig.Wait(1);
    }

    private void MoveTowardsHome()
    {
        if (Array.Find(WaysOn, rig.CanPress) is { } button)
        {
            rig.Tap(button);
        }
        else if (rig.ShowsFullScreenAd)
        {
            rig.CloseAnyAd();
        }
        else if (rig.World.TryFind("panel_tut") is not null && IsPauseHidden() && !rig.Shows("pause_prompt"))
        {
            // A tutorial has no pause button; the way out is through it.
            new Cook(rig).PlayUntil(() => !IsPauseHidden() || !rig.Shows("panel_tut"));
        }
        else
        {
            rig.Back();
        }

        bool IsPauseHidden() => !rig.Shows("pause_btn");
    }
}
