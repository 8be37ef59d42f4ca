namespace Grimlarder.Playtest;

/// <summary>One thing that a customer is waiting for.</summary>
internal sealed record Want(Node Customer, string Name)
{
    public static readonly string[] Foods = ["octopus", "fish", "mashroom"];

    public string[] Parts { get; } = Name.Split('+');

    /// <summary>The main food, if this is a dish.</summary>
    public string? Food => Array.Find(Parts, Foods.Contains);
}

/// <summary>A plate on the board, with what can be seen on it.</summary>
internal sealed record SeenPlate(Node Node, string? Food, string[] Sauces)
{
    public bool CanBecome(Want want) => (Food is null || Food == want.Food) && Sauces.All(want.Parts.Contains);

    public int Progress => Sauces.Length + (Food is null ? 0 : 10);
}

internal enum Doneness { Raw, Ready, Burnt }

internal sealed record SeenFood(Node Node, string Kind, Doneness State);

/// <summary>What a player can see of a play scene at one moment: shown objects, their pictures and their places.</summary>
internal sealed class Glance
{
    private readonly List<Node> _loose;
    private readonly List<Node> _stations;

    public Glance(World world)
    {
        _loose = [.. world.Root.Children.Where(node => node.IsActive && node.Space == Space.World)];
        _stations = [.. world.Find("kitchen").Descendants().Where(node => node.IsActive)];
        Piles = [.. _loose.Where(node => node.Tag == Tags.Cash && node["pile"].Shown)];
        Wants =
        [
            .. from guest in _loose
               where guest.Tag == Tags.Customer && guest["order"].Shown
               orderby guest["order/tymBar"].Sprite.FillAmount
               from icon in guest["order"].Children
               where icon.Shown && icon.Tag != Node.Untagged
               select new Want(guest, icon.Name),
        ];
        Plates =
        [
            .. from plate in _loose
               where plate.Tag == Tags.Plate
               let shown = plate.Children.Where(child => child.Shown).Select(child => child.Name).ToList()
               select new SeenPlate(plate, Array.Find(Want.Foods, food => shown.Exists(name => name.StartsWith(food))), [.. shown.Where(name => name.EndsWith("_sas"))]),
        ];
        Grill = [.. _loose.Where(node => node.Tag == Tags.GrillItem).Select(node => new SeenFood(node, node.Name[..^1], DonenessOf(node)))];
        PlateSlots = 6 - _stations.Count(node => node.Name.StartsWith("plateLock"));
        Pans = 6 - _stations.Count(node => node.Name.StartsWith("panLock"));
    }

    public List<Node> Piles { get; }

    /// <summary>The least patient customer's first.</summary>
    public List<Want> Wants { get; }

    public List<SeenPlate> Plates { get; }

    public List<SeenFood> Grill { get; }

    public int PlateSlots { get; }

    public int Pans { get; }

    public static Doneness DonenessOf(Node food) =>
        food.Sprite.Picture.EndsWith("_burnt") ? Doneness.Burnt : food.Sprite.Picture.EndsWith("_ready") ? Doneness.Ready : Doneness.Raw;

    /// <summary>The loose things of that name, such as glasses or bowls.</summary>
    public IEnumerable<Node> Items(string name) => _loose.Where(node => node.Name == name);

    /// <summary>The station that is drawn with this picture, if it is not locked.</summary>
    public Node? Station(string picture) => _stations.Find(node => node.TryGet<Collider>() is not null && node.TryGet<Sprite>()?.Picture.EndsWith("/" + picture) == true);

    public bool HasEmptyBowl(int soup) => Items("bowl").Any(bowl => bowl.Sprite.Picture.EndsWith($"bowl{soup}_empty"));

    public bool HasRoomForPortion => Items("fryItem").Count() < 3 - _stations.Count(node => node.Name is "fry2_lock" or "fry3_lock");
}
