/*
 * Builds the prompts for waiting, failure and reward around video ads, and the button that asks
 * for one. OnEngine creates the prompts and the components that drive them and wires each to the
 * other; everything visible starts hidden. VideoButton stands apart and reaches the engine through
 * its VideoOffer.
 */
namespace Grimlarder.Game;

/// <summary>The game's side of advertising: its buttons and prompts. The ads themselves are the host's.</summary>
internal static class AdViews
{
    /// <summary>
    /// Translations go by position: English, Spanish, French, Russian, Indonesian, Portuguese,
    /// Latin, Thai, Chinese. Latin comes before Thai here, unlike in the language picker's list.
    /// </summary>
    private static readonly Phrase Loading = new(
        "Loading...", "Cargando...", "Chargement...", "Загрузка...", "Memuat...", "Carregando...", "Exspecta...", "กำลังโหลด...", "加载中...");

    private static readonly Phrase Sorry = new("Sorry", "Lo sentimos", "Désolé", "Извините", "Maaf", "Desculpe", "Ignosce", "ขออภัย", "抱歉");

    private static readonly Phrase NoVideo = new(
        "No video is available right now. Please try again later.",
        "No hay vídeos disponibles. Inténtalo más tarde.",
        "Aucune vidéo n'est disponible. Réessayez plus tard.",
        "Сейчас нет доступных видео. Попробуйте позже.",
        "Belum ada video yang tersedia. Coba lagi nanti.",
        "Nenhum vídeo disponível. Tente mais tarde.",
        "Nullum spectaculum nunc praesto est. Postea redi.",
        "ยังไม่มีวิดีโอในขณะนี้ โปรดลองอีกครั้งภายหลัง",
        "暂时没有视频，\n请稍后再试。");

    public static IEnumerable<Element> OnEngine()
    {
        // These two are made empty because each side needs the other: the components take the
        // nodes, and the prompts' buttons take the components' methods. The contents are added
        // below, once both exist.
        Node reward = new("VideoAddCongoPrompt"), sorry = new("SorryPrompt");
        // The waiting prompts have no buttons, so they can be built whole at once.
        var (videoWait, interstitialWait) = (LoadingPrompt("LoadingPrompt"), LoadingPrompt("LoadingInterPrompt"));
        var rewards = new RewardVideoCalling(reward);
        var prompts = new AdLoading(videoWait, interstitialWait, sorry);
        return
        [
            new AdEngine(),
            rewards,
            prompts,
            videoWait.Hidden(),
            interstitialWait.Hidden(),
            sorry.Hidden().With(SorryPrompt(prompts.SorryOk)),
            reward.Hidden().With(RewardPrompt(rewards.videoOkyBtn)),
        ];
    }

    public static IEnumerable<Element> OnHomePage() => [VideoButton("videoButton2", -398, 35)];

    /// <summary>A round button, 44 by 56 with its price tag, that asks for a rewarded video and shows only while they are on offer.</summary>
    public static Node VideoButton(string name, float x, float y)
    {
        // One object is both the button's click handler and a component on it, so what shows the
        // button also answers the tap.
        var offer = new VideoOffer();
        // The tag prints the constant from RewardVideoCalling, so the advertised amount follows
        // it.
        return Ui.RoundButton(name, "video", x, y, offer.CallingEngine, "green").With(
            offer,
            new Node("amount", 0, -22).With(
                new Animator(Motions.Pulse(0.1f, 1.4f)),
                Ui.Picture("coin", "ui/coin", -14, 0, 0.55f),
                Ui.Text("Label", $"+{RewardVideoCalling.CoinsPerVideo}", 9, 0, 32, 18, 13, Rgb.Gold)));
    }

    /// <summary>
    /// The panel must stay ahead of LoadingAd in the argument list: arguments are evaluated left to
    /// right, and building the panel sets bar and percentage, which LoadingAd then takes.
    /// </summary>
    private static Node LoadingPrompt(string name) => new Node(name).With(
        BackKey.Swallow(),
        Ui.Shade(),
        Ui.Panel("loadingBg", 340, 170).With(
            Ui.Picture("spinner", "ui/spinner", -104, 24).With(new Animator(Motions.Spin())),
            Ui.Text("Label", "", 24, 24, 190, 36, 24).With(new Translated(Loading)),
            Ui.Bar("bar", 0, -32, 260, 28, Rgb.Green).As(out var bar).With(Ui.Text("PERCENTAGE", "", 0, 0, 80, 20, 14).As(out var percentage))),
        new LoadingAd(bar["barFill"].Sprite, percentage.Get<Label>()));

    /// <summary>
    /// Button and back key run the same action. Title and message start empty and get their words
    /// from Translated.
    /// </summary>
    private static Element[] SorryPrompt(Action ok) =>
    [
        Ui.Shade(),
        Ui.Panel("sorryBg", 440, 240).With(
            Ui.Title("title", "", 114).With(new Translated(Sorry)),
            Ui.Picture("chef", "ui/chef_sad", -135, -4, 0.95f).With(new Animator(Motions.Sway(2))),
            Ui.Text("Label", "", 66, 26, 240, 96, 20).With(new Translated(NoVideo)),
            Ui.Button("okBtn", "OK", 66, -62, 140, 48, ok).With(new BackKey(ok))),
    ];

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
