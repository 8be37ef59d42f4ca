namespace Grimlarder.Platform;

/// <summary>
/// A burst, or an endless stream, of small pictures that starts each time it is shown. Distances are view pixels.
/// A particle's place is a function of time alone, so nothing is simulated.
/// </summary>
public sealed class Particles(string picture, int count, float life) : Visual
{
    private float _age;

    /// <summary>A stream rather than one burst.</summary>
    public bool Loops { get; init; }

    /// <summary>The box in which particles are born.</summary>
    public Vector2 Area { get; init; }

    public float Speed { get; init; } = 100;

    /// <summary>Degrees either side of straight up.</summary>
    public float Spread { get; init; } = 180;

    public float Gravity { get; init; }

    public float StartScale { get; init; } = 1;

    public float EndScale { get; init; } = 1;

    internal override bool TakesSteps => true;

    internal override void Draw(Canvas canvas, in Placement at)
    {
        for (var i = 0; i < count; i++)
        {
            var lives = _age / life - (Loops ? (float)i / count : 0);
            if (lives < 0 || (lives >= 1 && !Loops))
            {
                continue;
            }

            var (seed, share) = (i + count * (int)lives, lives % 1);
            var seconds = share * life;
            var (sin, cos) = MathF.SinCos(float.DegreesToRadians(Spread * Noise(seed, 0)));
            var velocity = new Vector2(sin, cos) * Speed * (0.8f + 0.2f * Noise(seed, 1));
            var birthplace = Area / 2 * new Vector2(Noise(seed, 2), Noise(seed, 3));
            var pose = new Pose
            {
                Offset = birthplace + velocity * seconds - Vector2.UnitY * Gravity * seconds * seconds / 2,
                Scale = new Vector2(float.Lerp(StartScale, EndScale, share)),
                Alpha = Math.Min(1, Math.Min(share * 8, (1 - share) * 2.5f)),
            };
            canvas.Add(new Figure(at.Then(pose, Math.Max(StartScale, EndScale)), Tint) { Picture = picture });
        }
    }

    protected override void OnShow() => _age = 0;

    protected internal override void OnFrame() => _age += Node.AnimationTime();

    private protected override void OnEnterWorld() => World.Assets.Expect(picture, Assets.PictureEnding, World.Log);

    /// <summary>A fixed number between -1 and 1 that looks random.</summary>
    private static float Noise(int seed, int channel)
    {
        var bits = (uint)(seed * 4 + channel + 1) * 0x9E3779B1;
        bits = (bits ^ (bits >> 15)) * 0x85EBCA6B;
        return (bits ^ (bits >> 13)) / (float)uint.MaxValue * 2 - 1;
    }
}
