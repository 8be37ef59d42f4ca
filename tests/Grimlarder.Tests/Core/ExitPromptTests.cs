/*
 * Drives the exit, rating and feedback prompts through a rig that presses the back key and taps
 * nodes by path. Tests of the rating go through Rate, which walks from the home page to a
 * submitted rating and collects opened pages in _pages. They then compare OpenPrompts, the pages,
 * the saved flags or the log with what that rating should cause.
 */
namespace Grimlarder.Tests;

public sealed class ExitPromptTests : IDisposable
{
    private const string Exit = "Engine/Panel_exit", RateUs = "Engine/Panel_rate_us", Form = "Engine/Panel_feedback";

    private readonly Rig _rig = new() { Save = Saves.TutorialsDone, Settings = { ["STORE_PAGE"] = "https://store.example/grimlarder" } };
    private readonly List<string> _pages = [];

    /// <summary>
    /// Keeps the array's order, not the order of opening, and is empty when none of the three is
    /// shown.
    /// </summary>
    private string OpenPrompts => string.Join(' ', new[] { Exit, RateUs, Form }.Where(_rig.Shows));

    public void Dispose() => _rig.Dispose();

    [Fact]
    public void NoBringsTheHomePageBackAndYesQuits()
    {
        _rig.ToHome().Back();
        _rig.Tap($"{Exit}/prompt/no");
        Assert.Equal(("", true, false), (OpenPrompts, _rig.Shows("Screen Root/home"), _rig.World.Device.IsQuitting));

        _rig.Back();
        _rig.Tap($"{Exit}/prompt/yes");
        Assert.True(_rig.World.Device.IsQuitting);
    }

    [Fact]
    public void ThePromptFollowsALanguageChosenAfterTheLaunch()
    {
        _rig.ToHome().Prefs.SetInt(Keys.Language, (int)LanguageCode.Russian);
        _rig.Back();
        Assert.Equal(("Выход", "Да"), (_rig.Find($"{Exit}/prompt/title").Text, _rig.Find($"{Exit}/prompt/yes/Label").Text));
    }

    [Theory]
    [InlineData(0, $"{Exit} {RateUs}", 0)]
    [InlineData(1, $"{Exit} {RateUs} {Form}", 0)]
    [InlineData(3, $"{Exit} {RateUs} {Form}", 0)]
    [InlineData(4, Exit, 1)]
    public void FewStarsOpenTheFormAndManyTheStorePage(int stars, string prompts, int pages)
    {
        // Taps 5 before the rating under test, so a lower second tap must also empty stars: [5, 3]
        // has to leave just 1, 2 and 3 filled. For 0 it submits with no star tapped.
        Rate(stars == 0 ? [] : [5, stars]);
        Assert.Equal(Enumerable.Range(1, stars), Enumerable.Range(1, 5).Where(star => _rig.Find($"{RateUs}/rate_us/rate/{star}/fill").Shown));
        Assert.Equal(prompts, OpenPrompts);
        Assert.Equal(Enumerable.Repeat("https://store.example/grimlarder", pages), _pages);
        Assert.Equal((stars > 0, stars > 0), (_rig.Prefs.GetBool(Keys.HasRated), _rig.World.Shared<manager.Record>().isRateus));
    }

    [Fact]
    public void ClosingTheFormLeavesTheRatingOpenAndTheBackKeyClosesEverything()
    {
        Rate(2);
        _rig.Tap($"{Form}/Panel/close");
        Assert.Equal($"{Exit} {RateUs}", OpenPrompts);

        // Submits again without tapping a star, so the form opens only if the rating of 2 was
        // kept.
        _rig.Tap($"{RateUs}/rate_us/submit");
        Assert.True(_rig.Shows(Form));
        _rig.Back();
        Assert.Equal(("", true), (OpenPrompts, _rig.Shows("Screen Root/home")));
    }

    [Fact]
    public void WithNoStorePageThePlayerIsToldSo()
    {
        // Must come before Rate, since submitting five stars is what asks for the store page.
        _rig.Settings.Clear();
        Rate(5);
        Assert.Empty(_pages);
        Assert.Contains(_rig.LogLines, line => line.Contains("no store page"));
    }

    private void Rate(params int[] taps)
    {
        // Subscribes before the taps, so that a page opened by the submit is caught.
        _rig.ToHome().World.Device.PageOpened += address => _pages.Add(address.AbsoluteUri);
        Rate(_rig, taps);
    }

    /// <summary>From the home page: opens the rate-us prompt, taps these stars and submits.</summary>
    internal static void Rate(Rig rig, params int[] taps)
    {
        // Needs the home page with no prompt open, as Back would otherwise close prompts instead
        // of opening the exit prompt.
        rig.Back();
        rig.Tap($"{Exit}/prompt/rate_us");
        Array.ForEach(taps, star => rig.Tap($"{RateUs}/rate_us/rate/{star}"));
        rig.Tap($"{RateUs}/rate_us/submit");
    }
}
