/*
 * Gives each of three kitchens its own level select screen on top of LevelScreen, which builds the
 * cards and handles the taps. The zombie screen adds an overlay for new players, the vampire
 * screen marks the save on leaving, and the event screen brings its own scroll positions. Each
 * settles the ads before base.OnCreate; the routines start after it, since the overlay needs the
 * loaded progress to find the newest card.
 */
namespace Grimlarder.Game;

internal sealed class jombie_LevelScreen() : RestaurantLevelScreen(Kitchen.Zombie, ZombieKeys.IslandOpen)
{
    private bool IsTutorialPending => Prefs.GetBool(Keys.ZombieTutorial);

    public override void OnMode1_LevelBtnClick()
    {
        // Comes before the base call so that the card gives up the overlay's order even when the
        // tap opens no level.
        ShowOverlay(false);
        base.OnMode1_LevelBtnClick();
    }

    protected override void OnCreate()
    {
        Ads.UnHide_Ads();
        base.OnCreate();
        StartRoutine(level_screenTut);
        StartRoutine(bg_thunder_Handle);
    }

    /// <summary>Holds the row still for a new player, and points at the level to play.</summary>
    private Routine level_screenTut()
    {
        yield return Wait.Seconds(0.1f);
        // A tap in the first 0.1 second may already have opened the loading page, and the overlay
        // must not appear then.
        if (IsTutorialPending && !LoadingPage.Shown)
        {
            WindowPanel["Scroll Bar"].Hide();
            WindowPanel["Scroll View"].Get<ScrollView>().Enabled = false;
            Node["tut_enterScene/hand"].Position = NewestCard.Position + new Vector2(28, -28);
            ShowOverlay(true);
        }
    }

    private void ShowOverlay(bool shown)
    {
        Node["tut_black_bg"].Shown = Node["tut_enterScene"].Shown = shown;
        NewestCard.Order = shown ? Node["tut_enterScene"].Order : null;
    }
}

internal sealed class vamp_LevelScreen() : RestaurantLevelScreen(Kitchen.Vampire, VampKeys.IslandOpen)
{
    public override void backBtn()
    {
        StoreVisit.MarkIsland(Prefs);
        base.backBtn();
    }

    protected override void OpenStore()
    {
        StoreVisit.MarkIsland(Prefs);
        base.OpenStore();
    }

    protected override void OnCreate()
    {
        Ads.Hide_Ads();
        base.OnCreate();
    }
}

/// <summary>The event's screen has no counters, stars, store or gates.</summary>
internal sealed class LevelScreen_Event() : LevelScreen(Kitchen.ZombieEvent)
{
    /// <summary>
    /// Read at the count of open levels less one, so 3 open levels give 0.0409271. With 25 entries,
    /// a 26th open level would index past the end.
    /// </summary>
    protected override float[] scroll_pos_juice { get; } =
    [
        0, 0, 0.0409271f, 0.0864121f, 0.1323893f, 0.1783665f, 0.2243437f, 0.2703209f, 0.3197990f, 0.3703655f, 0.4135680f, 0.4556768f, 0.5017493f,
        0.5461976f, 0.5935767f, 0.6385664f, 0.6886991f, 0.7323641f, 0.7784992f, 0.8240315f, 0.8743108f, 0.9179093f, 0.9613894f, 1, 1,
    ];

    protected override void OnCreate()
    {
        Host.hideAds(false);
        base.OnCreate();
        StartRoutine(bg_thunder_Handle);
    }
}
