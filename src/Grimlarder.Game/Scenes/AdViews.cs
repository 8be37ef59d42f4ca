namespace Grimlarder.Game;

/// <summary>The game's side of advertising: its buttons and prompts. The ads themselves are the host's.</summary>
internal static class AdViews
{
    public static IEnumerable<Element> OnEngine(World world)
    {
        var reward = new Node("VideoAddCongoPrompt").Hidden();
        var rewards = new RewardVideoCalling(reward);
        return [new AdEngine(), rewards, reward.With(RewardPrompt(rewards.videoOkyBtn))];
    }

    public static IEnumerable<Element> OnHomePage(World world) => [VideoButton("videoButton2", -398, 35)];

    /// <summary>A round button, 44 by 56 with its price tag, that asks for a rewarded video and shows only while they are on offer.</summary>
    public static Node VideoButton(string name, float x, float y)
    {
        var offer = new VideoOffer();
        return Ui.RoundButton(name, "video", x, y, offer.CallingEngine, "green").With(
            offer,
            new Node("amount", 0, -22).With(
                new Animator(Motions.Pulse(0.1f, 1.4f)),
                Ui.Picture("coin", "ui/coin", -14, 0, 0.55f),
                Ui.Text("Label", $"+{RewardVideoCalling.CoinsPerVideo}", 9, 0, 32, 18, 13, Rgb.Gold)));
    }

    // The back key claims too, so that no way out of the prompt loses the coins.
    private static Element[] RewardPrompt(Action claim) =>
    [
        Ui.Shade(),
        Ui.Panel("videoBg", 360, 290).With(
            Ui.Title("lbl", "", 139),
            Ui.Text("lbl_2", "", 0, 88, 310, 30, 20),
            Ui.Picture("rays", "ui/rays", 0, 14, 0.75f).With(new Animator(Motions.Spin(14))),
            Ui.Picture("coins", "ui/coins", 0, 24, 1.25f).With(new Animator(Motions.Pulse(0.06f, 1.2f))),
            new Node("twinkles", 0, 20).With(new Particles("ui/twinkle", 7, 1.3f) { Loops = true, Area = new Vector2(260, 110), Speed = 18 }),
            Ui.Text("videoAmount", "", 0, -42, 200, 44, 36, Rgb.Gold),
            Ui.Button("okBtn", "", 0, -98, 190, 48, claim).With(new BackKey(claim))),
    ];
}
