namespace Grimlarder.Host;

internal sealed partial class DesktopHost
{
    public void hideAds(bool hide)
    {
    }

    public void hideRecommendButton(bool hide)
    {
    }

    public void setAdLayout(int position, int alignment)
    {
    }

    public void IntializeIntertital()
    {
    }

    public void loadInterstital(bool alternate)
    {
    }
}
