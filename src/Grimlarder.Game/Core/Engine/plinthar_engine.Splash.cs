namespace Grimlarder.Game;

// The road from launch to the home scene: privacy prompt, language picker, splash, loading bar, sign-in.
internal sealed partial class plinthar_engine
{
    /// <summary>The backdrop of the first scene.</summary>
    private Node board = null!;

    /// <summary>The splash, with its intro animation.</summary>
    private Node Board = null!;
    private Node barBase = null!;
    private Node privacy_policy_prompt = null!;
    private Node languageSelectPrompt = null!;

    public void privacy_accept()
    {
        Sounds.Play_btnSound();
        Prefs.SetBool(Keys.PrivacyPending, false);
        ShowNextStep();
    }

    public void language_btnCrossBtn()
    {
        Sounds.Play_btnSound();
        languageSelectPrompt.Hide();
        StartRoutine(splash_routine);
    }

    private void OpenFirstScene()
    {
        var title = World.Find("Title");
        (board, Board, barBase) = (title["board"], title["Board"], title["barBase"]);
        (privacy_policy_prompt, languageSelectPrompt) = (title["privacy_policy_prompt"], title["languageSelectPrompt"]);
        ShowNextStep();
    }

    // The picker comes back at every launch until the first tutorial has been played.
    private void ShowNextStep()
    {
        privacy_policy_prompt.Shown = Prefs.GetBool(Keys.PrivacyPending);
        board.Shown = !privacy_policy_prompt.Shown;
        languageSelectPrompt.Shown = board.Shown && Prefs.GetBool(Keys.ZombieTutorial);
        StartRoutine(privacy_policy_prompt.Shown || languageSelectPrompt.Shown ? splash_routine_firsttym : splash_routine);
    }

    /// <summary>Uncovers a first-run prompt. Nothing moves on until the player answers it.</summary>
    private Routine splash_routine_firsttym()
    {
        yield return Wait.Seconds(0.5f);
        TryHost(Host.hideSplashView);
    }

    private Routine splash_routine()
    {
        yield return Wait.Seconds(0.5f);
        TryHost(Host.hideSplashView);
        Board.Show();
        yield return Wait.Seconds(2);
        barBase.Show();
        StartRoutine(fill_bar);
    }

    private Routine fill_bar()
    {
        var fill = barBase["barFill"].Sprite;
        yield return Wait.Seconds(0.1f);
        while (fill.FillAmount < 1)
        {
            fill.FillAmount += 0.02f;
            yield return Wait.Seconds(0.1f);
        }

        yield return Wait.Seconds(0.5f);
        TryHost(SignIn);
        World.LoadScene(SceneNames.Home);
    }

    private void SignIn()
    {
        if (!Host.isLogin())
        {
            Host.onSignInButtonClicked();
        }
    }

    // The game can be played without its host, so a failure there must not strand the player on the splash.
    private void TryHost(Action call)
    {
        try
        {
            call();
        }
        catch (Exception error)
        {
            World.Log.Error("The host failed during start-up", error);
        }
    }
}
