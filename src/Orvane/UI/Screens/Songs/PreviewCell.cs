/*
 * Lets a song cell play its song as a preview, and keeps the buttons, spectrum and loading graphic
 * in step with SoundManager. Update polls through FollowMusic, which compares the manager's state
 * with mPlayState, the last one seen. Listen and StopListening call it too, so a tap shows without
 * waiting for the next poll. The state is looked up by the song's path, so playback started or
 * stopped elsewhere is noticed as well.
 */
namespace Orvane.UI;

/// <summary>A song cell with buttons to listen to its song, which follow what the menu music is doing.</summary>
public abstract class PreviewCell : SongCell
{
    private const float PollInterval = 0.2f;

    public required Node mBtnTryPlay;
    public required Node mBtnTryPause;

    /// <summary>Empties as the song loads.</summary>
    public required Graphic mLoadProgress;

    /// <summary>Shown while the song is heard.</summary>
    public Node? spectrum;

    private PlayState mPlayState = PlayState.none;
    private float timer;

    protected override void OnInit()
    {
        Wire(mBtnTryPlay, Listen);
        Wire(mBtnTryPause, StopListening);
    }

    protected override void Bind(SongData song)
    {
        // The state of the previous song must not carry over, or FollowMusic could see no change
        // and keep the wrong buttons. The idle look is drawn here because a state of none would
        // then draw nothing.
        mPlayState = PlayState.none;
        ShowListening(song, false);
        FollowMusic(song);
    }

    protected override void Update()
    {
        // Time is added only while there is a song, and the music is checked once more than 0.2
        // seconds have built up.
        if (mPlayData is not { } song || (timer += Time.Delta) <= PollInterval)
            return;
        timer = 0;
        FollowMusic(song);
    }

    /// <summary>Sets a song's favourite mark to what it was not.</summary>
    protected static void ToggleFavorite(SongData song, Node mark)
    {
        bool isFavorite = song.Fevorite <= 0;
        song.Fevorite = isFavorite ? 1 : 0;
        mark.SetActive(isFavorite);
        song.Report(isFavorite ? Event_Type.click_main_addtofavorite : Event_Type.click_main_cancelfavorite);
    }

    private void Listen(SongData song)
    {
        // Fails both when there is no manager and when the music is off; either way the hint is
        // shown.
        if (SoundManager.Instance is not { music_on: true } sound)
        {
            HintBoxWnd.Show(LanguageManager.GetValidatedString("PlayWithTheMusicOn"));
            return;
        }

        sound.PlayMusic(song.Song);
        song.Report(Event_Type.click_listen);
        GlobalFunc.SendMessage(GameMessageType.OTHER_PLAY_BACKMUSIC, song);
        FollowMusic(song);
    }

    private void StopListening(SongData song)
    {
        GameManager.Instance.StopAndPlayBackMusic(song);
        FollowMusic(song);
        AppAnalyticsHelper.SongEvent(Event_Type.click_listen_stop, song.SongId);
    }

    private void FollowMusic(SongData song)
    {
        if (SoundManager.Instance is not { } sound)
            return;
        var state = sound.GetPlayState(Const.GetSongPath(song.Song));
        // Progress moves while the state stays at load, so loading is redrawn at each poll; other
        // states are drawn only when they change.
        if (state == PlayState.load)
            ShowLoading(sound.GetLoadProgress(song.Song));
        else if (state != mPlayState)
            ShowListening(song, state == PlayState.play);
        mPlayState = state;
    }

    private void ShowLoading(float progress)
    {
        // The graphic shows what remains: progress 0.25 fills 0.75 of it, and at 1 it is hidden.
        mLoadProgress.FillAmount = 1 - progress;
        mLoadProgress.Node.SetActive(progress < 1);
    }

    private void ShowListening(SongData song, bool isHeard)
    {
        // Clears the loading graphic, which FollowMusic no longer updates once the state has left
        // load.
        ShowLoading(progress: 1);

        // A silent song has nothing to listen to.
        mBtnTryPlay.SetActive(!isHeard && song.Song.Length > 0);
        mBtnTryPause.SetActive(isHeard);
        spectrum?.SetActive(isHeard);
    }
}
