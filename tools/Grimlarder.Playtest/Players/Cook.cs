/*
 * Plays a level through repeated looks at the screen. PlayLevel runs PlayUntil until a result
 * prompt or a full-screen ad shows, then reads the result from the prompt and the world's state.
 * PlayUntil takes a fresh Glance each round and gives it to Act, which makes at most one tap or
 * drag; the game moves on during that move, so the old Glance can't serve for the next choice.
 * What customers ask for gathers in _asked and steers what DishPlan cooks ahead.
 */
namespace Grimlarder.Playtest;

/// <summary>How a level ended, as its result prompt tells it.</summary>
internal sealed record LevelResult(bool Won, int Cash, int Target, int Stars)
{
    public override string ToString() => $"{(Won ? "won" : "lost")} cash={Cash} target={Target} stars={Stars}";
}

/// <summary>The scripted player of a level. It only looks, taps and drags, one thing at a time and at a human pace.</summary>
internal sealed class Cook(Rig rig)
{
    private const int IdleSteps = 6;
    /// <summary>
    /// Thirty minutes of game time, or 108,000 steps at 60 a second, counted afresh from the start
    /// of each PlayUntil.
    /// </summary>
    private const int GiveUpAfterSteps = 30 * 60 * World.StepsPerSecond;

    private static readonly string[] TalkingSteps = ["tut_welcome", "tut_welcome2", "tut_firstCustomer"];

    // What this level's customers have asked for so far, which is what is worth making ahead.
    private readonly HashSet<string> _asked = [];

    private bool IsOver => rig.Shows("levelCompletePrompt") || rig.Shows("levelFailedPrompt") || rig.ShowsFullScreenAd;

    /// <summary>Plays until the result prompt has all its buttons.</summary>
    public LevelResult PlayLevel()
    {
        PlayUntil(() => IsOver);
        rig.CloseAnyAd();
        // IsOver also holds for an ad, so the loop above can end before any prompt is up. With the
        // ad closed, the prompt may still need some steps to show.
        rig.Until(() => IsOver);
        var won = rig.Shows("levelCompletePrompt");
        if (won)
        {
            rig.UntilShown("levelCompletePrompt/reload");
        }

        rig.Wait(0.5f);
        var stars = Enumerable.Range(1, 3).Count(n => rig.Shows($"star{n}_bg/star{n}"));
        return new LevelResult(won, rig.World.Shared<LevelState>().currentCashAmount, rig.World.Shared<manager.Record>().levelTarget, stars);
    }

    public void PlayUntil(Func<bool> done)
    {
        for (var limit = rig.World.Steps + GiveUpAfterSteps; !done();)
        {
            if (rig.World.Steps > limit)
            {
                throw new PlaytestException($"The level in '{rig.World.SceneName}' does not end.");
            }

            if (!Act(new Glance(rig.World)))
            {
                rig.Step(IdleSteps);
            }
        }
    }

    /// <summary>
    /// The alternatives run in order of urgency and stop at the first that succeeds; false means
    /// that nothing could be done. Wanted products therefore come before serving, and products that
    /// nobody wants yet only after serving and assembling.
    /// </summary>
    private bool Act(Glance seen)
    {
        _asked.UnionWith(seen.Wants.Select(want => want.Food ?? want.Name));
        var plan = new DishPlan(seen, _asked);
        return TalkingSteps.Any(step => Tap(rig.World.TryFind(step)))
            || seen.Piles.Any(Tap)
            || seen.Grill.Any(food => food.State == Doneness.Burnt && Bin(food.Node))
            || Tap(plan.FoodToStart is { } wanted ? seen.Station($"{wanted}_tub") : null)
            || TendMachines(seen, product => seen.Wants.Exists(want => want.Name == product))
            || plan.Finished.Any(dish => Drag(dish.Plate.Node, dish.Want.Customer))
            || seen.Wants.Any(want => want.Food is null && seen.Items(want.Name).Any(item => Drag(item, want.Customer)))
            || Assemble(seen, plan)
            || TendMachines(seen, _ => true)
            || Tap(plan.FoodAhead is { } spare ? seen.Station($"{spare}_tub") : null);
    }

    private bool Assemble(Glance seen, DishPlan plan) =>
        plan.Platings.Any(move => Drag(move.Food.Node, move.Plate.Node))
        || (plan.NeedsPlate && Tap(seen.Station("plate_stack")))
        || plan.Pourings.Any(move => seen.Items(move.Sauce).Any(bottle => Drag(bottle, move.Plate.Node)))
        || (plan.InTheWay is { } clutter && Bin(clutter));

    private bool TendMachines(Glance seen, Predicate<string> isDue)
    {
        string[] soups = rig.Shows("JuiceData") ? ["red_soop", "green_soop"] : ["soup1", "soup2", "soup3"];
        // The tap is part of the filter, and Any pulls just one match, so this stops at the first
        // boiler that takes a tap.
        return soups.Where((soup, i) => isDue(soup) && seen.HasEmptyBowl(i + 1) && Tap(seen.Station($"boiler{i + 1}"))).Any()
            || Enumerable.Range(1, 3).Any(n => isDue($"juice{n}") && !seen.Items($"juice{n}").Any() && Tap(seen.Station($"dispenser{n}")))
            || TendFryer(seen, isDue("fryItem"));
    }

    /// <summary>
    /// With something in the fryer, a tap takes it out once it is no longer raw, burnt or not. An
    /// empty fryer is filled only if the product is due and a portion has room.
    /// </summary>
    private bool TendFryer(Glance seen, bool isDue)
    {
        var fryer = seen.Station("fryer");
        return fryer?.TryChild("brain_cookingPos/brain") is { } brain
            ? Glance.DonenessOf(brain) != Doneness.Raw && Tap(fryer)
            : isDue && seen.HasRoomForPortion && Tap(seen.Station("raw_mat"));
    }

    private bool Tap(Node? node)
    {
        var can = node is not null && rig.CanPress(node);
        if (can)
        {
            rig.Tap(node!);
        }

        return can;
    }

    private bool Drag(Node item, Node target)
    {
        var can = rig.CanPress(item);
        if (can)
        {
            rig.Drag(item, target);
        }

        return can;
    }

    private bool Bin(Node item) => Drag(item, rig.Find("dustBin"));
}
