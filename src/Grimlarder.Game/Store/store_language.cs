/*
 * Holds the shared phrases of the stores and builds the sentences that need a name or a number put
 * into them. Offers, gate prompts and pointers all go through Worded, which prefers a line's own
 * translation and otherwise fills a pattern with the quoted item name. Quantity and time lines are
 * put together from single words and a count. Some phrases are copies of others made with a with
 * expression, and static fields are set from top to bottom, so a source must stay above its copy.
 */
namespace Grimlarder.Game;

/// <summary>An item's name and, if it is bought once, the line that offers it.</summary>
internal sealed record ItemWords(Phrase Name, Phrase? Description = null);

/// <summary>The words that both stores share. Thai and Chinese players get the English.</summary>
internal static class store_language
{
    /// <summary>
    /// The arguments run English, Spanish, French, Russian, Indonesian, Portuguese, Latin.
    /// Languages left out show the English, and named arguments are used to skip over some of them.
    /// </summary>
    public static readonly Phrase Food = new("Food", "comida", "aliments", "еда", "makanan", "Comida", "cibus");
    public static readonly Phrase Machine = new("Machine", "máquina", "machine", "машина", "mesin", "máquina", "apparatus");
    public static readonly Phrase Title = new("Kitchen", "cocina", "cuisine", "кухня", "dapur", "cozinha");
    public static readonly Phrase LevelWord = new("Level", "Nivel", "Niveau", "уровень", "Tingkat", "Nível");
    public static readonly Phrase Quantity = new("Quantity", "Cantidad", "Quantité", "Количество", "Kuantitas", "Quantidade");
    public static readonly Phrase FoodUpgraded = new("upgraded", "actualizado", "mis à jour", "модернизирована", Portuguese: "atualizado");
    /// <summary>
    /// Spanish, French, Russian and Portuguese are taken from FoodUpgraded, so an edit there
    /// changes this phrase as well.
    /// </summary>
    public static readonly Phrase MachineUpgraded = FoodUpgraded with { English = "Upgraded", Indonesian = "upgrade", Latin = "upgraded" };
    public static readonly Phrase Bought = new("Bought", "Compró", "Acheté", "Купил", "membeli", "Comprou", "emit");
    public static readonly Phrase UnitsBought = new("bought", "compró", "acheté", "купил", "membeli", "comprou", "emit");
    public static readonly Phrase Sorry = new("Sorry!", "¡Lo sentimos!", "Désolé !", "Извините!", "Maaf!", "Desculpe!", "Ignosce!");
    public static readonly ItemWords Plates = new(new("Plates", "Platos", "Plaques", "Тарелки", "pelat", "Pratos"));

    public static readonly Phrase UnlocksIn = new(
        "Unlocks in", "desbloquea en", "déverrouille en", "разблокирует в", "Membuka di", "desbloqueia no", "in reserat");

    public static readonly Phrase TooFewCoins = new(
        "You don't have enough coins.", "No tienes suficientes monedas.", "Vous n'avez pas assez de pièces.", "У вас недостаточно монет.",
        "Koin Anda tidak cukup.", "Você não tem moedas suficientes.", "Nummi tibi non sufficiunt.");

    public static readonly Phrase MoreProfit = new(
        "Profit increases by 5%", "De ganancia aumenta en un 5%", "Profit augmente de 5%", "Прибыль увеличивается на 5%",
        "Laba meningkat sebesar 5%", "Lucro aumenta em 5%", "Augetur utilitas per V%");

    // Patterns for the languages in which a line has no wording of its own: {0} is the item's name, {1} the line in English.
    private static readonly Phrase _addToDesk = new(
        "{1}", "Agrega {0} a tu mesa", "Ajoutez {0} à votre table", "Добавьте {0} на свой стол",
        "Tambahkan {0} ke meja Anda", "Adicione {0} à sua mesa", "Adde {0} mensae tuae");

    /// <summary>
    /// The English pattern is just {1}, which hands the English line back unchanged. That matters
    /// because Worded sends English players through the pattern too.
    /// </summary>
    private static readonly Phrase _buyHere = new(
        "{1}", "Compra {0} aquí", "Achetez {0} ici", "Купите здесь: {0}", "Beli {0} di sini", "Compre {0} aqui", "Eme {0} hic");

    /// <summary>
    /// GatePrompt builds its line in English alone, so in the other languages these patterns supply
    /// the sentence, with the name as the item's card has it. English players read gate.InEnglish
    /// instead.
    /// </summary>
    private static readonly Phrase _buyFirst = new(
        "{1}", "Primero compra {0} en la tienda", "Achetez d'abord {0} à la boutique", "Сначала купите в магазине: {0}",
        "Beli dulu {0} di toko", "Primeiro compre {0} na loja", "Primum eme {0} in taberna");

