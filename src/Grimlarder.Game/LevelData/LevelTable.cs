namespace Grimlarder.Game;

/// <summary>The level table on "levelLoader", with the two shuffled decks that customers order from.</summary>
internal sealed class LevelTable : GameComponent
{
    /// <summary>Order sizes: 0, 1 or 2 for one, two or three items.</summary>
    public List<int> custOrderNO { get; } = [];

    /// <summary>Item codes.</summary>
    public List<int> custItemNO { get; } = [];
}
