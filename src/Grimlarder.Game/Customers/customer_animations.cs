namespace Grimlarder.Game;

/// <summary>Makes a customer's face follow its patience. It fidgets while it waits, and is still otherwise.</summary>
internal sealed class customer_animations(customer guest, string character) : KitchenComponent
{
    public const string Leave = "isLeave";

    /// <summary>The animator's bool parameter for each <see cref="Mood"/>.</summary>
    public static readonly IReadOnlyList<string> MoodStates = ["isHappy", "isNormal", "isSad"];

    private (Mood Mood, bool IsWaiting)? _shown;

    public static string Picture(string character, Mood mood) => $"{character}_{mood.ToString().ToLowerInvariant()}";

    protected override void OnFrame()
    {
        if (Engine.isSound && guest.currentTym == customer.maxTym)
        {
            guest.currentTym--;
        }

        var now = (guest.Mood, IsWaiting: guest.Order.Shown);
        if (_shown != now)
        {
            _shown = now;
            Node.Sprite.Picture = Picture(character, now.Mood);
            foreach (var mood in Enum.GetValues<Mood>())
            {
                Node.Animator.SetBool(MoodStates[(int)mood], now.IsWaiting && mood == now.Mood);
            }
        }
    }
}
