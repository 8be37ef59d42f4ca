namespace Grimlarder.Game;

// The pause prompt, and the store that opens from it.
internal abstract partial class loadLevels
{
    /// <summary>From the press of the pause button to that of the resume button.</summary>
    private bool _isPaused;

    private Node Objectives => PausePrompt["Objective_prompt"];

    public void pause_btn()
    {
        if (_isPaused || Level.isLevelComplete)
        {
            return;
        }

        _isPaused = true;
        Sounds.PlaypromptCome();
        _pauseButton.Animator.Enabled = true;
        PausePrompt["black"].Show();
        Objectives["pauseCustomers"].Text = _customersLeft.Text;
        Objectives["pauseMoney"].Text = $"{Manager.levelTarget}";
        Objectives["pausetym"].Text = $"{_secondsLeft}s";
        StartRoutine(pauseCoroutine);
    }

    public void resume_btn()
    {
        if (!_isPaused || _isLeaving)
        {
            return;
        }

        Unpause();
        Sounds.Play_btnSound();
        PausePrompt["black"].Hide();
        Objectives.Animator.SetBool(Ui.Exit, true);
        StartRoutine(resumeCoroutine);
        if (kitchen.IsRestaurant)
        {
            Ads.Hide_Ads();
        }
    }

    /// <summary>Game time runs for the store's sake while the level is frozen. The store stops it again when it closes.</summary>
    public void storeBtn()
    {
        if (!_isPaused || _isLeaving)
        {
            return;
        }

        StopRoutine(pauseCoroutine);
        World.TimeScale = 1;
        Level.isStoreOpenInGamePlay = true;
        _ui["Panel_store"].Show();
    }

    /// <summary>Stops game time once a tutorial's prompt has had the time to come in.</summary>
    public Routine pause_game_intut()
    {
        yield return Wait.Seconds(0.7f);
        World.TimeScale = 0;
    }

    private Routine pauseCoroutine()
    {
        yield return Wait.Seconds(0.2f);
        _pauseButton.Hide();
        ShowBackdrop(blocks: true);
        PausePrompt.Show();
        World.Audio.ListenerVolume = 0;
        yield return Wait.Seconds(0.4f);
        World.TimeScale = 0;
    }

    private Routine resumeCoroutine()
    {
        yield return Wait.Seconds(0.4f);
        _pauseButton.Show();
        PausePrompt.Hide();
    }

    /// <summary>Lets time and sound run, also when the pause had yet to stop them.</summary>
    private void RestoreTimeAndSound()
    {
        StopRoutine(pauseCoroutine);
        (World.TimeScale, World.Audio.ListenerVolume) = (1, 1);
    }

    private void Unpause()
    {
        _isPaused = false;
        RestoreTimeAndSound();
        _pauseButton.Animator.Enabled = false;
        blk_bg.Hide();
    }

    /// <summary>Takes a pause away at whatever stage it is, because the level is ending.</summary>
    private void CancelPause()
    {
        World.TimeScale = 1;
        if (_isPaused || PausePrompt.Shown)
        {
            Unpause();
            StopRoutine(resumeCoroutine);
            PausePrompt.Hide();
            _pauseButton.Show();
        }
    }
}
