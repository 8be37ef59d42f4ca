/*
 * The event button and the play button both go through a connection probe before they act. ShowTab
 * switches pages: it closes the boards, shows one page and lets ShowPhase fit the contents to the
 * stored flags. Opening the EVENT tab also asks for the player's standing or, after the end, for
 * the reward. ShowTab must run before such a request, because closing the boards forgets what is
 * awaited.
 */
namespace Grimlarder.Game;

// The event button, the prompt's three tabs, and the way into the event's levels.
internal sealed partial class EventHandling
{
    private static readonly (string Page, string Tab)[] Tabs = [("EVENT", "chkEvent"), ("LEADERBOARD", "chkStatus"), ("RULES", "chkInfo")];

    private Node NoConnection => Node["no_connectionPrompt"];

    public void eventBtn()
    {
        Sounds.Play_btnSound();
        // The probe is named after the button, so a second tap replaces the first check and the
        // prompt opens once.
        Probe(nameof(eventBtn), OpenPrompt, () =>
        {
            StopCountdown();
            ShowNoConnection();
        });
    }

    public void event_openBtn()
    {
        Sounds.Play_btnSound();
        ShowTab("EVENT");
        AskForStanding();
    }

    public void event_leaderboardBtn()
    {
        Sounds.Play_btnSound();
        // Without this test, another tap on the tab would close the board that is open in it.
        if (!Prompt["LEADERBOARD"].Shown)
        {
            ShowTab("LEADERBOARD");
        }
    }

    public void info_openBtn()
    {
        Sounds.Play_btnSound();
        ShowTab("RULES");
    }

    public void eventPrompt_crossbtn()
    {
        Sounds.PlaypromptExit();
        ClosePrompt();
    }

    public void startPlay()
    {
        Sounds.Play_btnSound();
        Probe(nameof(startPlay), Play, () =>
        {
            ShowNoTime("---");
            ShowNoConnection();
        });
    }

    public void close_noConnection()
    {
        Sounds.Play_btnSound();
        NoConnection.Hide();
        ClosePrompt();
        StopCountdown();
    }

    private void OpenPrompt()
    {
        if (!Host.isLogin())
        {
            Host.onSignInButtonClicked();
        }

        Sounds.PlaypromptCome();
        Prompt.Show();
        ShowTab("EVENT");
        Status = !IsStarted ? "Start in" : !IsEnded ? "End in" : "End Ended";
        // The answer comes back through OnFrame, which restarts the countdown and may move the
        // phase on.
        if (!IsEnded)
        {
            Host.getServerTimestamp();
        }

        if (IsStarted && !IsEnded)
        {
            getTopScores(Boards.AllTime);
        }

        AskForStanding();
    }

    private void ClosePrompt()
    {
        // A probe still under way could otherwise load the event's levels after the prompt was
        // closed.
        StopRoutine(nameof(startPlay));
        CloseBoards();
        Prompt.Hide();
        // The button stays until now so that a player who has just claimed, or was told of having
        // no score, can still read the result.
        if (IsRewardDone)
        {
            HideButtonForGood();
        }
    }

    private void ShowTab(string shown)
    {
        CloseBoards();
        foreach (var (page, tab) in Tabs)
        {
            Prompt[page].Shown = page == shown;
            Prompt[tab].Sprite.Picture = page == shown ? Ui.Orange : Ui.Purple;
        }

        ShowPhase();
    }

    private void ShowPhase()
    {
        // IsEnded implies IsStarted, so exactly one of the three EVENT panels is shown: not
        // started, running or ended.
        Prompt["EVENT/EventNotStartData"].Shown = Prompt["LEADERBOARD/eventNotStarted"].Shown = !IsStarted;
        Prompt["EVENT/EventStartData"].Shown = IsStarted && !IsEnded;
        Prompt["EVENT/EventEnded"].Shown = IsEnded;
        Prompt["LEADERBOARD/today_l"].Shown = Prompt["LEADERBOARD/allday_l"].Shown = IsStarted;
        Prompt["LEADERBOARD/choose"].Shown = IsStarted && !EventBoards.Any(board => board.View.Shown);
    }

    /// <summary>Asks for the player's score and position, which the EVENT tab shows once the event has begun.</summary>
    private void AskForStanding()
    {
        if (IsEnded)
        {
            checkEventReward();
        }
        else if (IsStarted)
        {
            // The code is set before the request, so that TakeOwnRow can recognise the answer.
            // Before the start nothing is asked.
            Awaited.chkTimpSpan1 = AllTime.Code;
            getCurrentScore(Boards.AllTime);
        }
    }

    private void ShowNoConnection()
    {
        Sounds.PlaypromptCome();
        NoConnection.Show();
    }

    private void Play()
    {
        Host.hideRecommendButton(true);
        Host.hideAds(true);
        // chkEventStatus reads this flag and labels the play button "Continue".
        Prefs.SetBool(EventKeys.Played, true);
        World.LoadScene(SceneNames.EventLevels);
    }
}
