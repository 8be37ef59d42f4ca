namespace Grimlarder.Host;

/// <summary>Makes game time stand still for as long as its node is shown.</summary>
internal sealed class TimeHold : Component
{
    protected override void OnShow() => World.TimeHolds++;

    protected override void OnHide() => World.TimeHolds--;
}
