namespace Grimlarder.Game;

// The level clock and the warning of its last seconds.
internal abstract partial class loadLevels
{
    private const int WarningSeconds = 8;

    private Node _clock = null!;
    private AudioSource _ticking = null!;
    private Animator _ringing = null!;
    private int _secondsLeft;

    private void StartClock()
    {
        _clock = _hud["time_img"];
        (_ticking, _ringing) = (_clock.Get<AudioSource>(), _clock["time_icon"].Animator);
        SetClock(Manager.levelTimeMint * 60 + Manager.levelTimeSec);
        StartRoutine(timer);
        StartRoutine(CountPlayTime);
    }

    private void SetClock(int seconds)
    {
        _secondsLeft = seconds;
        _clock["mint"].Text = $"{seconds / 60:00}";
        _clock["sec"].Text = $"{seconds % 60:00}";
    }

    // A freeze holds the seconds, but not the step from one minute into the next, nor the time-out.
    private Routine timer()
    {
        yield return Wait.Seconds(1);
        while (_secondsLeft > 0)
        {
            if (!Level.IsFrozen || _secondsLeft % 60 == 0)
            {
                SetClock(_secondsLeft - 1);
            }

            yield return Wait.Seconds(1);
        }

        Manager.isTimeOut = true;
    }

    private Routine CountPlayTime()
    {
        var counter = _hud["counter"];
        for (var timer_count = 1; !Level.isLevelComplete; timer_count++)
        {
            yield return Wait.Seconds(1);
            counter.Text = $"{timer_count}";
        }
    }

    private void WarnOfTime()
    {
        if (_secondsLeft == 0 || Level.isLevelComplete)
        {
            _ticking.Enabled = _ringing.Enabled = false;
        }
        else if (_secondsLeft == WarningSeconds)
        {
            (_ticking.Enabled, _ringing.Enabled) = (Engine.isSound, true);

            // Behind the pause prompt the backdrop is up already, and must go on blocking.
            if (!blk_bg.Shown)
            {
                ShowBackdrop(blocks: false);
            }
        }
    }
}
