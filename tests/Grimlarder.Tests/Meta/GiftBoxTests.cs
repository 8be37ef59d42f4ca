/*
 * Checks the gift boxes on the old home screen: when they are offered, and that a picked bonus is
 * paid once. The constructor's visit to the home screen comes first, then VisitAfter moves the
 * clock and opens the old screen, and Pick opens a box and returns its bonus, which stays unpaid
 * until okBtn is pressed.
 */
namespace Grimlarder.Tests;

public sealed class GiftBoxTests : IDisposable
{
    private readonly Rig _rig = new Rig { Save = Saves.TutorialsDone }.ToHome();

    private int CoinsShown => int.Parse(_rig.Find("total_cash_new").Text);

    public void Dispose() => _rig.Dispose();

    [Fact]
    public void OneBoxOpensAndItsCoinsAreCountedUpOnce()
    {
        VisitAfter(days: 1);
        Assert.False(_rig.Shows("Panel_dailyBonus_new"));
        var bonus = Pick(2);
        Assert.False(_rig.CanPress("btn1/upper_base"));

        _rig.Tap("daily_bonus_claim/okBtn");
        // The second tap must not pay again; the shown total is still partway through its count
        // here.
        _rig.Tap("daily_bonus_claim/okBtn");
        Assert.True(_rig.Shows("particle2"));
        Assert.InRange(CoinsShown - manager.StartingCoins, 1, bonus - 1);
        _rig.Wait(2);
        Assert.Equal(manager.StartingCoins + bonus, CoinsShown);
        Assert.False(_rig.Shows("dailyBonus"));
    }

    [Fact]
    public void QuittingDuringTheCountLosesNothingAndUsesUpTheDayForTheCalendarToo()
    {
        VisitAfter(days: 1);
        var bonus = Pick(3);
        // Restarting straight after this click cuts the count short, yet the whole bonus must be
        // there afterwards, and the calendar must not offer a second gift that day.
        _rig.Click(Rig.PointOn(_rig.Find("daily_bonus_claim/okBtn")));

        _rig.ToHome();
        Assert.Equal(manager.StartingCoins + bonus, CoinsShown);
        Assert.False(_rig.Shows("Panel_dailyBonus_new"));
    }

    [Fact]
    public void TheOfferComesOnlyOnALaterDayAndStandsUntilConfirmed()
    {
        // The clock goes 0, -2 and 0 days from the first visit, none of them later than it; the
        // next visit is 3 days on.
        Assert.False(VisitAfter(days: 0));
        Assert.False(VisitAfter(days: -2));
        Assert.False(VisitAfter(days: 2));
        Assert.True(VisitAfter(days: 3));
        Pick(1);
        // A box was picked but not confirmed, so the offer stands and no coins have moved.
        Assert.True(VisitAfter(days: 0));
        Assert.Equal(manager.StartingCoins, CoinsShown);
    }

    /// <summary>Whether the boxes are offered.</summary>
    private bool VisitAfter(int days)
    {
        _rig.Clock.AdjustTime(_rig.Clock.GetUtcNow().AddDays(days));
        return _rig.Open(SceneNames.OldHome).Shows("dailyBonus");
    }

    private int Pick(int box)
    {
        _rig.Tap($"btn{box}/upper_base");
        _rig.UntilShown("daily_bonus_claim", withinSeconds: 1);
        var bonus = int.Parse(_rig.Find("labelBonus").Text);
        Assert.InRange(bonus, 200, 500);
        return bonus;
    }
}
