namespace Grimlarder.Game;

/// <summary>Keeps its label on the player's coins, whoever changes them.</summary>
internal sealed class WalletLabel : GameComponent
{
    private int? _shown;

    /// <summary>Coins that are the player's already, but have yet to be counted in on the screen.</summary>
    public int Withheld { get; set; }

    protected override void OnLateFrame()
    {
        var coins = Manager.totalCash - Withheld;
        if (coins != _shown)
        {
            (_shown, Node.Text) = (coins, $"{coins}");
        }
    }

    protected override void OnStart() => OnLateFrame();
}

/// <summary>Shows the level's target beside its cash, as a figure and as a bar that fills.</summary>
internal sealed class TargetGauge(Node target, Sprite bar, Node reached) : GameComponent
{
    protected override void OnStart() => target.Text = $"/ {Manager.levelTarget}";

    protected override void OnFrame()
    {
        var share = (float)Level.currentCashAmount / Math.Max(1, Manager.levelTarget);
        bar.FillAmount = float.Lerp(bar.FillAmount, Math.Min(1, share), 0.15f);
        reached.Shown = share >= 1;
    }
}

/// <summary>Runs a sparkle along the experience bar, up to its fill, when a cash pile asks for it.</summary>
internal sealed class ExperienceShine(Node shine) : GameComponent
{
    private const float Left = -50;

    // The fill can be past the end of the bar for the moment before a new level.
    private float Length => Math.Min(100, Level.final_pos - Left);

    protected override void OnFrame()
    {
        if (Level.moveShine)
        {
            Level.moveShine = false;
            StopRoutine(shine_anim);
            StartRoutine(shine_anim);
        }
    }

    private Routine shine_anim()
    {
        shine.At(Left, 0).Show();
        yield return Wait.Frame;
        for (var way = 1; way < (int)Length; way += 2)
        {
            shine.At(Left + way, 0);
            yield return Wait.Seconds(0.1f / Math.Max(1, Length));
        }

        shine.Hide();
    }
}
