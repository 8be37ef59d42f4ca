namespace Grimlarder.Tests;

/// <summary>Sets up a level with chosen orders, and does the everyday moves of a kitchen by pointer.</summary>
internal static class Cooking
{
    /// <summary>Zombie-style item codes.</summary>
    public const int Octopus = 0, OctopusRed = 1, Balloon = 24, Hat = 25, Candy3 = 28, Juice1 = 29, RedSoup = 32;

    /// <summary>A fully bought kitchen at its first-run speeds, whose customers order as given, and then plain octopus.</summary>
    public static Rig Level(Kitchen kitchen, params int[][] orders)
    {
        var rig = new Rig { Save = Saves.Everything }.ToHome();
        var defaults = ZombieKeys.Defaults.Concat(VampKeys.Defaults);
        foreach (var (key, value) in defaults.Where(each => each.Key.Contains("Time") || each.Key.Contains("UpgradeNo")))
        {
            rig.Prefs.SetInt(key, value);
        }

        var table = rig.OpenLevel(kitchen, 20).Find("levelLoader").Get<LevelTable>();
        table.custOrderNO.Clear();
        table.custItemNO.Clear();
        table.custOrderNO.AddRange(orders.Select(order => order.Length - 1));
        table.custItemNO.AddRange(orders.SelectMany(order => order));
        return rig;
    }

    public static LevelState State(this Rig rig) => rig.World.Shared<LevelState>();

    /// <summary>Waits for the customer at a seat to have ordered.</summary>
    public static customer Guest(this Rig rig, int seat = 1)
    {
        rig.UntilShown($"customer_{seat}/order");
        return rig.Find($"customer_{seat}").Get<customer>();
    }

    /// <summary>The thing of that name that can be carried, rather than its dispenser or an order icon.</summary>
    public static Node Item(this Rig rig, string name) => rig.Items(name).First();

    public static List<Node> Items(this Rig rig, string name) => [.. new Glance(rig.World).Items(name)];

    public static List<Node> Plates(this Rig rig) => new Glance(rig.World).Plates.ConvertAll(plate => plate.Node);

    public static Node Cooked(this Rig rig)
    {
        var seen = new Glance(rig.World);
        rig.Tap(seen.Station("octopus_tub")!);
        var food = new Glance(rig.World).Grill[^1].Node;
        rig.Until(() => Glance.DonenessOf(food) == Doneness.Ready);
        return food;
    }

    public static Node Plated(this Rig rig)
    {
        rig.Tap("generatePlate1");
        var plate = rig.Plates()[^1];
        rig.Drag(rig.Cooked(), plate);
        return plate;
    }

    public static void Serve(this Rig rig, string item, int seat)
    {
        var guest = rig.Guest(seat);
        rig.Drag(rig.Item(item), guest.Node);
    }

    public static void Bin(this Rig rig, Node item) => rig.Drag(item, rig.Find("dustBin"));

    /// <summary>Presses a station, and takes only the step in which it acts.</summary>
    public static void Press(this Rig rig, string path)
    {
        var point = Rig.PointOn(rig.Find(path));
        rig.World.Input.Down(point);
        rig.World.Input.Up(point);
        rig.Step();
    }
}
