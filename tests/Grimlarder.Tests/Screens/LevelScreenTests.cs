/*
 * Plays the level screens the way a player would, tapping cards and buttons and reading back node
 * texts, visibility, preferences and progress. The tests get their rig from the local Open, which
 * prepares the save, goes home and only then opens the wanted screen. What a card does depends on
 * that save: a locked card ignores the tap, a gated one raises the level_tut prompt, and the
 * others start the loading page that ends in the kitchen's scene. Progress lives in preferences,
 * so some tests change it in the middle and check that the screen follows.
 */
namespace Grimlarder.Tests;

public sealed class LevelScreenTests
{
    /// <summary>
    /// Its first segment, level_tut, is the prompt's root, whose visibility tells whether a gate is
    /// holding the player back.
    /// </summary>
    private const string GateWords = $"level_tut/{OnTutEnable.Words}";

    [Theory]
    [InlineData(SceneNames.ZombieLevels, 16, "2278", "191")]
    [InlineData(SceneNames.VampireLevels, 45, "16570", "602")]
    [InlineData(SceneNames.EventLevels, 1, "1512", "100")]
    public void ACardShowsTheTargetAndTimeInPlayAndLeadsToItsLevel(string screen, int level, string target, string seconds)
    {
        using var rig = Open(screen, Saves.Everything);
        var card = rig.Find($"Grid/{level}");
        Assert.Equal(($"Level {level}", target, seconds), (card["lvl_no"].Text, card["money"].Text, card["time"].Text));

        rig.Tap(card);
        // The kitchen is looked up by its level screen, so the scene to wait for and the progress
        // to read come from the same level set.
        var kitchen = Kitchen.All.First(each => each.Set.LevelScreen == screen);
        rig.UntilScene(kitchen.Scene);
        Assert.Equal(level, rig.World.Progress(kitchen.Set).currentLevel);
    }

    [Fact]
    public void TheCardsShowLocksStarsAndMarkersAndALockedOneTakesNoTap()
    {
        using var rig = Open(SceneNames.ZombieLevels, prefs =>
        {
            Saves.Reach(prefs, LevelSet.Zombie, 4);
            prefs.SetIntArray(LevelSet.Zombie.StarsKey, [3, 2, 1]);
            prefs.SetInt(LevelSet.Zombie.TotalStarsKey, 20);
        });
        // Each mark is looked up by its full path, and GetFileName then shortens Star2/Star2 to
        // Star2. With level 4 reached and stars of 3, 2 and 1, card 2 lights Star1 and Star3 but
        // leaves out the middle one, card 4 has a candle and no stars, and card 5 shows nothing
        // but its locked layer.
        string[] marks = ["Star1/Star1", "Star2/Star2", "Star3/Star3", "skull", "candle", "lockedLayer"];
        Assert.Equal(
            ["Star1 Star2 Star3 skull", "Star1 Star3 skull", "Star1 skull", "skull candle", "lockedLayer"],
            Enumerable.Range(1, 5).Select(level => string.Join(' ', marks.Where(mark => rig.Shows($"Grid/{level}/{mark}")).Select(Path.GetFileName))));
        Assert.Equal("20", rig.Find("currentStarLbl").Text);

        // A tap that got through would bring up either the loading page or the gate's prompt, so
        // both must stay away.
        rig.Tap(Rig.PointOn(rig.Find("Grid/5")));
        Assert.False(rig.Shows("Loading_animation_pg") || rig.Shows("level_tut"));
    }

    [Fact]
    public void EveryScreenOpensWithTheNewestLevelWhollyInView()
    {
        using var rig = Open(SceneNames.ZombieLevels);
        foreach (var set in LevelSet.All)
        {
            for (var level = 1; level <= set.Levels; level++)
            {
                // Progress has to be written before the screen is opened again, since the opening
                // is what scrolls to the newest level. The rig itself is shared by all rounds.
                Saves.Reach(rig.Prefs, set, level);
                var card = rig.Open(set.LevelScreen).Find($"Grid/{level}").Collider.Bounds;
                Assert.True(View.Bounds.Contains(card.Min) && View.Bounds.Contains(card.Max), $"{set} {level}");
            }
        }
    }

    [Fact]
    public void TheLoadingPageRunsItsCourseWhateverIsTappedMeanwhile()
    {
        using var rig = Open(SceneNames.ZombieLevels, prefs => Saves.Reach(prefs, LevelSet.Zombie, 2));
        // The points are worked out before the loading page comes up. Level 2 is among them on
        // purpose: if its tap got through, currentLevel would end as 2 instead of 1.
        var others = new[] { "Grid/2", "store_btn", "back_btn" }.Select(path => Rig.PointOn(rig.Find(path))).ToList();
        rig.Click(Rig.PointOn(rig.Find("Grid/1")));

        var (status, start, lines) = (rig.Find("Labels/Label_1"), rig.World.Steps, new List<string>());
        // The hook notes the status text after each step, so a line is recorded many times over.
        // Distinct later reduces the list to one entry per text in order of first appearance.
        rig.AfterStep = () => lines.Add(status.Text);
        others.ForEach(rig.Tap);
        rig.Back();
        rig.UntilScene(SceneNames.ZombieRestaurant);

        // Time is counted in simulated steps, not by the clock, so the speed of the machine has no
        // influence on the 5.3 seconds.
        Assert.Equal(5.3f, (rig.World.Steps - start) * World.StepSeconds, 0.02f);
        Assert.Equal(1, rig.World.Progress(LevelSet.Zombie).currentLevel);
        Assert.Equal(["grating vegetables..", "baking puddings...", "making sauces..", "cleaning boilers...", "smoothly done."], lines.Distinct());
    }

