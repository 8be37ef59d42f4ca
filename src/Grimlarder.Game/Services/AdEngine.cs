/*
 * Provides itself to the world on creation, then raises the reward button flag every frame.
 */
namespace Grimlarder.Game;

internal sealed partial class AdEngine : GameComponent
{
    public bool tarnwickReward { get; set; }

    public void videoAd()
    {
    }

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

    /// <summary>
    /// Set anew each frame, so clearing it elsewhere lasts only until the next.
    /// </summary>
    protected override void OnFrame() => World.Service<RewardVideoCalling>().is_reward_btn = true;
}
