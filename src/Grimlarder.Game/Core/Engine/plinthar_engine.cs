namespace Grimlarder.Game;

/// <summary>The start-up object, "Engine", which lives as long as the game.</summary>
/// <param name="storePage">The game's page in the app store, if it has one.</param>
internal sealed partial class plinthar_engine(Uri? storePage) : GameComponent
{
    public const int UpdateVersion = 6;

    /// <summary>The title of notifications and mail.</summary>
    public const string ProductTitle = "Restaurant Vorbal : Grimlarder";

    public const string AppID = "6427";

    private AudioSource _menuMusic = null!;

    // The three switches are on at every launch.
    public bool isSound { get; set; } = true;

    public bool isBGSound { get; set; } = true;

    public bool isVibration { get; set; } = true;

    /// <summary>The exit prompt is wanted.</summary>
    public bool is_show_prompt { get; set; }

    /// <summary>The exit prompt was dismissed, and the home page is to come back.</summary>
    public bool is_active_menu { get; set; }

    public void OpenStorePage()
    {
        if (storePage is null)
        {
            World.Log.Tell("This copy of the game has no store page to rate it on.");
        }
        else
        {
            World.Device.OpenPage(storePage);
        }
    }

    protected override void OnCreate()
    {
        Node.SurvivesScenes = true;
        World.Provide(this);
        _menuMusic = Node["SoundController/BG"].Get<AudioSource>();
        WriteFirstRunKeys();
        ListenToHost();
        FindPrompts();
        OpenFirstScene();
    }

    protected override void OnStart()
    {
        Host.set_AppId(AppID);
        start_notification();
    }

    // The play scenes have music of their own.
    protected override void OnFrame() => _menuMusic.Mute = !isBGSound || SceneNames.IsPlayScene(World.SceneName);

    private void WriteFirstRunKeys()
    {
        Prefs.SetDefault(Keys.EventScore, 0);
        Prefs.SetDefault(Keys.EventMultiplier, 0);
        Prefs.SetDefault(Keys.EventNotified, false);
        if (!Prefs.HasKey(Keys.UpdateVersion))
        {
            Prefs.SetInt(Keys.UpdateVersion, UpdateVersion);
            Prefs.SetDefault(Keys.FirstInstall, true);
        }

        if (!Prefs.HasKey(Keys.FirstInstall))
        {
            Prefs.SetDefault(Keys.UpdateInstalled, true);
        }

        Prefs.SetDefault(Keys.InstallTime, PackedDate.Pack(World.Clock.GetLocalNow()));
        Prefs.SetDefault(Keys.Language, (int)LanguageCode.English);
        Prefs.SetDefault(Keys.ZombieTutorial, true);
        Prefs.SetDefault(Keys.PrivacyPending, true);
    }
}
