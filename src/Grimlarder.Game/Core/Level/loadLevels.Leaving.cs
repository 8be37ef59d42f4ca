namespace Grimlarder.Game;

// The prompts' ways out of the level.
internal abstract partial class loadLevels
{
    /// <summary>A way out has been chosen; every later press is too late.</summary>
    private bool _isLeaving;

    public void nextBtn() => Leave(nextCoroutine);

    public void reloadBtn() => Leave(reloadCoroutine);

    public void homeBtn() => Leave(homeCoroutine);

    /// <summary>The failed prompt's way home. It goes at once, and to the home screen that has the gift boxes.</summary>
    public void home_btn_prompt()
    {
        if (TryStartLeaving())
        {
            World.LoadScene(SceneNames.OldHome);
        }
    }

    /// <summary>The next button (1) or the replay button (-1) has been pressed.</summary>
    protected virtual void OnPlayOn(int step)
    {
    }

    protected virtual void LoadLevelScreen() => LoadToPlayOn(kitchen.Set.LevelScreen);

    protected virtual void LoadToPlayOn(string scene) => World.LoadScene(scene);

    private bool TryStartLeaving()
    {
        // A pause prompt that is fading after a resume must not take a tap meant for the kitchen as a wish to leave.
        if (_isLeaving || !(_isPaused || Level.isLevelComplete))
        {
            return false;
        }

        _isLeaving = true;
        RestoreTimeAndSound();
        return true;
    }

    private void Leave(Func<Routine> way)
    {
        if (!TryStartLeaving())
        {
            return;
        }

        Sounds.Play_btnSound();
        foreach (var prompt in new[] { CompletePrompt, FailedPrompt, Objectives })
        {
            prompt.Animator.SetBool(Ui.Exit, true);
        }

        StartRoutine(way);
    }

    private Routine nextCoroutine()
    {
        OnPlayOn(1);
        yield return Wait.Seconds(0.3f);
        LoadLevelScreen();
    }

    private Routine reloadCoroutine()
    {
        OnPlayOn(-1);
        yield return Wait.Seconds(0.5f);
        LoadToPlayOn(kitchen.Scene);
    }

    private Routine homeCoroutine()
    {
        yield return Wait.Seconds(0.4f);
        World.LoadScene(SceneNames.Home);
    }
}