    /// <summary>
    /// The marks set the name apart, so it can go into any pattern as it stands, without an article
    /// or a case ending. French keeps no-break spaces inside its marks so that they cannot be split
    /// from the name at a line end.
    /// </summary>
    private static readonly Phrase _quoted = new("«{0}»", French: "«\u00a0{0}\u00a0»", Indonesian: "“{0}”", Portuguese: "“{0}”");

    private static readonly Phrase _time = new(
        "Preparation time", "Preparación hora", "Préparation temps", "подготовка время", "Persiapan waktu", "Preparação Tempo", "Praeparatio tempus");

    /// <summary>
    /// Stands between the present time and the next, which is 2 seconds less but not below 4. So 8
    /// gives "8s to 6s", 5 gives "5s to 4s", and 4 gives "4s" with no second part.
    /// </summary>
    private static readonly Phrase _timeTo = new("to", "a", "à", "к", "untuk", "para", "ad");
    /// <summary>
    /// Words carry their own spaces here and dashes have none, because Counted adds no space around
    /// them. _timeTo differs: its caller supplies the spaces.
    /// </summary>
    private static readonly Phrase _countTo = new(" to ", "-", "-", " до ", " sampai ", "-");
    /// <summary>
    /// Other languages keep the wording of Quantity; it must be set before this line runs.
    /// </summary>
    private static readonly Phrase _portions = Quantity with { English = "Portion at once" };

    /// <summary>
    /// Call this just for items that have a Description: the ! only quiets the compiler, and Worded
    /// fails on a null line.
    /// </summary>
    public static string Description(ItemWords words, LanguageCode language) =>
        Worded(words.Description!, _addToDesk, Quoted(words, language), language);

    /// <summary>What the level screen tells a player who is stopped at a gate.</summary>
    public static string GatePrompt(storeCatalogue catalogue, StoreGate gate, LanguageCode language) =>
        Worded(new($"First buy {gate.InEnglish} from store"), _buyFirst, Wanted(catalogue, gate, language), language);

    /// <summary>The text of the level pointer.</summary>
    public static string level_tut_language(storeCatalogue catalogue, StoreGate gate, LanguageCode language) =>
        Worded(gate.Pointer, _buyHere, Wanted(catalogue, gate, language), language);

    /// <summary>The speed line of a machine that takes so many seconds.</summary>
    public static string Upgrade_Machine_language(int upgradedLevel_no, LanguageCode language) =>
        $"{_time.In(language)} {upgradedLevel_no}s" + (upgradedLevel_no > 4 ? $" {_timeTo.In(language)} {Math.Max(4, upgradedLevel_no - 2)}s" : "");

    /// <summary>The quantity line of plates and bowls.</summary>
    public static string buy_item_language(int buy_no, LanguageCode language) => (language, buy_no) switch
    {
        (LanguageCode.Latin, 2) => "Quantitas  II",
        (LanguageCode.Latin, _) => LatinQuantity(buy_no),
        (_, 2) when Quantity.In(language) == Quantity.English => "Quantity 2 ",
        _ => Counted(Quantity, buy_no, language),
    };

    /// <summary>The quantity line of pans, dispensers and fryer portions.</summary>
    public static string buy_Machine_language(int buy_no, LanguageCode language) => (language, buy_no) switch
    {
        (LanguageCode.Latin, 1) => "Quantitas I ad II",
        (LanguageCode.Latin, _) => LatinQuantity(buy_no),
        _ => Counted(_portions, buy_no, language),
    };

    /// <summary>
    /// Below 2 the line also names the next count: 1 gives "Quantity 1 to 2" in English and
    /// "Cantidad 1-2" in Spanish. From 2 on, the number stands alone.
    /// </summary>
    private static string Counted(Phrase what, int count, LanguageCode language) =>
        $"{what.In(language)} {count}" + (count < 2 ? $"{_countTo.In(language)}{count + 1}" : "");

    private static string LatinQuantity(int count) => "Quantitas " + count switch { <= 1 => "I", 2 => "II", 3 => "III", 4 => "IV", 5 => "V", _ => "VI" };

    /// <summary>A gate's item by the very name on its card, so that the player can find it.</summary>
    private static string Wanted(storeCatalogue catalogue, StoreGate gate, LanguageCode language) =>
        Quoted(catalogue[gate.Item].Words, language) + (gate.Flavour is { } flavour ? $" ({flavour.In(language)})" : "");

    private static string Quoted(ItemWords words, LanguageCode language) => string.Format(_quoted.In(language), words.Name.In(language));

    /// <summary>
    /// A line that reads the same in the player's language as in English counts as untranslated.
    /// Hats in French has its own line, which is returned as it is; in Spanish it has none, so the
    /// pattern gives "Agrega «Sombreros» a tu mesa".
    /// </summary>
    private static string Worded(Phrase line, Phrase pattern, string name, LanguageCode language) =>
        line.In(language) != line.English ? line.In(language) : string.Format(pattern.In(language), name, line.English);
}
