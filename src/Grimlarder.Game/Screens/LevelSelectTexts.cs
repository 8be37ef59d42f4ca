/*
 * Holds the translated words that the level select screens put on cards and on the loading page.
 * Each Phrase is built once, and the language is chosen by In when a label is written, so text
 * already on screen keeps its old language until it is written again. LevelScreen walks the page's
 * labels and reads Tips by the same index, so a label beyond the seventh would throw. It pairs
 * loading_text with StatusSeconds through Zip, which silently drops a line that has no duration;
 * the five pairs put the last line up after 1 + 1 + 1 + 1.5 = 4.5 seconds.
 */
namespace Grimlarder.Game;

/// <summary>The words of the level select screens. The spaces inside the captions belong to them.</summary>
internal static class LevelSelectTexts
{
    /// <summary>
    /// ShowLabels appends the level number directly, so the space at the end is the separator:
    /// "Level " and 7 give "Level 7", and trimming it would give "Level7". The loading page copies
    /// the finished text from the card, so a change here shows in both places. Taps do not depend
    /// on it, because the level is parsed from the clicked button's name.
    /// </summary>
    public static Phrase LevelPrefix { get; } = new("Level ", "Nivel ", "Niveau ", "уровень ", "Tingkat ", "Nível ", "Nivel ", " ระดับ ");

    /// <summary>
    /// Goes into the card's money_lbl, while the target is written to a separate money node, so the
    /// caption needs no placeholder. The arguments are positional, in the order English, Spanish,
    /// French, Russian, Indonesian, Portuguese, Latin, Thai; swapping two of them compiles and
    /// shows the wrong language.
    /// </summary>
    public static Phrase Money { get; } = new("Money :", "dinero :", "de l'argent:", "Деньги :", "uang  :", "dinheiro :", "pecuniam :", "เงิน :");

    /// <summary>
    /// Stands beside the level's time in plain seconds, not in minutes: a level of 90 seconds shows
    /// 90 on the card, while setValues hands the same time to Manager as 1 minute and 30 seconds. A
    /// translation should therefore not promise minutes.
    /// </summary>
    public static Phrase Time { get; } = new(
        "Time    :", "hora    :", "temps    :", "время    :", "waktu    :", "Tempo    :", "tempus    :", "เวลา    :");

    /// <summary>
    /// Has a ninth argument, Chinese, which the three card captions above do without. The sentence
    /// in StoreGate that sends a player to buy an item spells out the store's name for itself, as
    /// in "en la tienda" or "in taberna", and so do some of the tips; a new name for the store has
    /// to be changed there too.
    /// </summary>
    public static Phrase Store { get; } = new("Store", "Tienda", "Boutique", "Магазин", "Toko", "Loja", "Taberna", "ร้านค้า", "商店");

    /// <summary>
    /// A complete title in each of nine languages, with nothing to be joined or filled in. Since
    /// the arguments go by position, a language added to Phrase anywhere but at the end would shift
    /// the ones after it here, whereas the phrases with named arguments would keep their places.
    /// </summary>
    public static Phrase EventTitle { get; } = new(
        "Easter Egg Event", "Evento de Pascua", "Fête de Pâques", "Пасхальное событие",
        "Acara Paskah", "Evento de Páscoa", "Festum Ovorum", "กิจกรรมไข่อีสเตอร์", "复活节活动");

    /// <summary>The hint of a new player's overlay.</summary>
    public static Phrase TapToPlay { get; } = new(
        "Tap the level to start cooking!",
        Spanish: "¡Toca el nivel para empezar a cocinar!",
        French: "Touchez le niveau pour passer en cuisine !",
        Russian: "Нажмите на уровень, чтобы начать готовить!",
        Indonesian: "Ketuk level untuk mulai memasak!",
        Portuguese: "Toque no nível para começar a cozinhar!",
        Latin: "Tange gradum ut coquere incipias!",
        Thai: "แตะที่ด่าน เพื่อเริ่มทำอาหาร!",
        Chinese: "点击关卡，开始烹饪！");

    /// <summary>The status lines of the loading page, in order.</summary>
    public static IReadOnlyList<Phrase> loading_text { get; } =
    [
        new("grating vegetables..", "rallando verduras..", "on râpe les légumes..", "трём овощи..",
            "memarut sayuran..", "ralando legumes..", "holera raduntur.."),
        new("baking puddings...", "horneando pudines...", "on cuit les puddings...", "печём пудинги...",
            "memanggang puding...", "assando pudins...", "placentae coquuntur..."),
        new("making sauces..", "preparando salsas..", "on prépare les sauces..", "готовим соусы..",
            "membuat saus..", "fazendo molhos..", "iura parantur.."),
        new("cleaning boilers...", "limpiando calderas...", "on récure les chaudières...", "чистим котлы...",
            "membersihkan ketel...", "limpando caldeiras...", "ahena purgantur..."),
        new("smoothly done.", "todo listo.", "tout est prêt.", "всё готово.",
            "semua beres.", "tudo pronto.", "omnia parata."),
    ];

