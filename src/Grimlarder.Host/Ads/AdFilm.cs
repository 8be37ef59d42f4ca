/*
 * Plays a short scripted scene in which nearly all movement is a function of the time t. Build
 * joins the kitchen, the flying dish, the captions and the end card into one tree, and the time
 * constants keep them in step. During switches a node on and off, Share turns a stretch of time
 * into 0 to 1, and Hop and Somersault shape movement from that. To retime the film, change the
 * constants and not the single animators.
 */
namespace Grimlarder.Host;

/// <summary>The house video: the chef flips an octopus onto a plate, and a gloomy guest falls in love with it. Times are seconds into it.</summary>
internal static class AdFilm
{
    /// <summary>
    /// Must lie after Finale, with room for the end card's fade. Parts that stay to the end use it
    /// as their limit.
    /// </summary>
    public const int Seconds = 5;

    /// <summary>
    /// These must keep rising, because neighbours serve as the start and end of Share and During.
    /// Two equal times would make Share divide by zero.
    /// </summary>
    private const float Flip = 0.8f, Land = 1.7f, Slide = 1.9f, Served = 2.4f, Finale = 3.7f;

    /// <summary>
    /// Widget positions. Pan, plate and guest are 185 apart, so the flip and the slide cover the
    /// same distance sideways.
    /// </summary>
    private static readonly Vector2 Pan = new(-135, -112), Plate = new(50, -122), Guest = new(235, -122);

    /// <summary>
    /// The mark and the bar stand outside the film node, so they do not fade in with it. As sets
    /// bar before the argument of With is worked out, which is why the Playhead can already look up
    /// its fill.
    /// </summary>
    public static Node Build(AdScreen screen, bool canSkip) => screen.Showing(
        canSkip,
        corner: new Vector2(395, 210),
        new Node("film").With(new Animator(Motions.FadeIn), Kitchen(), Dinner(), Captions(), EndCard()),
        AdArt.Mark(-396, 214),
        Ui.Bar("progress", 0, -222, 620, 18, Rgb.Gold).As(out var bar).With(new Playhead(screen, bar["barFill"].Sprite)));

    /// <summary>
    /// The gloomy and the delighted guest stand on one spot and change places at Served, 2.4. The
    /// pan hops 0.1 seconds ahead of the flip, so it seems to throw the octopus.
    /// </summary>
    private static Node Kitchen() => Ui.Picture("kitchen", "ads/stage").With(
        Ui.Picture("chef", "ui/chef", -270, 12, 1.4f).With(new Animator(Motions.Bob(4, 0.8f)), Hop(Flip, 34), Hop(Served + 0.3f, 20)),
        Ui.Picture("gloomy", "zombie/customer1_sad", Guest.X, 20, 1.5f).With(During(0, Served), new Animator(Motions.Sway(2, 1.2f))),
        Ui.Picture("delighted", "zombie/customer1_happy", Guest.X, 20, 1.5f).With(During(Served, Seconds), Hop(Served, 30), Hop(Served + 0.4f, 20)),
        Ui.Picture("counter", "ads/counter"),
        Ui.Picture("flames", "zombie/flames", Pan.X, Pan.Y, 1.7f).With(new Animator(Motions.Pulse(0.06f, 0.25f))),
        Ui.Picture("pan", "zombie/pan", Pan.X, Pan.Y, 1.7f).With(Hop(Flip - 0.1f, 22)));

    private static Node Dinner()
    {
        // Halfway through the flight, at 1.25, the octopus is at the top of its arc and upside
        // down; there the raw picture gives way to the ready one.
        const float Cooked = (Flip + Land) / 2;
        // Poses take offsets in view space, so the widget distance is converted. It moves the
        // whole dish node, which carries plate and octopus to the guest together.
        var slide = Space.Widget.ToView(Guest - Plate);
        return new Node("dinner").With(
            new Node("sparkles", (Pan.X + Plate.X) / 2, 75).With(
                During(Cooked - 0.1f, Land),
                new Particles("kitchen/sparkle", 12, 0.45f) { Loops = true, Speed = 330, StartScale = 1.4f, EndScale = 0.6f }),
            new Node("dish", Plate.X, Plate.Y).With(
                new Animator(t => new Pose { Offset = slide * Motions.Smooth(Share(t, Slide, Served)) }),
                Ui.Picture("plate", "zombie/plate", scale: 1.7f),
                new Node("octopus", 0, 16).With(
                    new Animator(Somersault),
                    Ui.Picture("raw", "zombie/octopus_raw", scale: 1.6f).With(During(0, Cooked)),
                    Ui.Picture("ready", "zombie/octopus_ready", scale: 1.6f).With(During(Cooked, Seconds)))),
            new Node("hearts", Guest.X, 95).With(
                During(Served, Seconds),
                new Particles("ads/heart", 9, 1.1f)
                {
                    Loops = true,
                    Area = new Vector2(300, 50),
                    Speed = 150,
                    Spread = 35,
                    StartScale = 0.5f,
                    EndScale = 1.2f,
                }));
    }

