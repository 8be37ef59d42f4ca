namespace Grimlarder.Playtest;

/// <summary>Short cuts to the end of a level, for looking at what follows it. No player can take them.</summary>
internal static class Endings
{
    /// <summary>Ends a level as if its last customer had left, so much cash over or under the target.</summary>
    public static Rig Finish(this Rig rig, int surplus = 0, int lost = 0, int bonus = 0)
    {
        var (level, record) = (rig.World.Shared<LevelState>(), rig.World.Shared<manager.Record>());
        (level.currentCashAmount, level.customerServed, level.bonus_amount) = (record.levelTarget + surplus, record.totalCustomers - lost, bonus);
        level.Seats = level.Seats.Length > 0 ? level.Seats : [new Node("seat")];
        Array.ForEach(level.Seats, seat => seat.Tag = SeatState.Empty);
        rig.Find("current_cash").Text = $"{level.currentCashAmount}";
        rig.Find("remaingCustomer").Text = "0";
        rig.Step();
        return rig;
    }
}
