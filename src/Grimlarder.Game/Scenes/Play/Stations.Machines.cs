/*
 * Builds the soup, juice and fryer stations with the behaviour that runs them. Each builder makes
 * its places first, hands them to the components that fill them, then registers the owned and the
 * locked version with the shared _layout, which shows one or the other. Hollows in the counter
 * stay outside that choice, so they are there whether or not the station is owned. Moving parts
 * start disabled or hidden, so a station begins idle.
 */
using static Grimlarder.Game.Props;

namespace Grimlarder.Game;

// The left third of the kitchen: soups, and below them the juices or the fryer.
internal sealed partial class Stations
{
    /// <summary>
    /// Serves both as the number of bubbles made and as the divisor that spreads them, so the two
    /// cannot drift apart.
    /// </summary>
    private const int BubblesToAPot = 15;
    /// <summary>
    /// In degrees. The stream in the ladle is turned back by the same angle, so it falls straight
    /// down once the ladle is fully tipped.
    /// </summary>
    private const float LadleTilt = 70;

    private static readonly Rgb[] JuiceColours = [Rgb.Green, Rgb.Red, Rgb.Hex(0xffe14d)];

    public static Vector2 RawTray { get; } = Spot(58, 645);

    public static Vector2 FryerPlace { get; } = Spot(172, 628);

    /// <summary>
    /// Also used by the tutorial to aim its hand. Vampire pots are narrower and stand 110 apart (x
    /// 60, 170), the others 158 apart (x 92, 250).
    /// </summary>
    public static Vector2 Boiler(Kitchen kitchen, int index) => kitchen.IsVampireStyle ? Spot(60 + 110 * index, 388) : Spot(92 + 158 * index, 392);

    private static Node Bubble(int index, Rgb colour, float potWidth)
    {
        // Scattered over the surface by the golden angle.
        var (sin, cos) = MathF.SinCos(index * 2.4f);
        // The square root spreads the bubbles evenly by area instead of crowding the middle. It
        // runs from about 0.18 for index 0 to 0.98 for index 14, so a bubble in a pot 136 wide
        // strays at most some 37 pixels sideways.
        var reach = MathF.Sqrt((index + 0.5f) / BubblesToAPot);
        return new Node("bubble").At(Offset(cos * reach * potWidth * 0.28f, sin * reach * 6 - 30)).Hidden().With(
            new Sprite("kitchen/soup_bubble") { Tint = colour },
            new Animator(t => new Pose { Scale = new Vector2(0.3f + 1.5f * t), Offset = new Vector2(0, 22 * t) }),
            new bubbleDestroy());
    }

    // Over to the bowl and tipped until that is full, a second later; then back to the pot.
    private static Motion Pouring(Vector2 way) => t => new Pose
    {
        Offset = Space.World.ToView(way) * (Motions.Smooth(t / 0.45f) - Motions.Smooth((t - 1.05f) / 0.3f)),
        Angle = LadleTilt * (Motions.Smooth((t - 0.4f) / 0.2f) - Motions.Smooth((t - 1) / 0.2f)),
    };

    /// <summary>
    /// Subtracting 20 makes the path begin at the ladle's rest, as 20 * cos 0 - 20 = 0, so stirring
    /// starts without a jump. One round takes Tau / 6, about 1.05 s, and the tilt keeps the same
    /// period.
    /// </summary>
    private static Pose Stirring(float seconds) =>
        new() { Offset = new Vector2(20 * MathF.Cos(seconds * 6) - 20, 3 * MathF.Sin(seconds * 6)), Angle = 10 * Motions.Wave(seconds, MathF.Tau / 6) };

    private static Node[] SoupInLadle(Rgb colour) =>
    [
        new Node("soup").At(Offset(0, -3)).With(new Sprite("kitchen/ladle_soup") { Tint = colour }),
        new Node("stream").At(Offset(-9, -4)).Turned(-LadleTilt).Hidden().With(
            new Sprite("kitchen/ladle_stream") { Tint = colour },
            new Animator(t => new Pose { Scale = new Vector2(1 + 0.15f * Motions.Wave(t, 0.15f), Motions.Smooth(t / 0.12f)) })),
    ];

