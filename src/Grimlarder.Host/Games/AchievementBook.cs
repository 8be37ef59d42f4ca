namespace Grimlarder.Host;

/// <summary>The player's progress with the achievements. An id that it does not know, or of the other kind, is passed over.</summary>
/// <param name="unlocked">Hears the name of each achievement at the moment it is completed.</param>
internal sealed class AchievementBook(Preferences store, Action<string> unlocked)
{
    /// <summary>All achievements, the completed ones first.</summary>
    public AchievementProgress[] List() => [.. AchievementCatalogue.All.Select(Progress).OrderByDescending(each => each.IsCompleted)];

    public void Unlock(string id) => Advance(id, 1, incremental: false);

    public void AddSteps(string id, int steps) => Advance(id, steps, incremental: true);

    private AchievementProgress Progress(AchievementDefinition each)
    {
        var done = store.GetInt(each.Id);
        return new(each.Id, each.Name, each.Description, Math.Min(done, each.Steps), each.Steps, done >= each.Goal);
    }

    private void Advance(string id, int steps, bool incremental)
    {
        if (AchievementCatalogue.All.FirstOrDefault(each => each.Id == id) is { } achievement
            && achievement.IsIncremental == incremental
            && steps > 0
            && store.GetInt(id) < achievement.Goal
            && store.Add(id, steps) >= achievement.Goal)
        {
            unlocked(achievement.Name);
        }
    }
}
