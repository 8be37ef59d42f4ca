/*
 * Checks timed decorations by loading small nodes onto a stage, stepping its world and comparing
 * what changed. Changes does the sampling for the eye, star and pulse tests, turning a getter into
 * the list of values seen. Successive calls go on from where the world stands, so the order and
 * length of waits within a test matter.
 */
namespace Grimlarder.Tests;

public sealed class DecorTests : IDisposable
{
    private readonly Stage _stage = new();

    public void Dispose() => _stage.Dispose();

    [Theory]
    [InlineData(SceneNames.Home, "eye", 2, 4, true)]
    [InlineData(SceneNames.Engine, "eye", 2, 4, false)]
    [InlineData(SceneNames.Engine, "eye_z", 1, 2, false)]
    public void AnEyeFlickersAfterItsWaitAndAgainLater(string scene, string name, int wait, int flickers, bool restsShown)
    {
        var eye = new Sprite("title/eyes") { Enabled = restsShown };
        _stage.Load(scene, new Node(name).With(eye, new eye_anim()));
        Assert.Equal([restsShown], Changes(wait, () => eye.Enabled));
        var flicker = Changes(1, () => eye.Enabled);
        // A flicker is two changes, away from rest and back, and the list opens with the starting
        // value: 4 flickers give 2 * 4 + 1 = 9 entries, the last at rest.
        Assert.Equal((2 * flickers + 1, restsShown), (flicker.Count, flicker[^1]));
        Assert.Contains(!restsShown, Changes(4, () => eye.Enabled));
    }

    [Fact]
    public void StarsOfTheFirstFourTwinkleInTurnForTwoSecondsEach()
    {
        var sky = Enumerable.Range(0, 5).Select(i => new Node($"{i}").Hidden().With(new stars())).ToArray();
        _stage.Load(new Node("sky").With(sky).With(new home_stars_handling(sky)));
        Assert.Equal([false, true], Changes(2, () => sky.Any(star => star.Shown)));
        // Stops just short of two seconds, so the star must still be shown; the next line sees it
        // go out.
        Assert.Equal([true], Changes(1.98f, () => sky.Any(star => star.Shown)));
        Assert.Equal([true, false], Changes(10, () => sky.Any(star => star.Shown)));
        // FindIndex gives -1 while no star is shown. Index 4 must be missing: the fifth star stays
        // dark.
        Assert.Equal([-1, 0, 1, 2, 3], Changes(600, () => Array.FindIndex(sky, star => star.Shown)).Distinct().Order());
    }

    [Fact]
    public void OverlappingPulsesEndAtTheRestingSize()
    {
        var swell = new scale_in();
        _stage.Load(new Node("dip").Scaled(2).With(new Collider(1, 1), new btn_anim()).As(out var dip), new Node("swell").With(swell));
        _stage.Click(0, 0);
        Assert.Equal([0.9f, 0.95f, 2], Changes(1, () => dip.LocalScale.X));

        swell.OnBtnClick();
        _stage.Step(3);
        // Starts a second pulse three steps after the first. Had it taken the swollen 1.04 for the
        // resting size, the list would not end at 1.
        swell.OnBtnClick();
        Assert.Equal([1.04f, 1], Changes(1, () => swell.Node.LocalScale.Y));
    }

    [Fact]
    public void AFlagSwingsFromSideToSideAndACoinTurnsEdgeOn()
    {
        _stage.Load(new Node("flag", 5, 3).Turned(350).With(new SwingFlag()).As(out var flag), new Node("coin").With(new Sprite("ui/coin"), new Rotate()));
        _stage.Wait(0.9f);
        var canvas = new Canvas();
        canvas.Paint(_stage.World);
        Assert.Equal(0, canvas.Figures[0].At.Scale.X, precision: 3);
        Assert.Equal(386, flag.Angle, precision: 1);

        _stage.Wait(1.1f);
        // IEEERemainder folds the angle into -180 to 180, so 330 and 690 both read as -30.
        Assert.Equal(-30, MathF.IEEERemainder(flag.Angle, 360), tolerance: 1.5f);
        Assert.True(Vector2.Distance(new Vector2(2, 3), flag.LocalPosition) < 0.1f);
    }

    [Fact]
    public void AnOrderGetsOneOrTwoPicturesOnItsPlaces()
    {
        var orders = Enumerable.Range(0, 40)
            .Select(_ => new Node("order").With(new Node("order1", 0, 1), new Node("order2", 0, 2), new picOrder(name => new Node(name)))).ToArray();
        _stage.Load(orders);
        // Skips the two place nodes, leaving the added pictures, whose Y tells the place they
        // took.
        Assert.Equal(["1", "1 2"], orders.Select(order => string.Join(' ', order.Children.Skip(2).Select(picture => picture.Position.Y))).Distinct().Order());
        Assert.Equal(["order_2/frenchFry", "order_2/order+alu"], orders.Select(order => order.Children[2].Name).Distinct().Order());
    }

    /// <summary>The value now, and each that it changes to over so many seconds.</summary>
    private List<T> Changes<T>(float seconds, Func<T> value)
    {
        List<T> seen = [value()];
        for (var i = 0; i < Wait.TicksIn(seconds); i++)
        {
            _stage.Step();
            // Compares once a step, so a change undone within the same step goes unseen.
            if (!Equals(seen[^1], value()))
            {
                seen.Add(value());
            }
        }

        return seen;
    }
}
