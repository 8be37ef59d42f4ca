namespace Grimlarder.Game;

/// <summary>Lays one or two random order pictures on its children "order1" and "order2".</summary>
/// <param name="template">Builds the picture of a name such as "order_2/frenchFry".</param>
internal sealed class picOrder(Func<string, Node> template, int level_no = 2) : Component
{
    private static readonly string[] Dishes = ["frenchFry", "order+alu"];
    private static readonly string[] Places = ["order1", "order2"];

    protected override void OnStart()
    {
        foreach (var place in Places.Take(1 + World.Random.Next(Places.Length)))
        {
            var picture = template($"order_{level_no}/{Dishes[World.Random.Next(Dishes.Length)]}");
            Node.Add(picture.At(Node[place].LocalPosition).Ordered(1));
        }
    }
}
