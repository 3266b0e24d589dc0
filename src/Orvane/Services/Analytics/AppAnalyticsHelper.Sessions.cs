namespace Orvane.Services;

public sealed partial class AppAnalyticsHelper
{
    /// <summary>A return after longer than this in the background begins a new session.</summary>
    public static readonly TimeSpan SessionTimeout = TimeSpan.FromMinutes(30);

    private const string SessionIdKey = "session_id";
    private const string SessionDurationKey = "session_duration";
    private const string SessionPlayKey = "session_play";

    private float sessionDuration;
    private DateTime startActiveTime;
    private DateTime lastActiveTime;

    /// <summary>Counts the sessions of this run from 0.</summary>
    public int sessionID { get; private set; }

    /// <summary>Goes on counting sessions from where the last run stopped.</summary>
    public void GameStart() => sessionID = Prefs.GetInt(SessionIdKey);

    protected override void OnCreate()
    {
        if (Instance == this)
            lastActiveTime = startActiveTime = Time.Now;
        else
            Node.Destroy();

        GameLog.Warn("(AnalyticHelper) Init {0}", GameDataManager.ABTestName);
        GameLog.Debug("(GameLog)=>{0} Channel {1}", "初始化 channel", GameDataManager.ABTestName);
    }

    protected override void OnAppPause(bool paused)
    {
        if (paused)
            SuspendSession();
        else
            ResumeSession();
    }

    protected override void OnAppQuit() => FireEvent(Event_Type.app_end);

    private void SuspendSession()
    {
        lastActiveTime = Time.Now;
        sessionDuration += (float)(lastActiveTime - startActiveTime).TotalSeconds;
        Prefs.SetFloat(SessionDurationKey, sessionDuration);

        // Play time is part of the stored session, but nothing measures it.
        Prefs.SetFloat(SessionPlayKey, 0);
    }

    private void ResumeSession()
    {
        startActiveTime = Time.Now;
        if (startActiveTime - lastActiveTime > SessionTimeout)
        {
            (sessionDuration, lastActiveTime) = (0, startActiveTime);
            Prefs.SetInt(SessionIdKey, ++sessionID);
        }

        GameDataManager.UpdateLastGamePlayed();
        SetProperty("user_type", GameDataManager.UserIsNew ? "1" : "0");
    }
}
