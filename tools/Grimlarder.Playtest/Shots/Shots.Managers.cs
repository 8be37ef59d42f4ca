/*
 * Photographs the managers' desks, the daily bonus calendar and the gift boxes of the old home
 * screen. Each group has a rig of its own, because each needs a different save.
 */
namespace Grimlarder.Playtest;

internal static partial class Shots
{
    private static void Managers(Camera camera)
    {
        ManagerDesks(camera);
        BonusCalendar(camera);
        GiftBoxes(camera);
    }

    private static void ManagerDesks(Camera camera)
    {
        using var rig = camera.Rig(prefs =>
        {
            Saves.TutorialsDone(prefs);
            Saves.Coins(prefs, 10_500);
            Saves.Hired(prefs, ManagerKeys.First, level: 3, counter: 234);
        }).ToHome();

        // Until the toast of the achievement for hiring has gone.
        rig.Wait(6);
        Snap("managers");
        rig.Tap("manager_Mode1/collectBtn");
        // Taken directly and not through Snap, whose one-second wait would come between the tap
        // and the shot.
        camera.Take(rig, "manager_collect");
        Snap("manager_info", "manager_Mode1/m1Info");
        rig.Back();
        rig.Wait(0.5f);
        Snap("manager_upgrade", "manager_Mode1/upgradeBtn");
        Snap("manager_upgraded", "upgradePrompt/managerCapacity/upgrade_btn");
        rig.Back();
        rig.Wait(0.5f);
        Snap("manager_hire", "manager_Mode2/hire_meBtn");
        Snap("manager_sorry", "hireMePrompt/hireNow_prompt");

        void Snap(string name, string? tap = null)
        {
            if (tap is not null)
            {
                rig.Tap(tap);
            }

            rig.Wait(1);
            camera.Take(rig, name);
        }
    }

    private static void BonusCalendar(Camera camera)
    {
        using var rig = camera.Rig(prefs =>
        {
            // Stores 3 as the current day and yesterday as the last bonus, so the calendar opens
            // on day 4.
            Saves.BonusDue(prefs, day: 4);
            prefs.SetBool(VampKeys.Candy1Bought, true);
            prefs.SetInt(BonusKeys.Variant(2), 2);
        }).ToHome();
        rig.Wait(2);
        camera.Take(rig, "bonus_calendar");
        rig.Tap("claimBtnNew");
        rig.Wait(1.5f);
        camera.Take(rig, "bonus_video");
        rig.Back();

        // The reminder is shown by hand, so its text has to be filled in here first, in the
        // language of the world.
        var reminder = rig.Find("Panel_thief/prompt_notificationOn");
        reminder["chef/speech/Label"].Text = BonusTexts.NotificationsOff.In(rig.World.Language());
        reminder.Show();
        rig.Wait(1);
        camera.Take(rig, "notifications_off");
    }

    private static void GiftBoxes(Camera camera)
    {
        using var rig = camera.Rig(Saves.TutorialsDone).ToHome();
        // The bonus is made due only after the home screen is reached. Had it been in the save,
        // the calendar would have covered that screen first.
        Saves.BonusDue(rig.Prefs);
        rig.Open(SceneNames.OldHome).Wait(1);
        camera.Take(rig, "gift_boxes");
        rig.Tap("btn1/upper_base");
        rig.Wait(1.5f);
        camera.Take(rig, "gift_box_open");
    }
}
