namespace Grimlarder.Game;

/// <summary>Now and then shows one of the first four of these hidden nodes, each of which carries a <see cref="Game.stars"/>.</summary>
internal sealed class home_stars_handling(params Node[] stars) : Component
{
    protected override void OnStart() => StartRoutine(enable_Stars);

    private Routine enable_Stars()
    {
        while (true)
        {
            yield return Wait.Seconds(2);
            stars[World.Random.Next(4)].Show();
            yield return Wait.Seconds(World.Random.Next(10, 20));
        }
    }
}

/// <summary>Hides its node two seconds after each showing.</summary>
internal sealed class stars : Component
{
    protected override void OnShow() => StartRoutine(disable_Stars);

    private Routine disable_Stars()
    {
        yield return Wait.Seconds(2);
        Node.Hide();
    }
}

/// <summary>Removes a short-lived effect one second after it starts.</summary>
internal sealed class destroy_particle_vamp : Component
{
    protected override void OnStart() => Node.Remove(afterSeconds: 1);
}
