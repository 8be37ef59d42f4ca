/*
 * Builds the hire, upgrade and info prompts for one manager, and the apology panel that both
 * managers share. Prompts is called once for each Hireling, and its pay buttons capture that
 * hireling, so a shared ManagerHire_newIsland learns whom a tap is for. The prompts start hidden
 * and most labels start empty, to be filled before they are seen. Gauges, portrait and captions
 * are common pieces, placed by the height of each prompt.
 */
namespace Grimlarder.Game;

internal static partial class ManagerViews
{
    private const float PromptWidth = 560;
    private const float PortraitX = -160;
    private const float ColumnX = 98;
    private const float ColumnWidth = 300;

    /// <summary>
    /// The hire price is known at building, while the upgrade price starts empty. In the upgrade
    /// prompt the button hangs under Gauges, so its y is 32 - 122 = -90 in the prompt;
    /// upgraded_label has the same place and takes over from it.
    /// </summary>
    private static Node Prompts(ManagerHire_newIsland managers, Hireling hireling)
    {
        return new Node(hireling.Prompts).Ordered(Layer.Prompt).With(
            Prompt(ManagerHire_newIsland.HirePrompt, "hireMeLabel", 360, -30).With(
                Ui.Text("managerName", "", 0, 110, 440, 52, 18),
                Gauges(-4),
                PayButton("hireNow_prompt", "hireNowLabel", $"{managerLevelTable.HireCost}", () => managers.hire_manager_mode1(hireling))
                    .At(ColumnX, -114)),
            Prompt(ManagerHire_newIsland.UpgradePrompt, "UpgradeLabel", 300, 10).With(
                LevelCaption(-104),
                Gauges(32).With(
                    PayButton("upgrade_btn", "Label", "", () => managers.manager_upgradation_btn(hireling)).At(0, -122),
                    Ui.Text("upgraded_label", "", 0, -122, 220, 36, 26, Rgb.Green).Hidden()),
                Cheer(PortraitX, 30)),
            Prompt(ManagerHire_newIsland.InfoPrompt, "infoLabel", 270, 10).With(LevelCaption(-100), Gauges(-6)));

        // The alcove is 168 high, so its lower edge is at -84: the name plate is centred on that
        // edge and the manager stands 6 above it. Title and cross follow the height, for example
        // 360 / 2 - 6 = 174 for the title.
        Node Prompt(string name, string title, float height, float portraitY) => new Node(name).Hidden().With(
            Ui.Pop(),
            Ui.Shade(),
            Ui.Frame("frame", "ui/panel", 0, 0, PromptWidth, height),
            Ui.Title(title, "", height / 2 - 6, 380),
            Ui.Frame("alcove", "ui/inset", PortraitX, portraitY, 176, 168).With(
                Ui.Picture("rays", "ui/rays", 0, 0, 0.7f).With(new Animator(Motions.Spin(20))),
                Portrait(hireling, 0, -78, 1.22f),
                NamePlate(hireling, 0, -84).Scaled(1.25f)),
            Ui.CloseButton("cross_btn", PromptWidth, height, managers.cross_btn7));
    }

    private static Node LevelCaption(float y) => Ui.Text("managerLevel", "", PortraitX, y, 170, 26, 19);

    private static Node Gauges(float y) => new Node("managerCapacity", ColumnX, y).With(
        Ui.Text("counterCapacity_label", "", 0, 56, ColumnWidth - 12, 22, 16, Rgb.Lilac, Align.Left),
        Gauge("counterCapacity_bg", "capacitystatus", 28),
        Ui.Text("perHour_label", "", 0, -12, ColumnWidth - 12, 22, 16, Rgb.Lilac, Align.Left),
        Gauge("perHour_bg", "profit_status", -40));

    /// <summary>Green for the present level, and yellow for what the next one adds.</summary>
    private static Node Gauge(string name, string label, float y)
    {
        // Both fills start at the same full width, and green comes after yellow so that it covers
        // it. With green at 40% and yellow at 55%, the 15% between them stays yellow; in the other
        // order yellow would hide the green.
        return Ui.Frame(name, "ui/bar_track", 0, y, ColumnWidth, 32).With(
            Fill("yellow_bg", Rgb.Gold),
            Fill("green_bg", Rgb.Green),
            Ui.Text(label, "", 0, 0, ColumnWidth - 24, 24, 16));

        static Node Fill(string name, Rgb colour) => new Node(name).With(new Sprite("ui/bar_fill", ColumnWidth - 8, 24) { Tint = colour });
    }

    /// <summary>
    /// The caption argument is the name of the label's node, not its text, which starts empty. An
    /// empty price likewise leaves the amount to be set later.
    /// </summary>
    private static Node PayButton(string name, string caption, string price, Action pay) =>
        Ui.Frame(name, Ui.Green, 0, 0, 280, 52).With(
            new Collider(280, 52),
            new Button(pay),
            Ui.Text(caption, "", -52, 2, 152, 36, 21),
            Ui.Picture("coin", "ui/coin", 44, 2, 0.9f),
            Ui.Text("amount", price, 95, 2, 68, 32, 21, Rgb.Gold, Align.Left));

    /// <summary>
    /// One layer above the prompts, so it can open over any of them. The button and the back key
    /// both run close.
    /// </summary>
    private static Node SorryPanel(Action close) => new Node(ManagerHire_newIsland.SorryPanel).Ordered(Layer.Prompt + 1).Hidden().With(
        Ui.Shade(),
        Ui.Panel("sryBg", 420, 200).With(
            Ui.Picture("chef", "ui/chef_sad", -122, 4, 0.9f),
            Ui.Text("lbl_1", "", 62, 28, 230, 80, 21),
            Ui.Button("okBtn", BonusTexts.Ok, 62, -48, 130, 46, close).With(new BackKey(close))));
}
