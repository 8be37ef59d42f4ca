/*
 * Holds the home screen's words as data: the restaurants' names, the tutorial, the star notice,
 * the gift and the thanks. A Phrase takes the English text first and the translations after it, by
 * name for the longer ones and by position for the short. Tutorial pairs each step's name with its
 * words, so a step is found by that string as well as by its place in the list. StarsNeeded keeps
 * a {0} in each language, which has to be formatted with the number before it is shown.
 */
namespace Grimlarder.Game;

internal static class HomeTexts
{
    /// <summary>
    /// A plain string, the same in every language. The tutorial spells the name out in its own
    /// sentences, and the Russian one transliterates it, so a new name has to be changed there too.
    /// </summary>
    public const string ZombieRestaurant = "Didizez Cafe";
    /// <summary>
    /// Not translated either. Its second word is in capitals, unlike the zombie restaurant's, so
    /// use the constant rather than retyping it.
    /// </summary>
    public const string VampireRestaurant = "Zedoro CAFE";

    /// <summary>The words of each step of the home tutorial.</summary>
    public static IReadOnlyList<(string Step, Phrase Words)> Tutorial { get; } =
    [
        ("tut_welcome", new(
            "Whooo! Let me take you to the Spooky world",
            Spanish: "¡Whooo! Déjame llevarte al mundo Spooky",
            French: "Whooo! Laissez-moi vous emmener au monde Spooky",
            Russian: "Черт! Позвольте мне отвести вас в мир Spooky",
            Indonesian: "Whooo! Biarkan aku membawa Anda ke dunia Spooky",
            Portuguese: "Whooo! Deixe-me levá-lo para o mundo assustador",
            Latin: "Whooo! Et ducam te ad mundi Spooky",
            Thai: "วู้ว! ให้ฉันพาคุณไป สู่โลกสุดสยอง",
            Chinese: "呜——让我带你进入幽灵世界")),
        ("tut_mode1Click", new(
            "Zombies are hungry! let's go to the Didizez Cafe & serve them..",
            Spanish: "¡Los zombis tienen hambre! Vamos a la Didizez Cafe y servirlos",
            French: "Les zombies ont faim! Allons au café Didizez & les servir",
            Russian: "Зомби голодны! Пойдем в кафе Дидизез и подадим им",
            Indonesian: "Zombie lapar! mari kita pergi ke Didizez Cafe & melayani mereka",
            Portuguese: "Os zombis estão com fome! Vamos para o Didizez Cafe & serví-los",
            Latin: "Hic ad ICTUS",
            Thai: "ซอมบี้หิวแล้ว! ไปเสิร์ฟอาหารที่ Didizez Cafe กันเถอะ",
            Chinese: "僵尸们饿了！快去 Didizez Cafe 招待他们吧")),
        ("tut_languageBtn", new(
            "Select Language from here",
            Spanish: "Seleccione Idioma de aquí",
            French: "Sélectionnez la langue",
            Russian: "Выберите язык здесь",
            Indonesian: "Pilih Bahasa dari sini",
            Portuguese: "Selecione a Linguagem daqui",
            Thai: "เลือกภาษาได้ที่นี่",
            Chinese: "在这里选择语言")),
    ];

    /// <summary>Takes the number of stars.</summary>
    public static Phrase StarsNeeded { get; } = new(
        "Collect {0} stars to open the vampire restaurant.",
        Spanish: "Consigue {0} estrellas para abrir el restaurante vampiro.",
        French: "Gagnez {0} étoiles pour ouvrir le restaurant des vampires.",
        Russian: "Соберите {0} звёзд, чтобы открыть ресторан вампиров.",
        Indonesian: "Kumpulkan {0} bintang untuk membuka restoran vampir.",
        Portuguese: "Junte {0} estrelas para abrir o restaurante dos vampiros.",
        Latin: "Collige {0} stellas ut popinam vampyrorum aperias.",
        Thai: "สะสมดาวให้ครบ {0} ดวง เพื่อเปิดร้านอาหารแวมไพร์",
        Chinese: "集齐 {0} 颗星，\n即可开启吸血鬼餐厅。");

    /// <summary>
    /// The arguments go by position: English, Spanish, French, Russian, Indonesian, Portuguese,
    /// Latin, Thai, Chinese. Swapping two still compiles but shows the wrong language.
    /// </summary>
    public static Phrase Gift { get; } = new("A gift for you", "Un regalo", "Un cadeau", "Подарок", "Hadiah", "Um presente", "Donum", "ของขวัญ", "礼物");

    /// <summary>
    /// Positional, in the same order as Gift. The translations use the verb, as a button's caption,
    /// so a further language needs the verb too.
    /// </summary>
    public static Phrase Claim { get; } = new("Claim", "Recoger", "Récupérer", "Забрать", "Ambil", "Receber", "Accipe", "รับ", "领取");

    /// <summary>
    /// A whole sentence in each language, because the thanks cannot be joined from a shared opening
    /// and a verb: French has "pour la mise à jour" here but "de jouer" in ThanksForPlaying.
    /// </summary>
    public static Phrase ThanksForUpdating { get; } = new(
        "Thank you for updating!",
        Spanish: "¡Gracias por actualizar!",
        French: "Merci pour la mise à jour !",
        Russian: "Спасибо за обновление!",
        Indonesian: "Terima kasih sudah memperbarui!",
        Portuguese: "Obrigado por atualizar!",
        Latin: "Gratias quod ludum renovasti!",
        Thai: "ขอบคุณที่อัปเดต!",
        Chinese: "感谢更新！");

    public static Phrase ThanksForPlaying { get; } = new(
        "Thank you for playing!",
        Spanish: "¡Gracias por jugar!",
        French: "Merci de jouer !",
        Russian: "Спасибо за игру!",
        Indonesian: "Terima kasih sudah bermain!",
        Portuguese: "Obrigado por jogar!",
        Latin: "Gratias quod ludis!",
        Thai: "ขอบคุณที่เล่น!",
        Chinese: "感谢游玩！");
}
