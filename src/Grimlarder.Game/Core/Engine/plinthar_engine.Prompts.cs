namespace Grimlarder.Game;

// The exit prompt, and the rate-us prompt and feedback form that open over it.
internal sealed partial class plinthar_engine
{
    // With fewer stars than this the player is asked what is wrong, rather than sent to the store.
    private const int StarsForStorePage = 4;

    private Node Panel_exit = null!;
    private Node rateUs_prompt = null!;

    /// <summary>The feedback form.</summary>
    private Node rate_us_submit_prompt = null!;
    private int starGiven;

    public void exit_yes()
    {
        exit_no();
        Panel_exit.Hide();
        World.Device.Quit();
    }

    public void exit_no()
    {
        Sounds.Play_btnSound();
        (is_show_prompt, is_active_menu) = (false, true);
    }

    public void rateus_btn()
    {
        Sounds.PlaypromptCome();
        rateUs_prompt.Show();
    }

    public void rate_No_btn()
    {
        Sounds.Play_btnSound();
        rateUs_prompt.Hide();
    }

    /// <param name="star">One of the stars "1" to "5".</param>
    public void rateUsStarsTap(Node star)
    {
        if (rate_us_submit_prompt.Shown)
        {
            return;
        }

        Sounds.PlayStar();
        starGiven = int.Parse(star.Name);
        foreach (var each in star.Parent!.Children)
        {
            each["fill"].Hide();
            each["fill"].Shown = int.Parse(each.Name) <= starGiven;
        }
    }

    /// <param name="button">The submit button, whose child "Label2" asks for stars.</param>
    public void rate_Yes_btn(Node button)
    {
        if (rate_us_submit_prompt.Shown)
        {
            return;
        }

        Sounds.Play_btnSound();
        if (starGiven <= 0)
        {
            button["Label2"].Reshow();
            return;
        }

        MarkRated();
        if (starGiven < StarsForStorePage)
        {
            rate_us_submit_prompt.Show();
        }
        else
        {
            OpenStorePage();
            rateUs_prompt.Hide();
        }
    }

    /// <summary>The player has given a rating, and is not asked for one after a level any more.</summary>
    public void MarkRated()
    {
        Manager.isRateus = true;
        Prefs.SetBool(Keys.HasRated, true);
    }

    public void feedBack_close()
    {
        Sounds.Play_btnSound();
        rate_us_submit_prompt.Hide();
    }

    protected override void OnLateFrame()
    {
        Panel_exit.Shown = is_show_prompt;
        rateUs_prompt.Shown &= is_show_prompt;
        rate_us_submit_prompt.Shown &= is_show_prompt;
    }

    private void FindPrompts() =>
        (Panel_exit, rateUs_prompt, rate_us_submit_prompt) = (Node["Panel_exit"], Node["Panel_rate_us"], Node["Panel_feedback"]);
}
