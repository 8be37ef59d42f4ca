namespace Grimlarder.Game;

/// <summary>What the controller, the dining room and the kitchen share about the level being played.</summary>
internal sealed class LevelState
{
    /// <summary>The in-level store is up.</summary>
    public bool isStoreOpenInGamePlay { get; set; }

    /// <summary>A tutorial step is waiting. It is a flag of its own, so that closing the store cannot lift it.</summary>
    public bool IsHeldByTutorial { get; set; }

    /// <summary>The clock, patience, seats and machines stand still, though game time runs.</summary>
    public bool IsFrozen => isStoreOpenInGamePlay || IsHeldByTutorial;

    /// <summary>The store has just closed, so the kitchen should look at what is owned now.</summary>
    public bool isStoreOpened { get; set; }

    /// <summary>The level has ended, won or lost.</summary>
    public bool isLevelComplete { get; set; }

    public int bonus_amount { get; set; }

    /// <summary>Customers who got all they ordered.</summary>
    public int customerServed { get; set; }

    /// <summary>The cash collected in this level.</summary>
    public int currentCashAmount { get; set; }

    /// <summary>Asks for one run of the shine along the experience bar.</summary>
    public bool moveShine { get; set; }

    /// <summary>Where the shine stops: the bar's fill as an x from -50 to 50.</summary>
    public float final_pos { get; set; }

    /// <summary>The four seats, whose tags are their <see cref="SeatState"/>; none until the generator has started.</summary>
    public Node[] Seats { get; set; } = [];

    public void Reset()
    {
        (isStoreOpenInGamePlay, IsHeldByTutorial, isStoreOpened, isLevelComplete, moveShine) = (false, false, false, false, false);
        (bonus_amount, customerServed, currentCashAmount, Seats) = (0, 0, 0, []);
    }
}

/// <summary>The tags of a seat. Slots for plates, food and sauce use the first two as well.</summary>
internal static class SeatState
{
    public const string Empty = "empty";
    public const string Filled = "filled";
    public const string Done = "customerDone";
}
