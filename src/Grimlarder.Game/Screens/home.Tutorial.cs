namespace Grimlarder.Game;

// A new player's walk through the home screen: a welcome, the language button, then the zombie restaurant.
// It starts over on every visit until the restaurant's own tutorial is done.
internal sealed partial class home
{
    private bool IsTutorialPending => Prefs.GetBool(Keys.ZombieTutorial);

    private Node LanguageStep => Node["home_tut/tut_languageBtn"];

    /// <summary>The welcome's own button goes straight on, with no staged reveal.</summary>
    public void welcometut_click()
    {
        Sounds.Play_btnSound();
        StopRoutine(welcomeTut_exitanim);
        ShowStep(LanguageStep);
        LanguageStep[OnTutEnable.Bubble].Show();
        LanguageStep[OnTutEnable.Words].Show();
        LanguageStep["blk_scr"].Collider.Enabled = true;
    }

    /// <summary>A tap anywhere else on the welcome.</summary>
    public void LeaveWelcome()
    {
        Sounds.Play_btnSound();
        StopRoutine(welcomeTut_exitanim);
        StartRoutine(welcomeTut_exitanim);
    }

    public void langugageTut_click()
    {
        Sounds.Play_btnSound();
        LanguageStep.Animator.Enabled = true;
        StartRoutine(langugageTut_exitanim);
    }

    private Routine tut_welcome_start()
    {
        yield return Wait.Seconds(0.3f);
        while (IsCovered || IsUpdateBonusWaiting)
        {
            yield return Wait.Frame;
        }

        ShowStep(Node["home_tut/tut_welcome"]);
    }

    // The step reveals its own bubble and words; only once they are up can a tap dismiss it.
    private Routine welcomeTut_exitanim()
    {
        yield return Wait.Seconds(0.1f);
        ShowStep(LanguageStep);
        yield return Wait.Seconds(0.6f);
        LanguageStep["blk_scr"].Collider.Enabled = true;
    }

    private Routine langugageTut_exitanim()
    {
        yield return Wait.Seconds(0.1f);
        ShowStep(Node["home_tut/tut_mode1Click"]);
    }

    private void ShowStep(Node wanted)
    {
        foreach (var step in Node["home_tut"].Children)
        {
            step.Shown = step == wanted;
        }
    }
}
