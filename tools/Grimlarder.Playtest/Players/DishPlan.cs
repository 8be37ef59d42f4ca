/*
 * Turns one Glance into the moves that Cook can make next. The constructor does all the work, and
 * the properties hold its results. Plates and unburnt food start in two spare pools, and a dish
 * removes what it claims, so two dishes never count on the same item. Finished dishes claim their
 * plates first, then Prepare and Supply serve the rest in order of urgency, and WorkAhead uses
 * what is left.
 */
namespace Grimlarder.Playtest;

/// <summary>Shares the plates and the food on the pans out among the dishes that are wanted, the most urgent first.</summary>
internal sealed class DishPlan
{
    private readonly Glance _seen;
    private readonly List<SeenPlate> _sparePlates;
    private readonly List<SeenFood> _spareFood;
    private int _freeSlots;

    public DishPlan(Glance seen, IReadOnlySet<string> asked)
    {
        _seen = seen;
        // Food counts 10 towards Progress and a sauce 1, so a plate with food and one sauce (11)
        // is offered before one with two sauces alone (2).
        _sparePlates = [.. seen.Plates.OrderByDescending(plate => plate.Progress)];
        _spareFood = [.. seen.Grill.Where(food => food.State != Doneness.Burnt).OrderByDescending(food => food.State)];
        _freeSlots = seen.PlateSlots - seen.Plates.Count;

        var dishes = seen.Wants.FindAll(want => want.Food is not null);
        // ToList makes every finished dish claim its plate before Prepare runs. Otherwise an
        // urgent unfinished dish could take a plate that is ready for a later customer.
        foreach (var want in dishes.Where(want => !TakeFinished(want)).ToList())
        {
            Prepare(want);
        }

        WorkAhead([.. Want.Foods.Where(asked.Contains).DefaultIfEmpty(Want.Foods[0])]);
    }

    public List<(SeenPlate Plate, Want Want)> Finished { get; } = [];

    public List<(SeenFood Food, SeenPlate Plate)> Platings { get; } = [];

    public List<(string Sauce, SeenPlate Plate)> Pourings { get; } = [];

    public bool NeedsPlate { get; private set; }

    /// <summary>A food that is wanted and not on a pan yet.</summary>
    public string? FoodToStart { get; private set; }

    /// <summary>A food that nobody has asked for yet, but for which there is room.</summary>
    public string? FoodAhead { get; private set; }

    /// <summary>Something unwanted that takes up the room for what is wanted.</summary>
    public Node? InTheWay { get; private set; }

    private bool HasFreePan => _seen.Grill.Count < _seen.Pans;

    private static T? Take<T>(List<T> from, Predicate<T> fits) where T : class
    {
        var found = from.Find(fits);
        return found is not null && from.Remove(found) ? found : null;
    }

    private bool TakeFinished(Want want)
    {
        // A want of three parts, one food and two sauces, needs a plate with that food and two
        // sauces; CanBecome has already ruled out sauces that don't belong.
        var plate = Take(_sparePlates, plate => plate.CanBecome(want) && plate.Food is not null && plate.Sauces.Length == want.Parts.Length - 1);
        if (plate is not null)
        {
            Finished.Add((plate, want));
        }

        return plate is not null;
    }

    private void Prepare(Want want)
    {
        var plate = Take(_sparePlates, plate => plate.CanBecome(want));
        // The count drops for each dish without a plate, even below zero, so that WorkAhead sees
        // how many slots are still owed to orders.
        if (plate is null && _freeSlots-- > 0)
        {
            NeedsPlate = true;
        }
        else if (plate is null && Finished.Count + Platings.Count + Pourings.Count == 0)
        {
            InTheWay ??= _sparePlates.Find(spare => !_seen.Wants.Exists(other => other.Food is not null && spare.CanBecome(other)))?.Node;
        }

        // This also holds when there is no plate at all, so cooking starts while the plate is
        // still to come.
        if (plate?.Food is null)
        {
            Supply(want.Food!, plate);
        }

        if (plate is not null)
        {
            Pourings.AddRange(want.Parts.Except([want.Food!, .. plate.Sauces]).Select(sauce => (sauce, plate)));
        }
    }

    private void Supply(string kind, SeenPlate? plate)
    {
        // Raw food is claimed too: with one fish on a pan and two fish dishes wanted, the second
        // dish finds none and asks for another.
        var food = Take(_spareFood, food => food.Kind == kind);
        if (food is null && HasFreePan)
        {
            FoodToStart ??= kind;
        }
        else if (food is null)
        {
            InTheWay ??= _spareFood.Find(spare => spare.State == Doneness.Ready && !_seen.Wants.Exists(want => want.Food == spare.Kind))?.Node;
        }
        else if (food.State == Doneness.Ready && plate is not null)
        {
            Platings.Add((food, plate));
        }
    }

    // Food keeps on a plate, so spare food is plated. With several foods on the menu, some plates are left free for orders.
    private void WorkAhead(string[] menu)
    {
        foreach (var food in _spareFood.Where(food => food.State == Doneness.Ready))
        {
            if (Take(_sparePlates, plate => plate.Food is null) is { } plate)
            {
                Platings.Add((food, plate));
            }
            else
            {
                NeedsPlate |= _freeSlots > 0;
            }
        }

        var stocked = _sparePlates.Select(plate => plate.Food).OfType<string>().Concat(_spareFood.Select(food => food.Kind)).ToList();
        // At most four foods are stocked. With three foods on the menu, six slots give min(4, 6 -
        // 2) = 4 and four slots give 2.
        var room = Math.Min(4, _seen.PlateSlots - (menu.Length - 1));
        var free = _freeSlots + _sparePlates.Count(plate => plate.Food is null) - _spareFood.Count;
        if (HasFreePan && stocked.Count < room && free > 0)
        {
            // The food with the smallest stock wins, and a tie goes to the one that comes first in
            // the menu.
            FoodAhead = menu.MinBy(kind => stocked.Count(kind.Equals));
        }
    }
}
