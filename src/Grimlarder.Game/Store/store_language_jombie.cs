/*
 * Supplies constant names and offer lines; the sentences are put together in store_language.
 * Quoted reads an item's Name, and store_language.Description reads its Description, which has to
 * be there for that call. An offer given in English alone is still translated for other players,
 * because Worded puts the name into a pattern. This holds even for a name that has no translation:
 * Balloons becomes "Agrega «Balloons» a tu mesa" in Spanish.
 */
namespace Grimlarder.Game;

/// <summary>The words of the zombie restaurant's store.</summary>
internal static class store_language_jombie
{
    /// <summary>
    /// Named arguments skip French, Indonesian and Portuguese, whose players read the English name.
    /// </summary>
    public static readonly ItemWords Octopus = new(new("Octopus Fry", "pulpo Fry", Russian: "Осьминог Фрай", Latin: "Fry Octopus"));

    /// <summary>
    /// The offer has English text only, so a Spanish player gets it from the pattern: "Agrega
    /// «Piraña» a tu mesa". A new translation of the name therefore changes the offer too.
    /// </summary>
    public static readonly ItemWords Fish = new(
        new("Piranha fish", "Piraña", "Piranha", "Пиранья", "Ikan Piranha", "Peixe Piranha", "Piscis Piranha"),
        new("Add Piranha fish to your desk"));

    /// <summary>
    /// Russian is the one translated name, so Russian players read "Добавьте «Жареный гриб» на свой
    /// стол" and Spanish ones "Agrega «Mashroom Fry» a tu mesa". The small "fry" of the offer is
    /// seen in English alone, since patterns use the Name.
    /// </summary>
    public static readonly ItemWords Mashroom = new(new("Mashroom Fry", Russian: "Жареный гриб"), new("Add Mashroom fry to your desk"));

    /// <summary>
    /// In Latin the offer becomes "Adde «Ius Oculorum» mensae tuae". The name goes in whole, so it
    /// has to read well between quotation marks.
    /// </summary>
    public static readonly ItemWords RedSauce = new(
        new("Eye Ball Sauce", "Salsa de ojo", "Sauce à l'œil", "Глазной соус", "Saus Bola Mata", "Molho de Olho", "Ius Oculorum"),
        new("Add Eye ball sauce to your desk"));

    public static readonly ItemWords GreenSauce = new(
        new("Caterpillar Sauce", "Salsa de oruga", "Sauce chenille", "Соус из гусениц", "Saus Ulat", "Molho de Lagarta", "Ius Erucarum"),
        new("Add Caterpillar sauce to your desk"));

    public static readonly ItemWords YellowSauce = new(
        new("Finger Bone Sauce", "Salsa de falange", "Sauce phalange", "Соус из косточек", "Saus Tulang Jari", "Molho de Falange", "Ius Ossiculorum"),
        new("Add Finger bone bauce to your desk"));

    public static readonly ItemWords ChocoPudding = new(new(
        "Choco Pudding", "Muñeco de Capsicum", "Stuffed Capsicum", "Фаршированная Capsicum", "Stuffed Capsicum", "Recheado Capsicum",
        "Stuffed Capsicum"));

    /// <summary>
    /// This item, the lollipops and the two soups below have a name and no Description, so they
    /// must not be passed to store_language.Description.
    /// </summary>
    public static readonly ItemWords RipPudding = new(
        new("RIP Pudding", "Pudín RIP", "Pouding RIP", "Пудинг RIP", "Puding RIP", "Pudim RIP", "Placenta RIP"));

    public static readonly ItemWords Lollipops = new(
        new("Eye Lollipops", "Piruletas de ojo", "Sucettes œil", "Леденцы-глаза", "Lolipop Mata", "Pirulitos de Olho", "Cuppediae Oculorum"));

    public static readonly ItemWords RedSoup = new(new(
        "Red Hot Soup", "Sopa roja picante", "Soupe rouge brûlante", "Жгучий красный суп", "Sup Merah Panas", "Sopa Vermelha Quente",
        "Ius Rubrum Fervens"));

    public static readonly ItemWords GreenSoup = new(new(
        "Spicy Green Soup", "Sopa verde picante", "Soupe verte épicée", "Острый зеленый суп", "Sup Hijau Pedas", "Sopa Verde Picante", "Ius Viride Acre"));

