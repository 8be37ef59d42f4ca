namespace Grimlarder.Game;

/// <summary>Keeps the height of its node's first child in proportion to its health.</summary>
internal sealed class HealthScript : Component
{
    private const float maxHealth = 100;

    private float redx = 1;

    public float health { get; set; } = maxHealth;

    protected override void OnFrame()
    {
        redx = health > 0 ? health / maxHealth : redx;
        Node.Children[0].LocalScale = new Vector2(1, redx);
    }
}

/// <summary>A trial patience bar: over half a minute its node shrinks and keels over, and it logs how far it has got.</summary>
internal sealed class HealthScript_tsting : Component
{
    private const float maxTym = 100;

    private float currentTym = maxTym;

    // How hard the bar leans.
    private float tt;

    protected override void OnStart() => StartRoutine(customerTymCounter);

    protected override void OnFrame()
    {
        if (currentTym > 0)
        {
            Node.Angle = maxTym * tt / currentTym;
            Node.LocalScale = new Vector2(1, currentTym / maxTym);
        }
    }

    private Routine customerTymCounter()
    {
        while (currentTym > 0)
        {
            yield return Wait.Seconds(0.1f);
            tt += 0.015f;
            World.Log.Info($"{tt}");
            currentTym -= 1f / 3;
        }
    }
}

/// <summary>Follows the pointer from press to release, in view pixels.</summary>
internal sealed class SwipeTracker : Component
{
    private bool _wasDown;

    public Vector2 startPos { get; private set; }

    public Vector2 direction { get; private set; }

    /// <summary>The swipe has ended.</summary>
    public bool directionChosen { get; private set; }

    protected override void OnFrame()
    {
        var (isDown, pointer) = (World.Input.IsDown, World.Input.Pointer);
        if (isDown && !_wasDown)
        {
            (startPos, directionChosen) = (pointer, false);
        }
        else if (isDown && pointer != startPos)
        {
            direction = pointer - startPos;
        }

        directionChosen |= _wasDown && !isDown;
        _wasDown = isDown;
    }
}
