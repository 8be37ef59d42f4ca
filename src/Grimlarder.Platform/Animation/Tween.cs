namespace Grimlarder.Platform;

/// <summary>A glide from a pose to rest that plays when its node is shown, and can be run either way.</summary>
public sealed class Tween(Pose from, float seconds) : Component, IPoser
{
    private float _share;
    private int _direction = 1;

    Pose IPoser.Pose => Pose.Lerp(from, Pose.Rest, Motions.Smooth(_share));

    public void PlayReverse() => _direction = -1;

    public void Restart() => (_share, _direction) = (0, 1);

    protected override void OnShow() => Restart();

    protected internal override void OnFrame() => _share = Math.Clamp(_share + _direction * Node.AnimationTime() / seconds, 0, 1);
}
