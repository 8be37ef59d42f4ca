/*
 * Builds the daily bonus for the screen root, choosing its form by the scene. The old home gets
 * the gift boxes; any other scene gets a seven-part set around one daily_bonus_new: its calendar,
 * a prompt offering a video, and a reminder about notifications. The prompts start hidden, and
 * their buttons call back into that component.
 */
namespace Grimlarder.Game;

/// <summary>The daily bonus. The calendar and the gift boxes keep one date between them, so a scene has only one of the two.</summary>
internal static partial class DailyBonusViews
{
    private const float CalendarWidth = 600;
    private const float CalendarHeight = 410;

    public static IEnumerable<Element> OnScreenRoot(World world)
    {
        if (world.SceneName == SceneNames.OldHome)
        {
            return [GiftBoxes(world.Language())];
        }

        // One instance serves the calendar, the video prompt and the reminder, so they all act on
        // the same state.
        var bonus = new daily_bonus_new();
        // The shade stands beside the calendar, not inside it, so each has to be shown and hidden
        // on its own.
        return
        [
            bonus,
            Ui.Shade("homeblkBg").Ordered(Layer.Prompt).Hidden(),
            Calendar(bonus, world.Language()),
            VideoPrompt(bonus, world.Language()),
            new Node("Panel_thief").Ordered(Layer.Prompt).With(NotificationReminder(bonus.hide_notification_promt)),
        ];
    }

    /// <summary>
    /// The close button is placed from the same width and height as the panel, so a resized
    /// calendar keeps it in its corner. Each day's button passes its own number to claim_btn.
    /// </summary>
    private static Node Calendar(daily_bonus_new bonus, LanguageCode language) =>
        Ui.Panel("Panel_dailyBonus_new", CalendarWidth, CalendarHeight, 0, -8).Ordered(Layer.Prompt).Hidden()
            .With(
                Ui.Blocker(),
                Ui.Title("title", BonusTexts.Title.In(language), CalendarHeight / 2 - 6, 340),
                Ui.Text("hint", BonusTexts.ComeBack.In(language), 0, 157, 520, 24, 16, Rgb.Lilac),
                Ui.Button("claimBtnNew", HomeTexts.Claim.In(language), 0, -154, 210, 50, bonus.singleClaimBtn).Hidden().With(Ui.Pop()),
                Ui.CloseButton("cross_btn", CalendarWidth, CalendarHeight, bonus.cross_btn_dailyBonus))
            .With(BonusRewards.AllDays.Select(day => Day(day, string.Format(BonusTexts.Day.In(language), day), () => bonus.claim_btn(day))));

    /// <summary>Six days in two rows, and beside them the last, as tall as both.</summary>
    private static Node Day(int day, string caption, Action claim)
    {
        var isLast = day == BonusRewards.Days;
        // Day 5 falls in column 1 of row 1, at x -207 + 128 = -79 and y 77 - 132 = -55, with art
        // 62. The last card is centred at 11, midway between the rows at 77 and -55, and its
        // height of 256 is the row step of 132 plus a card of 124.
        var (x, y, width, height, art) = isLast
            ? (192f, 11f, 152f, 256f, 124f)
            : (-207 + (day - 1) % 3 * 128, 77 - (day - 1) / 3 * 132, 122, 124, day == 1 ? 44 : 52 + 2 * day);
        return Ui.Frame($"Day_{day}", "ui/card", x, y, width, height).With(
            new Collider(width, height),
            new Button(claim),
            Ui.Frame("shine", "ui/rays", 0, 2, width, width).With(new Animator(Motions.Spin(12))),
            Ui.Text("day_lbl", caption, 0, height / 2 - 19, width - 20, 22, 16),
            Ui.Frame("coin_img", "ui/coin", 0, 2, art * 1.1f, art * 0.9f).With(new Animator(Motions.Pulse(0.1f, 1))),
            Ui.Text("coin_lbl", "", 0, isLast ? -78 : -39, width - 20, 34, isLast ? 30 : 21, Rgb.Gold),
            Ui.Picture("tick", "ui/tick", width / 2 - 23, -height / 2 + 27, 1.15f),
            Ui.Frame("blkscreen", "meta/cover", 0, 0, width, height));
    }

    /// <summary>
    /// The video button is 44 by 56 and is doubled here to 88 by 112. It brings its own VideoOffer,
    /// so it can be missing while the prompt is open.
    /// </summary>
    private static Node VideoPrompt(daily_bonus_new bonus, LanguageCode language) => Ui.Prompt(
        "panel_video", BonusTexts.FreeCoins.In(language), 400, 260,
        Ui.Text("Label", BonusTexts.WatchVideo.In(language), 0, 62, 330, 52, 19),
        Ui.Picture("rays", "ui/rays", -80, -36, 0.7f).With(new Animator(Motions.Spin(14))),
        Ui.Picture("purse", "meta/purse", -80, -36, 1.6f),
        AdViews.VideoButton("videoButton_dailyBonus", 80, -26).Scaled(2),
        Ui.CloseButton("crossBtn", 400, 260, bonus.crossBtn)).Ordered(Layer.Prompt).Hidden();

    /// <summary>
    /// The label is left blank here and has to be filled before the reminder is shown. The back key
    /// closes it just as the OK button does.
    /// </summary>
    private static Node NotificationReminder(Action close) => new Node("prompt_notificationOn").Hidden().With(
        Ui.Shade(),
        Ui.Picture("chef", "ui/chef", -165, 0).With(
            Ui.Pop(),
            Ui.Frame("speech", "ui/speech", 240, 0, 310, 160).With(
                Ui.Picture("tail", "ui/speech_tail", -155, 0, 0.8f).Turned(-90),
                Ui.Text("Label", "", 0, 26, 276, 80, 18),
                Ui.Button("okBtn", BonusTexts.Ok, 0, -44, 120, 42, close).With(new BackKey(close)))));
}
