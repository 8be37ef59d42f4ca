/*
 * Lays out the kitchen and binds each station to what the player owns. Build gathers the stations
 * under one node along with _layout, the component with which they register their conditions
 * through Shows and Either as they are built. Owned and LockUntil turn ownership keys and upgrade
 * counts into such conditions. Plates and pans are arrays of place nodes handed to the components
 * that fill them, and the static positions are shared with the tutorial, whose hand must point at
 * the same spots.
 */
using static Grimlarder.Game.Props;

namespace Grimlarder.Game;

/// <summary>The stations of a kitchen, each with the lock that stands in its place until it is owned.</summary>
internal sealed partial class Stations(Kitchen kitchen)
{
    /// <summary>
    /// Plates and pans each fill two rows of three; the position formulas divide by 3 to match.
    /// </summary>
    private const int Slots = 6;

    /// <summary>
    /// The instance that takes the conditions must be the one Build puts in the tree, so a Stations
    /// object serves for a single Build.
    /// </summary>
    private readonly hideItems _layout = new();

    public static Vector2 PlateStack { get; } = Spot(418, 640);

    public static Vector2 Balloons { get; } = Spot(68, 195);

    /// <summary>
    /// Index 4 is the second row's middle: x 418 + 132 = 550, y 378 + 100 = 478.
    /// </summary>
    public static Vector2 PlateSlot(int index) => Spot(418 + 132 * (index % 3), 378 + 100 * (index / 3));

    public static Vector2 Pan(int index) => Spot(840 + 114 * (index % 3), 378 + 96 * (index / 3));

    /// <summary>
    /// Shares its x formula with Pan, so each bowl stands below a column of pans.
    /// </summary>
    public static Vector2 FoodBowl(int index) => Spot(840 + 114 * index, 640);

    public Node Build() => new Node("kitchen").With(
        _layout,
        Plates(),
        Stove(),
        new Node("sauces").With(kitchen.Sauces.SelectMany(SauceDispenser)),
        new Node("sweets").With(kitchen.Sweets.Select(SweetShelf)),
        new Node("favours").With(kitchen.Favours.Select(FavourStand)),
        new Node("soupData").With(kitchen.Soups.SelectMany(SoupStation)),
        kitchen.IsVampireStyle ? Fryer() : new Node("JuiceData").With(Enumerable.Range(1, 3).SelectMany(JuiceDispenser)),
        Dustbin());

    // What is tapped squashes like a button, though it acts at the press.
    private static Button Squash() => new(static () => { });

    /// <summary>
    /// Nothing is read here; the question is put only when the returned predicate is called with
    /// preferences.
    /// </summary>
    private Predicate<Preferences> Owned(string? key) => prefs => kitchen.Owns(prefs, key);

    /// <summary>
    /// The index counts from 0, so with a count of 3 the padlocks of indexes 3, 4 and 5 show.
    /// </summary>
    private Node LockUntil(Tunable count, int index, Node padlock) => _layout.Shows(padlock, prefs => count.In(prefs) <= index);

    private Node Plates()
    {
        // Slot 0 gets no padlock, so at least one plate can always be laid out.
        Node[] slots = [.. Enumerable.Range(0, Slots).Select(i => new Node($"platePos{i + 1}").At(PlateSlot(i)))];
        return new Node("plates").With(slots)
            .With(Enumerable.Range(1, Slots - 1).Select(i => LockUntil(kitchen.Plates, i, Lock($"plateLock{i + 1}", PlateSlot(i)))))
            .With(Thing("generatePlate1", kitchen.Art("plate_stack"), PlateStack).With(Box(124, 112), Squash(), new generatePlates(slots)));
    }

    private Node Stove()
    {
        // Every food gets this same array, so all foods compete for the same pans.
        Node[] places = [.. Enumerable.Range(0, Slots).Select(CookingPlace)];
        return new Node("mainFoodCookingPlace").With(places)
            .With(Enumerable.Range(1, Slots - 1).Select(i => LockUntil(kitchen.Pans, i, Lock($"panLock{i + 1}", Pan(i)))))
            .With(kitchen.Foods.SelectMany((food, i) => _layout.Either(
                Thing(food.Bowl, kitchen.Art($"{food.Kind}_tub"), FoodBowl(i)).With(Box(108, 112), Squash(), new mainFoodCooking(food, places)),
                Locked($"{food.Kind}_Lock", kitchen.Art($"{food.Kind}_tub"), FoodBowl(i)),
                Owned(food.OwnedKey))));
    }

