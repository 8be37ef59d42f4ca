namespace Grimlarder.Game;

/// <summary>The sources of ads, numbered as in the ad server's lists.</summary>
internal enum adNetworkId { FullPage = 1, NotChosen = 3, Video = 4, Host = 5, Social = 6 }

/// <summary>One ad slot's networks in the server's order, and the one whose turn it is.</summary>
/// <param name="initial">The current network until the server has named one.</param>
/// <param name="fallback">The current network once the server has named none.</param>
internal sealed class Waterfall(adNetworkId initial, adNetworkId fallback, adNetworkId[] allowed)
{
    private int _index;

    public IReadOnlyList<adNetworkId> Ids { get; private set; } = [];

    public adNetworkId Current { get; set; } = initial;

    /// <summary>An ad has been asked for, and none has been shown for it yet.</summary>
    public bool IsWaiting { get; set; }

    /// <summary>Takes ids joined by "#", up to the first piece that is no number, and keeps those that this slot allows.</summary>
    public void Fill(string list)
    {
        var named = list.Split('#').TakeWhile(piece => int.TryParse(piece, out _)).Select(piece => (adNetworkId)int.Parse(piece)).ToList();
        Ids = named.FindAll(allowed.Contains);
        Current = named.Count == 0 ? fallback : Ids.FirstOrDefault(Current);
    }

    public void Restart() => (_index, Current, IsWaiting) = (0, Ids[0], true);

    /// <summary>Gives the turn to the next network; false if there is none.</summary>
    public bool MoveOn()
    {
        if (_index >= Ids.Count - 1)
        {
            return false;
        }

        Current = Ids[++_index];
        return true;
    }

    /// <summary>Whether a network's answer is the one being waited for, rather than a late or a repeated one.</summary>
    public bool Awaits(adNetworkId network) => IsWaiting && Current == network;
}