    /// <summary>
    /// Bowls hang below the pot, one to each side. The first has no padlock of its own; the
    /// second's is numbered across all pots, bowl2_lock for index 0 and bowl4_lock for index 1.
    /// </summary>
    private Node[] SoupStation(Soup soup, int index)
    {
        var place = Boiler(kitchen, index);
        var (width, ladleRest) = kitchen.IsVampireStyle ? (104, Offset(14, -28)) : (136, Offset(28, -30));
        var (aside, below) = kitchen.IsVampireStyle ? (27, 94) : (38, 102);
        Vector2[] bowls = [place + Offset(-aside, below), place + Offset(aside, below)];
        Node[] places = [.. bowls.Select((bowl, i) => new Node($"place{i + 1}").At(bowl))];

        // The rack comes before the boiler, which needs it. It sits on a node of its own beside
        // the pot, together with the same place nodes it was given.
        var rack = new BowlRack(soup, places);
        var boiler = new soupMakingStart(soup, rack);
        var ladle = new Animator(Stirring) { Enabled = false };
        foreach (var (pour, bowl) in soupMakingStart.Pours.Zip(bowls))
        {
            // Each pour state is paired with a bowl by position. The way is measured from the
            // ladle's rest, not from the pot: for the first vampire bowl it is -27 + 7 - 14 = -34
            // across and 94 - 44 + 28 = 78 down.
            ladle.State(pour, Pouring(bowl + Offset(7, -44) - place - ladleRest));
        }

        var pot = Thing(soup.Boiler, kitchen.Art($"boiler{index + 1}"), place).With(
            boiler,
            Box(width, 128),
            new Animator(t => new Pose { Scale = Vector2.One + new Vector2(0.015f, -0.02f) * Motions.Wave(t, 0.35f) }) { Enabled = false },
            new AudioSource("sounds/boil") { Enabled = false },
            Thing("soup_moving", kitchen.Art($"boiler{index + 1}_soup")).Hidden().With(new Animator(Motions.Bob(1.2f, 0.3f))),
            new Node("bubbles").With(new bubble_handling(boiler))
                .With(Enumerable.Range(0, BubblesToAPot).Select(i => Bubble(i, soup.Colour, width))),
            Thing("ladle", kitchen.Art("ladle"), ladleRest).Ordered(ItemOrder + 1).With(ladle).With(SoupInLadle(soup.Colour)),
            Puffs("soup_Steam", "kitchen/steam", Offset(0, -44), count: 5).Hidden());
        var coldPot = Thing($"{soup.Boiler}_Lock", kitchen.Art("boiler_cold"), place).With(Lock("lock", Offset(0, 14)));
        var bowlLock = LockUntil(soup.Bowls, 1, Lock($"bowl{2 * index + 2}_lock", bowls[1] + Offset(0, 2), 0.85f));

        return
        [
            .. bowls.Select(bowl => Thing("hollow", "kitchen/hollow", bowl + Offset(0, 12)).Scaled(width / 136f)),
            .. _layout.Either(pot, coldPot, Owned(soup.OwnedKey)),
            _layout.Shows(new Node(soup.Rack).With(rack, bowlLock).With(places), Owned(soup.OwnedKey)),
        ];
    }

    /// <summary>
    /// Numbers start at 1, hence the - 1 for the colour; the dispensers stand at x 70, 170 and 270.
    /// </summary>
    private Node[] JuiceDispenser(int number)
    {
        var (place, picture) = (Spot(100 * number - 30, 630), kitchen.Art($"dispenser{number}"));
        var dispenser = Thing($"juice{number}", picture, place).With(
            Box(96, 138),
            Squash(),
            new juiceMaking(number),
            new Node("juicePlace").At(Offset(0, 34)),
            new Node("anim").At(Offset(0, 20)).Ordered(ItemOrder + 1).Hidden().With(
                new Sprite(kitchen.Art("stream")) { Tint = JuiceColours[number - 1] },
                new Animator(t => new Pose { Scale = new Vector2(1 + 0.25f * Motions.Wave(t, 0.15f), 1) })));
        // Dispensers open in order: with a juice count of 2, the first two work and the third is
        // locked.
        return _layout.Either(dispenser, Locked($"juice{number}_Lock", picture, place), prefs => kitchen.Juices.In(prefs) >= number);
    }

    private Node Fryer()
    {
        // The three spots stand at y 566, 622 and 678. The machine, the tree and the padlocks all
        // use these same nodes.
        Node[] spots = [.. Enumerable.Range(0, 3).Select(i => new Node($"place{i + 1}").At(Spot(287, 566 + 56 * i)))];
        var machine = new fryMachine(spots);
        // Skipping the first spot restarts i at 0, so i + 1 is the spot's own index: fry2_lock
        // shows while portions are at most 1, fry3_lock while they are at most 2.
        var station = new Node("fryData").With(
            new Node("fryplaces").With(spots)
                .With(spots.Skip(1).Select((spot, i) => LockUntil(kitchen.FryPortions, i + 1, Lock($"fry{i + 2}_lock", spot.Position, 0.8f)))),
            Thing("raw_mat", kitchen.Art("raw_mat"), RawTray).With(Box(104, 96), Squash(), new fryRaw(machine)),
            Thing("fryer", kitchen.Art("fryer"), FryerPlace).Tagged(SeatState.Empty).With(
                machine,
                Box(116, 146),
                Squash(),
                new AudioSource("sounds/sizzle") { Enabled = false },
                Thing("water", kitchen.Art("fryer_water"), Offset(0, -28)).With(new Animator(Motions.Pulse(0.04f, 0.25f)) { Enabled = false }),
                new Node("brain_cookingPos").At(Offset(0, -36)).Ordered(ItemOrder + 1),
                new Node("bubbles").At(Offset(0, -26)).Hidden().With(new Particles("kitchen/soup_bubble", 6, 0.5f)
                {
                    Loops = true,
                    Tint = Rgb.Gold,
                    Area = new Vector2(76, 14),
                    Speed = 25,
                    Spread = 10,
                    StartScale = 0.3f,
                }),
                Puffs("smoke_making", "kitchen/steam", Offset(0, -56)).Hidden(),
                Puffs("smoke_burn", "kitchen/smoke", Offset(0, -56), count: 5).Hidden()));
        // Tray and vat share one parent so that they are swapped for the working station together.
        var locked = new Node("fry_Lock").With(Locked("tray", kitchen.Art("raw_mat"), RawTray), Locked("vat", kitchen.Art("fryer"), FryerPlace));
        return new Node("frying")
            .With(spots.Select(spot => Thing("hollow", "kitchen/hollow", spot.Position + Offset(0, 8))))
            .With(_layout.Either(station, locked, Owned(VampKeys.FryMachineBought)));
    }
}
