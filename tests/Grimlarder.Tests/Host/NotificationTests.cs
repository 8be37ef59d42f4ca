/*
 * Tests scheduled notifications and the toasts that show them, moving a fake clock instead of
 * waiting. The Toasts helper lets ten seconds of the rig pass and collects the texts that appear,
 * so a test moves the clock first and then reads what it brought up.
 */
using Grimlarder.Host;

namespace Grimlarder.Tests;

public sealed class NotificationTests
{
    [Fact]
    public void OnlyWhatFallsDueWhileTheGameRunsIsShownAndOnlyOnce()
    {
        using var rig = new Rig { Save = Saves.TutorialsDone }.ToHome();
        var host = rig.World.Service<IHostActivity>();
        host.setupNotification(new(1, "Title", "missed"), 100);
        host.setupNotification(new(2, "Title", "replaced"), 1000);
        // Using an id again replaces the earlier entry, both text and time, so nothing of number 2
        // is due at 1000.
        host.setupNotification(new(2, "Title", "second"), 2000);
        host.setupNotification(new(3, "Title", "first"), 1000);
        host.setupNotification(new(4, "Title", "cancelled"), 1000);
        // The id alone decides what is cancelled; title and text are left empty.
        host.cancleNotification(new(4, "", ""));

        rig.Close();
        // The first notification falls due at 100 while the game is closed and is dropped, not
        // shown late.
        rig.Clock.Advance(TimeSpan.FromSeconds(500));
        Assert.Empty(Toasts(rig.Launch()));
        rig.Clock.Advance(TimeSpan.FromSeconds(500));
        Assert.Equal(["first"], Toasts(rig));
        rig.Clock.Advance(TimeSpan.FromSeconds(1000));
        Assert.Equal(["second"], Toasts(rig));
        Assert.Empty(Toasts(rig.Launch()));
    }

    [Fact]
    public void NoticesAreShownInTurnWhilePausedAndTakeNoPresses()
    {
        using var rig = new Rig { Save = Saves.TutorialsDone }.ToHome();
        rig.World.TimeScale = 0;
        rig.World.Log.Tell("one");
        rig.World.Log.Tell("two");
        rig.Step();
        // A press on the card must reach whatever lies beneath it, so the hit may not belong to a
        // toast.
        Assert.Null(rig.World.Input.Hit(Rig.PointOn(rig.Find("toast/card")))?.Node.TryGetAbove<Toast>());
        Assert.Equal(["one", "two"], Toasts(rig));
        Assert.False(rig.Shows("toast/card"));
    }

    /// <summary>The texts shown during the next ten seconds.</summary>
    private static List<string> Toasts(Rig rig)
    {
        var texts = new List<string>();
        for (var second = 0; second < 10; second++)
        {
            rig.Wait(1);
            // The card is looked at once a second and a text is noted only when it changes, so one
            // toast seen several times counts once, as would two equal ones in a row.
            if (rig.Find("toast/card") is { Shown: true } card && card["text"].Text != texts.LastOrDefault())
            {
                texts.Add(card["text"].Text);
            }
        }

        return texts;
    }
}
