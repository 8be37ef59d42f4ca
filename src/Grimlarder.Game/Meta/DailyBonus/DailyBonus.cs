namespace Grimlarder.Game;

/// <summary>What the calendar and the gift boxes share: the date of the last bonus.</summary>
internal abstract class DailyBonus : GameComponent
{
    /// <summary>Calendar days since the last bonus, below 0 on a clock that was set back. With no readable date, the count starts today.</summary>
    protected int DaysSinceBonus()
    {
        if (PackedDate.DaysSince(Prefs.GetString(BonusKeys.LastBonus), World.Clock) is { } days)
        {
            return days;
        }

        MarkTodayTaken();
        return 0;
    }

    protected void MarkTodayTaken() => Prefs.SetString(BonusKeys.LastBonus, PackedDate.Pack(World.Clock.GetLocalNow()));
}
