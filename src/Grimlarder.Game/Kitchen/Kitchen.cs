namespace Grimlarder.Game;

/// <summary>One of the four play scenes, and all that sets it apart from the others.</summary>
internal sealed partial record Kitchen
{
    public static Kitchen Zombie { get; } = new() { Scene = SceneNames.ZombieRestaurant, Set = LevelSet.Zombie };

    public static Kitchen Vampire { get; } = new() { Scene = SceneNames.VampireRestaurant, Set = LevelSet.Vampire };

    public static Kitchen ZombieEvent { get; } = new() { Scene = SceneNames.ZombieEvent, Set = LevelSet.Event };

    public static Kitchen VampireEvent { get; } = new() { Scene = SceneNames.VampireEvent, Set = LevelSet.Event };

    public static IReadOnlyList<Kitchen> All { get; } = [Zombie, Vampire, ZombieEvent, VampireEvent];

    public required string Scene { get; init; }

    public required LevelSet Set { get; init; }

    public bool IsVampireStyle => Scene is SceneNames.VampireRestaurant or SceneNames.VampireEvent;

    public bool IsRestaurant => Set != LevelSet.Event;
}
