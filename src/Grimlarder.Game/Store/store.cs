namespace Grimlarder.Game;

/// <summary>
/// A restaurant's store, as a scene of its own or over a paused level. It stocks its lists when it is first shown,
/// so a level in which it is never opened pays almost nothing for it.
/// </summary>
internal sealed partial class store(storeCatalogue catalogue) : GameComponent
{
    public const string mainbtnselect_Img = Ui.Orange, mainbtnUnselect_Img = Ui.Purple;

    private Tab _food = null!, _machines = null!;
    private ItemLocks _locks = null!;
    private int _coinsShown;

    private bool IsScene => World.SceneName == catalogue.Scene;

    /// <summary>The frame, which holds all but the top bar's counters and the prompt.</summary>
    private Node extra => Node["extra"];

    private Animator extraAnim => Node["upperPrompt"].Animator;

    private Node cash_lbl => Node["upperPrompt/coin_pill/total_cash1"];

    private Node sryPrompt => Node["sry_panel"];

    private IEnumerable<storeItemObject> Items => _food.Items.Concat(_machines.Items);

    public void food_btn() => PressTab(_food);

    public void machine_btn() => PressTab(_machines);

    public void foodPanelBtns(Node listButton) => PressCard(_food, listButton);

    public void machinePanelBtns(Node listButton) => PressCard(_machines, listButton);

    public void sry_noBtn()
    {
        Sounds.PlayClickSound();
        HidePointer();
        sryPrompt.Hide();
    }

    public void backBtn()
    {
        Sounds.Play_btnSound();
        Close();
    }

    public void OnBackKey()
    {
        Sounds.PlayStoreItemBuy();
        Close();
    }

    protected override void OnCreate()
    {
        if (catalogue.Set == LevelSet.Zombie)
        {
            Host.hideSplashView();
        }

        Ads.Hide_Ads();
        Manager.totalCash = Prefs.GetInt(Keys.TotalCash);
        Manager.LoadExperience(Prefs);
        _locks = new ItemLocks(World, catalogue);

        var views = new StoreItemViews(this, catalogue, _locks, Language);
        _food = Fill("food_btn", "Window_Panel_Food", [.. catalogue.Foods.Select(item => views.Build(item, foodPanelBtns))]);
        _machines = Fill("Machine_btn", "Window_Panel_Machine", [.. catalogue.Machines.Select(item => views.Build(item, machinePanelBtns))]);
        ShowTab(_food);
        PointAtMissingItem();
    }

    // Coins, experience and stock all move on while the overlay is away.
    protected override void OnShow()
    {
        extra["sparkles"].Hide();
        Widgets.ShowExperience(Node["upperPrompt/xp_bar"]);
        Refresh();
        StartRoutine(false_enter);
    }

    // A cash pile may still be counting behind the overlay.
    protected override void OnFrame()
    {
        if (Prefs.GetInt(Keys.TotalCash) != _coinsShown)
        {
            Refresh();
        }
    }

    private void Refresh()
    {
        _coinsShown = Prefs.GetInt(Keys.TotalCash);
        cash_lbl.Text = $"{_coinsShown}";
        foreach (var view in Items)
        {
            view.Refresh();
        }
    }

    private Tab Fill(string button, string pane, storeItemObject[] items)
    {
        var tab = new Tab(extra[button], extra[pane], extra[pane + "_list"], items);
        tab.Select(items[0]);
        tab.Pane["Scroll View/Grid"].With(items.Select(view => view.Detail));
        tab.List["Scroll View/Grid"].With(items.Select(view => view.Card));
        return tab;
    }

    private void PressTab(Tab tab)
    {
        Sounds.PlayClickSound();
        ShowTab(tab);
    }

    private void PressCard(Tab tab, Node card)
    {
        Sounds.PlayClickSound();
        tab.Select(tab.Items.First(view => view.Card == card));
    }

    private void ShowTab(Tab tab)
    {
        _food.Show(tab == _food);
        _machines.Show(tab == _machines);
    }

    private void Close()
    {
        // The back key works over a refusal too, which must not greet the player when the overlay is next opened.
        sryPrompt.Hide();
        extra["backBtn"].Animator.Enabled = true;
        StartRoutine(scale_inOut);
    }

    private Routine scale_inOut()
    {
        extra.Get<Tween>().PlayReverse();
        extraAnim.SetBool(Ui.Exit, true);
        yield return Wait.Seconds(0.3f);

        extra["backBtn"].Animator.Enabled = false;
        StopRoutine(scale_inOut);
        if (IsScene)
        {
            LeaveScene();
        }
        else
        {
            // The level is paused again, until its pause prompt resumes it.
            (Level.isStoreOpenInGamePlay, Level.isStoreOpened) = (false, true);
            Manager.totalCash = Prefs.GetInt(Keys.TotalCash);
            Node.Hide();
            World.TimeScale = 0;
        }
    }

    private void LeaveScene()
    {
        var visit = World.Shared<StoreVisit>();
        if (!visit.isFromLevelScreen)
        {
            StoreVisit.MarkIsland(Prefs);
        }

        World.LoadScene(visit.isFromLevelScreen ? catalogue.Set.LevelScreen : SceneNames.Home);
        visit.isFromLevelScreen = false;
    }

    /// <summary>Keeps the wall out of the first frames of the fade.</summary>
    private Routine false_enter()
    {
        extra.Sprite.Enabled = false;
        yield return Wait.Seconds(0.1f);
        extra.Sprite.Enabled = true;
    }

    private sealed record Tab(Node Button, Node Pane, Node List, storeItemObject[] Items)
    {
        public void Show(bool isShown)
        {
            Button.Sprite.Picture = isShown ? mainbtnselect_Img : mainbtnUnselect_Img;
            Pane.Shown = List.Shown = isShown;
        }

        public void Select(storeItemObject chosen) => Array.ForEach(Items, view => view.Select(view == chosen));
    }
}
