namespace Grimlarder.Game;

/// <summary>A stored date: the decimal text of a local date and time as <see cref="DateTime.ToBinary"/> packs it.</summary>
internal static class PackedDate
{
    private const long LocalKind = long.MinValue;
    private const long TickBits = (1L << 62) - 1;

    // Packed by hand because ToBinary would ask the machine for its time zone, not the game's clock.
    public static string Pack(DateTimeOffset moment) => (moment.UtcTicks | LocalKind).ToString();

    /// <summary>The moment in the clock's time zone, or null for a text that is not a date.</summary>
    public static DateTimeOffset? Unpack(string text, TimeProvider clock)
    {
        if (!long.TryParse(text, out var packed)
            || (packed & TickBits) < TimeSpan.TicksPerDay
            || (packed & TickBits) > DateTime.MaxValue.Ticks - TimeSpan.TicksPerDay)
        {
            return null;
        }

        var time = new DateTime(packed & TickBits);
        return packed < 0
            ? TimeZoneInfo.ConvertTime(new DateTimeOffset(time, TimeSpan.Zero), clock.LocalTimeZone)
            : new DateTimeOffset(time, clock.LocalTimeZone.GetUtcOffset(time));
    }

    /// <summary>Whole calendar days from a stored date to today: 1 on the next day, and below 0 if the clock was set back.</summary>
    public static int? DaysSince(string text, TimeProvider clock) => (clock.GetLocalNow().Date - Unpack(text, clock)?.Date)?.Days;
}
