/*
 * Maps the name of a tutorial step to a Phrase that holds its line in seven languages. The texts
 * are passed by position, and each entry keeps the same order: English, Spanish, French, Russian,
 * Indonesian, Portuguese, Latin. Nothing but that order ties a text to its language, so two
 * swapped strings still compile and would show the wrong language. The table holds data only: a
 * caller looks up a step by name and then has the Phrase give the text for the player's language,
 * as Translated does with phrase.In(Language). A new step needs one entry with its texts in that
 * same order.
 */
namespace Grimlarder.Game;

/// <summary>What the chef says at each step of the in-level tutorials, by the name of the step.</summary>
internal static class tutLanguages
{
    /// <summary>
    /// Built once, when the class is first used, and shared by all callers through a read-only
    /// view. Keys are compared exactly, case included, so a lookup must repeat the spelling used
    /// here, such as "tut_ballonTap" with one l or "tut_firstCustomer" with a capital C. Indexing
    /// with an unknown name throws KeyNotFoundException; TryGetValue avoids that. Since entries are
    /// set through the indexer, a repeated key would not fail but would silently replace the
    /// earlier Phrase. For example, "tut_serveDish" yields the Phrase whose first text is "Your
    /// dish is ready. Drag and serve it to him" and whose fourth is the Russian line.
    /// </summary>
    public static IReadOnlyDictionary<string, Phrase> Texts { get; } = new Dictionary<string, Phrase>
    {
        ["tut_welcome"] = new(
            "This is your first Kitchen,here you will serve hungry zombies..",
            "Esta es tu primera cocina, aquí tienes zombies hambrientos",
            "C'est votre première cuisine, ici vous aurez zombies affamés",
            "Это ваша первая кухня, здесь вы будете голодные зомби",
            "Ini adalah Kitchen pertama Anda, di sini Anda akan zombie lapar",
            "Esta é a sua primeira cozinha, aqui você vai zumbis com fome",
            "Culina sit amet, hie immortui esurientibus"),
        ["tut_welcome2"] = new(
            "Let's cook and serve creepy dishes to gratify spooky friends",
            "Vamos a cocinar y servir platos espeluznantes para gratificar a los amigos espeluznantes",
            "Cuisinons et servons des plats épouvantables pour satisfaire des amis effrayants",
            "Давайте готовим и подаем жуткие блюда, чтобы удовлетворить друзей-призраков",
            "Mari kita memasak dan melayani hidangan menyeramkan untuk memuaskan teman seram",
            "Vamos cozinhar e servir pratos assustadores para gratificar amigos assustadores",
            "Sit scriptor spooky feceritis acetabula ad coques et servire creepy amicis"),
        ["tut_firstCustomer"] = new(
            "Here comes a Zombie buddy. he wants octopus fry.Let's cook for him",
            "Aquí viene un amigo Zombie. Quiere pollo frito. Vamos a cocinar para él",
            "Voici un copain Zombie. Il veut du poulpe. Faisons cuire pour lui",
            "Сюда приходит приятель-зомби. Он хочет, чтобы осьминог жарил. Повара для него",
            "Di sini datang seorang teman Zombie. dia ingin masak gurita fry.Let untuk dia",
            "Aqui vem um amigo zumbi. Ele quer fritar o polvo. Vamos cozinhar para ele",
            "Hic est a Zombie Buddy. coquus et scriptor vult polypus fry.Let pro eo"),
        ["tut_octopusTap"] = new(
            "Tap on octopus to place on Stove Burner.It will take some time to cook",
            "Toque el pulpo para colocar en Stove Burner.It tomará algún tiempo para cocinar",
            "Appuyez sur le poulpe pour le placer sur Stove Burner.Il prendra un certain temps pour cuisiner",
            "Нажмите на осьминога, чтобы поместить его на печь. Это займет некоторое время, чтобы приготовить",
            "Tekan pada gurita untuk ditempatkan di Kompor Burner.It akan mengambil beberapa waktu untuk memasak",
            "Toque no polvo para colocar no fogão Burner.It vai levar algum tempo para cozinhar",
            "ICTUS in loco ad polypus in Stove Burner.It erit tempus coquere"),
        ["tut_plateTap"] = new(
            "Your octopus fry is ready.First tap on plates to place on table.",
            "Su pulpo de pulpo está listo. Primero toque en los platos para colocar en la mesa.",
            "Votre alevin de poulpe est prêt. Tapoter d'abord sur les plaques à placer sur la table.",
            "Осьминог готов. Сначала нажмите на тарелки, чтобы положить на стол.",
            "goreng gurita Anda tekan ready.First di piring untuk menempatkan di atas meja.",
            "Seu polvo de polvo está pronto. Primeiro toque em placas para colocar na mesa.",
            "Tuum est polypus Fry ready.First ICTUS in laminas, et pone super mensam."),
        ["tut_octopusReadyDrag"] = new(
            "Drag and place octopus on plate",
            "Cubra y coloque el pulpo en el plato",
            "Drag et placer le poulpe sur la plaque",
            "Обманите и поместите осьминога на тарелку",
            "Drag dan tempat gurita di piring",
            "Drapejar, lugar, polvo, prato",
            "Drap loco, et argentum in polypus"),
        ["tut_serveDish"] = new(
            "Your dish is ready. Drag and serve it to him",
            "Tu plato está listo. Arrastrar y servir a él",
            "Votre plat est prêt. Faites glisser et servez-le à lui",
            "Вы блюдо готово. Тяните и подавайте ему",
            "Anda hidangan siap. Tarik dan melayani dia",
            "Seu prato está pronto. Arraste e sirva para ele",
            "Et paropsidis est. Drag et servient ei"),
        ["tut_moneyTap"] = new(
            "Here is your first penny. Tap and collect it.",
            "Aquí está su primer penique. Toque y recoja.",
            "Voici votre premier sou. Tapez et collectez-le.",
            "Вот твоя первая копейка. Нажмите и соберите.",
            "Berikut adalah sen pertama Anda. Tekan dan mengumpulkan itu.",
            "Aqui está o seu primeiro centavo. Toque e cole-o.",
            "Hic primum denarium. ICTUS et colligere."),
        ["tut_ballonTap"] = new(
            "Balloons are here.Drag to deliver it.",
            "El globo está aquí.",
            "Les balloons sont ici.",
            "Баллон здесь. Раздайте его.",
            "balloon yang here.Drag untuk menyampaikan hal itu.",
            "balloon está aqui.Drag para entregá-lo.",
            "balloon here.Drag sunt ad eam."),
        ["tut_soupTap"] = new(
            "For red hot soup ,tap on hot soup boiler. It will take some time",
            "Para la sopa caliente, toque en la caldera de sopa caliente. Tomará un poco de tiempo",
            "Pour la soupe rouge chaude, appuyez sur chaudière soupe chaude. Cela prendra du temps",
            "Для красного горячего супа нажмите на горячий суп-котел. Это займет некоторое время",
            "Untuk sup panas merah, tekan pada boiler sup panas. Ini akan memakan waktu",
            "Para a sopa quente, toque em sopa quente caldeira. Vai levar algum tempo",
            "Nam pulmenti, rufus calidum, calidum ICTUS in boiler elit. Capiet aliquod tempus,"),
        ["tut_crabTap"] = new(
            "Tap on mintnuts and start making",
            "Toque encangrejos congelados y comience a hacer",
            "Appuyez sur les crabes gelés et commencez àg",
            "Нажмите на замороженные крабы и начать делать",
            "Tekan pada kepiting beku dan mulai membuat",
            "Toque em caranguejos congelados e comece a fazer",
            "Ut committitur cancer et ICTUS in frigore"),
        ["tut_crabMaking"] = new(
            "Mindnuts are making ,wait for some time",
            "Los cangrejos congelados están haciendo, esperar algún tiempo",
            "Crabes gelés font, attendez quelque temps",
            "замороженные крабы делают, подождать некоторое время",
            "kepiting beku membuat, menunggu selama beberapa waktu",
            "Caranguejos congelados estão fazendo, espere algum tempo",
            "ut cancer sunt congelata, expectare aliquandiu"),
        ["tut_boilerTap"] = new(
            "Tap on tiny boiler to place mindnuts on table",
            "Toque en caldera pequeña para colocar cangrejos congelados en la mesa",
            "Appuyez sur une petite chaudière pour placer des crabes sur la table",
            "Нажмите на крошечном котел, чтобы поместить замороженные раки на столе",
            "Tekan pada boiler kecil untuk menempatkan kepiting beku di atas meja",
            "Toque na caldeira minúscula para colocar caranguejos congelados na mesa",
            "ICTUS in parva cancri constringitur in boiler locus et tabula"),
    };
}