    [Theory]
    [InlineData(SceneNames.ZombieLevels, 2, "isRedSoupBought_Jombie", 1, "First buy Red Boiler from store")]
    [InlineData(SceneNames.ZombieLevels, 32, "noOfJuice_Jombie", 2, "First buy red soda from store")]
    [InlineData(SceneNames.VampireLevels, 21, "isSausagesBought_vamp", 1, "First buy crappy lag from store")]
    public void AGateHoldsItsLevelUntilTheItemIsOwned(string screen, int level, string key, int needed, string words)
    {
        using var rig = Open(screen, Saves.Everything);
        // One short of the need must hold the level and the exact number must open it: for level
        // 32 a count of 1 is refused and 2 is enough. The preference changes while the screen is
        // open, so it must take effect without a reload.
        rig.Prefs.SetInt(key, needed - 1);
        rig.Tap($"Grid/{level}");
        Assert.Equal((words, true, false), (rig.Find(GateWords).Text, rig.Find("store_btn").Animator.Enabled, rig.Shows("Loading_animation_pg")));

        rig.Prefs.SetInt(key, needed);
        rig.Tap($"Grid/{level}");
        Assert.Equal((false, true), (rig.Shows("level_tut"), rig.Shows("Loading_animation_pg")));
    }

    /// <summary>
    /// The fallback works text by text, not for the language as a whole. Language 4 has all three
    /// wordings, 7 has its own caption but takes the English gate and status, and 9 takes English
    /// throughout.
    /// </summary>
    [Theory]
    [InlineData(4, "уровень 2", "Сначала купите в магазине: «Красный котел»", "трём овощи..")]
    [InlineData(7, " ระดับ 2", "First buy Red Boiler from store", "grating vegetables..")]
    [InlineData(9, "Level 2", "First buy Red Boiler from store", "grating vegetables..")]
    public void ALanguageWithoutWordingGetsTheEnglish(int language, string caption, string gate, string status)
    {
        using var rig = Open(SceneNames.ZombieLevels, prefs =>
        {
            Saves.Reach(prefs, LevelSet.Zombie, 2);
            prefs.SetInt(Keys.Language, language);
        });
        // Level 2 is reached but its boiler is not owned, so this tap raises the gate's words.
        // Level 1 has no such need, and its tap brings up the loading page with the status line.
        rig.Tap("Grid/2");
        Assert.Equal((caption, gate), (rig.Find("Grid/2/lvl_no").Text, rig.Find(GateWords).Text));
        rig.Tap("Grid/1");
        Assert.Equal(status, rig.Find("Labels/Label_1").Text);
    }

    [Fact]
    public void ANewPlayerWhoTapsLevel2IsLedToTheRedBoilerAndBackIntoTheLevel()
    {
        using var rig = Open(SceneNames.ZombieLevels, prefs => Saves.Reach(prefs, LevelSet.Zombie, 2));
        rig.Tap("Grid/2");
        rig.Tap("store_btn");
        // The purchase waits until the store's prompt has appeared. Leaving the store must then
        // lead back to the level screen, with the cash label already showing what is left.
        rig.UntilShown("prompt_indication2");
        rig.Tap("Buy_redSoup/buy_btn");
        rig.LeaveStore();
        Assert.Equal((SceneNames.ZombieLevels, "200"), (rig.World.SceneName, rig.Find("total_cash_new").Text));

        // The same card that raised the gate before the purchase now leads through to the
        // restaurant.
        rig.Tap("Grid/2");
        rig.UntilScene(SceneNames.ZombieRestaurant);
    }

    [Theory]
    [InlineData(SceneNames.ZombieLevels, "store_btn", SceneNames.ZombieStore, 0)]
    [InlineData(SceneNames.ZombieLevels, "back_btn", SceneNames.Home, 0)]
    [InlineData(SceneNames.VampireLevels, "store_btn", SceneNames.VampireStore, 5)]
    [InlineData(SceneNames.VampireLevels, "back_btn", SceneNames.Home, 5)]
    [InlineData(SceneNames.EventLevels, "back_btn", SceneNames.Home, 0)]
    public void TheWaysOutLeadHomeOrToTheRestaurantsOwnStore(string screen, string button, string scene, int islandMark)
    {
        using var rig = Open(screen, Saves.Everything);
        rig.Tap(button);
        Assert.Equal((scene, islandMark), (rig.World.SceneName, rig.Prefs.GetInt("islandNo_open")));
        // The store visit is marked as coming from a level screen when the store button was used,
        // and must stay unmarked on the way home.
        Assert.Equal(button == "store_btn", rig.World.Shared<StoreVisit>().isFromLevelScreen);
    }

    /// <summary>
    /// Adding the delegates runs the tutorial part first and the test's own part second, so a test
    /// can overwrite what the first one set. A null save adds nothing.
    /// </summary>
    private static Rig Open(string screen, Action<Preferences>? save = null) => new Rig { Save = Saves.TutorialsDone + save }.ToHome().Open(screen);
}
