namespace Grimlarder.Game;

/// <summary>A juice dispenser: a tap pours a glass, unless its last one is still about.</summary>
internal sealed class juiceMaking(int number) : KitchenComponent
{
    private Node? _glass;

    public void SetPouring(bool pouring)
    {
        Node.Sprite.Picture = Kitchen.Art($"dispenser{number}{(pouring ? "_down" : "")}");
        Node["anim"].Shown = pouring;
    }

    protected override void OnPress()
    {
        if (!_glass.Exists())
        {
            SetPouring(true);
            _glass = World.Spawn(Dishes.Glass(number, this).At(Node["juicePlace"].Position));
        }
    }
}

/// <summary>A glass under its dispenser, which can be carried once it is full.</summary>
internal sealed class juiceFunctionality(juiceMaking dispenser) : Servable(lift: 1, flatCharge: 6)
{
    protected override string Counter => Counters.ColdDrinks;

    protected override void OnStart()
    {
        base.OnStart();
        StartRoutine(start_juiceMaking);
    }

    protected override void UseUp() => Vanish(0.1f);

    private Routine start_juiceMaking()
    {
        SetHumming(true);
        foreach (var tick in pausableTick(Kitchen.JuiceSeconds with { Plus = Kitchen.JuiceSeconds.Plus - 1 }))
        {
            yield return tick;
        }

        dispenser.SetPouring(false);
        SetHumming(false);
        Sounds.PlaycoldrinkReady();
        Node["fill"].Hide();
        Node.Sprite.Picture = Kitchen.Art(Node.Name);
        Node.Animator.Play(Dishes.Bounce);
        Node.Collider.Enabled = true;
    }
}

/// <summary>The juice in a glass, which rises from a fifth to the brim a little before the glass counts as full.</summary>
internal sealed class fill_anim : KitchenComponent
{
    protected override void OnStart() => StartRoutine(fillingTymCounter);

    private Routine fillingTymCounter()
    {
        for (var juice = Node.Sprite; juice.FillAmount < 1;)
        {
            yield return Wait.Seconds(0.11f);
            juice.FillAmount += Level.IsFrozen ? 0 : 0.1f / Math.Max(1, Kitchen.JuiceSeconds.In(Prefs));
        }
    }
}
