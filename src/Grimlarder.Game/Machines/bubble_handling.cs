namespace Grimlarder.Game;

/// <summary>Shows its children, the bubbles of a pot, at random: slowly while the boiler is idle and fast while it cooks.</summary>
internal sealed class bubble_handling(soupMakingStart boiler) : Component
{
    private bool? _isFast;

    protected override void OnFrame()
    {
        if (_isFast != boiler.IsCooking)
        {
            _isFast = boiler.IsCooking;
            StopRoutine(boiler.IsCooking ? startBubbleLess : startBubble);
            StartRoutine(boiler.IsCooking ? startBubble : startBubbleLess);
        }
    }

    private Routine startBubble() => Cycle(bubbles: 8, apart: 0.05f, rest: 0.1f);

    private Routine startBubbleLess() => Cycle(bubbles: 5, apart: 0.2f, rest: 0.2f);

    private Routine Cycle(int bubbles, float apart, float rest)
    {
        while (true)
        {
            yield return Wait.Seconds(0.01f);
            for (var i = 0; i < bubbles; i++)
            {
                yield return Wait.Seconds(apart);
                Node.Children[World.Random.Next(Node.Children.Count)].Show();
            }

            yield return Wait.Seconds(rest);
        }
    }
}

/// <summary>Hides a bubble half a second after it is shown.</summary>
internal sealed class bubbleDestroy : Component
{
    public const float Seconds = 0.5f;

    protected override void OnShow() => CallAfter(Seconds, Node.Hide);
}
