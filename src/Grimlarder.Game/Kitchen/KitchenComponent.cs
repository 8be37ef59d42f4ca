namespace Grimlarder.Game;

/// <summary>A component of a play scene.</summary>
internal abstract class KitchenComponent : GameComponent
{
    protected Kitchen Kitchen => field ??= Kitchen.Of(World.SceneName);

    protected int CurrentLevel => World.Progress(Kitchen.Set).currentLevel;

    protected Tutorial Tutorial => World.Service<Tutorial>();

    protected dusbin_charges Dustbin => World.Service<dusbin_charges>();

    /// <summary>
    /// The waits of one phase of cooking. Each second it ends if the count has reached the limit, and otherwise counts,
    /// so undisturbed it lasts the limit plus one. By default it does not count while the level is frozen.
    /// </summary>
    protected IEnumerable<Wait> pausableTick(Tunable limit, Func<bool>? counts = null)
    {
        for (var count = 0; ; count += counts?.Invoke() ?? !Level.IsFrozen ? 1 : 0)
        {
            yield return Wait.Seconds(1);
            if (count >= limit.In(Prefs))
            {
                yield break;
            }
        }
    }

    /// <summary>Starts or stops the sound of this node at work, which is only heard with sound switched on.</summary>
    protected void SetHumming(bool humming) => Node.Get<AudioSource>().Enabled = humming && Engine.isSound;

    protected void Count(string? counter, int amount = 1)
    {
        if (counter is not null)
        {
            Prefs.Add(counter, amount);
        }
    }
}
