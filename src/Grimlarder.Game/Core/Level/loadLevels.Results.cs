/*
 * Plays the result of a won level as one timed sequence: stars, rows, earnings, bonus, customer
 * counts, then the buttons. HideResults has to run at the level's start, since the sequence only
 * reveals what was hidden there. The result comes in ready-made from Win, and the coins are
 * already stored, so the counting here is display alone. Level sets change the show by overriding
 * the stars, the step of the count or the takings.
 */
namespace Grimlarder.Game;

// The level-complete prompt, which tells a result piece by piece.
internal abstract partial class loadLevels
{
    private const string Earnings = "earning_box/coins", Bonus = "bonus_box/bonus";
    private const string Served = "customerserved/server_customer", Lost = "customerLost/lost_customer";

    private static readonly string[] ResultRows =
        ["earning_box", "bonus_box", "customerLost", "customerserved", "bonus_lbl", "earning_lbl", "serve", "lost", "cusomer_lbl"];

    private WalletLabel Wallet => _hud["cash_img_total/total_cash"].Get<WalletLabel>();

    /// <summary>The stars that light after the first.</summary>
    protected virtual Routine ShowMoreStars(int stars)
    {
        // The names are crossed: "star3" is the one in the middle.
        (string Star, Action Sound)[] more = [("star3_bg/star3", Sounds.PlayStar2), ("star2_bg/star2", Sounds.PlayStar3)];
        // One star takes none of these, two stars take the middle one, three take both.
        foreach (var (star, sound) in more.Take(stars - 1))
        {
            yield return Wait.Seconds(0.2f);
            sound();
            CompletePrompt[star].Show();
        }
    }

    /// <summary>How far the earnings jump with each frame of their count.</summary>
    protected virtual int EarningsStep(int cash) => cash > 1000 ? 100 : cash > 400 ? 50 : 10;

    /// <summary>Settles the earnings after their count, and shows the bonus.</summary>
    protected virtual Routine ShowTakings(LevelResult result, Node earnings, Node bonus)
    {
        earnings.Text = $"{result.Cash}";
        yield return Wait.Seconds(0.5f);

        var (wallet, icon) = (Wallet, _hud["cash_img_total/totalCash_icon"].Animator);
        bonus.Show();
        icon.Enabled = true;
        foreach (var figure in CountUp(result.Bonus, result.Bonus > 200 ? 10 : result.Bonus > 10 ? 5 : 1))
        {
            yield return Wait.Frame;
            // Reward withheld the whole bonus, and each frame gives two coins back to the label. A
            // bonus of 200 counts for 34 frames and returns 68 that way; the other 132 appear at
            // once when Withheld drops to 0 after the loop.
            wallet.Withheld = Math.Max(0, wallet.Withheld - 2);
            bonus.Text = $"{figure}";
        }

        (wallet.Withheld, icon.Enabled) = (0, false);
        bonus.Text = $"{result.Bonus}";
    }

    private static IEnumerable<int> CountUp(int total, int step)
    {
        // The figures can pass the total: 100 in steps of 10 gives 10, 21 and so on up to 109, and
        // a total of 0 still gives 10 once. Callers must therefore write the exact sum afterwards.
        for (var figure = 0; figure <= total; figure += step + 1)
        {
            yield return figure + step;
        }
    }

    private void HideResults()
    {
        // Figures such as "earning_box/coins" are hidden in their own right, so showing their row
        // later does not reveal them before their turn.
        foreach (var part in ResultRows.Concat([Earnings, Bonus, Served, Lost, "home", "reload", "nxtBtn"]))
        {
            CompletePrompt[part].Hide();
        }
    }

    private Routine levelComplete_routine(LevelResult result)
    {
        var prompt = CompletePrompt;
        yield return Wait.Seconds(0.4f);
        _pauseButton.Hide();
        prompt.Show();
        yield return Wait.Seconds(0.5f);

        Sounds.PlayStar();
        prompt["star1_bg/star1"].Show();
        // Stepped by hand, handing on each wait, so that the rows come only after the last star,
        // whichever override supplies the stars.
        for (var stars = ShowMoreStars(result.Stars); stars.MoveNext();)
        {
            yield return stars.Current;
        }

        yield return Wait.Seconds(0.5f);
        Array.ForEach(ResultRows, row => prompt[row].Show());
        yield return Wait.Seconds(0.2f);

        var earnings = prompt[Earnings];
        earnings.Show();
        Sounds.PlaycoinIncrease();
        foreach (var figure in CountUp(result.Cash, EarningsStep(result.Cash)))
        {
            yield return Wait.Frame;
            earnings.Text = $"{figure}";
        }

        for (var takings = ShowTakings(result, earnings, prompt[Bonus]); takings.MoveNext();)
        {
            yield return takings.Current;
        }

        yield return Wait.Seconds(0.2f);
        (prompt[Served].Text, prompt[Lost].Text) = ($"{result.Served}", $"{result.Lost}");
        prompt[Served].Show();
        prompt[Lost].Show();
        StartRoutine(OfferButtons);
    }

    private Routine OfferButtons()
    {
        var (reload, next) = (CompletePrompt["reload"], CompletePrompt["nxtBtn"]);
        CompletePrompt["home"].Show();
        yield return Wait.Seconds(0.1f);
        reload.Show();
        yield return Wait.Seconds(0.1f);
        if (Progress.currentLevel < kitchen.Set.Levels)
        {
            next.Show();
        }
        else
        {
            // After the set's last level there is no next one, so replay takes the place of that
            // button, which stays hidden.
            reload.At(next.LocalPosition);
        }

        yield return Wait.Seconds(kitchen.IsRestaurant ? 0.1f : 0);
        StartRoutine(rateUs_routine);
    }
}
