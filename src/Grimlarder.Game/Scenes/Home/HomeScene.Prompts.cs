/*
 * Builds what can lie over the map: the steps of the tutorial, the notice of the locked
 * restaurant, and two gifts of coins with a burst. Both gifts come from Gift, where claiming is
 * the only way out, since it has no cross and swallows the back key. Gift looks its words up once,
 * in the language that the world has at building.
 */
namespace Grimlarder.Game;

internal static partial class HomeScene
{
    // Below the prompts, which can be opened during its last step.
    private static Node Tutorial(home hub)
    {
        // Until its words are up the language step cannot be tapped away, and its guard keeps such a tap from the map.
        var languageCover = TapToGoOn(hub.langugageTut_click);
        // Only the collider is switched off, so the shade still dims the screen while a tap falls
        // through to the guard one layer lower. The cover does nothing until this collider is
        // enabled.
        languageCover.Collider.Enabled = false;
        // On the welcome step the shade and the next button call different methods, while on the
        // language step they call the same one. The last step adds no cover here, because its hand
        // points at the restaurant on the map below.
        return new Node("home_tut").Ordered(Layer.Prompt - 10).With(
            Widgets.TutorialStep("tut_welcome", "", 40, 0).With(
                TapToGoOn(hub.LeaveWelcome),
                Ui.RoundButton("next_btn", "next", 160, -46, hub.welcometut_click, "green").With(new Animator(Motions.Pulse()))),
            Widgets.TutorialStep("tut_languageBtn", "", 190, 95).With(
                new Animator(Motions.To(new Pose { Alpha = 0 }, 0.1f)) { Enabled = false },
                new Node("guard").Ordered(Layer.Prompt - 12).With(Ui.Blocker()),
                languageCover,
                LanguageButton("tut_language_btn", hub),
                Widgets.TappingHand(new Vector2(LanguageX + 4, ButtonsY - 8)),
                Ui.RoundButton("next_btn", "next", 310, 49, hub.langugageTut_click, "green")),
            Widgets.TutorialStep("tut_mode1Click", "", 180, 40).With(Widgets.TappingHand(ZombieSite + new Vector2(0, 45))));
    }

    /// <summary>
    /// Squashes is off because the cover spans the screen, and squeezing it under a tap would bare
    /// the edges.
    /// </summary>
    private static Node TapToGoOn(Action goOn) => Ui.Shade("blk_scr", 0.55f).Ordered(Layer.Prompt - 11).With(new Button(goOn) { Squashes = false });

    /// <summary>What the locked vampire restaurant says for itself.</summary>
    private static Node LockBar(home_functionality worlds) => Ui.Prompt(
        "hometut_VampBar", HomeTexts.VampireRestaurant, 460, 230,
        Ui.Picture("castle", home_functionality.VampireOpen, -130, -78, 0.62f),
        Ui.Text("Label", "", 74, 22, 240, 84, 19),
        Ui.Bar("bar", 84, -56, 210, 28, Rgb.Gold).With(Ui.Text("stars", "", 0, 0, 120, 22, 16), Ui.Picture("star", "ui/star", -106, 1)),
        Ui.CloseButton("crosstut_btn", 460, 230, worlds.crosstut_btn)).Ordered(Layer.Prompt).Hidden();

    private static Node UpdateBonus(World world, home hub)
    {
        // The lines below reach into the finished gift by path, so the names "prompt" and
        // "claim_btn" must match those it was built with. The claim button moves from x 0 to 60 to
        // make room for the coin counter at -104.
        var panel = Gift(world, "Panel_updateBonus", HomeTexts.ThanksForUpdating, home.UpdateGift, hub.updtae_claim_btn);
        panel["prompt"].With(Widgets.Coins("total_coinsUB", -104, -102));
        panel["prompt/claim_btn"].At(60, -102);
        return panel.With(new Animator(Motions.Still).State(Ui.Exit, Motions.To(new Pose { Scale = new Vector2(1.15f), Alpha = 0 }, 0.25f)));
    }

    private static Node ServerPrompt(World world, home hub) => Gift(world, "server_prompt", HomeTexts.ThanksForPlaying, home.ServerGift, hub.claim_btn);

    /// <summary>A heap of coins to be claimed. There is no turning it down.</summary>
    private static Node Gift(World world, string name, Phrase reason, int coins, Action claim) => Ui.Prompt(
        name, HomeTexts.Gift.In(world.Language()), 390, 300,
        Ui.Picture("rays", "ui/rays", 0, 10, 0.85f).With(new Animator(Motions.Spin(14))),
        Ui.Text("reason", reason.In(world.Language()), 0, 92, 330, 30, 19),
        Ui.Picture("coins", "ui/coins", 0, 20, 1.25f).With(new Animator(Motions.Bob(3))),
        Ui.Text("amount", $"+{coins}", 0, -48, 200, 40, 32, Rgb.Gold),
        Ui.Button("claim_btn", HomeTexts.Claim.In(world.Language()), 0, -102, 180, 48, claim),
        BackKey.Swallow()).Ordered(Layer.Prompt).Hidden();

    /// <summary>
    /// It stands at (0, 20), the point where Gift puts its heap of coins.
    /// </summary>
    private static Node GiftBurst() => Widgets.Fountain("daily_particle").At(0, 20).Hidden();
}
