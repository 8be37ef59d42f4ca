/*
 * Builds the managers' desks on the home screen and gathers their prompts under one node. One
 * ManagerHire_newIsland is shared by the desks, the prompts and a coroutine_script, and each click
 * passes it the Hireling concerned. A desk carries a hire button as well as upgrade and collect
 * buttons, in the same space, and leaves it to others to show the right ones. Portrait, NamePlate
 * and Cheer are used by desks and prompts alike.
 */
namespace Grimlarder.Game;

/// <summary>The two managers at their desks in the bottom corners of the home screen.</summary>
internal static partial class ManagerViews
{
    /// <summary>
    /// The line that the parts of a desk are measured from; changing it moves them all together.
    /// </summary>
    private const float DeskTop = -13;
    private const float ButtonWidth = 128;

    public static IEnumerable<Element> OnHomePage()
    {
        var managers = new ManagerHire_newIsland();
        return
        [
            new Node("managers")
                .With(managers, new coroutine_script(managers))
                .With(Hireling.Both.Select(hireling => Desk(managers, hireling)))
                .With(Hireling.Both.Select(hireling => Prompts(managers, hireling)))
                .With(SorryPanel(managers.CloseSorryPanel)),
        ];
    }

    private static string Art(Hireling hireling) => $"meta/{hireling.Name.ToLowerInvariant()}";

    private static Node Desk(ManagerHire_newIsland managers, Hireling hireling)
    {
        // Number 1 sits on the left at -315, any other on the right at 315. The sign also turns
        // the info icon and its collider towards the outer edge of the screen.
        var side = hireling.Number == 1 ? -1 : 1;
        // Upgrade and collect are 32 high and 32 apart, so they touch. The hire button lies across
        // the seam between them and cannot be shown together with them without overlapping.
        return new Node(hireling.Panel, 315 * side, -140).With(
            Portrait(hireling, 0, DeskTop, 0.9f),
            Ui.Picture("desk", $"{Art(hireling)}_desk", 0, DeskTop),
            NamePlate(hireling, 0, DeskTop - 5),
            new Node("m1Info", 0, DeskTop + 52).With(
                new Collider(132, 100) { Offset = new Vector2(6 * side, 2) },
                new Button(() => managers.manager_info(hireling)),
                Ui.Picture("info_sprite", "ui/round_purple", 54 * side, 38, 0.62f).With(Ui.Picture("icon", "ui/icon_info", 0, 1.5f))),
            HireButton(() => managers.manager_hireMeBtn(hireling)),
            DeskButton("upgradeBtn", DeskTop - 64, () => managers.manager_upgradeBtn(hireling), Ui.Orange),
            DeskButton("collectBtn", DeskTop - 32, () => managers.manager_collectCoins(hireling), Ui.Green).With(CounterBar(), CoinPop()),
            Cheer(0, DeskTop + 45));
    }

    /// <summary>She breathes and blinks. Her picture stands on the point given.</summary>
    private static Node Portrait(Hireling hireling, float x, float y, float scale)
    {
        // The number sets the pace, so two managers do not breathe or blink in step. For number 1
        // it is 2.8: the blink cycle lasts 4 seconds, and the eyelids show for the last 0.15 of
        // it, from 3.85 on.
        var pace = 2.3f + 0.5f * hireling.Number;
        return Ui.Picture("portrait", Art(hireling), x, y, scale).With(
            new Animator(t => new Pose { Scale = new Vector2(1, 1 + 0.018f * Motions.Wave(t, pace)) }),
            Ui.Picture("eyelids", $"{Art(hireling)}_blink").With(new Animator(t => new Pose { Alpha = t % (pace + 1.2f) > pace + 1.05f ? 1 : 0 })));
    }

    private static Node NamePlate(Hireling hireling, float x, float y) =>
        Ui.Frame("namePlate", "ui/bar_track", x, y, 92, 22).With(new Label(hireling.Name, 78, 18, 13) { Tint = Rgb.Gold });

    private static Node DeskButton(string name, float y, Action onClick, string look)
    {
        var button = Ui.Button(name, "", 0, y, ButtonWidth, 32, onClick, look);
        // Relies on Ui.Button naming its text node "Label". The smaller type suits a button only
        // 32 high.
        button["Label"].Get<Label>().FontSize = 15;
        return button;
    }

    // Until she is hired, a tap on the manager herself counts as one on her button.
    private static Node HireButton(Action onClick)
    {
        // The collider set below is 170 high and lifted by 60, so it reaches from 25 below the
        // button's centre to 145 above it. It overlaps most of the info area, which is why a tap
        // there means hiring while this button is up.
        var button = Ui.Button("hire_meBtn", "", 0, DeskTop - 46, ButtonWidth, 42, onClick).With(new Animator(Motions.Pulse(0.05f, 1.4f)));
        (button.Collider.Size, button.Collider.Offset) = (new Vector2(ButtonWidth, 170), new Vector2(0, 60));
        return button;
    }

    /// <summary>It lies over the name plate. The node's own sprite is the fill, so its track is ordered behind it.</summary>
    private static Node CounterBar() => new Node("coinValueBar", 0, 27).Ordered(Layer.Screen + 2).With(
        new Sprite("ui/bar_fill", ButtonWidth - 8, 15) { Tint = Rgb.Gold },
        Ui.Frame("track", "ui/bar_track", 0, 0, ButtonWidth, 23).Ordered(Layer.Screen + 1),
        Ui.Picture("coin", "ui/coin", -ButtonWidth / 2 + 2, 0, 0.85f).With(new Animator(Motions.Pulse(0.12f, 1.2f))),
        Ui.Text("current_value", "", -24, 0, 40, 18, 14, align: Align.Right),
        Ui.Text("slash", "/", 0, 0, 10, 18, 14),
        Ui.Text("max_value", "", 24, 0, 40, 18, 14, align: Align.Left));

    /// <summary>
    /// Ordered above the counter bar, which uses the two layers below. It rises by 70 in half a
    /// second, and its label starts empty, so the amount must be set before it is shown.
    /// </summary>
    private static Node CoinPop() => new Node("coinAmount", 0, 40).Ordered(Layer.Screen + 3).Hidden().With(
        new Particles("ui/coin", 9, 0.6f) { Speed = 480, Spread = 65, Gravity = 900, StartScale = 0.5f, EndScale = 0.7f },
        new Label("", 140, 40, 30) { Tint = Rgb.Green },
        new Animator(Motions.To(new Pose { Offset = new Vector2(0, 70) }, 0.5f)));

    /// <summary>A burst of stars each time it is shown.</summary>
    private static Node Cheer(float x, float y) => new Node("cheer", x, y).Hidden().With(
        new Particles("ui/star", 14, 0.8f) { Speed = 260, Gravity = 250, StartScale = 0.3f, EndScale = 0.6f });
}
