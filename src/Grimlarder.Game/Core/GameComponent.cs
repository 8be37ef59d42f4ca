namespace Grimlarder.Game;

/// <summary>A component with the game's shared records and services to hand.</summary>
internal abstract class GameComponent : Component
{
    protected Preferences Prefs => World.Prefs;

    protected IHostActivity Host => World.Service<IHostActivity>();

    protected plinthar_engine Engine => World.Service<plinthar_engine>();

    protected AdEngine Ads => World.Service<AdEngine>();

    /// <summary>The sound player of the present scene.</summary>
    protected SoundController Sounds => World.Service<SoundController>();

    protected manager.Record Manager => field ??= World.Shared<manager.Record>();

    protected LevelState Level => field ??= World.Shared<LevelState>();

    protected LanguageCode Language => World.Language();

    /// <summary>Changes the stored coins and their mirror, and returns the new total.</summary>
    protected int AddCoins(int amount) => Manager.totalCash = Prefs.Add(Keys.TotalCash, amount);
}

internal static class GameWorld
{
    public static LanguageCode Language(this World world) => (LanguageCode)world.Prefs.GetInt(Keys.Language);

    public static LevelProgress Progress(this World world, LevelSet set) => world.Shared<LevelProgress.OfAllSets>()[set];
}
