namespace Grimlarder.Game;

/// <summary>A serving plate. It takes the name of what lies on it, and orders are matched and priced by that name.</summary>
internal sealed class plateFunctionality() : Servable(lift: 0.7f, flatCharge: 10)
{
    /// <summary>The child where the grill item goes.</summary>
    public const string MainSlot = "mainPos";

    protected override string? Counter => Array.Find(Kitchen.Foods, food => Node.Name.Contains(food.Kind))?.Counter;

    /// <summary>The filled children, last first, joined by "+" and without the grill item's place number.</summary>
    public static string dishName(Node plate) => string.Join('+', plate.Children
        .Where(child => child.Name != MainSlot && child.Tag != SeatState.Empty)
        .Select(child => child.Name.TrimEnd('1', '2', '3', '4', '5', '6'))
        .Reverse());

    protected override void OnPress()
    {
        Node.Name = dishName(Node) is { Length: > 0 } dish ? dish : Node.Name;
        base.OnPress();
    }

    protected override void UseUp() => Vanish(0);
}
