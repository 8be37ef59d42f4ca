/*
 * Checks the store's sentences without opening a store, by calling store_language and the
 * catalogue directly. The first two tests compare whole lines for chosen numbers and languages,
 * and the other two go through the languages to make sure that names and prompts match and can be
 * told apart.
 */
namespace Grimlarder.Tests;

public sealed class StoreTextTests
{
    /// <summary>
    /// The next time depends on the present one: 9 leads to 7 and 8 to 6, but 5 to 4. At 4 or less
    /// only the present time is named. Language 7 gets the English line.
    /// </summary>
    [Theory]
    [InlineData(1, 9, "Preparation time 9s to 7s")]
    [InlineData(1, 5, "Preparation time 5s to 4s")]
    [InlineData(1, 4, "Preparation time 4s")]
    [InlineData(4, 8, "подготовка время 8s к 6s")]
    [InlineData(8, 3, "Praeparatio tempus 3s")]
    [InlineData(7, 8, "Preparation time 8s to 6s")]
    public void TheSpeedLineNamesTheNextStep(int language, int seconds, string line) =>
        Assert.Equal(line, store_language.Upgrade_Machine_language(seconds, (LanguageCode)language));

    /// <summary>
    /// Only an owned count of 1 names a next one. The comparison is exact, so the space after
    /// "Quantity 2" and the two before "II" matter. Language 8 counts in Roman numerals.
    /// </summary>
    [Theory]
    [InlineData(1, 1, "Quantity 1 to 2", "Portion at once 1 to 2")]
    [InlineData(1, 2, "Quantity 2 ", "Portion at once 2")]
    [InlineData(2, 1, "Cantidad 1-2", "Cantidad 1-2")]
    [InlineData(5, 6, "Kuantitas 6", "Kuantitas 6")]
    [InlineData(8, 1, "Quantitas I", "Quantitas I ad II")]
    [InlineData(8, 2, "Quantitas  II", "Quantitas II")]
    [InlineData(9, 3, "Quantity 3", "Portion at once 3")]
    public void TheQuantityLinesCountWhatIsOwned(int language, int owned, string plates, string pans) => Assert.Equal(
        (plates, pans),
        (store_language.buy_item_language(owned, (LanguageCode)language), store_language.buy_Machine_language(owned, (LanguageCode)language)));

    [Theory]
    [InlineData("jombie")]
    [InlineData("vamp")]
    public void ATranslatedGateAsksForItsItemByTheNameOnItsCard(string set)
    {
        var catalogue = Shopper.Catalogue(set);
        foreach (var language in Enum.GetValues<LanguageCode>().Except([LanguageCode.English, LanguageCode.Thai, LanguageCode.Chinese]))
        {
            var prompts = catalogue.Gates.ToDictionary(gate => gate, gate => store_language.GatePrompt(catalogue, gate, language));
            // The prompt must use the very name on the card, or the player could not find the
            // item; distinct prompts keep two gates from sounding alike.
            Assert.All(prompts, prompt => Assert.Contains(catalogue[prompt.Key.Item].Words.Name.In(language), prompt.Value));
            Assert.Distinct(prompts.Values);
        }
    }

    /// <summary>
    /// Foods and machines are separate lists, so a name may occur once in each.
    /// </summary>
    [Theory]
    [InlineData("jombie")]
    [InlineData("vamp")]
    public void NoTwoCardsOfAListShareANameInAnyLanguage(string set)
    {
        var catalogue = Shopper.Catalogue(set);
        foreach (var language in Enum.GetValues<LanguageCode>())
        {
            Assert.Distinct(catalogue.Foods.Select(item => item.Words.Name.In(language)));
            Assert.Distinct(catalogue.Machines.Select(item => item.Words.Name.In(language)));
        }
    }
}
