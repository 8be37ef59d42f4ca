/*
 * Holds the wording that ManagerHire_newIsland puts on the desks, the prompts and the sorry panel.
 * Each Phrase lists its texts by position as English, Spanish, French, Russian, Indonesian,
 * Portuguese and Latin, with Thai and Chinese optional after them, so a text in the wrong place
 * appears in the wrong language. Phrases with {0} go through Fill, and every translation of them
 * must keep that placeholder or the value is lost.
 */
namespace Grimlarder.Game;

/// <summary>The wording of the managers' desks and prompts.</summary>
internal static class ManagerTexts
{
    public static readonly Phrase Collect = new("collect", "recoger", "collecte", "собирать", "mengumpulkan", "coletar", "colligo");

    /// <summary>
    /// Used on the desk and again on the pay button in the upgrade prompt, so a change shows in
    /// both.
    /// </summary>
    public static readonly Phrase Upgrade = new("upgrade", "mejorar", "surclassement", "Обновить", "meningkatkan", "atualização", "upgrade");

    public static readonly Phrase HireMe = new("hire me", "contrátame", "embauchez-moi", "найми меня", "rekrut aku", "contrate-me", "conduc me");

    public static readonly Phrase HireNow = new("HIRE NOW", "CONTRATAR", "EMBAUCHER", "НАНЯТЬ", "REKRUT", "CONTRATAR", "CONDUC NUNC");

    public static readonly Phrase Info = new("info", "información", "infos", "сведения", "info", "informações", "notitia");

    /// <summary>
    /// Stands where the pay button was, once the last level is reached.
    /// </summary>
    public static readonly Phrase Upgraded = new("upgraded", "mejorada", "améliorée", "улучшено", "ditingkatkan", "melhorada", "aucta");

    /// <summary>
    /// Receives the stored level plus 1, so a stored 0 reads "Level 1".
    /// </summary>
    public static readonly Phrase Level = new("Level {0}", "Nivel {0}", "Niveau {0}", "Уровень {0}", "Level {0}", "Nível {0}", "Gradus {0}");

    /// <summary>
    /// Receives the stored level plus 2, the next level as the player counts it.
    /// </summary>
    public static readonly Phrase UpgradeTo = new(
        "upgrade to level {0}", "mejorar al nivel {0}", "passer au niveau {0}", "улучшить до уровня {0}",
        "tingkatkan ke level {0}", "melhorar para o nível {0}", "auge ad gradum {0}");

    /// <summary>
    /// Takes the place of UpgradeTo in the same label at the last level.
    /// </summary>
    public static readonly Phrase FullyUpgraded = new(
        "fully upgraded", "nivel máximo", "niveau maximum", "высший уровень", "level tertinggi", "nível máximo", "gradus summus");

    public static readonly Phrase CounterCapacity = new(
        "Counter Capacity", "Capacidad de la caja", "Capacité de la caisse", "Вместимость кассы",
        "Kapasitas kasir", "Capacidade do caixa", "Capacitas arcae");

    public static readonly Phrase PerHourProfit = new(
        "per hour profit", "ganancia por hora", "profit par heure", "прибыль в час", "laba per jam", "lucro por hora", "lucrum in horam");

    /// <summary>
    /// The value is a ready-made text, either "50" or, with the gain of the next level, "50+50".
    /// </summary>
    public static readonly Phrase Capacity = new(
        "Capacity: {0}", "Capacidad: {0}", "Capacité : {0}", "Вместимость: {0}", "Kapasitas: {0}", "Capacidade: {0}", "Capacitas: {0}",
        Thai: "capacity: {0}", Chinese: "capacity: {0}");

    public static readonly Phrase Profit = new(
        "profit : {0}", "ganancia: {0}", "profit : {0}", "прибыль: {0}", "laba: {0}", "lucro: {0}", "lucrum: {0}",
        Thai: "profit: {0}", Chinese: "profit: {0}");

    /// <summary>
    /// Receives the manager's name, which opens the sentence in each language.
    /// </summary>
    public static readonly Phrase Description = new(
        "{0} will help you to make profit for 24x7 either you are available or not",
        "{0} te ayudará a ganar dinero día y noche, estés o no estés",
        "{0} vous fera gagner de l'argent jour et nuit, que vous soyez là ou non",
        "{0} будет приносить прибыль круглые сутки, даже когда вас нет в игре",
        "{0} akan membantumu meraih laba siang dan malam, saat kamu ada maupun tidak",
        "{0} vai ajudar você a lucrar dia e noite, esteja você presente ou não",
        "{0} tibi die noctuque lucrum faciet, sive ades sive abes");

    public static readonly Phrase NotEnoughMoney = new(
        "You don't have enough money", "Usted no tiene suficiente dinero", "Vous ne devez pas assez d'argent", "Вам не хватает денег",
        "Anda tidak punya cukup uang", "Você não tem dinheiro suficiente", "non satis pecunia");
}
