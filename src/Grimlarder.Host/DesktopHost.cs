namespace Grimlarder.Host;

/// <summary>The host activity of the desktop. What it remembers is kept in files/host.json, as safely as the save.</summary>
internal sealed partial class DesktopHost : IHostActivity
{
    private readonly World _world;
    private readonly Preferences _store;
    private readonly LaunchCover _splash;

    /// <summary>The parent of the host's own views, which lie over every scene.</summary>
    private readonly Node _views;

    public DesktopHost(World world)
    {
        _world = world;
        _store = world.Data.Open("host", title: "record of scores and achievements");
        _event = ScheduleEvent();
        _views = world.Spawn(Ui.Screen("Host", Layer.Host));
        _views.SurvivesScenes = true;
        _splash = _views.Add(LaunchCover.Build()).Get<LaunchCover>();

        var toast = new Toast();
        _notifications = new NotificationSchedule(_store, toast);
        _views.Add(new Node("toast").Ordered(Layer.Notice).With(_notifications, toast));
        Games = new LocalGamesService(world, _store, _views, toast);
    }

    public void set_AppId(string appId) => _store.SetString("appId", appId);

    public void hideSplashView() => _splash.Lower();
}
