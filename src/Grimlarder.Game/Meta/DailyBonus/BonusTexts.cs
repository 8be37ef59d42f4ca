/*
 * Holds the calendar's and gift boxes' wording as phrases, from which the caller takes one
 * language with In, as AskForNotifications does. The arguments go by position, in the same order
 * of nine languages throughout: English, Spanish, French, Russian, Indonesian, Portuguese, Latin,
 * Thai and Chinese. A text put out of order would appear in the wrong language.
 */
namespace Grimlarder.Game;

/// <summary>The wording of the calendar and the gift boxes.</summary>
internal static class BonusTexts
{
    /// <summary>
    /// A plain string and not a Phrase, so the claim button shows it unchanged in every language.
    /// </summary>
    public const string Ok = "OK";

    public static readonly Phrase Title = new(
        "Daily Bonus", "Bono diario", "Bonus quotidien", "Ежедневный бонус", "Bonus Harian", "Bônus diário", "Donum cotidianum",
        "โบนัสประจำวัน", "每日奖励");

    /// <summary>
    /// Each translation has to keep its {0}, which marks where the day's number goes; word order
    /// differs, as in the Chinese text.
    /// </summary>
    public static readonly Phrase Day = new(
        "Day {0}", "Día {0}", "Jour {0}", "День {0}", "Hari {0}", "Dia {0}", "Dies {0}", "วันที่ {0}", "第{0}天");

    /// <summary>
    /// The promise rests on the table in BonusRewards, where the coins rise from 50 on day 1 to 500
    /// on day 7.
    /// </summary>
    public static readonly Phrase ComeBack = new(
        "Come back every day for a bigger reward!", "¡Vuelve cada día por un premio mayor!", "Revenez chaque jour pour gagner plus !",
        "Заходите каждый день: награда растёт!", "Datang tiap hari untuk hadiah lebih besar!", "Volte todo dia para ganhar mais!",
        "Cotidie redi ad maius praemium!", "กลับมาทุกวันเพื่อรับรางวัลที่ใหญ่ขึ้น!", "每天回来，奖励更多！");

    public static readonly Phrase FreeCoins = new(
        "Free Coins", "Monedas gratis", "Pièces gratuites", "Монеты даром", "Koin Gratis", "Moedas grátis", "Nummi gratuiti", "เหรียญฟรี", "免费金币");

    public static readonly Phrase WatchVideo = new(
        "Watch a video for more coins!", "¡Mira un vídeo y gana más monedas!", "Regardez une vidéo pour gagner plus de pièces !",
        "Посмотрите видео и получите ещё монет!", "Tonton video untuk koin tambahan!", "Assista a um vídeo e ganhe mais moedas!",
        "Spectaculum specta ut plures nummos accipias!", "ดูวิดีโอเพื่อรับเหรียญเพิ่ม!", "观看视频，获得更多金币！");

    public static readonly Phrase PickABox = new(
        "Pick a gift box!", "¡Elige un regalo!", "Choisissez un cadeau !", "Выберите подарок!", "Pilih kotak hadiah!", "Escolha um presente!",
        "Elige donum!", "เลือกกล่องของขวัญ!", "选一个礼盒！");

    public static readonly Phrase Congratulations = new(
        "Congratulations!", "¡Felicidades!", "Félicitations !", "Поздравляем!", "Selamat!", "Parabéns!", "Gratulamur!", "ยินดีด้วย!", "恭喜！");

    /// <summary>
    /// Spoken by the chef in the reminder, hence the first person.
    /// </summary>
    public static readonly Phrase NotificationsOff = new(
        "Switch notifications on, and I'll tell you when a manager's counter is full!",
        "¡Activa las notificaciones y te avisaré cuando la caja esté llena!",
        "Activez les notifications et je vous préviendrai quand la caisse sera pleine !",
        "Включите уведомления, и я сообщу, когда касса заполнится!",
        "Aktifkan notifikasi, dan aku akan mengabarimu saat kasir penuh!",
        "Ative as notificações e eu aviso quando o caixa estiver cheio!",
        "Nuntios permitte, et te monebo cum arca plena erit!",
        "เปิดการแจ้งเตือน แล้วฉันจะบอกเมื่อเงินเต็ม!",
        "打开通知，钱柜满了我就告诉你！");
}
