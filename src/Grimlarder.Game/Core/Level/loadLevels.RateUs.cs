namespace Grimlarder.Game;

// The rate-us prompt: after the fifth level won and then after every tenth, until the player says yes.
internal abstract partial class loadLevels
{
    private Node RatePrompt => _ui["Panel_rate_us"];

    public void rate_Yes_btn()
    {
        RatePrompt.Hide();
        Engine.MarkRated();
        Engine.OpenStorePage();
    }

    public void rate_No_btn()
    {
        RatePrompt["rate_us"].Animator.SetBool(Ui.Exit, true);
        StartRoutine(rate_usExit);
    }

    // A player who leaves before the prompt can come up is asked after the next win.
    private Routine rateUs_routine()
    {
        yield return Wait.Frame;
        var isDue = Prefs.GetInt(Keys.LevelsSinceRatePrompt) >= (Prefs.GetBool(Keys.RatePromptSeen) ? 10 : 5);
        if (isDue && !_isLeaving && !Prefs.GetBool(Keys.HasRated))
        {
            (Manager.is_rate10, Manager.rateUs_counting) = (true, 0);
            Prefs.SetBool(Keys.RatePromptSeen, true);
            Prefs.SetInt(Keys.LevelsSinceRatePrompt, 0);
            RatePrompt.Show();
        }
    }

    private Routine rate_usExit()
    {
        Sounds.Play_btnSound();
        yield return Wait.Seconds(0.3f);
        RatePrompt.Hide();
    }
}
