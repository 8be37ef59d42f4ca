/*
 * Creates the node trees for seats, customers, cash piles and the effects of taking a pile. Seats
 * lays out the fixed places, and a seat node is then passed to Customer and CashPile, which take
 * their position from it and hand it to their components. Movement is written as poses computed
 * from elapsed time, and nested nodes let several movements add up. Components such as customer,
 * customerOrder and OncashClick are attached here, and the tags and node names set here identify
 * the parts.
 */
using static Grimlarder.Game.Props;

namespace Grimlarder.Game;

/// <summary>The seats behind the counter, and the templates of a customer and of the cash it leaves.</summary>
internal static class DiningRoom
{
    /// <summary>
    /// The height at which cash lies in kitchens other than Vampire, which has its own value below.
    /// </summary>
    public const float CounterY = 1.1f;

    private const float VampireCounterY = 0.9688197f;
    /// <summary>
    /// Columns run from -1 to 1, giving seats at x -3.6, 0 and 3.6. A three-seat level therefore
    /// numbers its seats from right to left.
    /// </summary>
    private const float SeatPitch = 3.6f;

    // "customerA_B" is seat B of a level that uses A seats; the rest stand in for seats that a level leaves unused.
    private static readonly (string Name, int Column)[] SeatColumns =
    [
        ("customer1_1", 0), ("customer2_1", 0), ("customer2_2", -1), ("customer3_1", 1), ("customer3_2", 0), ("customer3_3", -1),
        ("customer2", 0), ("customer3", 0), ("customer4", 0),
    ];

    /// <summary>
    /// Creates all the listed seats whatever the level uses, and tags them Empty. Several share a
    /// column and so lie on the same spot.
    /// </summary>
    public static Node Seats(customer_generator generator) =>
        new Node("customers").With(generator)
            .With(SeatColumns.Select(seat => new Node(seat.Name, seat.Column * SeatPitch, Spot(0, 162).Y).Tagged(SeatState.Empty)));

    /// <summary>
    /// The number picks the character's art, while seatNumber names the node, so two guests with
    /// the same art stay distinct.
    /// </summary>
    public static Node Customer(Kitchen kitchen, int number, Node seat, int seatNumber)
    {
        // The one guest instance is both attached to the root node and given to
        // customer_animations, so the two work on the same customer.
        var (guest, character) = (new customer(seat, seatNumber), kitchen.Art($"customer{number}"));
        // Indexed by the Mood value, so its order must match the enum. The picture sits inside
        // "breath", which has its own animator: breathing goes on underneath while the mood states
        // sway or shake the picture. The sad shake is restarted every 1.1 s by the remainder.
        var moods = customer_animations.MoodStates;
        return new Node($"customer_{seatNumber}").At(seat.Position).Tagged(Tags.Customer).Ordered(CustomerOrder).With(
            guest,
            DropBox(264, 210, Offset(50, 4)),
            new Node("breath").With(
                new Animator(ArrivingThenBreathing),
                Thing("customerImg", customer_animations.Picture(character, Mood.Happy)).With(
                    new customer_animations(guest, character),
                    new Animator(Motions.Still)
                        .State(customer_animations.Leave, WalkingOff)
                        .State(moods[(int)Mood.Happy], Motions.Sway(1.5f, 2.2f))
                        .State(moods[(int)Mood.Normal], Motions.Still)
                        .State(moods[(int)Mood.Sad], t => Motions.Shake(3, 0.5f)(t % 1.1f)))),
            Thing("order", kitchen.Art("bubble"), Offset(128, 0)).Ordered(BubbleOrder).Hidden().With(
                new Node("order1").At(Offset(-7, -59)),
                new Node("order2").At(Offset(-7, 0)),
                new Node("order3").At(Offset(-7, 60)),
                new Node("tymBar").At(Offset(36.5f, 0)).With(new Sprite("kitchen/patience") { Tint = Rgb.Green, FillDirection = FillDirection.Up }),
                new customerOrder(),
                new Animator(Motions.PopIn)),
            new Node("cheer").At(Offset(0, 20)).Ordered(EffectOrder).Hidden().With(Burst("kitchen/sparkle", 7)));
    }

