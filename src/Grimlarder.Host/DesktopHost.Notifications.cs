namespace Grimlarder.Host;

internal sealed partial class DesktopHost
{
    public bool isAppNotificationEnabled() => true;

    public void setupNotification(Notification notification, long delaySeconds)
    {
    }

    public void cancleNotification(Notification notification)
    {
    }
}
