/*
 * Builds the pause and rating prompts as node trees whose buttons call straight into the level
 * controller. Pause stacks three objective rows, each made by Objective around a Box, over a row
 * of buttons that Row centres. Captions are put into the given language while the tree is built,
 * whereas the figures start blank under names by which they can be looked up.
 */
using Texts = Grimlarder.Game.GamePlay_uiLanguage;

namespace Grimlarder.Game;

/// <summary>The prompts of a play scene, bound to its controller.</summary>
internal sealed partial class LevelPrompts(loadLevels level, Kitchen kitchen, LanguageCode language)
{
    /// <summary>
    /// The back key does the same as the resume button. The objective rows stand 46 apart (44, -2,
    /// -48) and their boxes are 36 high, which leaves a gap of 10.
    /// </summary>
    public Node Pause() => new Node("pause_prompt").With(
        Ui.Shade(strength: 0.2f),
        Ui.Panel("Objective_prompt", 400, 270, 0, 5).With(
            Ui.Title("levelPaused_lbl", Texts.Paused.In(language), 129, 300),
            Ui.Text("objective", Texts.Objectives.In(language), 4, 84, 300, 28, 19, Rgb.Gold))
        .With(Objective(44, "ui/coin", "money_lbl", Texts.Target, "pauseMoney", Rgb.Gold))
        .With(Objective(-2, "ui/clock", "remaing_tym", Texts.Time, "pausetym"))
        .With(Objective(-48, LevelHud.CustomerIcon(kitchen), "customer_lbl", Texts.CustomersLeft, "pauseCustomers"))
        .With(Row(
            -126,
            BigButton("home", "home", level.homeBtn, "purple"),
            Replay("orange"),
            kitchen.IsRestaurant ? BigButton("store_btn", "store", level.storeBtn, "orange") : null,
            BigButton("resume_btn", "play", level.resume_btn, "green").With(new BackKey(level.resume_btn)))));

    /// <summary>
    /// The back key counts as No. Each star bobs 0.15 s behind the one to its left, so the fifth
    /// trails the first by 0.6 s.
    /// </summary>
    public Node RateUs() => new Node("Panel_rate_us").With(
        Ui.Shade(strength: 0.85f),
        new Node("rate_us", 0, -6).With(
            Ui.Pop(),
            Ui.Frame("rate", "ui/panel", 0, 0, 400, 250).With(
                Ui.Title("lbl_img", Texts.RateUs.In(language), 116, 300),
                Ui.Text("lbl", Texts.RateQuestion.In(language), 0, 54, 330, 56, 20),
                Ui.Button("no_btn", Texts.No.In(language), -80, -72, 130, 46, level.rate_No_btn, Ui.Red).With(new BackKey(level.rate_No_btn)),
                Ui.Button("yes_btn", Texts.Yes.In(language), 80, -72, 130, 46, level.rate_Yes_btn))
            .With(Enumerable.Range(0, 5).Select(i =>
                Ui.Picture($"star{i}", "ui/star", (i - 2) * 52, -8).With(new Animator(t => Motions.Bob(4, 1.4f)(t - i * 0.15f)))))));

    private static Node BigButton(string name, string icon, Action onClick, string colour) =>
        Ui.RoundButton(name, icon, 0, 0, onClick, colour).Scaled(1.45f).With(new Animator(Motions.PopIn));

    /// <summary>Spaces buttons evenly about the middle of a prompt.</summary>
    private static IEnumerable<Node> Row(float y, params IEnumerable<Node?> buttons)
    {
        // Nulls are dropped before the count, so a missing store button leaves no gap: three
        // buttons stand at -87, 0 and 87, four at -130.5, -43.5, 43.5 and 130.5.
        const float Spacing = 87;
        var row = buttons.OfType<Node>().ToList();
        return row.Select((button, i) => button.At((i - (row.Count - 1) / 2f) * Spacing, y));
    }

    /// <summary>
    /// The icon's centre keeps 20 from the left edge at any width: for 330 it is at 20 - 165 =
    /// -145.
    /// </summary>
    private static Node Box(string name, float x, float y, float width, string icon, float iconScale = 0.9f) =>
        Ui.Frame(name, "ui/inset", x, y, width, 36).With(Ui.Picture("icon", icon, 20 - width / 2, 0, iconScale));

    private Node[] Objective(float y, string icon, string captionName, Phrase caption, string figureName, Rgb? colour = null) =>
    [
        Box($"{figureName}_box", 0, y, 330, icon),
        Ui.Text(captionName, caption.In(language), -22, y, 200, 28, 17, Rgb.Lilac, Align.Left),
        Ui.Text(figureName, "", 116, y, 72, 28, 20, colour, Align.Right),
    ];
}