    /// <summary>Sizzles in the pan, then turns over once on its way to the plate.</summary>
    private static Pose Somersault(float t)
    {
        // Runs from 0 in the pan to 1 on the plate. The octopus is a child of the dish, so its
        // offset starts at Pan - Plate and shrinks to nothing. The arc adds 1080 * 0.5 * 0.5 = 270
        // at the middle and zero at both ends.
        var share = Share(t, Flip, Land);
        // Landing flattens it for 0.2 seconds: at 1.8 it is 1.25 wide and 0.75 high, and by 1.9 it
        // has its shape back, just as the plate starts to slide.
        var squash = 0.25f * MathF.Sin(Share(t, Land, Land + 0.2f) * MathF.PI);
        return new Pose
        {
            Offset = Space.Widget.ToView(Pan - Plate) * (1 - share) + new Vector2(0, 1080 * share * (1 - share)),
            Angle = t < Flip ? 5 * Motions.Wave(t, 0.2f) : -360 * share,
            Scale = new Vector2(1 + squash, 1 - squash),
        };
    }

    /// <summary>
    /// Each caption starts at the moment the one before it ends, at 1.0, 1.9 and 2.6, so one is
    /// showing at a time. Move both ends together.
    /// </summary>
    private static Node Captions() => new Node("captions", 0, 178).With(
        Caption("Dead hungry?", 0, Flip + 0.2f, Rgb.Cream),
        Caption("Flip it!", Flip + 0.2f, Slide, Rgb.Gold),
        Caption("Serve it!", Slide, Served + 0.2f, Rgb.Gold),
        Caption("Love at first bite!", Served + 0.2f, Seconds, Rgb.Green));

    /// <summary>
    /// PopIn gets the time since the caption's own start, held at 0 until then, so its entrance
    /// plays when the caption appears and not when the film begins.
    /// </summary>
    private static Node Caption(string text, float from, float until, Rgb colour) =>
        Ui.Text("caption", text, 0, 0, 460, 60, 42, colour).With(During(from, until), new Animator(t => Motions.PopIn(Math.Max(0, t - from))));

    /// <summary>
    /// Invisible until 3.7 and solid at 3.95. The logo starts to pop at 3.8, while the fade is
    /// still running.
    /// </summary>
    private static Node EndCard() => Ui.Picture("endCard", "title/backdrop").With(
        new Animator(t => new Pose { Alpha = Share(t, Finale, Finale + 0.25f) }),
        Ui.Picture("restaurant", "title/restaurant", -215, -185, 0.95f),
        Ui.Picture("waiter", "title/zombie", 265, -190, 0.95f).With(new Animator(Motions.Sway(3, 1))),
        Ui.Picture("logo", "title/name", 0, 135, 1.15f).With(new Animator(t => Motions.PopIn(Math.Max(0, t - Finale - 0.1f)))),
        Ui.Text("slogan", "Food to die for!", 0, 50, 400, 50, 34, Rgb.Gold));

    /// <summary>
    /// The end is exclusive, so two spans that meet at one time swap with neither a gap nor an
    /// overlap.
    /// </summary>
    private static Animator During(float from, float until) => new(t => new Pose { Alpha = t >= from && t < until ? 1 : 0 });

    /// <summary>
    /// Half a sine wave over 0.35 seconds, flat before and after. The chef's hop at 0.8 peaks at
    /// 0.975. Hops on one node should start at least 0.35 apart, or their offsets overlap.
    /// </summary>
    private static Animator Hop(float at, float height) =>
        new(t => new Pose { Offset = new Vector2(0, height * MathF.Sin(Share(t, at, at + 0.35f) * MathF.PI)) });

    /// <summary>
    /// Clamped, so a movement rests at its start before its time and at its end afterwards. Halfway
    /// from 0.8 to 1.7, at 1.25, it gives 0.5.
    /// </summary>
    private static float Share(float t, float from, float until) => Math.Clamp((t - from) / (until - from), 0, 1);

    /// <summary>
    /// Takes the bar's fill from the screen's own progress on each frame, so the bar follows the
    /// screen and not the film's constants.
    /// </summary>
    private sealed class Playhead(AdScreen screen, Sprite fill) : Component
    {
        protected override void OnFrame() => fill.FillAmount = screen.Progress;
    }
}
