namespace Grimlarder.Game;

/// <summary>Brings the level's customers to the seats, one by one, and sees each off when its seat's tag says so.</summary>
internal sealed class customer_generator : KitchenComponent
{
    public const int Characters = 8;

    // The vampire restaurant's round of guests turns back after the sixth, unless it began beyond that.
    private const int VampireRound = 6;

    private static readonly float[] FirstFillGaps = [3, 5];

    private Seat[] _seats = [];
    private int _currentNoOfCustomers;
    private int _characterImgNo;
    private bool _isClosed;

    /// <summary>The customers who are at a seat now.</summary>
    public IEnumerable<customer> Seated => _seats.Where(seat => seat.Guest.Exists()).Select(seat => seat.Guest!.Get<customer>());

    /// <summary>Begins the arrivals, which a tutorial may hold back.</summary>
    public void startCustomers(int? firstCharacter = null)
    {
        _characterImgNo = firstCharacter ?? _characterImgNo;
        StartRoutine(generate_customer);
    }

    protected override void OnStart()
    {
        var used = Kitchen == Kitchen.Zombie ? CurrentLevel switch { <= 1 => 1, <= 3 => 2, _ => 3 } : 3;
        Level.Seats = [.. Enumerable.Range(1, 4).Select(n => Node[n <= used ? $"customer{used}_{n}" : $"customer{n}"])];
        _seats = [.. Level.Seats.Take(used).Select((place, i) => new Seat(place, i + 1))];
        _characterImgNo = World.Random.Next(1, Kitchen == Kitchen.Vampire ? 8 : 10);
        if (!Tutorial.HoldsCustomers)
        {
            startCustomers();
        }
    }

    protected override void OnFrame()
    {
        if (Level.IsFrozen)
        {
            return;
        }

        foreach (var seat in _seats)
        {
            if (seat.Guest.Exists() && seat.Place.Tag != SeatState.Filled)
            {
                seat.Guest.Get<customer>().WalkOff();
                if (seat.Place.Tag == SeatState.Empty)
                {
                    seat.Guest.Remove(0.5f);
                    seat.Guest = null;
                    StartRoutine(Arrive(seat));
                }
            }
        }
    }

    // Late, because the controller may have cleared a time-out again by the next frame step.
    protected override void OnLateFrame()
    {
        if (!_isClosed && (Level.isLevelComplete || Manager.isTimeOut))
        {
            _isClosed = true;
            foreach (var guest in Seated)
            {
                guest.CallAfter(0.5f, guest.WalkOff);
                guest.Node.Remove(1);
            }
        }
    }

    private Routine generate_customer()
    {
        for (var i = 0; i < _seats.Length; i++)
        {
            yield return Wait.Seconds(i > 0 ? FirstFillGaps[i - 1] : Kitchen == Kitchen.Vampire ? 0 : 2);
            StartRoutine(Arrive(_seats[i]));
        }
    }

    private Routine Arrive(Seat seat)
    {
        yield return Wait.Seconds(1);
        if (_isClosed || _currentNoOfCustomers >= Manager.totalCustomers)
        {
            yield break;
        }

        World.Find("remaingCustomer").Text = $"{Manager.totalCustomers - ++_currentNoOfCustomers}";
        seat.Place.Tag = SeatState.Filled;
        seat.Guest = World.Spawn(DiningRoom.Customer(Kitchen, NextCharacter(), seat.Place, seat.Number));
    }

    private int NextCharacter()
    {
        var character = (_characterImgNo - 1) % Characters + 1;
        _characterImgNo = Kitchen == Kitchen.Vampire && character == VampireRound ? 1 : character + 1;
        return character;
    }

    private sealed record Seat(Node Place, int Number)
    {
        public Node? Guest { get; set; }
    }
}