    /// <summary>
    /// The tag marks the pan as free from the start. The flames are listed before the pan and the
    /// food, and their width and height flicker at unequal periods so that the pattern is slow to
    /// repeat.
    /// </summary>
    private Node CookingPlace(int index) => new Node($"place{index + 1}").At(Pan(index)).Tagged(SeatState.Empty).With(
        Thing("flames", kitchen.Art("flames"), Offset(0, 6)).Hidden().With(new Animator(t => new Pose
        {
            Scale = new Vector2(0.97f + 0.025f * Motions.Wave(t, 0.23f), 0.97f + 0.05f * Motions.Wave(t, 0.31f)),
        })),
        Thing("pan", kitchen.Art("pan")),
        new Node("food").At(Offset(0, -5)));

    /// <summary>
    /// The shadow is outside the either-or choice and stays under bottle and locked picture alike.
    /// </summary>
    private Node[] SauceDispenser(Sauce sauce, int index)
    {
        var (place, bottle) = (Spot(540 + 80 * index, 640), kitchen.Art($"{sauce.Name}_bottle"));
        var dispenser = new Node(sauce.Name).At(place)
            .With(new generateMainToppings(() => Dishes.Bottle(kitchen, sauce)) { IsSingle = true }, Thing("look", bottle));
        return [Shadow(place + Offset(0, 46), 0.64f), .. _layout.Either(dispenser, Locked($"{sauce.Name}_Lock", bottle, place), Owned(sauce.OwnedKey))];
    }

    /// <summary>
    /// A sweet that is not owned leaves its shelf bare, with no locked picture. The stock figure is
    /// made only for sweets that have a stock key.
    /// </summary>
    private Node SweetShelf(Side sweet, int index) => _layout.Shows(
        new Node(sweet.Dispenser).At(Spot(1210, 351 + 84 * index)).With(
            new generateMainToppings(() => Dishes.SideItem(kitchen, sweet, Box(116, 80)), sweet.StockKey),
            new Node("look").With(
                Thing("left", kitchen.Art(sweet.Name), Offset(-25, 3)).Scaled(0.85f),
                Thing("right", kitchen.Art(sweet.Name), Offset(22, 0)).Scaled(0.95f)),
            sweet.StockKey is null ? null : new Node("stock").At(Offset(-2, 33)).With(new Sprite("ui/pill", 0.58f, 0.3f), Figures("0", 16, Rgb.Cream))),
        Owned(sweet.OwnedKey));

    /// <summary>
    /// There are two places: the first favour takes the balloon spot with the larger box, any later
    /// one the spot on the right.
    /// </summary>
    private Node FavourStand(Side favour, int index) => _layout.Shows(
        new Node(favour.Dispenser).At(index == 0 ? Balloons : Spot(1222, 248)).With(
            new generateMainToppings(() => Dishes.SideItem(kitchen, favour, index == 0 ? Box(124, 160) : Box(96, 100))),
            Thing("look", kitchen.Art($"{favour.Name}s"))),
        Owned(favour.OwnedKey));

    /// <summary>
    /// The charge starts hidden and blank, drawn above the other items, and its motion lifts it by
    /// 28 over 0.6 s.
    /// </summary>
    private Node Dustbin() => Thing("dustBin", kitchen.Art("dustbin"), Spot(1208, 650)).Tagged(Tags.Dustbin).With(
        DropBox(120, 126),
        new Animator(Motions.Still).State(Dishes.Bounce, Dishes.Pop),
        new Node("dustbinCharges").With(
            new dusbin_charges(),
            new Node("charge").At(Offset(0, 36)).Ordered(EffectOrder).Hidden()
                .With(Figures("", 36, Rgb.Red), new Animator(Motions.To(new Pose { Offset = new Vector2(0, 28) }, 0.6f)))));
}
