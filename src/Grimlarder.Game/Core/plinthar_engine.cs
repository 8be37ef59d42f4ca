namespace Grimlarder.Game;

/// <summary>The start-up object, "Engine", which lives as long as the game.</summary>
internal sealed partial class plinthar_engine : GameComponent
{
    public const int UpdateVersion = 6;

    /// <summary>The title of notifications and mail.</summary>
    public const string ProductTitle = "Restaurant Vorbal : Grimlarder";

    // The three switches are on at every launch.
    public bool isSound { get; set; } = true;

    public bool isBGSound { get; set; } = true;

    public bool isVibration { get; set; } = true;

    /// <summary>The exit prompt is wanted.</summary>
    public bool is_show_prompt { get; set; }

    /// <summary>The exit prompt was dismissed, and the home page is to come back.</summary>
    public bool is_active_menu { get; set; }

    /// <summary>The game's page in the app store.</summary>
    public void OpenStorePage()
    {
    }

    protected override void OnCreate()
    {
        Node.SurvivesScenes = true;
        World.Provide(this);
        Prefs.SetDefault(Keys.UpdateVersion, UpdateVersion);
        Prefs.SetDefault(Keys.Language, (int)LanguageCode.English);
        Prefs.SetDefault(Keys.ZombieTutorial, true);
        ListenToHost();
    }

    protected override void OnStart()
    {
        start_notification();
        CallAfter(1, () => World.LoadScene(SceneNames.Home));
    }
}
