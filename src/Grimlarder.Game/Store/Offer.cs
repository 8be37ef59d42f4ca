namespace Grimlarder.Game;

/// <summary>What one button of the store sells. Its whole state is in the save.</summary>
internal abstract record Offer(string Key)
{
    /// <summary>What the next purchase costs; null when there is nothing left to buy.</summary>
    public abstract int? Price(Preferences prefs);

    /// <summary>Writes the keys of a purchase that has been paid for.</summary>
    public abstract void Grant(Preferences prefs);

    /// <summary>The stored value: a flag's 1 or 0, a count, a step or a machine's seconds.</summary>
    public virtual int Value(Preferences prefs) => prefs.GetBool(Key) ? 1 : 0;
}

/// <summary>A food, decoration or boiler, which is bought once.</summary>
internal sealed record OneOff(string Key, int Cost) : Offer(Key)
{
    public override int? Price(Preferences prefs) => prefs.GetBool(Key) ? null : Cost;

    public override void Grant(Preferences prefs) => prefs.SetBool(Key, true);
}

/// <summary>A ready-to-serve item, sold by the batch for as long as the coins last. The first batch is the dear one.</summary>
internal sealed record Stock(string Key, string CountKey, int FirstPrice, int LaterPrice) : Offer(Key)
{
    public const int Batch = 10;

    public override int? Price(Preferences prefs) => prefs.GetBool(Key) ? LaterPrice : FirstPrice;

    public override void Grant(Preferences prefs)
    {
        prefs.SetBool(Key, true);
        prefs.Add(CountKey, Batch);
    }
}

/// <summary>An int key that moves through <paramref name="Values"/>, a purchase at a time. Any other value is left alone.</summary>
/// <param name="Prices">The price of leaving each value but the last.</param>
internal abstract record Ladder(string Key, int[] Values, int[] Prices) : Offer(Key)
{
    public override int? Price(Preferences prefs) => Step(prefs) is >= 0 and var step && step < Prices.Length ? Prices[step] : null;

    public override void Grant(Preferences prefs) => prefs.SetInt(Key, Values[Step(prefs) + 1]);

    public override int Value(Preferences prefs) => prefs.GetInt(Key);

    /// <summary>The steps taken so far; -1 for a value that is not on the ladder.</summary>
    public int Step(Preferences prefs) => Array.IndexOf(Values, Value(prefs));
}

/// <summary>The two steps that make a food earn more.</summary>
internal sealed record Profit(string Key, int[] Prices) : Ladder(Key, [0, 1, 2], Prices);

/// <summary>The steps that shorten the seconds a machine takes.</summary>
internal sealed record Speed(string Key, int[] Values, int[] Prices) : Ladder(Key, Values, Prices);

/// <summary>How many of a thing stand in the kitchen, from <paramref name="Fewest"/> up.</summary>
internal sealed record Units(string Key, int Fewest, int[] Prices) : Ladder(Key, [.. Enumerable.Range(Fewest, Prices.Length + 1)], Prices)
{
    /// <summary>Pans, dispensers and fryers make portions; plates and bowls only hold them.</summary>
    public bool MakesPortions { get; init; }

    /// <summary>A flag that every purchase raises as well.</summary>
    public string? OwnedKey { get; init; }

    /// <summary>The unlocked levels that each purchase needs, in the order of the prices.</summary>
    public int[] Levels { get; init; } = [];

    /// <summary>How many of the first units count as new to the kitchen, so that buying one ends the level pointer.</summary>
    public int Introduced { get; init; }

    public int Most => Values[^1];

    public int LevelNeeded(Preferences prefs) => Levels.ElementAtOrDefault(Step(prefs));

    public override void Grant(Preferences prefs)
    {
        base.Grant(prefs);
        if (OwnedKey is not null)
        {
            prefs.SetBool(OwnedKey, true);
        }
    }
}
