/*
 * Makes the node trees for plates, grill items, bottles, side items, bowls, glasses and the
 * fryer's contents. Most go through Item, which gives them the item order, a collider and one set
 * of animator states, and then add the component that drives them. Parts that belong to a later
 * stage start hidden or disabled, so the components have to switch them on. Dish draws a finished
 * plate for an order and names it by its contents, which makes the order of SauceSlots part of the
 * naming rule.
 */
using static Grimlarder.Game.Props;

namespace Grimlarder.Game;

/// <summary>The templates of everything that is cooked and carried.</summary>
internal static class Dishes
{
    /// <summary>States of an item's animator: a hop of delight, and a shake of refusal.</summary>
    public const string Bounce = "bounce", Nudge = "nudge";

    // In the order that, read backwards, gives a dish its name.
    private static readonly (string Name, Vector2 Place)[] SauceSlots =
        [("green_sas", Offset(33, 11)), ("red_sas", Offset(-33, 12)), ("yellow_sas", Offset(0, 21))];

    /// <summary>
    /// Used by both Plate and Dish, so food sits alike on a real plate and on a pictured one.
    /// </summary>
    private static readonly Vector2 FoodPlace = Offset(0, -9);

    /// <summary>
    /// The entrance of items, and also their Bounce state: it starts wide and flat, then overshoots
    /// into rest over 0.2 s.
    /// </summary>
    public static Motion Pop { get; } = Motions.From(new Pose { Scale = new Vector2(1.25f, 0.7f) }, 0.2f, Motions.Overshoot);

    /// <summary>
    /// Starts with its main slot and sauce slots tagged Empty and the dollops hidden. The dollops
    /// are built before any food arrives, hence InFrontOfFood.
    /// </summary>
    public static Node Plate(Kitchen kitchen) =>
        Item("plate", kitchen.Art("plate"), Box(112, 70)).Tagged(Tags.Plate).With(new plateFunctionality())
            .With(new Node(plateFunctionality.MainSlot).At(FoodPlace).Tagged(SeatState.Empty))
            .With(SauceSlots.Select(slot => Dollop(kitchen, slot).Tagged(SeatState.Empty).Hidden().With(new Animator(Pop), new InFrontOfFood())));

    /// <summary>A dish as an order shows it, its sauces enlarged, under the name that a plate holding it would take.</summary>
    public static Node Dish(Kitchen kitchen, Food food, IEnumerable<Sauce> sauces)
    {
        // Filtering the slots, not the given sauces, makes the name independent of the order in
        // which sauces come, and a repeated sauce counts once. Green and yellow on food of kind K
        // give "K+yellow_sas+green_sas": the food is appended last and the list is then reversed.
        // The food is added before the dollops, so they lie over it without InFrontOfFood.
        var dollops = SauceSlots.Where(slot => sauces.Any(sauce => sauce.Name == slot.Name)).ToList();
        return Thing(string.Join('+', dollops.Select(slot => slot.Name).Append(food.Kind).Reverse()), kitchen.Art("plate"))
            .With(Thing(food.Kind, kitchen.Art($"{food.Kind}_plated"), FoodPlace))
            .With(dollops.Select(slot => Dollop(kitchen, slot).At(slot.Place * new Vector2(0.94f, 1.15f)).Scaled(1.25f)));
    }

    /// <summary>
    /// Begins as the raw picture, with its collider and sizzle disabled and its smoke and sparkle
    /// hidden. The place is handed to the component beside the food.
    /// </summary>
    public static Node GrillItem(Kitchen kitchen, Food food, Node place) =>
        Item(food.Kind, kitchen.Art($"{food.Kind}_raw"), Off(Box(104, 84))).Tagged(Tags.GrillItem).With(
            new mainItemsFunctionality(food, place),
            new AudioSource("sounds/sizzle") { Enabled = false },
            Puffs("anim", "kitchen/steam", Offset(0, -24)),
            Puffs("smoke", "kitchen/smoke", Offset(0, -20), count: 4).Hidden(),
            Sparkle().Hidden());

    /// <summary>
    /// Replaces the usual held motion with Pouring. The sensor starts hidden, with a drop box of
    /// zero size.
    /// </summary>
    public static Node Bottle(Kitchen kitchen, Sauce sauce) =>
        Item(sauce.Name, kitchen.Art($"{sauce.Name}_bottle"), Box(74, 116), held: Pouring).With(
            new mainToppingsFunctionality(toppingType.SauceBottle),
            new Node("sensor").Hidden().With(DropBox(0, 0), new sauseTouch()));

    public static Node SideItem(Kitchen kitchen, Side side, Collider reach) =>
        Item(side.Name, kitchen.Art(side.Name), reach).Tagged(side.Tag)
            .With(new mainToppingsFunctionality(toppingType.SideItem, side.Counter, side.StockKey));

