namespace Grimlarder.Game;

/// <summary>The hub of the home screen, on "Screen Root": its counters, its settings and the way out.</summary>
internal sealed partial class home : GameComponent
{
    /// <summary>What the server prompt's claim button pays.</summary>
    public const int ServerGift = 8000;

    private Node _homePage = null!;
    private Node _map = null!;
    private Node _exitPage = null!;
    private Collider _settingsButton = null!;
    private int? _coinsShown;

    /// <summary>Raised when the language picker closes, and cleared by the managers once they have relabelled.</summary>
    public bool isChangeLanguage { get; set; }

    /// <summary>The coin label. It follows the mirror of the coins, so a count-up need only move that.</summary>
    public Node total_cash_new { get; private set; } = null!;

    /// <summary>Whether a prompt, no matter whose, lies over the page. What comes up unasked waits for it to go.</summary>
    private bool IsCovered => World.Input.Hit(_settingsButton.Bounds.Centre) != _settingsButton;

    /// <summary>The back key opens the exit page, and closes it again.</summary>
    public void back_key()
    {
        Engine.is_show_prompt = !_exitPage.Shown;
        ShowPage(exit: Engine.is_show_prompt);
    }

    public void privacy_open()
    {
        Sounds.Play_btnSound();
        Node["privacy_policy_prompt"].Show();
    }

    public void privacy_close()
    {
        Sounds.Play_btnSound();
        Node["privacy_policy_prompt"].Hide();
    }

    /// <summary>The leaderboard button, which first gets the player signed in.</summary>
    public void score_btn()
    {
        Sounds.Play_btnSound();
        if (Host.isLogin())
        {
            Host.onShowLeaderboardsRequested();
        }
        else
        {
            Host.onSignInButtonClicked();
        }

        if (World.Service<IGamesService>() is { IsSignedIn: true } games)
        {
            games.ShowLeaderboard(Boards.BestScoreId);
        }
    }

    public void claim_btn()
    {
        AddCoins(ServerGift);
        Sounds.PlayCoinCollect();
        Node["server_prompt"].Hide();
    }

    protected override void OnCreate()
    {
        (_homePage, _map, _exitPage) = (Node["home"], Node["homeScroll"], Node["exit_pg"]);
        total_cash_new = _homePage["coin_pill/total_cash_new"];
        _settingsButton = _homePage["setting_btn"].Collider;
        _updateBonus = Node["Panel_updateBonus"];
        World.Audio.ListenerVolume = 1;
        World.Device.KeepAwake = true;
        ShowPage(exit: false);
        ShowSwitches();

        Manager.totalCash = Prefs.GetInt(Keys.TotalCash);
        Manager.LoadExperience(Prefs);
        ShowCoins();
        Widgets.ShowExperience(_homePage["xp_pill/xp_bar"]);
        _homePage["star_pill/current_totalStar"].Text = $"{home_functionality.TotalStars(Prefs)}";

        Node.Get<home_functionality>().homeTutLanguage();
        if (IsTutorialPending)
        {
            StartRoutine(tut_welcome_start);
        }
    }

    protected override void OnFrame()
    {
        OfferUpdateBonus();
        if (Engine.is_active_menu)
        {
            Engine.is_active_menu = false;
            ShowPage(exit: false);
        }
    }

    protected override void OnLateFrame() => ShowCoins();

    private void ShowPage(bool exit)
    {
        _homePage.Shown = _map.Shown = !exit;
        _exitPage.Shown = exit;
        Ads.Hide_Ads();
    }

    private void ShowCoins()
    {
        if (_coinsShown != Manager.totalCash)
        {
            _coinsShown = Manager.totalCash;
            total_cash_new.Text = _updateBonus["prompt/coin_pill/total_coinsUB"].Text = $"{_coinsShown}";
        }
    }
}
