/*
 * Holds the captions for a level's prompts as Phrase values, read with Phrase.In. The languages
 * covered vary: some phrases have all nine, others stop at Latin or Portuguese, and the gaps show
 * in English. ExitTexts builds its own Yes and No from the ones here.
 */
namespace Grimlarder.Game;

/// <summary>The fixed captions of the prompts in a level.</summary>
internal static class GamePlay_uiLanguage
{
    /// <summary>
    /// Seven texts by position end at Latin, so Thai and Chinese players read "Level Completed".
    /// </summary>
    public static readonly Phrase LevelCompleted =
        new("Level Completed", "Nivel completado", "Niveau terminé", "Уровень пройден", "Level selesai", "Nível concluído", "gradu Completur");

    /// <summary>
    /// The Latin place is filled with the English words, which gives the same result as leaving it
    /// out.
    /// </summary>
    public static readonly Phrase LevelFailed =
        new("Level Failed", "Nivel fracasado", "Niveau échoué", "Уровень провален", "tingkat Gagal", "Nível falhado", "Level Failed");

    public static readonly Phrase Bonus = new("Bonus", "Prima", "Prime", "бонус", "bonus", "Bônus", "Bonus");

    public static readonly Phrase Earnings = new("Earnings", "Ganancias", "Gains", "прибыль", "Pendapatan", "Ganhos", "referte");

    public static readonly Phrase Customers = new("Customers", "Clientes", "Les clients", "Клиенты", "pelanggan", "clientes", "Customers");

    public static readonly Phrase Served = new("Served", "servido", "servi", "Подается", "disajikan", "Servido", "servierunt");

    public static readonly Phrase Lost = new("Lost", "perdido", "Perdu", "Потерял", "Kalah", "Perdido", "amissum");

    /// <summary>
    /// Must stay below Earnings, which has to be set before it can be copied. Only the English
    /// changes: Spanish still reads "Ganancias", while Thai and Chinese, missing in Earnings, fall
    /// back to the new "Event Score".
    /// </summary>
    public static readonly Phrase EventScore = Earnings with { English = "Event Score" };

    /// <summary>
    /// The colon is part of the text in each language, as in Time and Target, so code that adds a
    /// number should not add another.
    /// </summary>
    public static readonly Phrase CustomersLeft = new(
        "Customers left :", "Clientes izquierda:", "Les clients restants:", "Клиенты оставили:", "Pelanggan kiri:",
        "Clientes que restam:", "Customers reliquit:", "ลูกค้าซ้าย:", "留给客户：");

    public static readonly Phrase Paused = new("Paused", "Pausa", "Pause", "Пауза", "Berhenti sebentar", "Pausa", "pause", "หยุดชั่วคราว", "暂停");

    public static readonly Phrase Time = new("Time :", "Hora :", "Temps :", "Время :", "Waktu :", "Tempo :", "Tempus :", "เวลา :", "时间 :");

    public static readonly Phrase Target = new("Target :", "Objetivo :", "Cible :", "мишень :", "Target :", "Alvo :", "Target :", "เป้า :", "目标 :");

    /// <summary>
    /// Each language ends in the same two spaces, so a changed or added text needs them to match.
    /// </summary>
    public static readonly Phrase Objectives =
        new("Objectives  ", "objetivos  ", "Objectifs  ", "Цели  ", "tujuan  ", "objectivos  ", "proposita  ", "วัตถุประสงค์  ", "目标  ");

    /// <summary>
    /// Six texts end at Portuguese, so Latin falls back to English here as well as Thai and
    /// Chinese.
    /// </summary>
    public static readonly Phrase RateUs = new("Rate Us", "Califique Nosotros", "Évaluez nous", "Оцените нас", "tingkat Kami", "Nos avalie");

    public static readonly Phrase RateQuestion = new(
        "Would you like to rate 5 stars ?", "le gustaría puntuar 5 estrellas?", "voulez-vous une note 5 étoiles?",
        "Вы хотели, чтобы проголосовать 5 звезд?", "Anda ingin menilai 5?", "que gostaria de classificar 5 Estrelas?", "V sidera rate velis?");

    /// <summary>
    /// ExitTexts copies this and No, then sets Thai and Chinese itself. A new French text here
    /// reaches the exit prompt, but a Thai one added here would not.
    /// </summary>
    public static readonly Phrase Yes = new("Yes", "Sí", "Oui", "Да", "Ya", "Sim", "Ita");

    public static readonly Phrase No = new("No", "No", "Non", "Нет", "Tidak", "Não", "Non");
}
