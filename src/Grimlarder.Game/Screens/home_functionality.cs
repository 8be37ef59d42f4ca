namespace Grimlarder.Game;

/// <summary>The world selection, beside the hub on "Screen Root": the two restaurants on the map.</summary>
internal sealed partial class home_functionality : GameComponent
{
    public const int StarsToOpenVampire = 110;

    public const string ZombieLit = "home/zombie_restaurant";
    public const string VampireOpen = "home/vampire_restaurant";
    private const string ZombieUnlit = "home/zombie_restaurant_unlit";
    public const string VampireLocked = "home/vampire_restaurant_locked";

    /// <summary>How long the lights stay on and off, by turns, when they flicker.</summary>
    private static readonly float[] Flicker = [0.08f, 0.04f, 0.09f, 0.04f, 0.08f, 0.01f, 0.09f, 0.01f, 0.04f, 0.01f, 0.09f, 0.01f, 0.05f, 0.07f];

    private Node LockBar => Node["hometut_VampBar"];

    /// <summary>The stars of both restaurants. The event's do not count.</summary>
    public static int TotalStars(Preferences prefs) => prefs.GetInt(LevelSet.Zombie.TotalStarsKey) + prefs.GetInt(LevelSet.Vampire.TotalStarsKey);

    public void modeBtn_zombie()
    {
        Sounds.Play_btnSound();
        World.LoadScene(SceneNames.ZombieLevels);
    }

    public void modeBtn_vampBar()
    {
        Sounds.Play_btnSound();
        if (Prefs.GetBool(VampKeys.IslandOpen))
        {
            DownloadViews.EnterVampireWorld(World);
            return;
        }

        LockBar["prompt/Label"].Text = string.Format(HomeTexts.StarsNeeded.In(Language), StarsToOpenVampire);
        LockBar.Show();
    }

    public void crosstut_btn()
    {
        Sounds.Play_btnSound();
        LockBar.Hide();
    }

    /// <summary>For a thing on the map that leads nowhere: it shows its label for a moment.</summary>
    public void mode2_btn(Node button)
    {
        Sounds.PlayClickSound();
        StartRoutine(setLabelFalse(button["Label"]));
    }

    public void homeTutLanguage()
    {
        foreach (var (step, words) in HomeTexts.Tutorial)
        {
            Node["home_tut"][step][OnTutEnable.Words].Text = words.In(Language);
        }
    }

    protected override void OnCreate()
    {
        chkVampBarStatus();
        StartRoutine(BlinkLightingAnim);
    }

    private static Routine setLabelFalse(Node label)
    {
        label.Show();
        yield return Wait.Seconds(0.5f);
        label.Hide();
    }

    /// <summary>Opens the vampire restaurant, for good, once there are stars enough.</summary>
    private void chkVampBarStatus()
    {
        var stars = TotalStars(Prefs);
        if (stars >= StarsToOpenVampire)
        {
            Prefs.SetBool(VampKeys.IslandOpen, true);
        }

        var (castle, isOpen) = (Node["homeScroll/mode2VampBtn"], Prefs.GetBool(VampKeys.IslandOpen));
        castle.Sprite.Picture = isOpen ? VampireOpen : VampireLocked;
        castle["price"].Shown = !isOpen;
        castle["price/stars"].Text = LockBar["prompt/bar/stars"].Text = $"{stars} / {StarsToOpenVampire}";
        LockBar["prompt/bar/barFill"].Sprite.FillAmount = (float)stars / StarsToOpenVampire;
    }

    private Routine BlinkLightingAnim()
    {
        var restaurant = Node["homeScroll/mode1Zombiebtn"].Sprite;
        for (var pause = 1; ; pause = World.Random.Next(5, 10))
        {
            yield return Wait.Seconds(pause);
            for (var i = 0; i < Flicker.Length; i++)
            {
                restaurant.Picture = i % 2 == 0 ? ZombieLit : ZombieUnlit;
                yield return Wait.Seconds(Flicker[i]);
            }

            restaurant.Picture = ZombieLit;
        }
    }
}
