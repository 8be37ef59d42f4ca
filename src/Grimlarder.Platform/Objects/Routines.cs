/*
 * Runs routines on behalf of components. Start runs the first stretch at once through Advance,
 * which moves to the next yield and notes when, and on what condition, to go on; Resume then
 * advances the runs that are due. Stopping only sets Ended, and Resume drops ended runs after its
 * loop, so a routine can stop itself or others midway.
 */
namespace Grimlarder.Platform;

/// <summary>The running routines of a world. They resume in the order in which they were started.</summary>
internal sealed class Routines(World world)
{
    private readonly List<Run> _runs = [];

    public Task? FindAwaited(IReadOnlySet<Task> known)
    {
        foreach (var run in _runs)
        {
            if (run is { Ended: false, Condition: Task { IsCompleted: false } work } && !known.Contains(work))
            {
                return work;
            }
        }

        return null;
    }

    public void Start(Component owner, object? name, Routine routine)
    {
        if (owner.Node.IsActive)
        {
            var run = new Run(owner, name, routine);
            _runs.Add(run);
            Advance(run);
        }
    }

    public void Stop(Component owner, object name)
    {
        foreach (var run in _runs)
        {
            // Equals matches separate delegates for the same method and target; a run with a null
            // name never matches.
            run.Ended |= run.Owner == owner && name.Equals(run.Name);
        }
    }

    public void StopAll(Component owner)
    {
        foreach (var run in _runs)
        {
            run.Ended |= run.Owner == owner;
        }
    }

    public void Resume()
    {
        // By index, because a routine may start another and so append to _runs.
        for (var i = 0; i < _runs.Count; i++)
        {
            var run = _runs[i];
            // The YieldedAt test holds a run to one stretch a step, even when its wait is already
            // over.
            if (!run.Ended && run.YieldedAt < world.Steps && run.DueTick <= world.Ticks)
            {
                Advance(run);
            }
        }

        _runs.RemoveAll(static run => run.Ended);
    }

    private void Advance(Run run)
    {
        try
        {
            // An unmet condition leaves the run unchanged, to be tested again next step. A failed
            // task also counts as completed.
            if (run.Condition is Task { IsCompleted: false } || (run.Condition is Func<bool> isMet && !isMet()))
            {
                return;
            }

            if (!run.Routine.MoveNext())
            {
                run.Ended = true;
                return;
            }

            var wait = run.Routine.Current;
            (run.YieldedAt, run.DueTick, run.Condition) = (world.Steps, world.Ticks + wait.Ticks, wait.Condition);
        }
        catch (Exception error)
        {
            run.Ended = true;
            world.Log.Error($"A routine of '{run.Owner.Node}' failed", error);
        }
    }

    private sealed record Run(Component Owner, object? Name, Routine Routine)
    {
        public long YieldedAt { get; set; }

        public double DueTick { get; set; }

        public object? Condition { get; set; }

        public bool Ended { get; set; }
    }
}
