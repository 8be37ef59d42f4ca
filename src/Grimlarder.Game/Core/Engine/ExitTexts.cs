/*
 * Supplies the wording of the exit, rating and feedback prompts as ready-made Phrase values, from
 * which a reader picks one text with Phrase.In. Every phrase here has all nine languages, so the
 * fall back to English serves only unknown language codes. Yes and No are copied from the level
 * captions in GamePlay_uiLanguage, and Submit from Send, so an edit to those sources shows here
 * too.
 */
namespace Grimlarder.Game;

/// <summary>The words of the exit prompt, and of the rate-us prompt and feedback form that open over it.</summary>
internal static class ExitTexts
{
    /// <summary>
    /// Texts given by position follow the parameters of Phrase, which put Latin seventh and Thai
    /// eighth, the reverse of LanguageCode. Here "Exitus" is the Latin and "ออก" the Thai. Swapped,
    /// they would still compile, and each would show for the other language.
    /// </summary>
    public static readonly Phrase Exit = new("Exit", "Salir", "Quitter", "Выход", "Keluar", "Sair", "Exitus", "ออก", "退出");

    public static readonly Phrase LeaveQuestion = new(
        "Do you want to leave the game?", "¿Quieres salir del juego?", "Voulez-vous quitter le jeu ?", "Выйти из игры?",
        "Ingin keluar dari permainan?", "Quer sair do jogo?", "Visne ludum relinquere?", "ต้องการออกจากเกมไหม?", "要退出游戏吗？");

    /// <summary>
    /// The level caption has no Thai or Chinese, so this copy adds them. The caption itself is left
    /// as it was, so a Thai reader of that one still gets "Yes".
    /// </summary>
    public static readonly Phrase Yes = GamePlay_uiLanguage.Yes with { Thai = "ใช่", Chinese = "是" };

    /// <summary>
    /// The seven texts not named here come from the level caption, so a change to its Spanish
    /// changes this prompt as well.
    /// </summary>
    public static readonly Phrase No = GamePlay_uiLanguage.No with { Thai = "ไม่", Chinese = "否" };

    /// <summary>
    /// Separate from GamePlay_uiLanguage.RateUs, which is worded differently and has no Latin, Thai
    /// or Chinese.
    /// </summary>
    public static readonly Phrase RateUs = new("Rate us", "Valorar", "Noter", "Оценить", "Beri nilai", "Avaliar", "Aestima", "ให้คะแนน", "评分");

    public static readonly Phrase RateQuestion = new(
        "How do you like Grimlarder?", "¿Qué te parece Grimlarder?", "Que pensez-vous de Grimlarder ?", "Как вам Grimlarder?",
        "Suka dengan Grimlarder?", "O que acha de Grimlarder?", "Placetne tibi Grimlarder?", "ชอบ Grimlarder แค่ไหน?", "你觉得 Grimlarder 怎么样？");

    public static readonly Phrase TapAStar = new(
        "Tap a star to choose", "Toca una estrella", "Touchez une étoile", "Нажмите на звезду",
        "Ketuk sebuah bintang", "Toque numa estrela", "Stellam tange", "แตะดาวเพื่อเลือก", "点击星星进行选择");

    public static readonly Phrase Send = new("Send", "Enviar", "Envoyer", "Отправить", "Kirim", "Enviar", "Mitte", "ส่ง", "发送");

    /// <summary>
    /// Must stay below Send. Static fields are set in the order they are written, so above it Send
    /// would still be null and the copy would throw. Only the English differs: Spanish reads
    /// "Enviar" for both.
    /// </summary>
    public static readonly Phrase Submit = Send with { English = "Submit" };

    public static readonly Phrase Feedback =
        new("Feedback", "Comentarios", "Votre avis", "Отзыв", "Masukan", "Comentários", "Sententia", "ข้อเสนอแนะ", "反馈");

    public static readonly Phrase FeedbackQuestion = new(
        "What could we do better?", "¿Qué podemos mejorar?", "Que pouvons-nous améliorer ?", "Что нам стоит улучшить?",
        "Apa yang bisa kami perbaiki?", "O que podemos melhorar?", "Quid melius faciamus?", "เราควรปรับปรุงอะไร?", "我们哪里可以改进？");

    public static readonly Phrase WriteFirst = new(
        "Please write your message first.", "Escribe primero tu mensaje.", "Écrivez d'abord votre message.", "Сначала напишите сообщение.",
        "Tulis pesan Anda dahulu.", "Escreva primeiro a sua mensagem.", "Prius nuntium scribe.", "กรุณาเขียนข้อความก่อน", "请先写下你的留言。");

    public static readonly Phrase Sending =
        new("Sending...", "Enviando...", "Envoi...", "Отправка...", "Mengirim...", "Enviando...", "Mittitur...", "กำลังส่ง...", "发送中...");

    /// <summary>
    /// The texts after the English are named, so their order does not matter here, unlike in the
    /// phrases that go by position.
    /// </summary>
    public static readonly Phrase NoMailServer = new(
        "This copy of the game has no mail server set, so your message cannot be sent.",
        Spanish: "Esta copia del juego no tiene servidor de correo, así que no se puede enviar tu mensaje.",
        French: "Cette copie du jeu n'a pas de serveur de courrier : votre message ne peut pas être envoyé.",
        Russian: "В этой копии игры не задан почтовый сервер, поэтому отправить сообщение нельзя.",
        Indonesian: "Salinan permainan ini tidak punya server surel, jadi pesan Anda tidak dapat dikirim.",
        Portuguese: "Esta cópia do jogo não tem servidor de e-mail, por isso a mensagem não pode ser enviada.",
        Latin: "Hic ludus tabellarium non habet; nuntius tuus mitti non potest.",
        Thai: "เกมนี้ไม่ได้ตั้งค่าเซิร์ฟเวอร์อีเมล จึงส่งข้อความไม่ได้",
        Chinese: "此游戏未设置邮件服务器，无法发送留言。");

    /// <summary>
    /// The text promises that the message is still in the form, so whatever shows it must leave the
    /// typed words in place.
    /// </summary>
    public static readonly Phrase NotSent = new(
        "Your message could not be sent. It is still in the form, to try again later.",
        Spanish: "No se pudo enviar tu mensaje. Sigue en el formulario para intentarlo más tarde.",
        French: "Votre message n'a pas pu être envoyé. Il reste dans le formulaire : réessayez plus tard.",
        Russian: "Сообщение не отправлено. Оно осталось в форме, попробуйте позже.",
        Indonesian: "Pesan Anda gagal dikirim. Pesan masih ada di formulir, coba lagi nanti.",
        Portuguese: "A mensagem não foi enviada. Continua no formulário para tentar mais tarde.",
        Latin: "Nuntius mitti non potuit. In tabula manet; postea iterum tempta.",
        Thai: "ส่งข้อความไม่สำเร็จ ข้อความยังอยู่ในแบบฟอร์ม ลองใหม่ภายหลัง",
        Chinese: "留言发送失败。内容仍在表单中，请稍后再试。");
}
