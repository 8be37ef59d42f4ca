namespace Grimlarder.Game;

/// <summary>Shows a prompt while an ad is being fetched, and another when no video can be had, over whatever scene.</summary>
internal sealed class AdLoading(Node LoadingPrompt, Node LoadingInterPrompt, Node SorryPrompt) : GameComponent
{
    public void SorryOk()
    {
        Sounds.Play_btnSound();
        SorryPrompt.Hide();
    }

    protected override void OnShow()
    {
        Ads.OnLoadingAd += LoadingPrompt.Reshow;
        Ads.OnAdLoaded += LoadingPrompt.Hide;
        Ads.OnSorryPrompt += SorryPrompt.Show;
        Ads.OnInterLoadingAd += EnableInterAdPrompt;
        Ads.OnInterAdLoaded += LoadingInterPrompt.Hide;
    }

    protected override void OnHide()
    {
        Ads.OnLoadingAd -= LoadingPrompt.Reshow;
        Ads.OnAdLoaded -= LoadingPrompt.Hide;
        Ads.OnSorryPrompt -= SorryPrompt.Show;
        Ads.OnInterLoadingAd -= EnableInterAdPrompt;
        Ads.OnInterAdLoaded -= LoadingInterPrompt.Hide;
    }

    private void EnableInterAdPrompt()
    {
        if (World.Service<IWeb>().IsReachable)
        {
            LoadingInterPrompt.Reshow();
        }
    }
}

/// <summary>A bar that fills while its node is shown and then hides it, so that a silent network cannot keep a prompt up.</summary>
internal sealed class LoadingAd(Sprite loading, Label PERCENTAGE) : Component
{
    public const int FillSeconds = 15;

    protected override void OnShow() => StartRoutine(Fill);

    // It counts steps, which go on while game time stands still.
    private Routine Fill()
    {
        const int Steps = FillSeconds * World.StepsPerSecond;
        for (int step = 1, shown = -1; step <= Steps; step++)
        {
            loading.FillAmount = (float)step / Steps;
            if (step * 100 / Steps != shown)
            {
                shown = step * 100 / Steps;
                PERCENTAGE.Text = $"{shown}%";
            }

            yield return Wait.Frame;
        }

        Node.Hide();
    }
}
