/*
 * Wires the buttons under the results and carries out what they ask: the next song, a replay, the
 * way home or a change of favourite. SetUpButtons runs once from OnOpen and picks the next song,
 * which the handlers then share through nextPlaySongData. The next song is reached directly, after
 * a rewarded advert that unlocks it, or in the gift skin when ShowPrompt's offer is accepted.
 */
namespace Orvane.UI;

// The ways on from the results.
public sealed partial class SettlementWnd : IAdRewarded
{
    /// <summary>The skin that a new player is given for the second song.</summary>
    private const int GiftSkinId = 1006;

    private Switcher favoriteSwitcher = null!;
    private SongData nextPlaySongData = null!;

    public void OnAdRewarded(bool rewarded, AdType type)
    {
        // An advert that was not rewarded leaves the player on the results with the song still
        // locked.
        if (!rewarded || type != AdType.NextSong)
            return;

        nextPlaySongData.Unlock();
        EnterNextSong();
    }

    private void SetUpButtons(int stars)
    {
        // Chosen before any button is wired, since both EnterNextSong and the advert's reward read
        // this field.
        nextPlaySongData = SongDataManager.Instance.GetNextSong(song);
        bool isFirstGame = GameDataManager.UserTotalGamesPlayed <= 1;
        bool isComplete = stars >= GamePlay.StarCount;

        var buttons = downBtnGuiRectAnims.Node.Child("bannerAdapter");
        buttons.Child("ButtonAdNext").OnClick(NextForAdvert);
        // A first game shows Next without Home, replay or favourite. Later, a full set of stars
        // shows Next, Home and the left replay button, while fewer stars show Home, the other
        // replay button and favourite.
        buttons.Child("ButtonNext").OnClick(Next).SetActive(isFirstGame || isComplete);
        buttons.Child("ButtonHome").OnClick(GoHome).SetActive(!isFirstGame);
        buttons.Child("ButtonRestartLeft").OnClick(Replay).SetActive(!isFirstGame && isComplete);
        buttons.Child("ButtonRestart").OnClick(Replay).SetActive(!isFirstGame && !isComplete);
        buttons.Child("ButtonFavorite").OnClick(ToggleFavorite).Out(out favoriteSwitcher).SetActive(!isFirstGame && !isComplete);
        favoriteSwitcher.IsOn = song.Fevorite > 0;
    }

    private void EnterNextSong() => LevelManager.Instance.EnterGame(nextPlaySongData, Event_Param.next_song, tryPlay: false);

    private void Next()
    {
        EnterNextSong();
        // This event carries the id of the song being entered, while the one after it carries the
        // song just finished.
        AppAnalyticsHelper.SongEvent(
            Event_Type.click_next, nextPlaySongData.SongId, new() { ["enter_type"] = nameof(Event_Param.normal_play) });
        AnalyDataHelper.Track(EventName.click_overpage_next, new() { ["songname"] = song.SongId });
        SoundManager.PlayClick();
    }

    private void NextForAdvert()
    {
        SoundManager.PlayClick();
        GlobalFunc.ShowRewardAd(AdType.NextSong, this);
        AppAnalyticsHelper.SongEvent(Event_Type.click_next, song.SongId, new() { ["enter_type"] = nameof(Event_Param.adunlock) });
    }

    private void TrySkin()
    {
        // The skin is put in use before the song is entered, so that the level starts with it
        // already selected.
        ThemeManager.UsedThemeId = GiftSkinId;
        ThemeDataManager.Instance.GetItem(GiftSkinId)?.IsLocked = 1;
        EnterNextSong();
    }

    private void Replay()
    {
        AnalyDataHelper.Track(
            EventName.click_overpage_replay, new() { ["songname"] = song.SongId, ["isEndless"] = song.EndlessMode });
        LevelManager.Instance.OnClickGameRestart();
        SoundManager.PlayClick();
    }

    private void GoHome()
    {
        SoundManager.PlayClick();
        GameManager.Instance.EnterHomeWnd();
        AnalyDataHelper.Track(EventName.click_overpage_return, new() { ["songname"] = song.SongId });
    }

    private void ToggleFavorite()
    {
        // Any positive value counts as a favourite, so 2 would turn to 0, and 0 turns to 1. The
        // switch is then set from the stored value, which keeps the two in step.
        song.Fevorite = song.Fevorite > 0 ? 0 : 1;
        favoriteSwitcher.IsOn = song.Fevorite > 0;
        SoundManager.PlayClick();
        AnalyDataHelper.Track(EventName.click_overpage_like, new() { ["songname"] = song.SongId, ["favorite"] = song.Fevorite });
    }
}
