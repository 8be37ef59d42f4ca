/*
 * Offers three gift boxes when at least one calendar day has passed since the last bonus. OnStart
 * draws the amount before anything is shown, so the pick decides only which box and particles
 * play, not the sum. Picking reveals the claim panel, and its confirmation pays, stamps the day
 * and starts the closing and the count-up side by side. The date is the one the calendar uses, so
 * a bonus taken there counts here too.
 */
namespace Grimlarder.Game;

/// <summary>A daily pick of three gift boxes. The day is used up only by confirming, so an offer that was left comes again.</summary>
internal sealed class Daily_Bonus_Controller : DailyBonus
{
    public const int Boxes = 3;

    private const int SmallestBonus = 200;
    private const int LargestBonus = 500;
    private const int CoinsPerFrame = 4;

    private Node[] _boxes = [];
    private int _bonusCoin;
    private int _picked;

    private Node Prompt => Node["dailyBonus"];

    /// <summary>Picks a box, counted from 1.</summary>
    public void dailyBonusBtn(int number)
    {
        _picked = number;
        // Left running, the idle animation would switch the boxes' animators on again within 0.4
        // seconds.
        StopRoutine(dailyPromptBtnAnimation);
        foreach (var box in _boxes)
        {
            // With all three colliders off, no second box can be tapped.
            box["upper_base"].Collider.Enabled = box.Animator.Enabled = false;
        }

        var picked = _boxes[number - 1];
        picked["upper_base"].Animator.Enabled = true;
        picked["shine"].Show();
        Sounds.PlayStar2();
        StartRoutine(dailyPromptBtnClick1);
    }

    /// <summary>The coins and the date reach the save together; the count-up is only for show.</summary>
    public void Clicked_Bonus_Button_Ok()
    {
        // The exit flag doubles as a guard, so a second tap while the prompt is leaving does not
        // pay again.
        if (Prompt.Animator.GetBool(Ui.Exit))
        {
            return;
        }

        Prompt.Animator.SetBool(Ui.Exit, true);
        // Has to come before the count-up, which works back from a saved total that already holds
        // the bonus.
        AddCoins(_bonusCoin);
        MarkTodayTaken();
        Sounds.PlayStar();
        Node[$"particle{_picked}"].Show();
        StartRoutine(dailyExit);
        StartRoutine(coinIncreament_co);
    }

    protected override void OnStart()
    {
        _boxes = [.. Enumerable.Range(1, Boxes).Select(number => Prompt[$"prompt/btn{number}"])];
        // The upper bound of Next is exclusive, so the 1 makes 500 possible.
        _bonusCoin = World.Random.Next(SmallestBonus, LargestBonus + 1);
        CheckBonus();
    }

    // A count-up that is cut short must not leave the mirror behind.
    protected override void OnRemove() => Manager.totalCash = Prefs.GetInt(Keys.TotalCash);

    private void CheckBonus()
    {
        if (DaysSinceBonus() >= 1)
        {
            Prompt["prompt/daily_bonus_claim/labelBonus"].Text = $"{_bonusCoin}";
            Prompt.Show();
            Sounds.PlaypromptCome();
            StartRoutine(dailyPromptBtnAnimation);
        }
    }

    private Routine dailyPromptBtnAnimation()
    {
        // Endless, so it runs until dailyBonusBtn stops it. One box at a time is animated, in the
        // order 1, 2, 3, 1.
        for (var turn = 0; ; turn = (turn + 1) % Boxes)
        {
            yield return Wait.Seconds(0.4f);
            for (var i = 0; i < Boxes; i++)
            {
                _boxes[i].Animator.Enabled = i == turn;
            }
        }
    }

    private Routine dailyPromptBtnClick1()
    {
        Prompt["prompt/hint"].Hide();
        yield return Wait.Seconds(1);
        Prompt["prompt/daily_bonus_claim"].Show();
        Prompt["congo"].Show();
    }

    private Routine dailyExit()
    {
        yield return Wait.Seconds(1);
        Prompt.Hide();
    }

    private Routine coinIncreament_co()
    {
        for (var toCome = _bonusCoin; toCome > 0; toCome -= CoinsPerFrame)
        {
            // With 1000 saved after a bonus of 200, the display starts at 800 and climbs by 4 a
            // frame.
            Manager.totalCash = Prefs.GetInt(Keys.TotalCash) - toCome;
            yield return Wait.Frame;
        }

        // Lands on the exact total, also when the bonus is no multiple of 4.
        Manager.totalCash = Prefs.GetInt(Keys.TotalCash);
    }
}
