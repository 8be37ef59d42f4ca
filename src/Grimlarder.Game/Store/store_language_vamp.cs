/*
 * Supplies constant names and offer lines, which store_language turns into sentences. The boilers
 * take their translated names from the soups, and one set of bowls takes its from the zombie
 * store, so an edit to a source reaches its copies. Static fields are set from top to bottom, so
 * the soups must stay above the boilers: a with expression on a name not yet set would fail when
 * the class is first used.
 */
namespace Grimlarder.Game;

/// <summary>The words of the vampire restaurant's store.</summary>
internal static class store_language_vamp
{
    /// <summary>
    /// Russian, Indonesian and Latin are left out and show the English name.
    /// </summary>
    public static readonly ItemWords Squid = new(new("Chilli Squid", "Calamares chile", "Calmar de chili", Portuguese: "Lula do pimentão"));

    // Made-up dishes keep their names in every language.
    public static readonly ItemWords Octatail = new(new("Octatail"), new("Add Octatail to your desk"));
    /// <summary>
    /// Unlike Octatail it has no offer line, so it can be named in a sentence but not passed to
    /// store_language.Description.
    /// </summary>
    public static readonly ItemWords Mindnuts = new(new("Mindnuts"));

    /// <summary>
    /// The offer is translated through the pattern, so in Portuguese it reads "Adicione “Morcegos”
    /// à sua mesa".
    /// </summary>
    public static readonly ItemWords Bats = new(
        new("Bats", "Murciélagos", "Chauves-souris", "Летучие мыши", "Kelelawar", "Morcegos", "Vespertiliones"),
        new("Add bats to your desk"));

    public static readonly ItemWords CrappyLeg = new(
        new("Crappy leg", "Pata de cangrejo", "Pince de crabe", "Клешня краба", "Kaki Kepiting", "Pata de Caranguejo", "Chela Cancri"),
        new("Add Crappy leg to your desk"));

    /// <summary>
    /// For this and the two sauces below, the English offer repeats the name by hand and the other
    /// languages take it from Name. A new English name therefore needs a change in both places.
    /// </summary>
    public static readonly ItemWords Tomatina = new(
        new("Tomatina Sauce", "Salsa Tomatina", "Sauce Tomatina", "Соус Томатина", "Saus Tomatina", "Molho Tomatina", "Ius Tomatina"),
        new("Add Tomatina Sauce to your desk"));

    public static readonly ItemWords Capacima = new(
        new("Capacima Sauce", "Salsa Capacima", "Sauce Capacima", "Соус Капасима", "Saus Capacima", "Molho Capacima", "Ius Capacima"),
        new("Add Capacima Sauce to your desk"));

    public static readonly ItemWords Berrybina = new(
        new("Berrybina Sauce", "Salsa Plumkid", "Sauce Berrybina", "Соус Беррибина", "Saus Berrybina", "Molho Berrybina", "Ius Berrybina"),
        new("Add Berrybina Sauce to your desk"));

    public static readonly ItemWords Muffin = new(
        new("Bat Muffin", "Comiendo fresa", "Manger Fraise", "ест клубнику", "makan Strawberry", "Comer Morango", "manducans Classic"));

    public static readonly ItemWords SkullCandy = new(
        new("Skull Candy", "Caramelo de ojo", "Bonbon œil", "Конфета-глаз", "Permen Mata", "Doce de Olho", "Cuppediae Oculi"));

    public static readonly ItemWords BloodDrink = new(new("Blood Drink", "Araña", "Araign", "паук", "labah-labah", "Aranha", "Spider"));

    /// <summary>
    /// OrangeBoiler copies this name except for the English, so a change to the Spanish here also
    /// changes the boiler's card and its offer.
    /// </summary>
    public static readonly ItemWords OrangeSoup = new(new(
        "Orangemist Soup", "Sopa de niebla naranja", "Soupe de brume orange", "Суп Оранжевый туман", "Sup Kabut Jingga", "Sopa de Névoa Laranja",
        "Ius Nebulae Aureae"));

    public static readonly ItemWords GreenSoup = new(new(
        "Greenmist Soup", "Sopa de niebla verde", "Soupe de brume verte", "Суп Зеленый туман", "Sup Kabut Hijau", "Sopa de Névoa Verde",
        "Ius Nebulae Viridis"));

    public static readonly ItemWords PurpleSoup = new(new(
        "Purplemist Soup", "Sopa de niebla morada", "Soupe de brume violette", "Суп Фиолетовый туман", "Sup Kabut Ungu", "Sopa de Névoa Roxa",
        "Ius Nebulae Purpureae"));

    /// <summary>
    /// The copy differs from the soup in its English spelling alone. Its offer goes through the
    /// pattern and reads "Agrega «Sopa de niebla naranja» a tu mesa" in Spanish.
    /// </summary>
    public static readonly ItemWords OrangeBoiler = new(OrangeSoup.Name with { English = "Orange mist Soup" }, new("Add Orange mist Soup to your desk"));

    /// <summary>
    /// This boiler's offer is written out in all seven languages, so Worded returns the sentence
    /// whole and never fills in the name. The orange and purple boilers use the pattern, so their
    /// offers are worded and quoted differently.
    /// </summary>
    public static readonly ItemWords GreenBoiler = new(GreenSoup.Name with { English = "Green mist Soup" }, new(
        "Add Green mist Soup to your desk", "Agregar la sopa de niebla verde a su escritorio", "Ajouter la soupe de brume verte à votre bureau",
        "Добавить зеленый суп из тумана к своему столу", "Tambahkan Soup kabut Hijau ke meja Anda", "Adicione sopa de névoa verde à sua mesa",
        "Add pulmenti viridis caligo tua desk"));

    /// <summary>
    /// English players see the offer exactly as typed, so its "Purplemist" is independent of the
    /// "Purple mist" in the name.
    /// </summary>
    public static readonly ItemWords PurpleBoiler = new(PurpleSoup.Name with { English = "Purple mist Soup" }, new("Add Purplemist Soup to your desk"));

    public static readonly ItemWords OrangeBowls = new(new(
        "Orange mist Soup Bowls", "Tazones de sopa naranja", "Bols à soupe orange", "Миски для оранжевого супа", "Mangkuk Sup Jingga",
        "Tigelas de Sopa Laranja", "Paterae Iuris Aurei"));

    /// <summary>
    /// Reading the other class makes the runtime set up its static fields first, so the order of
    /// the two files does not matter.
    /// </summary>
    public static readonly ItemWords GreenBowls = new(store_language_jombie.GreenBowls.Name with { English = "Green mist soup Bowls" });

    public static readonly ItemWords PurpleBowls = new(new(
        "Purplemist Soup Bowls", "Tazones de sopa morada", "Bols à soupe violette", "Миски для фиолетового супа", "Mangkuk Sup Ungu",
        "Tigelas de Sopa Roxa", "Paterae Iuris Purpurei"));

    /// <summary>
    /// Spanish, French and Portuguese are left out and show the English name.
    /// </summary>
    public static readonly ItemWords Griller = new(
        new("Peppy Griller", Russian: "Бодрый гриль", Indonesian: "Pemanggang Lincah", Latin: "Craticula Alacris"));

    public static readonly ItemWords TinyBoiler = new(
        new("Tiny Boiler", "Caldera pequeña", "Chaudière minuscule", "Крошечный котла", "Boiler kecil", "Caldeira minúscula", "vegrandis PRAEFURNIUM"));
}
