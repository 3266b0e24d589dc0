namespace Orvane.Game;

// Behind the loading window: the song's files, the play scene, the HUD.
public sealed partial class LevelManager
{
    /// <summary>Seconds for which the files may make no progress at all.</summary>
    private const float DownloadTimeout = 20;

    /// <summary>Seconds of game time that the play scene may take to come and set its run up.</summary>
    /// <remarks>
    /// The clock starts once the files are in, so no line is too slow for it: what is left is building the board, a
    /// fraction of a second on a slow machine. Game time stands still under an advert and in the background.
    /// </remarks>
    private const float SetUpTimeout = 30;

    private const float FillSeconds = 0.5f;
    private const float LeastProgress = 0.1f;
    private const float ToastSeconds = 2;

    private bool successDownload;

    /// <summary>The loading window while it is open. Whatever becomes of it, the load goes on without it.</summary>
    private static LoadingWnd? Loading => LoadingWnd.Exist ? LoadingWnd.Instance : null;

    public void LoadLevel(string sceneName)
    {
        if (isLevelLoaded)
            Log.Error("Level Has Loaded Need To First Unload");

        levelLoading = true;
        StartRoutine(Load(currentSong ?? throw new InvalidOperationException("No song has been chosen."), sceneName));
    }

    private static void ShowLoadingWindow()
    {
        GlobalFunc.OpenWnd<LoadingWnd>();
        Loading?.ShowText(false);
        Loading?.ShowImage(null);
        ViewManager.CloseAll(typeof(LoadingWnd));
        Loading?.UpdateProgress(0.2f, duration: 3);
    }

    private static void LoadMusic(SongData song)
    {
        if (song.HasAudio)
            SuperSound.Instance.LoadMusic(ResourceManager.Instance.LoadAudio(Const.GetSongPath(song.Song)), isLoop: false);
        else
            SuperSound.Instance.Reset();
    }

    private IEnumerator<Wait> Load(SongData song, string sceneName)
    {
        ShowLoadingWindow();
        OnLevelLoadStart?.Invoke(song.SongId);

        // From here, a raster counts as wanted only if the loading screen or the coming run draws or prepares it.
        Resources.ReleaseUnusedSprites();
        (isLevelLoaded, PlaySongData, currentLevelName) = (true, song, "");

        yield return Wait.For(CheckFiles(song));
        if (!successDownload)
        {
            isLevelLoaded = false;
            GameManager.Instance.EnterHomeWnd();
            yield break;
        }

        LoadMusic(song);
        ResourceManager.Instance.LoadTexture(Const.GetImagePath(song.Cover));
        Loading?.UpdateProgress(0.99f, duration: 1);
        currentLevelName = sceneName;
        yield return Wait.For(Scenes.LoadAsync(sceneName));

        currentLevel = Scenes.Find<IGameLevel>();
        currentLevel?.LoadLevel(song.SongId);
        if (currentLevel != null)
            yield return Wait.For(Within(SetUpTimeout, currentLevel.IsLoadFinish));
        if (currentLevel?.IsLoadFinish() != true)
        {
            Log.Error($"The scene {sceneName} did not set song {song.SongId} up within {SetUpTimeout} s.");
            yield return Wait.For(ShowFailure());
            GameManager.Instance.EnterHomeWnd();
            yield break;
        }

        // The last run's theme and the home screen are not on show during this one, so their rasters go before it starts.
        Resources.ReleaseUnusedSprites();

        if (!isTryPlaySong)
            GameDataManager.SetLastPlayLevel(song.SongId);
        OnLevelLoadFinish?.Invoke(song.SongId);
        GlobalFunc.OpenWnd<GamePlayNewWnd>(() => GamePlay.Hud?.UpdateHeartsCount(Counter.GetQuantity(Counter.KeyHeart)));
        RunReport.Loaded();
        yield return Wait.For(UncoverBoard());
    }

    private IEnumerator<Wait> UncoverBoard()
    {
        yield return Wait.Seconds(1);
        CameraManager.Instance?.ActiveCamera(false);

        // The bar's tween belongs to the window and may end with it, unfinished: then the flow's own clock goes on.
        bool isFull = false;
        Loading?.UpdateProgress(1, FillSeconds, () => isFull = true);
        yield return Wait.For(Within(2 * FillSeconds, () => isFull));

        // The HUD came after the board's own collection, and must not use up the room that the run needs.
        GC.Collect(generation: 0);
        Loading?.Close();
        GameController.Instance?.ShowStartGuide();
        levelLoading = false;
    }

    private IEnumerator<Wait> CheckFiles(SongData song)
    {
        var audio = song.HasAudio ? new FileLoad() : FileLoad.Needless();
        var notes = new FileLoad();
        if (song.HasAudio)
            ResourceManager.Instance.LoadAudio(Const.GetSongPath(song.Song), audio.OnLoad, audio.OnProgress);
        ResourceManager.Instance.LoadNote(Const.GetNotePath(song.Note), notes.OnLoad, notes.OnProgress);
        yield return Wait.Seconds(0.1f);

        for (float timeLeft = DownloadTimeout; !audio.IsFinished || !notes.IsFinished; timeLeft -= Time.Delta)
        {
            float progress = MathF.Min(audio.Progress, notes.Progress);
            if (timeLeft <= 0 && progress == 0)
                break;

            if (audio.IsSlow || notes.IsSlow)
                Loading?.ShowText(true);
            Loading?.UpdateProgress(MathF.Max(progress, LeastProgress), duration: 0.5f);
            yield return Wait.Frame;
        }

        yield return Wait.Seconds(0.1f);
        successDownload = false;
        if (audio.IsLoaded && notes.IsLoaded)
        {
            TileDataManager.GenerateTiles(
                song, (level, tiles) => successDownload = GamePlay.IsPlayable(level, tiles), OnError: null);
            yield break;
        }

        yield return Wait.For(ShowFailure());
    }

    private static IEnumerator<Wait> ShowFailure()
    {
        HintBoxWnd.Show(LanguageManager.GetString("netconnectionfailedpleasetrylater"));
        yield return Wait.Seconds(ToastSeconds);
    }

    /// <summary>Waits until the condition holds, but for no more than so many seconds of game time.</summary>
    private static IEnumerator<Wait> Within(float seconds, Func<bool> condition)
    {
        for (float left = seconds; left > 0 && !condition(); left -= Time.Delta)
            yield return Wait.Frame;
    }
}
