namespace Orvane.Game;

/// <summary>Leads back to the home screen and plays its background song.</summary>
public sealed partial class GameManager : MonoSingleton<GameManager>
{
    private const float MusicDelay = 0.5f;
    private const string ChannelKey = "OtherChannel";
    private const string NoChannel = "without_tutorial";

    /// <summary>The song whose load started last.</summary>
    public int currentSongId = 1001;

    private Routine? pendingMusic;

    /// <summary>The catalogue's row of <see cref="currentSongId"/>, for the screens of a run.</summary>
    public SongData CurrentSong =>
        Songs.GetItem(currentSongId) ?? throw new InvalidOperationException($"There is no song {currentSongId}.");

    public string SelectedChannel
    {
        get
        {
            if (Prefs.GetString(ChannelKey).Length == 0)
                Prefs.SetString(ChannelKey, NoChannel);
            return Prefs.GetString(ChannelKey);
        }
    }

    public void EnterHomeWnd()
    {
        LevelManager.Instance.UnloadLoadedLevel();
        ViewManager.CloseAll();
        UIRoot.Instance.MainMenu?.Show();
        GameDataManager.HomeSelectedPage = -1;
        UIRoot.Instance.MainMenu?.SetOn(0);

        pendingMusic?.Stop();
        pendingMusic = After(MusicDelay, PlayBackMusic);
    }

    /// <summary>Goes home, and asks for the background song a second time in case the first came too early.</summary>
    public void StartEnterGame()
    {
        EnterHomeWnd();
        StartRoutine(LevelManager.DelayPlayBackgroudMusic(MusicDelay));
    }

    public void GameRestartCurrentLevel() => LevelManager.Instance.OnClickGameRestart();

    /// <summary>Loads the active scene afresh. Unlike <see cref="GameRestartCurrentLevel"/>, it sets no run up.</summary>
    public void Restart()
    {
        Scenes.UnloadAsync(Scenes.ActiveName);
        Scenes.LoadAsync(Scenes.ActiveName);
    }

    public void PlayBackMusic()
    {
        if (GetBackgroundSong() is { } song)
            Play(song);
    }

    /// <summary>Ends a preview: with silence when it was of the background song, and otherwise with that song.</summary>
    public void StopAndPlayBackMusic(SongData previewed)
    {
        if (GetBackgroundSong() is not { } song)
            return;

        if (song.Song == previewed.Song)
        {
            SoundManager.Instance?.StopMusic();
            GlobalFunc.SendMessage(GameMessageType.OTHER_PLAY_BACKMUSIC);
        }
        else
        {
            Play(song);
            GlobalFunc.SendMessage(GameMessageType.OTHER_PLAY_BACKMUSIC, song);
        }
    }

    protected override void OnEnable()
    {
        LevelManager.Instance.OnLevelLoadStart += OnLevelLoadStart;
        LevelManager.Instance.OnLevelLoadFinish += OnLevelLoadFinish;
    }

    private static void Play(SongData song)
    {
        GameDataManager.Instance.PlaySongId = song.SongId;
        SoundManager.Instance?.PlayMusic(song.Song);
    }

    private static void OnLevelLoadFinish(int songId)
    {
        GameLog.Debug($"[GameManager] Level Load Finish {songId}");
        SoundManager.Instance?.StopMusic();
    }

    private void OnLevelLoadStart(int songId)
    {
        currentSongId = songId;

        // A song chosen at once would have loaded before this starts, and play under it.
        pendingMusic?.Stop();
    }

    private SongData? GetBackgroundSong()
    {
        var song = GetPlaySong();
        if (song == null)
            GameLog.Error("Play Back Music Data Is Null");
        return song;
    }
}
