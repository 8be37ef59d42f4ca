/*
 * Loads and shows the desktop's house ads, as banners and as full-screen ads. A network creates
 * one, and its Load asks the stock, whose posted answer raises Loaded or Failed, or neither if the
 * source stays silent. The base class keeps the loaded and disposed flags that the other two rely
 * on, and a disposed ad starts no further notice. A full-screen ad must be loaded before it is
 * shown, whereas a banner draws itself on Show without that check.
 */
namespace Grimlarder.Host;

/// <summary>An ad that a network loads from the <see cref="AdStock"/>.</summary>
internal abstract class HouseAd(AdStock stock, AdSource source) : IAd
{
    public event Action? Loaded;

    public event Action? Failed;

    protected AdStock Stock => stock;

    protected bool IsLoaded { get; private set; }

    protected bool IsDisposed { get; private set; }

    public void Load() => stock.Ask(source, filled =>
    {
        // The answer is posted, so the ad may be disposed of before it arrives; without this check
        // it would count as loaded again.
        if (!IsDisposed)
        {
            IsLoaded = filled;
            (filled ? Loaded : Failed)?.Invoke();
        }
    });

    public virtual void Dispose() => (IsLoaded, IsDisposed) = (false, true);
}

internal sealed class HouseBanner(AdStock stock, AdSource source) : HouseAd(stock, source), IBannerAd
{
    private Node? _view;

    public void Show(BannerPosition position, float offset = 0)
    {
        const float Top = (Ui.Height - AdArt.BannerHeight) / 2;
        _view ??= Stock.Display(AdArt.Banner(Stock.NextCampaign()));
        _view.At(0, position switch { BannerPosition.Top => Top, BannerPosition.Bottom => -Top, _ => Top - offset });
    }

    public override void Dispose()
    {
        base.Dispose();
        _view?.Hidden().Remove();
        _view = null;
    }
}

internal enum FullScreenKind { Interstitial, Video, UnskippableVideo }

internal sealed class HouseFullScreenAd(AdStock stock, AdSource source, FullScreenKind kind) : HouseAd(stock, source), IFullScreenAd
{
    public event Action? Completed;

    public event Action? Closed;

    public event Action? Destroyed;

    /// <summary>A video was played to its end.</summary>
    public bool WasWatched { get; private set; }

    public void Show()
    {
        if (!IsLoaded)
        {
            throw new InvalidOperationException("The ad has not loaded.");
        }

        var screen = new AdScreen(kind == FullScreenKind.Interstitial ? null : AdFilm.Seconds);
        screen.Ended += End;
        screen.Removed += () => Notify(Destroyed);
        Stock.Display(kind == FullScreenKind.Interstitial
            ? AdArt.Interstitial(Stock.NextCampaign(), screen)
            : AdFilm.Build(screen, canSkip: kind == FullScreenKind.Video));
    }

    private void End(bool watched)
    {
        // Set ahead of the notices, because VideoNetwork reads it in its Closed handler.
        WasWatched = watched;
        Notify(watched ? Completed : null);
        Notify(Closed);
    }

    private void Notify(Action? notice)
    {
        if (!IsDisposed)
        {
            notice?.Invoke();
        }
    }
}
