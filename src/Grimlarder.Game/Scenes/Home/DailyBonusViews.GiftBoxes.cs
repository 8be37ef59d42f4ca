/*
 * Builds the daily bonus as a row of gift boxes, all wired to one Daily_Bonus_Controller. Picking
 * a box passes its number to dailyBonusBtn, and the OK button or the back key calls
 * Clicked_Bonus_Button_Ok. Each box has a fountain of the same number above it.
 */
namespace Grimlarder.Game;

internal static partial class DailyBonusViews
{
    private const float BoxY = -10;

    private static Node GiftBoxes(LanguageCode language)
    {
        var gifts = new Daily_Bonus_Controller();
        var numbers = Enumerable.Range(1, Daily_Bonus_Controller.Boxes);
        // The hint and the hidden claim row lie almost on the same spot, -122 and -126, so they
        // would overlap if shown together.
        var prompt = Ui.Prompt(
            "dailyBonus", BonusTexts.Title.In(language), 560, 380,
            Ui.Text("hint", BonusTexts.PickABox.In(language), 0, -122, 460, 36, 26),
            new Node("daily_bonus_claim", 0, -126).Hidden().With(
                Ui.Pop(),
                Ui.Picture("coins", "ui/coins", -150, 0, 0.9f),
                Ui.Text("labelBonus", "", -62, 0, 96, 46, 36, Rgb.Gold, Align.Left),
                Ui.Button("okBtn", HomeTexts.Claim.In(language), 100, 0, 190, 50, gifts.Clicked_Bonus_Button_Ok)
                    .With(new BackKey(gifts.Clicked_Bonus_Button_Ok))));
        prompt["prompt"].With(numbers.Select(number => Box(number, () => gifts.dailyBonusBtn(number))));
        // The fountains are placed beside the prompt, not inside it, so hiding the prompt does not
        // hide them.
        return new Node("giftBoxes").Ordered(Layer.Prompt)
            .With(gifts, prompt.Hidden().With(
                new Animator(Motions.Still).State(Ui.Exit, Motions.To(new Pose { Alpha = 0 }, 0.7f)),
                BackKey.Swallow(),
                Ui.Text("congo", BonusTexts.Congratulations.In(language), 0, 134, 460, 36, 26, Rgb.Gold).Hidden().With(Ui.Pop())))
            .With(numbers.Select(number => Widgets.Fountain($"particle{number}").At(BoxX(number), BoxY + 30).Hidden()));
    }

    /// <summary>
    /// Centred on box 2: boxes 1, 2 and 3 stand at -165, 0 and 165.
    /// </summary>
    private static float BoxX(int number) => (number - 2) * 165;

    // The lid's collider takes in the whole box.
    private static Node Box(int number, Action pick) => new Node($"btn{number}", BoxX(number), BoxY).Scaled(1.2f).With(
        new Animator(Motions.Pulse(0.12f, 0.4f)) { Enabled = false },
        new Node("shine", 0, 34).Hidden().With(
            new Animator(Motions.PopIn),
            Ui.Picture("rays", "ui/rays", 0, 0, 0.75f).With(new Animator(Motions.Spin(8))),
            Ui.Picture("coins", "ui/coins", 0, 12, 1)),
        Ui.Picture("lower_base", $"meta/gift{number}"),
        Ui.Picture("upper_base", $"meta/gift{number}_lid", 0, 32).With(
            new Collider(100, 120) { Offset = new Vector2(0, -18) },
            new Button(pick),
            new Animator(Motions.To(new Pose { Offset = new Vector2(30, 110), Angle = -35, Alpha = 0 }, 0.6f)) { Enabled = false }));
}
