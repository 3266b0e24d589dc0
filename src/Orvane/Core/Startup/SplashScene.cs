using System.Globalization;

namespace Orvane.Core;

/// <summary>
/// Starts the game behind the splash picture: services, content, the home scene, and then a song or the home window.
/// </summary>
public sealed class SplashScene : Component
{
    public const string SceneName = "Splash";

    private const string LogLevelKey = "log_level_int";
    private const int DefaultLogLevel = 4;
    private const float RoundSeconds = 3;

    /// <summary>The least seconds for which the splash covers the first screen, while that settles.</summary>
    private const float MenuSeconds = 3;

    /// <summary>Seconds after the splash during which the app-open advert may still come.</summary>
    private const float OpenAdGrace = 3;

    /// <summary>Also compare the local catalogue with the server's.</summary>
    public bool isCheckRemote;

    public required Node splashRoot;
    public required Image backgroundImage;
    public Image? logoImage;
    public required Camera splashScreenCamera;

    /// <summary>Shown for good when there is nothing to play.</summary>
    public required Node noSongsNotice;

    /// <summary>For how many rounds of three seconds the picture stays.</summary>
    public int waitInSplashSceneInSeconds = 1;

    /// <summary>The log threshold from the next start on.</summary>
    public static int Loglevel
    {
        get => Prefs.GetInt(LogLevelKey, DefaultLogLevel);
        set => Prefs.SetInt(LogLevelKey, value);
    }

    private static ResourceManager Content => ResourceManager.Instance;

    protected override void OnCreate()
    {
        CultureInfo.CurrentCulture = Const.cultureInfo;
        splashRoot.SetActive(false);
        GameLog.DebugLevel = (EDebugLevel)Loglevel;
    }

    protected override void Start() => StartRoutine(StartUp());

    /// <summary>Waits for an operation's callback, or for the first of several.</summary>
    private static Wait Until(Action<Action> begin)
    {
        bool isDone = false;
        begin(() => isDone = true);
        return Wait.Until(() => isDone);
    }

    private static void EnterFirstScreen(SongData song)
    {
        if (GlobalFunc.IsFirstLaunch())
            GameDataManager.UserFirstGamePlayedDate = Time.Now;

        if (GameDataManager.UserGuide <= 0)
            LevelManager.Instance.EnterGame(song, Event_Param.start_enter_play, tryPlay: false);
        else
            GameManager.Instance.EnterHomeWnd();

        GameDataManager.UserUpdateLastGamePlayDate();
        LaunchReport.MenuEntered();
    }

    private IEnumerator<Wait> StartUp()
    {
        // The answers are welcome whenever they come, so the requests outlive this scene.
        Routine.Start(StartupRequests.LoadCountry());
        Routine.Start(StartupRequests.LoadRemoteConfig());
        yield return Wait.Seconds(0.5f);

        AddsManager.canShowOpenAdOnStart = !GlobalFunc.IsFirstLaunch();
        GSetting.Init();
        GuiAssetManager.Instance.Preload(nameof(EmptyForLoadingWnd));
        GuiAssetManager.Instance.Preload(nameof(AdWaitingWnd));
        logoImage?.Alpha = 1;
        LaunchReport.Started();

        yield return Wait.For(LoadContent());
        splashRoot.SetActive(true);
        yield return Wait.Seconds(0.1f);
        logoImage?.Alpha = 0;
        yield return Wait.Seconds(RoundSeconds * Math.Max(waitInSplashSceneInSeconds, 1));
        yield return Wait.For(LoadMenu());
    }

    private IEnumerator<Wait> LoadContent()
    {
        yield return Until(Content.BeginInit);
        yield return Until(done =>
        {
            Content.LoadAllConfig(done);
            if (isCheckRemote)
                Content.InitRemote();
            Content.WaitforFinish(done);
        });

        if (GSetting.IsTestMode)
        {
            yield return Until(done => Content.LoadTestSongData(_ => done()));
            SongDataManager.Instance.Reload(ResourceManager.TestSongTable);
        }
    }

    private IEnumerator<Wait> LoadMenu()
    {
        double began = Time.RealTime;
        yield return Wait.For(Scenes.LoadAsync(LevelManager.MainSceneName));
        if (GameManager.Instance.GetPlaySong() is not { } song)
        {
            Log.Error($"There are no songs in {App.Current.Options.ContentFolder}.");
            AddsManager.canShowOpenAdOnStart = false;
            noSongsNotice.SetActive(true);
            yield break;
        }

        EnterFirstScreen(song);
        yield return Wait.Seconds(MenuSeconds);
        yield return Wait.Until(() => !LevelManager.Instance.levelLoading);

        GameLog.Debug($"GameStart Use Time Is: {Time.RealTime - began} seconds");
        yield return Wait.For(FadeOut());

        LaunchReport.Entered();
        Delay.Call(OpenAdGrace, () => AddsManager.canShowOpenAdOnStart = false);
        Scenes.UnloadAsync(SceneName);
        logoImage?.Sprite?.Release();
        backgroundImage.Sprite?.Release();
        Time.Scale = 1;
        GameLog.Debug($"[OpenAdManager] CanShowOpenAdOnStart {AddsManager.canShowOpenAdOnStart}");
    }

    private IEnumerator<Wait> FadeOut()
    {
        splashScreenCamera.ClearColor = null;
        var picture = splashRoot.Require<CanvasGroup>();
        for (picture.Alpha = 1.1f; picture.Alpha > 0.01f; picture.Alpha *= 1 - MathF.Min(1, Time.Delta * 50))
            yield return Wait.Frame;

        splashRoot.SetActive(false);
        for (backgroundImage.Alpha = 1; backgroundImage.Alpha > 0; backgroundImage.Alpha -= Time.Delta * 20)
            yield return Wait.Frame;
    }
}
