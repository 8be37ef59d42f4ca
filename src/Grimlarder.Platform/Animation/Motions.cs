namespace Grimlarder.Platform;

/// <summary>The pose at so many seconds into an animation.</summary>
public delegate Pose Motion(float seconds);

/// <summary>The everyday motions. Distances are view pixels, periods seconds.</summary>
public static class Motions
{
    public static Motion Still { get; } = static _ => Pose.Rest;

    public static Motion PopIn { get; } = From(new Pose { Scale = new Vector2(0.5f), Alpha = 0 }, 0.3f, Overshoot);

    public static Motion PopOut { get; } = To(new Pose { Scale = new Vector2(0.6f), Alpha = 0 }, 0.25f);

    public static Motion FadeIn { get; } = From(new Pose { Alpha = 0 }, 0.2f);

    /// <summary>From a pose to rest.</summary>
    public static Motion From(Pose pose, float seconds, Func<float, float>? ease = null) =>
        t => t >= seconds ? Pose.Rest : Pose.Lerp(pose, Pose.Rest, (ease ?? Smooth)(t / seconds));

    /// <summary>From rest to a pose, where it stays.</summary>
    public static Motion To(Pose pose, float seconds) => t => Pose.Lerp(Pose.Rest, pose, Smooth(t / seconds));

    public static Motion Pulse(float amount = 0.08f, float period = 0.8f) =>
        t => new Pose { Scale = new Vector2(1 + amount * (1 - MathF.Cos(t * MathF.Tau / period)) / 2) };

    public static Motion Bob(float height = 5, float period = 1.6f) => t => new Pose { Offset = new Vector2(0, height * Wave(t, period)) };

    public static Motion Sway(float degrees = 4, float period = 3) => t => new Pose { Angle = degrees * Wave(t, period) };

    public static Motion Spin(float period = 1) => t => new Pose { Angle = -360 * t / period % 360 };

    /// <summary>A shake of the head that dies away.</summary>
    public static Motion Shake(float width = 8, float seconds = 0.4f) =>
        t => new Pose { Offset = new Vector2(width * Wave(t, 0.1f) * Math.Max(0, 1 - t / seconds), 0) };

    /// <summary>Swings between -1 and 1, from 0.</summary>
    public static float Wave(float seconds, float period) => MathF.Sin(seconds * MathF.Tau / period);

    /// <summary>Eases from 0 to 1, and holds outside that range.</summary>
    public static float Smooth(float share)
    {
        share = Math.Clamp(share, 0, 1);
        return share * share * (3 - 2 * share);
    }

    /// <summary>Eases from 0 to 1 by going a little too far.</summary>
    public static float Overshoot(float share)
    {
        var left = Math.Clamp(share, 0, 1) - 1;
        return 1 + left * left * (2.7f * left + 1.7f);
    }
}
