namespace Grimlarder.Tests;

/// <summary>What the tests of a level's course share.</summary>
internal static class Levels
{
    public const int Coins = 2000;

    public static Kitchen KitchenOf(string scene) => Kitchen.All.Single(kitchen => kitchen.Scene == scene);

    /// <summary>A game at the first frame of a level that is the last one open.</summary>
    public static Rig Start(string scene = SceneNames.ZombieRestaurant, int level = 7)
    {
        var kitchen = KitchenOf(scene);
        var rig = new Rig
        {
            Save = prefs =>
            {
                Saves.TutorialsDone(prefs);
                Saves.Coins(prefs, Coins);
                Saves.Reach(prefs, kitchen.Set, level, stars: 1);
            },
        };
        return rig.ToHome().OpenLevel(kitchen, level);
    }

    extension(Rig rig)
    {
        public LevelState Level => rig.World.Shared<LevelState>();

        public string ClockFace => $"{rig.Find("mint").Text}:{rig.Find("sec").Text}";

        public bool IsRunning => rig.World is { TimeScale: 1, Audio.ListenerVolume: 1 };

        public bool IsKitchenBlocked => rig.World.Input.Hit(new Vector2(-500, -100))?.Node.Space == Space.Widget;

        public void RunClockTo(string face) => rig.Until(() => rig.ClockFace == face, 120);

        public void Pause()
        {
            rig.Tap("pause_btn");
            rig.Wait(0.5f);
        }

        /// <summary>Clicks a button in the very frame in which it appears.</summary>
        public void Snatch(string path)
        {
            rig.UntilShown(path);
            rig.Click(Rig.PointOn(rig.Find(path)));
        }
    }
}
