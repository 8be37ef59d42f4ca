namespace Grimlarder.Game;

internal sealed partial class AdEngine : GameComponent
{
    public void Hide_Ads()
    {
    }

    public void UnHide_Ads()
    {
    }

    public void fullAd()
    {
    }

    protected override void OnCreate() => World.Provide(this);
}
