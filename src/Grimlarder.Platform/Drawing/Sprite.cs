namespace Grimlarder.Platform;

/// <summary>
/// A picture, such as "ui/panel", with its pivot on the node. Given a size in the node's units, a frame is
/// stretched to it and any other picture is centred and fitted into it; with none it is as large as it was drawn.
/// </summary>
public sealed class Sprite(string picture, float width = 0, float height = 0) : Visual
{
    public string Picture
    {
        get;
        set
        {
            var changed = field != value;
            field = value;
            if (changed && Node is { IsInWorld: true })
            {
                OnEnterWorld();
            }
        }
    } = picture;

    public Vector2 Size { get; set; } = new(width, height);

    /// <summary>The share that is drawn, held within 0 and 1.</summary>
    public float FillAmount { get; set => field = Math.Clamp(value, 0, 1); } = 1;

    public FillDirection FillDirection { get; init; }

    internal override void Draw(Canvas canvas, in Placement at)
    {
        if (FillAmount > 0)
        {
            canvas.Add(new Figure(at, Tint) { Picture = Picture, Size = Node.Space.ToView(Size), Fill = FillAmount, FillDirection = FillDirection });
        }
    }

    private protected override void OnEnterWorld() => World.Assets.Expect(Picture, Assets.PictureEnding, World.Log);
}
