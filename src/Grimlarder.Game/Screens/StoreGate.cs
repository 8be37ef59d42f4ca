/*
 * Lists the levels that stay closed until an item is bought, and tells from the save whether that
 * has happened. Each gate ties a level to a save key and to the item's name in seven languages.
 * Before finds the gate that stands at a level, IsMet checks it against the preferences, and
 * level_tut_language words the request to the player. The tables are fixed and hold no progress,
 * so the same gate gives a new answer as soon as the save changes.
 */
namespace Grimlarder.Game;

/// <summary>A level that does not load until the item that it introduces has been bought.</summary>
/// <param name="Item">The item's name, in the form that follows "buy".</param>
/// <param name="Owned">How many are needed, where the key is a count.</param>
internal sealed record StoreGate(int Level, string Key, Phrase Item, int? Owned = null)
{
    /// <summary>
    /// The item's name replaces {0}, so the zombie gate at level 2 reads "First buy Red Boiler from
    /// store", or "Primero compra la caldera roja en la tienda". Names must fit into the sentence
    /// as they are: the Spanish ones bring their article, and the Russian ones stand in the case
    /// that the verb asks for, as in "рыбу". A translation that lost its {0} would still format,
    /// but without naming the item.
    /// </summary>
    private static readonly Phrase FirstBuy = new(
        "First buy {0} from store",
        Spanish: "Primero compra {0} en la tienda",
        French: "Achetez d'abord {0} à la boutique",
        Russian: "Сначала купите {0} в магазине",
        Indonesian: "Beli dulu {0} di toko",
        Portuguese: "Primeiro compre {0} na loja",
        Latin: "Primum eme {0} in taberna");

    // The names: English, Spanish, French, Russian, Indonesian, Portuguese, Latin.
    private static readonly StoreGate[] Zombie =
    [
        new(2, ZombieKeys.RedSoupBought, new("Red Boiler",
            "la caldera roja", "la chaudière rouge", "красный котёл", "boiler merah", "a caldeira vermelha", "praefurnium rubrum")),
        new(5, ZombieKeys.Candy3Bought, new("Choco Pudding",
            "el pudín de chocolate", "le pudding au chocolat", "шоколадный пудинг", "puding cokelat", "o pudim de chocolate", "placentam socolatae")),
        new(7, ZombieKeys.RedSauceBought, new("Ball Sauce",
            "la salsa de ojo", "la sauce à l'œil", "глазной соус", "saus bola mata", "o molho de olho", "ius oculorum")),
        new(9, ZombieKeys.HatBought, new("hats",
            "los sombreros", "les chapeaux", "шляпы", "topi", "os chapéus", "petasos")),
        new(12, ZombieKeys.FishBought, new("fish",
            "el pescado", "le poisson", "рыбу", "ikan", "o peixe", "piscem")),
        new(14, ZombieKeys.GreenSauceBought, new("Caterpillar Sauce",
            "la salsa de oruga", "la sauce chenille", "соус из гусениц", "saus ulat", "o molho de lagarta", "ius erucarum")),
        new(16, ZombieKeys.YellowSauceBought, new("Finger Bone Sauce",
            "la salsa de falange", "la sauce phalange", "соус из косточек", "saus tulang jari", "o molho de falange", "ius ossiculorum")),
        new(19, ZombieKeys.JuiceCount, new("Green soda",
            "el refresco verde", "le soda vert", "зелёную газировку", "soda hijau", "o refrigerante verde", "potionem viridem"), Owned: 1),
        new(22, ZombieKeys.GreenSoupBought, new("Green boiler",
            "la caldera verde", "la chaudière verte", "зелёный котёл", "boiler hijau", "a caldeira verde", "praefurnium viride")),
        new(24, ZombieKeys.Candy2Bought, new("RIP Pudding",
            "el pudín RIP", "le pouding RIP", "пудинг RIP", "puding RIP", "o pudim RIP", "placentam RIP")),
        new(26, ZombieKeys.MashroomBought, new("Mashroom Fry",
            "las setas fritas", "les champignons frits", "жареные грибы", "jamur goreng", "os cogumelos fritos", "fungos frictos")),
        new(32, ZombieKeys.JuiceCount, new("red soda",
            "el refresco rojo", "le soda rouge", "красную газировку", "soda merah", "o refrigerante vermelho", "potionem rubram"), Owned: 2),
        new(34, ZombieKeys.Candy1Bought, new("Eye Lollipop",
            "la piruleta de ojo", "la sucette œil", "леденец-глаз", "lolipop mata", "o pirulito de olho", "cuppedias oculorum")),
        new(37, ZombieKeys.JuiceCount, new("lime soda",
            "el refresco de lima", "le soda au citron vert", "лаймовую газировку", "soda limau", "o refrigerante de limão", "potionem citream"), Owned: 3),
    ];

