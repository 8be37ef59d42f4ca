namespace Grimlarder.Game;

/// <summary>The stored keys of the daily bonus.</summary>
internal static class BonusKeys
{
    /// <summary>The <see cref="PackedDate"/> of the last bonus, shared by the calendar and the gift boxes.</summary>
    public const string LastBonus = "CurDate3";

    /// <summary>The calendar day last opened, from 1 to 7; 0 before the first bonus.</summary>
    public const string CurrentDay = "currentDay";

    public const string DaysInRow = "GamePlayDayCountInRow";

    /// <summary>Coins paid by the calendar since the achievements last reported them.</summary>
    public const string CoinsPaid = "dailyBonusCoinCount";

    /// <summary>Which of its rewards an even day last offered.</summary>
    public static string Variant(int day) => $"{day}ndDay";
}
