/*
 * Runs the home screen's settings panel, its three switches and the language picker. The switches
 * live in Engine, and ShowSwitches redraws the crosses from there after each change. While the
 * tutorial is pending, opening the picker hides the language step and closing it moves on to the
 * restaurant step.
 */
namespace Grimlarder.Game;

// The settings panel and the language picker.
internal sealed partial class home
{
    private Node SettingsPanel => _homePage["openSettings"];

    public void setting_btn()
    {
        Sounds.Play_btnSound();
        // Ends a reveal still under way; otherwise a quick close and reopen would leave two of
        // them hiding and showing the same entries.
        StopRoutine(scale_inOut);
        SettingsPanel.Shown = !SettingsPanel.Shown;
        if (SettingsPanel.Shown)
        {
            StartRoutine(scale_inOut);
        }
    }

    public void sound_btn()
    {
        Engine.isSound = !Engine.isSound;
        Sounds.ApplySwitches();
        ShowSwitches();
    }

    public void bgSound_btn()
    {
        Engine.isBGSound = !Engine.isBGSound;
        ShowSwitches();
    }

    public void vibration_btn()
    {
        Engine.isVibration = !Engine.isVibration;
        ShowSwitches();
    }

    public void select_language()
    {
        Sounds.Play_btnSound();
        if (IsTutorialPending)
        {
            LanguageStep.Hide();
        }

        Node["languageSelectPrompt"].Show();
    }

    public void language_btnCrossBtn()
    {
        Sounds.Play_btnSound();
        Node["languageSelectPrompt"].Hide();
        // Has the home texts handled after the picker is gone and before the next tutorial step
        // appears.
        Node.Get<home_functionality>().homeTutLanguage();
        isChangeLanguage = true;
        if (IsTutorialPending)
        {
            StartRoutine(langugageTut_exitanim);
        }
    }

    private void ShowSwitches()
    {
        // The cross means off, so it shows the opposite of the switch.
        SettingsPanel["sound/cross"].Shown = !Engine.isSound;
        SettingsPanel["bg_music/cross"].Shown = !Engine.isBGSound;
        SettingsPanel["vibration/cross"].Shown = !Engine.isVibration;
    }

    /// <summary>Brings up the panel's entries one after another.</summary>
    private Routine scale_inOut()
    {
        foreach (var entry in SettingsPanel.Children)
        {
            entry.Hide();
        }

        // Yields once between hiding and showing, before the entries return 0.1 second apart.
        yield return Wait.Seconds(0);
        foreach (var entry in SettingsPanel.Children)
        {
            entry.Show();
            yield return Wait.Seconds(0.1f);
        }
    }
}
