namespace Grimlarder.Game;

/// <summary>A level select screen: a row of cards, one to a level, from which the player enters a kitchen.</summary>
internal abstract partial class LevelScreen(Kitchen kitchen) : GameComponent
{
    /// <summary>A card's stars, in the order in which they are earned.</summary>
    public static IReadOnlyList<string> StarNames { get; } = ["Star1", "Star3", "Star2"];

    public Kitchen Kitchen => kitchen;

    /// <summary>Where the row stands for each count of unlocked levels, from one.</summary>
    protected abstract float[] scroll_pos_juice { get; }

    protected LevelProgress Progress => World.Progress(kitchen.Set);

    protected Node WindowPanel => Node["mode_panel_beach/Window Panel"];

    /// <summary>The card that bears the candle.</summary>
    protected Node NewestCard => Cards[Unlocked - 1];

    private IReadOnlyList<Node> Cards => WindowPanel["Scroll View/Grid"].Children;

    private int Unlocked => Math.Max(1, Progress.isUnlockMode1.Count(open => open));

    /// <summary>A card was tapped. Its name is its level.</summary>
    public virtual void OnMode1_LevelBtnClick()
    {
        if (!int.TryParse(World.Shared<LastClick>().BtnName, out var level))
        {
            return;
        }

        Progress.currentLevel = level;
        if (Progress.isUnlockMode1.ElementAtOrDefault(level - 1))
        {
            Enter(level);
        }
    }

    public virtual void backBtn()
    {
        Sounds.Play_btnSound();
        World.LoadScene(SceneNames.Home);
    }

    protected override void OnCreate()
    {
        World.Shared<StoreVisit>().isFromLevelScreen = false;
        Progress.currentLevel = 0;
        Progress.Load(Prefs);
        foreach (var (index, card) in Cards.Index())
        {
            ShowLock(card, Progress.isUnlockMode1[index]);
            ShowLabels(card, index + 1);
            ShowStars(card, Progress.starM1[index]);
        }

        WindowPanel["Scroll Bar"].Get<ScrollBar>().Value = scroll_pos_juice[Unlocked - 1];
        NewestCard.Add(LevelSelectScene.candle_p());
    }

    protected virtual void ShowStars(Node card, int earned)
    {
    }

    /// <summary>Storms by turns, for as long as the screen lasts.</summary>
    protected Routine bg_thunder_Handle()
    {
        var bg_thunder = World.Find("bg_thunder");
        while (true)
        {
            foreach (var (storm, calm) in new[] { (2f, 3f), (1.5f, 5f) })
            {
                bg_thunder.Show();
                yield return Wait.Seconds(storm);
                bg_thunder.Hide();
                yield return Wait.Seconds(calm);
            }
        }
    }

    private static void ShowLock(Node card, bool isUnlocked)
    {
        card.Collider.Enabled = card.Get<Button>().Enabled = isUnlocked;
        card["lockedLayer"].Shown = !isUnlocked;
        if (isUnlocked)
        {
            card.Add(LevelSelectScene.skull_p());
        }
    }

    private void ShowLabels(Node card, int level)
    {
        setValues(level, out var target, out var time);
        card["money"].Text = $"{target}";
        card["time"].Text = $"{time}";
        card["lvl_no"].Text = LevelSelectTexts.LevelPrefix.In(Language) + level;
        card["money_lbl"].Text = LevelSelectTexts.Money.In(Language);
        card["time_lbl"].Text = LevelSelectTexts.Time.In(Language);
    }

    /// <summary>The cash target and the seconds that hold when the level is played.</summary>
    private void setValues(int level_no, out int target, out int time)
    {
        var row = LevelTable.InPlay(kitchen, level_no);
        (target, time) = (row.Target, row.Seconds);
        Manager.levelTarget = target;
        (Manager.levelTimeMint, Manager.levelTimeSec) = Math.DivRem(time, 60);
    }
}
