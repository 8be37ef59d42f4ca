/*
 * Shows the chef's reminder only while the host reports notifications as off, and takes it away in
 * two steps: the exit flag starts the chef's leaving, and a routine hides the prompt afterwards.
 */
namespace Grimlarder.Game;

// The chef's reminder to a player whose notifications are switched off.
internal sealed partial class daily_bonus_new
{
    private Node NotificationPrompt => Node["Panel_thief/prompt_notificationOn"];

    /// <summary>Whether the reminder is wanted.</summary>
    public bool chk_ifNotificationPromptShown() => !Host.isAppNotificationEnabled();

    public void AskForNotifications()
    {
        if (chk_ifNotificationPromptShown())
        {
            NotificationPrompt["chef/speech/Label"].Text = BonusTexts.NotificationsOff.In(Language);
            NotificationPrompt.Show();
        }
    }

    public void hide_notification_promt()
    {
        Sounds.Play_btnSound();
        NotificationPrompt["chef"].Animator.SetBool(Ui.Exit, true);
        StartRoutine(prompt_notificationExit);
    }

    private Routine prompt_notificationExit()
    {
        // Hiding at once would cut off the chef's exit animation.
        yield return Wait.Seconds(0.2f);
        NotificationPrompt.Hide();
    }
}
