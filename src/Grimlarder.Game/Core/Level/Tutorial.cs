namespace Grimlarder.Game;

/// <summary>
/// The in-level tutorials of the two restaurants, on "panel_tut". They watch the kitchen and show the step that
/// fits what is there, so that no wrong move, such as binning the dish, can leave one stuck.
/// </summary>
internal sealed partial class Tutorial(customer_generator generator) : KitchenComponent
{
    private Node? _step;

    /// <summary>The first cash pile of zombie level 1 is yet to be taken.</summary>
    public bool IsTeachingFirstDish { get; private set; }

    public bool IsTeachingFryer { get; private set; }

    /// <summary>Nobody arrives until the tutorial says so.</summary>
    public bool HoldsCustomers { get; private set; }

    /// <summary>The one item that every customer orders for now, if the tutorial needs one.</summary>
    public int? FixedOrder { get; private set; }

    private bool CanFry => Prefs.GetBool(VampKeys.FryMachineBought) && Kitchen.FryPortions.In(Prefs) > 0;

    private Node PauseButton => field ??= World.Find("pause_btn");

    protected override void OnCreate() => World.Provide(this);

    // A lesson about a machine waits until the machine is owned, since it could not be finished without.
    protected override void OnStart()
    {
        var (zombieLevel, vampireLevel) = (Kitchen == Kitchen.Zombie ? CurrentLevel : 0, Kitchen == Kitchen.Vampire ? CurrentLevel : 0);
        if (zombieLevel == 1 && Prefs.GetBool(Keys.ZombieTutorial))
        {
            Welcome();
        }
        else if (zombieLevel == 1)
        {
            StartRoutine(TeachBalloon);
        }
        else if (zombieLevel == 2 && Prefs.GetBool(ZombieKeys.RedSoupBought))
        {
            StartRoutine(TeachRedBoiler);
        }
        else if (vampireLevel == 4 && Prefs.GetBool(VampKeys.SoupTutorial) && Prefs.GetBool(VampKeys.Soup1Bought))
        {
            StartRoutine(TeachVampireSoup);
        }
        else if (vampireLevel == 14 && Prefs.GetBool(VampKeys.FryerTutorial) && CanFry)
        {
            StartRoutine(TeachFryer);
        }
    }

    protected override void OnLateFrame()
    {
        if (Level.isLevelComplete || Manager.isTimeOut)
        {
            Node.Hide();
        }
    }

    private Routine TeachRedBoiler()
    {
        var boiler = World.Find("soupData/soupRed").Get<soupMakingStart>();
        var isPending = Prefs.GetBool(ZombieKeys.BoilerTutorial);
        if (isPending)
        {
            Hold(true, "ocotpus_bowl", "generatePlate1");
            PauseButton.Hide();
            ShowStep("tut_soupTap");
        }

        yield return Wait.Until(() => boiler.IsCooking);

        // Level 1 can be won without a tap on a pile, which leaves its tutorial to end here.
        Prefs.SetBool(Keys.ZombieTutorial, false);
        if (isPending)
        {
            diactivate_boiler();
        }
    }

    private void diactivate_boiler()
    {
        World.Log.Info($"diactivate_boiler... {CurrentLevel} isboilerut {Prefs.GetBool(ZombieKeys.BoilerTutorial)}");
        World.Log.Info("diactivate_boiler... Done");
        Prefs.SetBool(ZombieKeys.BoilerTutorial, false);
        Hold(false, "ocotpus_bowl", "generatePlate1");
        PauseButton.Show();
        ShowStep(null);
    }

    private Routine TeachVampireSoup()
    {
        var boiler = World.Find("soupData/soup1").Get<soupMakingStart>();
        HoldsCustomers = true;
        Hold(true, "pork_bowl", "generatePlate1");
        ShowStep("tut_soupTap");
        yield return Wait.Until(() => boiler.IsCooking);

        Prefs.SetBool(VampKeys.SoupTutorial, false);
        Hold(false, "pork_bowl", "generatePlate1");
        ShowStep(null);
        generator.startCustomers();
    }

    private Routine TeachFryer()
    {
        var fryer = World.Find("fryer").Get<fryMachine>();
        IsTeachingFryer = HoldsCustomers = true;
        Hold(true, "pork_bowl", "generatePlate1", "soupData/soup1");
        ShowStep("tut_crabTap");
        yield return Wait.Until(() => !fryer.IsEmpty);

        Hold(true, "raw_mat");
        ShowStep(null);
        yield return Wait.Seconds(0.3f);
        ShowStep("tut_crabMaking");

        // A player who keeps tapping can empty the fryer before it has been seen ready.
        yield return Wait.Until(() => fryer.isFryReady || fryer.IsEmpty);
        ShowStep("tut_boilerTap");
        yield return Wait.Until(() => fryer.IsEmpty);

        IsTeachingFryer = false;
        Prefs.SetBool(VampKeys.FryerTutorial, false);
        Hold(false, "pork_bowl", "generatePlate1", "soupData/soup1", "raw_mat");
        ShowStep(null);
        generator.startCustomers();
    }

    /// <summary>Freezes the level and switches some stations off, or undoes both.</summary>
    private void Hold(bool held, params string[] stations)
    {
        Level.IsHeldByTutorial = held;
        foreach (var station in stations)
        {
            World.TryFind(station)?.Collider.Enabled = !held;
        }
    }

    private void ShowStep(string? name)
    {
        if (_step?.Name != name)
        {
            _step?.Hide();
            _step = name is null ? null : Node[name];
            _step?.Show();
        }
    }
}
