/*
 * Assembles a play scene from the kitchen it is given, which decides the tune, the wall and the
 * stations. Build returns the elements in a deliberate order, and Room supplies the backdrop with
 * its lanterns and counter.
 */
using static Grimlarder.Game.Props;

namespace Grimlarder.Game;

/// <summary>The four play scenes. The controller starts first, then the stations, the tutorial and the seats.</summary>
internal static class PlayScene
{
    public static IEnumerable<Node> Build(World world, Kitchen kitchen)
    {
        // The tutorial and the seats must get this same generator, or the tutorial would follow
        // one that seats nobody.
        var generator = new customer_generator();
        return
        [
            Widgets.SoundPlayer(!kitchen.IsRestaurant ? "sounds/event_tune" : kitchen.IsVampireStyle ? "vampire/tune" : "sounds/zombie_tune"),
            .. LevelHud.Build(world, kitchen),
            Room(kitchen),
            new Stations(kitchen).Build(),
            TutorialPanel.Build(world, kitchen, generator),
            DiningRoom.Seats(generator),
            new Node("dollar").With(new CoinGoal()),
        ];
    }

    private static Node Room(Kitchen kitchen)
    {
        // Restaurants use their own art; the two events have fixed walls, chosen by style, and
        // share one lantern. Only events hang a garland on the counter.
        var wall = kitchen.IsRestaurant ? kitchen.Art("wall") : kitchen.IsVampireStyle ? "vampire/event_wall" : "event/zombie_wall";
        var lantern = kitchen.IsRestaurant ? kitchen.Art("lantern") : "event/egg_lantern";
        return Widgets.Backdrop(wall).With(
            Thing("lantern", lantern, Spot(262, 0)).With(new Animator(Motions.Sway(4, 3.1f))),
            Thing("lantern", lantern, Spot(1252, 0)).With(new Animator(Motions.Sway(-4, 3.7f))),
            Thing("counter", kitchen.Art("counter")).Ordered(CounterOrder).With(kitchen.IsRestaurant ? null : Thing("garland", "event/garland")));
    }
}
