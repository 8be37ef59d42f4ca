/*
 * Builds the bundle's keeper for the first scene and four hidden prompts for the download: a
 * required install, a recommended one, the progress and a failed connection. All four are wired to
 * one VampireDownload, which starts the install from install_nowBtn and closes them through
 * closeServerPrompt. EnterVampireWorld finds that component through the world and leaves the
 * decision to it.
 */
namespace Grimlarder.Game;

/// <summary>The keeper of the vampire restaurant's bundle, and the prompts that lead through its download.</summary>
internal static class DownloadViews
{
    /// <summary>
    /// Size both the prompt and the placing of its close button, so the two stay together.
    /// </summary>
    private const float Width = 500;
    private const float Height = 250;

    /// <summary>The middle of the column beside the castle.</summary>
    private const float Column = 84;

    private static readonly Phrase MustInstall = new(
        "The vampires are waiting!\nInstall their restaurant first.",
        Spanish: "¡Los vampiros esperan!\nInstala su restaurante.",
        French: "Les vampires attendent !\nInstallez leur restaurant.",
        Russian: "Вампиры ждут!\nУстановите их ресторан, чтобы войти.",
        Indonesian: "Para vampir menunggu!\nPasang restoran mereka untuk masuk.",
        Portuguese: "Os vampiros estão à espera!\nInstale o seu restaurante.",
        Latin: "Vampyri exspectant!\nPopinam eorum institue.",
        Thai: "แวมไพร์รออยู่!\nติดตั้งร้านอาหารเพื่อเข้าไป",
        Chinese: "吸血鬼们在等你！\n安装餐厅后即可进入。");

    /// <summary>
    /// All nine languages by position, in the order that MustInstall spells out by name.
    /// </summary>
    private static readonly Phrase InstallNow = new(
        "Install now", "Instalar", "Installer", "Установить", "Pasang", "Instalar", "Institue", "ติดตั้ง", "立即安装");

    public static IEnumerable<Node> InFirstScene() => [new Node(BundleInfo.Bundle_1_Name).With(new AssetBundleManager(), new BundleInfo())];

    public static IEnumerable<Element> OnScreenRoot()
    {
        var download = new VampireDownload();
        var bar = Ui.Bar("bar", Column, -62, 250, 30, Rgb.Green);
        // The fill is found under the name Ui.Bar gave it and then renamed, so later lookups must
        // use "BarFill".
        bar["barFill"].Named("BarFill");
        return
        [
            new Node("download").Ordered(Layer.Prompt).With(
                download,
                UpdatePrompt("criticalPrompt", MustInstall, download),
                UpdatePrompt("recomPrompt", new Phrase("A newer vampire restaurant is ready."), download),
                Prompt(
                    "loadingServerPrompt", home_functionality.VampireOpen, "", download,
                    bar,
                    Ui.Text("DownloadingLabel", "0%", Column, -62, 100, 22, 17)),
                Prompt(
                    "connectionFailed_Prompt", home_functionality.VampireLocked, "", download,
                    Ui.Button("ok_btn", "OK", Column, -66, 150, 48, download.closeServerPrompt, Ui.Orange))),
        ];
    }

    /// <summary>
    /// Relies on the world being able to find a VampireDownload, the component that OnScreenRoot
    /// creates.
    /// </summary>
    public static void EnterVampireWorld(World world) => world.Service<VampireDownload>().Enter();

    /// <summary>
    /// The texts are built empty, and a Translated component on each label supplies the words from
    /// its Phrase.
    /// </summary>
    private static Node UpdatePrompt(string name, Phrase text, VampireDownload download)
    {
        var install = Ui.Button("install_btn", "", Column, -66, 190, 48, download.install_nowBtn).With(new Animator(Motions.Pulse(0.04f)));
        var prompt = Prompt(name, home_functionality.VampireOpen, "", download, install);
        install["Label"].With(new Translated(InstallNow));
        prompt["prompt/DataValue"].With(new Translated(text));
        return prompt;
    }

    /// <summary>
    /// The castle picture fills the left side, so content belongs around Column. It is added to the
    /// inner "prompt" panel and therefore appears and hides with it.
    /// </summary>
    private static Node Prompt(string name, string castle, string text, VampireDownload download, params Node[] content)
    {
        var prompt = Ui.Prompt(
            name, VampireDownload.Title, Width, Height,
            Ui.Picture("castle", castle, -146, -86, 0.68f),
            Ui.Text("DataValue", text, Column, 28, 290, 96, 19),
            Ui.CloseButton("close_btn", Width, Height, download.closeServerPrompt));
        // The title is renamed after the panel is built; code that looks for it must ask for
        // "bundle_name".
        prompt["prompt"].With(content)["title"].Named("bundle_name");
        return prompt.Hidden();
    }
}