    /// <summary>The tips of the loading page, one for each of its labels.</summary>
    public static IReadOnlyList<Phrase> Tips { get; } =
    [
        new("kitchen upgrades will make your tasks more enjoyable.",
            Spanish: "Las mejoras de cocina harán tu trabajo más agradable.",
            French: "Les améliorations de la cuisine rendent le travail plus agréable.",
            Russian: "С улучшениями кухни работать приятнее.",
            Indonesian: "Peningkatan dapur membuat tugasmu lebih menyenangkan.",
            Portuguese: "As melhorias da cozinha tornam o trabalho mais agradável.",
            Latin: "Culina melior laborem iucundiorem facit.",
            Thai: "อัปเกรดครัว แล้วงานจะสนุกขึ้น",
            Chinese: "升级厨房会让工作更轻松愉快。"),
        new("Hire Manager after completing the restaurant to earn more money",
            Spanish: "Contrata a un gerente al completar el restaurante para ganar más dinero.",
            French: "Le restaurant terminé, engagez un gérant pour gagner plus d'argent.",
            Russian: "Пройдите ресторан и наймите менеджера, чтобы зарабатывать больше.",
            Indonesian: "Rekrut manajer setelah menamatkan restoran agar dapat lebih banyak uang.",
            Portuguese: "Contrate um gerente ao concluir o restaurante para ganhar mais dinheiro.",
            Latin: "Popina perfecta, procuratorem conduc ut plus lucreris.",
            Thai: "จ้างผู้จัดการ หลังเล่นจบร้าน เพื่อรับเงินเพิ่ม",
            Chinese: "通关餐厅后雇用经理，可以赚更多钱。"),
        new("Serve quickly: happy customers leave bigger tips.",
            Spanish: "Sirve rápido: los clientes contentos dejan más propina.",
            French: "Servez vite : un client content laisse un plus gros pourboire.",
            Russian: "Подавайте быстрее: довольные гости оставляют больше чаевых.",
            Indonesian: "Sajikan dengan cepat: pelanggan yang senang memberi tip lebih besar.",
            Portuguese: "Sirva depressa: clientes felizes deixam gorjetas maiores.",
            Latin: "Celeriter ministra: hospites laeti plus dant.",
            Thai: "เสิร์ฟให้ไว ลูกค้าที่พอใจ จะให้ทิปมากขึ้น",
            Chinese: "上菜要快：顾客越满意，小费越多。"),
        new("Upgrade your kitchen applications.",
            Spanish: "Mejora los aparatos de tu cocina.",
            French: "Améliorez les appareils de votre cuisine.",
            Russian: "Улучшайте кухонную технику.",
            Indonesian: "Tingkatkan peralatan dapurmu.",
            Portuguese: "Melhore os aparelhos da sua cozinha.",
            Latin: "Instrumenta culinae meliora fac.",
            Thai: "อัปเกรดอุปกรณ์ ในครัวของคุณ",
            Chinese: "升级你的厨房设备。"),
        new("Purchase pudding  from store if required.",
            Spanish: "Compra pudín en la tienda si hace falta.",
            French: "Achetez du pudding à la boutique si nécessaire.",
            Russian: "Если нужно, докупите пудинг в магазине.",
            Indonesian: "Beli puding di toko jika perlu.",
            Portuguese: "Compre pudim na loja se for preciso.",
            Latin: "Si opus est, placentam in taberna eme.",
            Thai: "ซื้อพุดดิ้งจากร้านค้า เมื่อจำเป็น",
            Chinese: "需要时可以去商店购买布丁。"),
        new("Prepare as much as food possible in advance.",
            Spanish: "Prepara de antemano toda la comida que puedas.",
            French: "Préparez à l'avance autant de plats que possible.",
            Russian: "Готовьте как можно больше еды заранее.",
            Indonesian: "Siapkan makanan sebanyak mungkin lebih awal.",
            Portuguese: "Prepare com antecedência toda a comida que puder.",
            Latin: "Quam plurimum cibi ante para.",
            Thai: "เตรียมอาหารล่วงหน้า ให้มากที่สุด",
            Chinese: "尽量提前多准备一些食物。"),
        new("Don't miss to catch the pirates!! Keep seeing this post? Please turn on your device notification.",
            Spanish: "¡¡No dejes escapar a los piratas!! ¿Sigues viendo este aviso? Activa las notificaciones.",
            French: "Ne laissez pas filer les pirates !! Ce message revient ? Activez les notifications.",
            Russian: "Не упустите пиратов!! Снова видите это сообщение? Включите уведомления.",
            Indonesian: "Jangan sampai bajak laut lolos!! Terus melihat pesan ini? Nyalakan notifikasi.",
            Portuguese: "Não deixe os piratas escaparem!! Continua vendo este aviso? Ative as notificações.",
            Latin: "Noli piratas amittere!! Hoc saepe vides? Nuntios machinae tuae admitte.",
            Thai: "อย่าพลาดจับโจรสลัด!! ยังเห็นข้อความนี้อยู่ไหม? โปรดเปิดการแจ้งเตือน",
            Chinese: "别让海盗跑了！！总是看到这条消息？请打开设备通知。"),
    ];
}
