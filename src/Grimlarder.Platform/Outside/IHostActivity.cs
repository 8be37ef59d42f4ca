namespace Grimlarder.Platform;

/// <summary>A local notification. Scheduling an id again replaces it.</summary>
public readonly record struct Notification(int Id, string Title, string Text);

/// <summary>The app's own platform side. Answers that come later are <see cref="HostMessage"/>s; an error passes to the caller.</summary>
public interface IHostActivity
{
    void set_AppId(string appId);

    /// <summary>Lowers the host's own splash, which covers the game from launch.</summary>
    void hideSplashView();

    /// <summary>Whether the player is signed in to the games service.</summary>
    bool isLogin();

    /// <summary>Starts signing in; the game does not wait for it.</summary>
    void onSignInButtonClicked();

    void onShowLeaderboardsRequested();

    void submitScoreOnBoard(int score, string board);

    /// <summary>Asks for a board's best rows; the time span is 0 for today and 2 for all time. Answer: listGenrated.</summary>
    void getTopScoreArray(string board, int timeSpan, int collection, int maxResults);

    /// <summary>The rows last asked for, as rank#name#score.</summary>
    string[]? getTopScoreArray();

    /// <summary>Answer: currentPlayerScore.</summary>
    void getCurrentPlayerScore(string board, int timeSpan, int collection);

    /// <summary>Asks for the achievements. Answer: onAchievementLoaded.</summary>
    void getAllAcheievement();

    /// <summary>The achievements last asked for, as name#incremental#steps#total#completed#description.</summary>
    string[]? getAchievementsArray();

    void CallUnlockAchievements(string achievement);

    void CallUnlockIncrementalAchievements(string achievement, int steps);

    /// <summary>Answer: onServerTime.</summary>
    void getServerTimestamp();

    /// <summary>Answer: onEventTime.</summary>
    void getStartEventTime();

    /// <summary>Answer: onEventInterval.</summary>
    void getEventInterval();

    bool isAppNotificationEnabled();

    void setupNotification(Notification notification, long delaySeconds);

    /// <summary>Drops the pending notification with this one's id.</summary>
    void cancleNotification(Notification notification);

    /// <summary>Announces the event when it starts.</summary>
    void setNotificationfromserver(Notification notification, long startUnixSeconds, long lengthSeconds);

    /// <summary>Hides (true) or shows (false) the host's own banner.</summary>
    void hideAds(bool hide);

    void hideRecommendButton(bool hide);

    /// <summary>Puts the host's banner at the top (1) or the bottom (0).</summary>
    void setAdLayout(int position, int alignment);

    /// <summary>Prepares the host's own interstitials.</summary>
    void IntializeIntertital();

    /// <summary>Shows one of the host's own interstitials; the flag alternates between calls.</summary>
    void loadInterstital(bool alternate);
}
