/*
 * Photographs the event before it starts, while it runs and after it ends, by closing the game,
 * moving the clock and launching again. A loopback page stands in for the connection probe and is
 * switched to not found for the offline shot. The local Take taps first if asked, then waits half
 * a second.
 */
namespace Grimlarder.Playtest;

internal static partial class Shots
{
    private static void Event(Camera camera)
    {
        using var probed = new LoopbackServer { ["/"] = Reply.Text("ok") };
        using var rig = camera.Rig(prefs =>
        {
            Saves.TutorialsDone(prefs);
            Saves.BonusTakenUntil(prefs, Rig.StartTime.AddDays(30));
        });
        // The start lies 53 hours ahead. Returning after 3 days (72 hours) lands 19 hours into the
        // event, and 14 days more lands 14 days and 19 hours past its start.
        rig.Settings["EVENT_START"] = $"{Rig.StartTime.AddHours(53).ToUnixTimeSeconds()}";
        rig.Settings["PROBE_PAGE"] = probed.Address;
        rig.ToHome();
        Take("event-button");
        Take("event-upcoming", "event_btn");
        Take("event-board-not-started", "chkStatus");
        Take("event-rules", "chkInfo");

        Return(afterDays: 3);
        Take("event-running", "event_btn");
        Take("event-board-choose", "chkStatus");
        Take("event-board-empty", "today_l");
        rig.World.Service<IHostActivity>().submitScoreOnBoard(18_450, Boards.Event);
        Take("event-board", "allday_l");

        Return(afterDays: 14);
        Take("event-reward", "event_btn");
        Take("event-claim", "open_btn");
        probed["/"] = Reply.NotFound;
        rig.Back();
        Take("event-offline", "event_btn");
        probed["/"] = Reply.Text("ok");
        // Closes the offline prompt and walks back to the claim, now that the probe answers again.
        Array.ForEach(["no_connectionPrompt/prompt/ok_btn", "event_btn", "open_btn"], rig.Tap);
        Take("event-claimed", "Claim_data/claim_btn");

        void Return(int afterDays)
        {
            rig.Close();
            rig.Clock.Advance(TimeSpan.FromDays(afterDays));
            rig.ToHome().Wait(1);
        }

        void Take(string name, string? afterTapping = null)
        {
            if (afterTapping is not null)
            {
                rig.Tap(afterTapping);
            }

            rig.Wait(0.5f);
            camera.Take(rig, name);
        }
    }
}
