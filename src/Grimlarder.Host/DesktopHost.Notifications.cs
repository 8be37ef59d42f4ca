/*
 * Passes the game's notification requests on to the schedule made in the constructor; cancelling
 * needs only the notification's id.
 */
namespace Grimlarder.Host;

internal sealed partial class DesktopHost
{
    private readonly NotificationSchedule _notifications;

    public bool isAppNotificationEnabled() => true;

    public void setupNotification(Notification notification, long delaySeconds) => _notifications.Set(notification, delaySeconds);

    public void cancleNotification(Notification notification) => _notifications.Cancel(notification.Id);
}
