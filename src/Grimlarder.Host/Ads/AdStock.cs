namespace Grimlarder.Host;

internal enum AdSource { FullPage, Video, Social, Host }

/// <summary>How a source takes a request for an ad.</summary>
internal enum AdAnswer { Fills, Fails, StaysSilent }

/// <summary>
/// What stands behind every ad network of the desktop: house ads for the game's own restaurants, so that nobody is
/// contacted. Every source fills every request, unless it is told otherwise.
/// </summary>
internal sealed class AdStock(World world, Node views)
{
    private readonly Dictionary<AdSource, AdAnswer> _answers = [];
    private int _served;

    /// <summary>A network was asked for an ad.</summary>
    public event Action<AdSource>? Asked;

    public World World => world;

    public AdAnswer this[AdSource source]
    {
        get => _answers.GetValueOrDefault(source);
        set => _answers[source] = value;
    }

    /// <summary>Answers at the next step, if at all, whether the source has an ad.</summary>
    public void Ask(AdSource source, Action<bool> answer)
    {
        Asked?.Invoke(source);
        var reply = this[source];
        if (reply != AdAnswer.StaysSilent)
        {
            world.Post(() => answer(reply == AdAnswer.Fills));
        }
    }

    /// <summary>The restaurants take turns at being advertised.</summary>
    public Campaign NextCampaign() => Campaign.All[_served++ % Campaign.All.Length];

    public Node Display(Node ad) => views.Add(ad);
}