    /// <summary>
    /// Pictures count from 1, so the first soup of the kitchen gives "bowl1". The soup must be in
    /// kitchen.Soups: IndexOf returns -1 for one that is not, and the name becomes "bowl0".
    /// </summary>
    public static string SoupPicture(Kitchen kitchen, Soup soup) => kitchen.Art($"bowl{Array.IndexOf(kitchen.Soups, soup) + 1}");

    /// <summary>
    /// Uses the soup's picture name with "_empty" added, and a collider that starts disabled. The
    /// reach is narrower in the vampire style, 54 against 74.
    /// </summary>
    public static Node EmptyBowl(Kitchen kitchen, Soup soup) =>
        Item("bowl", SoupPicture(kitchen, soup) + "_empty", Off(Box(kitchen.IsVampireStyle ? 54 : 74, 64)))
            .With(new mainToppingsFunctionality(toppingType.SoupBowl, soup.Counter));

    public static Node FriedPortion() =>
        Item("fryItem", "vampire/fryItem", Box(76, 55)).With(new mainToppingsFunctionality(toppingType.FriedPortion, Counters.Mindnuts));

    /// <summary>
    /// The fill starts at a fifth and rises upwards. The number selects both pictures and the tag,
    /// so the three must exist for the same number.
    /// </summary>
    public static Node Glass(int number, juiceMaking dispenser) =>
        Item($"juice{number}", $"zombie/juice{number}_empty", Off(Box(84, 80))).Tagged($"order+juice{number}").With(
            new juiceFunctionality(dispenser),
            new AudioSource("sounds/pour") { Enabled = false },
            new Node("fill").With(new Sprite($"zombie/juice{number}_fill") { FillAmount = 0.2f, FillDirection = FillDirection.Up }, new fill_anim()));

    /// <summary>
    /// State names come from fryMachine, and Ready and Burnt also name a new picture. This goes
    /// through Thing, not Item, so it has no collider or drag states.
    /// </summary>
    public static Node Brain() => Thing("brain", "vampire/brain_raw").With(
        new Animator(Motions.Still)
            .State(fryMachine.Making, t => Motions.Bob(3, 0.35f)(t) with { Angle = 5 * Motions.Wave(t, 0.8f) })
            .State(fryMachine.Ready, Motions.Bob(3, 1.2f), "vampire/brain_ready")
            .State(fryMachine.Burnt, Motions.Still, "vampire/brain_burnt")
            .State(fryMachine.Binned, Thrown),
        Sparkle().Hidden());

    /// <summary>
    /// A null held motion falls back to Held. The state is keyed by dragFunctionality.Pulse, so
    /// renaming that constant keeps the two in step.
    /// </summary>
    private static Node Item(string name, string picture, Collider reach, Motion? held = null) =>
        Thing(name, picture).Ordered(ItemOrder).With(
            reach,
            new Animator(Pop).State(dragFunctionality.Pulse, held ?? Held).State(Bounce, Pop).State(Nudge, Motions.Shake(5, 0.5f)));

    private static Node Dollop(Kitchen kitchen, (string Name, Vector2 Place) slot) => Thing(slot.Name, kitchen.Art(slot.Name), slot.Place);

    /// <summary>
    /// Changes and returns the collider it is given, so that it can be used inside an expression.
    /// </summary>
    private static Collider Off(Collider collider)
    {
        collider.Enabled = false;
        return collider;
    }

    /// <summary>
    /// Swells around 1.12 of full size, by 0.06 times the wave. Pouring builds on this pose too.
    /// </summary>
    private static Pose Held(float seconds) => new() { Scale = new Vector2(1.12f + 0.06f * Motions.Wave(seconds, 1)) };

    // In an arc from the fryer into the dustbin's mouth.
    private static Pose Thrown(float seconds) =>
        new() { Offset = new Vector2(1036, -50) * seconds / 0.31f + new Vector2(0, 160 * Motions.Wave(seconds, 0.62f)), Angle = -1200 * seconds };

    // Tipped over, so that its nozzle is at the pointer.
    private static Pose Pouring(float seconds) =>
        Pose.Lerp(Pose.Rest, Held(seconds) with { Angle = 150, Offset = new Vector2(28, -28) }, Motions.Smooth(seconds / 0.15f));

    /// <summary>Keeps a dollop of sauce in front of the grill item, which is a later child of the plate.</summary>
    private sealed class InFrontOfFood : Component
    {
        /// <summary>
        /// Reads the plate's order late in the frame, so a change made earlier in it is already
        /// followed. The node must have a parent.
        /// </summary>
        protected override void OnLateFrame() => Node.Order = Node.Parent!.Order + 1;
    }
}
