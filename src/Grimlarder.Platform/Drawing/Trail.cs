/*
 * Records the node's view position in each late frame, keeps the latest eight and draws the
 * picture once at each.
 */
namespace Grimlarder.Platform;

/// <summary>Fading copies of a picture at the places where its node has just been.</summary>
public sealed class Trail(string picture) : Visual
{
    private const int Length = 8;

    private readonly List<Vector2> _places = [];

    internal override bool TakesSteps => true;

    internal override void Draw(Canvas canvas, in Placement at)
    {
        for (var i = 0; i < _places.Count; i++)
        {
            // The oldest place comes first, so copies grow and strengthen towards the node: with 8
            // places, from 1/9 to 8/9.
            var strength = (i + 1f) / (_places.Count + 1);
            var place = at with { Position = _places[i], Scale = at.Scale * strength, Alpha = at.Alpha * strength };
            canvas.Add(new Figure(place, Tint) { Picture = picture });
        }
    }

    /// <summary>
    /// Otherwise places from before a hide would be drawn when the node shows again.
    /// </summary>
    protected override void OnShow() => _places.Clear();

    protected internal override void OnLateFrame()
    {
        _places.Add(Node.Space.ToView(Node.Position));
        if (_places.Count > Length)
        {
            _places.RemoveAt(0);
        }
    }

    private protected override void OnEnterWorld() => World.Assets.Expect(picture, Assets.PictureEnding, World.Log);
}