    /// <summary>
    /// French has an offer of its own, which Worded returns without putting in the name, so a
    /// change to the French name has to be made in both places. The other translations follow the
    /// name by themselves: Indonesian reads "Tambahkan “topi” ke meja Anda".
    /// </summary>
    public static readonly ItemWords Hats = new(
        new("Hats", "Sombreros", "Des chapeaux", "Головные уборы", "topi", "chapéus"),
        new("Add hats to your desk", French: "Ajoutez des chapeaux à votre table"));

    // The same in every language.
    public static readonly ItemWords Balloons = new(new("Balloons"), new("Add balloons to your desk"));

    public static readonly ItemWords Burner = new(
        new("Stove Burner", "Quemador de estufa", "Cuisinière", "Плита горелки", "kompor Burner", "Fogão Queimador", "Stove Exuro"));

    public static readonly ItemWords Soda = new(new(
        "Soda Dispenser", "Máquina de refrescos", "Fontaine à soda", "Автомат с газировкой", "Dispenser Soda", "Máquina de Refrigerante",
        "Fons Potionum"));

    /// <summary>
    /// The soup made here and the boiler are separate entries. RedSoup has no offer line, while the
    /// boiler has one, which in Portuguese becomes "Adicione “Caldeira Vermelha” à sua mesa".
    /// </summary>
    public static readonly ItemWords RedBoiler = new(
        new("Red Boiler", "Caldera roja", "Chaudière rouge", "Красный котел", "Boiler Merah", "Caldeira Vermelha", "Praefurnium Rubrum"),
        new("Add Red Boiler to your desk"));

    public static readonly ItemWords GreenBoiler = new(
        new("Green Boiler", "Caldera verde", "Chaudière verte", "Зеленый котел", "Boiler Hijau", "Caldeira Verde", "Praefurnium Viride"),
        new("Add Green Boiler to your desk"));

    public static readonly ItemWords RedBowls = new(new(
        "Red Soup Bowls", "Tazones de sopa roja", "Bols à soupe rouge", "Миски для красного супа", "Mangkuk Sup Merah", "Tigelas de Sopa Vermelha",
        "Paterae Iuris Rubri"));

    /// <summary>
    /// The vampire store copies this name and replaces the English alone, so an edit to any other
    /// language shows in both restaurants.
    /// </summary>
    public static readonly ItemWords GreenBowls = new(new(
        "Green Soup Bowls", "Tazones de sopa verde", "Bols à soupe verte", "Миски для зеленого супа", "Mangkuk Sup Hijau", "Tigelas de Sopa Verde",
        "Paterae Iuris Viridis"));

    /// <summary>
    /// This and the two sodas below are bare phrases without an offer. Used as a gate's Flavour,
    /// such a phrase follows the item's name in brackets, as in "«Soda Dispenser» (green soda)",
    /// where its small first letter fits.
    /// </summary>
    public static readonly Phrase GreenSoda = new(
        "green soda", "refresco verde", "soda vert", "зеленая газировка", "soda hijau", "refrigerante verde", "potio viridis");

    public static readonly Phrase RedSoda = new(
        "red soda", "refresco rojo", "soda rouge", "красная газировка", "soda merah", "refrigerante vermelho", "potio rubra");

    public static readonly Phrase LimeSoda = new(
        "lime soda", "refresco de lima", "soda au citron vert", "лаймовая газировка", "soda limau", "refrigerante de limão", "potio citrea");

    public static readonly Phrase OfTheCafe = new(
        "of Didizez Cafe ", "Cafe del didizez", "de didizez Café", "Вампира кафе", "dari didizez Cafe", "didizez Cafe", "Lamia de Cafe");

    /// <summary>
    /// Each translation is a full sentence, so as a gate's Pointer it is returned by Worded as it
    /// stands and the _buyHere pattern is not used. A renamed boiler must therefore be renamed here
    /// by hand.
    /// </summary>
    public static readonly Phrase BuyRedBoiler = new(
        "Buy Red Boiler from here", "Comprar caldera roja de aquí", "Acheter la chaudière Rouge d'ici", "Купить Красный котел здесь",
        "Membeli boiler Red dari sini", "Compre caldeira Red daqui", "Buy Rubrum hic a PRAEFURNIUM");

    /// <summary>
    /// Like the red one, this names its boiler in the sentence itself and does not follow changes
    /// to GreenBoiler.
    /// </summary>
    public static readonly Phrase BuyGreenBoiler = new(
        "Buy Green boiler from here", "Comprar Caldera Verde de aquí", "Acheter Chaudière vert à partir d'ici", "Купить Зеленый котел здесь",
        "Membeli Hijau Boiler dari sini", "Compre Caldeira verde a partir daqui", "Green hic a PRAEFURNIUM");
}
