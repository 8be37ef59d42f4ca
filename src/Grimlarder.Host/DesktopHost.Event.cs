namespace Grimlarder.Host;

internal sealed partial class DesktopHost
{
    public void getServerTimestamp()
    {
    }

    public void getStartEventTime()
    {
    }

    public void getEventInterval()
    {
    }

    public void setNotificationfromserver(Notification notification, long startUnixSeconds, long lengthSeconds)
    {
    }
}
