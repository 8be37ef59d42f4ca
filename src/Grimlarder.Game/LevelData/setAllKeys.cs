namespace Grimlarder.Game;

/// <summary>Writes the first-run value of every key of a restaurant's kitchen that the save lacks.</summary>
internal sealed class setAllKeys(IReadOnlyList<(string Key, int Value)> kitchenConfig) : GameComponent
{
    protected override void OnStart()
    {
        foreach (var (key, value) in kitchenConfig)
        {
            Prefs.SetDefault(key, value);
        }
    }
}
