namespace Grimlarder.Game;

/// <summary>One row of a level table. Its items need not balance its orders: spare ones go undrawn, and missing ones become code 0.</summary>
/// <param name="Target">The cash that wins the level.</param>
/// <param name="Seconds">The time limit.</param>
/// <param name="Customers">How many come.</param>
/// <param name="OrderSizes">How many order one, two and three items.</param>
/// <param name="Mains">Main dishes by sauce mix: plain, red, green, yellow, red+green, red+yellow, green+yellow, all three.</param>
/// <param name="Dishes">How many kinds of dish share each of those totals.</param>
/// <param name="Sides">The count of each side item.</param>
/// <param name="Soup">Bowls of soup in all.</param>
/// <param name="Soups">How many kinds of soup share them.</param>
/// <param name="Juice">Glasses of juice in all.</param>
/// <param name="Juices">How many kinds of juice share them.</param>
internal sealed record levelDefinition(
    int Target, int Seconds, int Customers, int[] OrderSizes, int[] Mains, int Dishes, int[] Sides, int Soup, int Soups, int Juice = 0, int Juices = 0);
