namespace Grimlarder.Game;

/// <summary>Builds the world's objects from measurements of the art: pixels of a 1280 x 720 screen, with y down.</summary>
internal static class Props
{
    /// <summary>Sorting orders of a play scene, back to front.</summary>
    public const int CustomerOrder = -7, CounterOrder = -5, BubbleOrder = -2, ItemOrder = 2, CashOrder = 5, EffectOrder = 10;

    private static readonly Rgb Unlit = Rgb.Hex(0x8880a4);

    /// <summary>A point of the screen, from its top left.</summary>
    public static Vector2 Spot(float x, float y) => Offset(x - View.Width / 2, y - View.Height / 2);

    public static Vector2 Offset(float right, float down) => Space.World.FromView(new Vector2(right, -down));

    public static Node Thing(string name, string picture, Vector2 position = default) => new Node(name).At(position).With(new Sprite(picture));

    public static Collider Box(float width, float height) => new(width / Space.World.PixelsPerUnit(), height / Space.World.PixelsPerUnit());

    /// <summary>A box for things to be dropped on, which presses pass through.</summary>
    public static Collider DropBox(float width, float height, Vector2 offset = default)
    {
        var box = Box(width, height);
        (box.TakesPresses, box.Offset) = (false, offset);
        return box;
    }

    public static Label Figures(string text, float size, Rgb colour)
    {
        var unit = size / Space.World.PixelsPerUnit();
        return new Label(text, unit * 7, unit * 1.4f, unit) { Tint = colour };
    }

    public static Node Shadow(Vector2 position, float scale) => Thing("shadow", "kitchen/shadow", position).Scaled(scale).Ordered(CounterOrder);

    public static Node Lock(string name, Vector2 position, float scale = 1) => Thing(name, "kitchen/lock", position).Scaled(scale);

    /// <summary>A station that is not owned: its picture unlit, under a padlock.</summary>
    public static Node Locked(string name, string picture, Vector2 position) =>
        new Node(name).At(position).With(new Sprite(picture) { Tint = Unlit }, Lock("lock", Offset(0, 10), 0.9f));

    /// <summary>Puffs of steam or smoke, rising.</summary>
    public static Node Puffs(string name, string picture, Vector2 position, int count = 3) =>
        new Node(name).At(position).With(new Particles(picture, count, 1.3f)
        {
            Loops = true,
            Area = new Vector2(44, 6),
            Speed = 42,
            Spread = 14,
            StartScale = 0.35f,
            EndScale = 0.9f,
        });

    /// <summary>The glint of something that is ready.</summary>
    public static Node Sparkle() =>
        Thing("sparkle", "kitchen/sparkle", Offset(34, -22))
            .With(new Animator(t => new Pose { Scale = new Vector2(0.75f + 0.25f * Motions.Wave(t, 0.7f)) }));

    public static Particles Burst(string picture, int count) => new(picture, count, 0.55f) { Speed = 190, Gravity = 260, EndScale = 0.5f };
}