    /// <summary>
    /// Every gate here leaves Owned out, so each key is read as a yes or no flag, and a key that
    /// holds a count would need Owned as well. The zombie table shows the other form: levels 19, 32
    /// and 37 share JuiceCount and ask for 1, 2 and 3. Keep one gate to a level, because the lookup
    /// stops at the first match and a second would never be found.
    /// </summary>
    private static readonly StoreGate[] Vampire =
    [
        new(3, VampKeys.Sauce1Bought, new("Tomatina Sauce",
            "la salsa Tomatina", "la sauce Tomatina", "соус «Томатина»", "saus Tomatina", "o molho Tomatina", "ius Tomatina")),
        new(4, VampKeys.Soup1Bought, new("orange mist Soup",
            "la sopa de niebla naranja", "la soupe de brume orange", "суп из оранжевого тумана", "sup kabut jingga", "a sopa de névoa laranja", "ius nebulae aureae")),
        new(6, VampKeys.Sauce2Bought, new("Capacima Sauce",
            "la salsa Capacima", "la sauce Capacima", "соус «Капачима»", "saus Capacima", "o molho Capacima", "ius Capacima")),
        new(8, VampKeys.Candy1Bought, new("Bat Muffin",
            "el muffin murciélago", "le muffin chauve-souris", "кекс «Летучая мышь»", "muffin kelelawar", "o muffin de morcego", "libum vespertilionis")),
        new(10, VampKeys.LobsterBought, new("octatail",
            "el octatail", "l'octatail", "октатейл", "octatail", "o octatail", "octatail")),
        new(14, VampKeys.FryMachineBought, new("Tiny Boiler",
            "la caldera pequeña", "la petite chaudière", "маленький котёл", "boiler mungil", "a caldeira pequena", "praefurnium parvum")),
        new(17, VampKeys.Candy2Bought, new("skull candies",
            "los dulces de calavera", "les bonbons crânes", "конфеты-черепа", "permen tengkorak", "os doces de caveira", "calvas dulces")),
        new(18, VampKeys.Soup2Bought, new("green mist Soup",
            "la sopa de niebla verde", "la soupe de brume verte", "суп из зелёного тумана", "sup kabut hijau", "a sopa de névoa verde", "ius nebulae viridis")),
        new(21, VampKeys.SausagesBought, new("crappy lag",
            "la pata de cangrejo", "la pince de crabe", "клешню краба", "kaki kepiting", "a pata de caranguejo", "chelam cancri")),
        new(22, VampKeys.Sauce3Bought, new("barrybina Sauce",
            "la salsa Berrybina", "la sauce Berrybina", "соус «Беррибина»", "saus Berrybina", "o molho Berrybina", "ius Berrybina")),
        new(24, VampKeys.Candy3Bought, new("blood Drink",
            "la bebida de sangre", "la boisson au sang", "кровавый напиток", "minuman darah", "a bebida de sangue", "potum sanguineum")),
        new(26, VampKeys.Soup3Bought, new("purple mist Soup",
            "la sopa de niebla morada", "la soupe de brume violette", "суп из фиолетового тумана", "sup kabut ungu", "a sopa de névoa roxa", "ius nebulae purpureae")),
    ];

    /// <summary>
    /// A set other than these two, such as the event's, gets an empty list instead of null, so
    /// callers can search it without a check and simply find no gate.
    /// </summary>
    public static IReadOnlyList<StoreGate> Of(LevelSet set) => set == LevelSet.Zombie ? Zombie : set == LevelSet.Vampire ? Vampire : [];

    /// <summary>
    /// Matches the exact level and does not look back at earlier gates: in the zombie set level 5
    /// gives the pudding's gate, while level 6 gives null. The save plays no part here, so a gate
    /// is returned even when its item is already owned, and IsMet has to be asked as well.
    /// </summary>
    public static StoreGate? Before(LevelSet set, int level) => Of(set).FirstOrDefault(gate => gate.Level == level);

    /// <summary>
    /// With Owned the key is a running count, and having more than enough also passes: a JuiceCount
    /// of 1 opens level 19 but not level 32, which needs 2, and a count of 3 opens all three soda
    /// gates. Without Owned the key is a flag. The pattern tests for null only, so an Owned of 0
    /// would still be compared as a count.
    /// </summary>
    public bool IsMet(Preferences prefs) => Owned is { } count ? prefs.GetInt(Key) >= count : prefs.GetBool(Key);

    /// <summary>What the player is told at this gate.</summary>
    public string level_tut_language(LanguageCode language) => string.Format(FirstBuy.In(language), Item.In(language));
}