    /// <summary>
    /// Takes x from the seat but y from the counter, and is named by the seat number alone. The
    /// pile pops in for 0.3 s; subtracting that from the time then starts the pulse at its own
    /// zero.
    /// </summary>
    public static Node CashPile(Kitchen kitchen, Node seat, int seatNumber, Bill bill) =>
        new Node($"{seatNumber}", seat.Position.X, kitchen == Kitchen.Vampire ? VampireCounterY : CounterY).Tagged(Tags.Cash).Ordered(CashOrder).With(
            new OncashClick(seat, bill),
            Box(150, 110),
            Thing("pile", kitchen.Art("cash")).With(
                new Animator(t => t < 0.3f ? Motions.PopIn(t) : Motions.Pulse(0.08f, 0.9f)(t - 0.3f)),
                new Node("amount").At(Offset(0, -46)).With(Figures($"{bill.Total}", 24, Rgb.Gold)),
                Sparkle()));

    /// <summary>What flies up when a pile is taken: sparks, coins for the cash counter, and the tip.</summary>
    public static IEnumerable<Node> CashEffects(Vector2 pile, int tipAmount)
    {
        // An iterator, so the nodes are made as the caller enumerates them; a second enumeration
        // would make a second set.
        yield return new Node("partical").At(pile).Ordered(EffectOrder).With(Burst("kitchen/sparkle", 10), new destroy_particle_vamp());
        foreach (var offset in new[] { Offset(-44, -4), Offset(0, -40), Offset(44, 12) })
        {
            // The trail starts disabled, so the coin first pops in place without one.
            yield return Coin(pile + offset).With(new Trail("kitchen/sparkle") { Enabled = false }, new Animator(Dishes.Pop), new newCoinAnim());
        }

        // A tip of zero or less adds neither the extra coin nor the text.
        if (tipAmount > 0)
        {
            // The cosine on the width makes the coin appear to spin. Alpha stays at 1 until 0.5 s
            // and reaches 0 at 0.7 s, since 3.5 - 5 * 0.7 = 0.
            yield return Coin(pile).With(
                new Animator(t => new Pose { Scale = new Vector2(MathF.Cos(t * 14), 1), Alpha = Math.Min(1, 3.5f - 5 * t) }),
                new dollarAnimation());
            yield return new Node("tip").At(pile + Offset(0, -30)).Ordered(EffectOrder + 1).With(
                Figures($"Tip + {tipAmount}", 28, Rgb.Green),
                new Animator(Motions.To(new Pose { Offset = new Vector2(0, 50) }, 0.8f)),
                new tip(),
                new destroy_particle_vamp());
        }
    }

    private static Node Coin(Vector2 position) => Thing("coin", "kitchen/coin", position).Scaled(0.85f).Ordered(EffectOrder);

    // Rises from behind the counter. The breath stretches it from the waist, so that it never lifts clear.
    private static Pose ArrivingThenBreathing(float seconds)
    {
        // The offset of 100 * breath cancels the stretch at a point 100 below the pivot: -100 * (1
        // + breath) + 100 * breath is still -100.
        var breath = 0.014f * Motions.Wave(seconds, 2.6f);
        // Starts 190 down and eases out: at 0.2 s it is 190 * 0.5³ = 23.75, and from 0.4 s the Min
        // holds it at 0.
        var sunk = 190 * MathF.Pow(1 - Math.Min(1, seconds / 0.4f), 3);
        return new Pose { Offset = new Vector2(0, 100 * breath - sunk), Scale = new Vector2(1, 1 + breath) };
    }

    /// <summary>
    /// The fade runs from 0.15 s to 0.5 s, by which time the guest is 130 to the left. The absolute
    /// value turns one wave into two dips, like steps.
    /// </summary>
    private static Pose WalkingOff(float seconds) => new()
    {
        Offset = new Vector2(-260 * seconds, -9 * MathF.Abs(Motions.Wave(seconds, 0.3f))),
        Angle = 3 * Motions.Wave(seconds, 0.3f),
        Alpha = 1 - Motions.Smooth((seconds - 0.15f) / 0.35f),
    };
}
