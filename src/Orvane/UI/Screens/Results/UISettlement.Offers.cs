using static Orvane.Fx.SoundManager;

namespace Orvane.UI;

// What an advert buys here: the chest, and after a try play the song itself.
public sealed partial class UISettlement : IAdRewarded
{
    public const int ChestDiamonds = 150;
    public const float TryPanelHiddenY = 800;

    private const float TryPanelShownY = 53;
    private const float TrySlideSeconds = 0.2f;
    private const float LidSeconds = 0.4f;

    public required Node rewardTag;
    public required Node chestBox;
    public required Node chestBoxOpen;
    public required Node chestBoxClose;

    /// <summary>Greys the stars of a try play, which are not the player's yet.</summary>
    public required Material grayScaleMaterail;

    public required Node tryPlaySong;
    public required Node btnAdTryOpen;

    private bool chestBoxOpened;

    public void ShowTryPlay()
    {
        tryPlaySong.SetActive(true);
        SlideTryPanel(TryPanelShownY);
    }

    // Out of sight is not enough: the keyboard's focus would still find the button there.
    public void HideTryPlay() => SlideTryPanel(TryPanelHiddenY).Then(() => tryPlaySong.SetActive(false));

    public void SetTryTag(bool isTry) => grayScaleMaterail.SetKeyword("_ToggleGrayscale", isTry);

    public void UseTryTag(bool isTry)
    {
        Result?.isTry = isTry;
        SetTryTag(isTry);
    }

    /// <summary>Records the stars or crowns that a try play won.</summary>
    public void SaveGetStar()
    {
        if (Result is not { } result)
            return;

        bool isBest = SongRecords.Keep(GameManager.Instance.CurrentSong, result.crownNum, result.endlessMode);
        if (result.endlessMode)
            AnalyDataHelper.UserSet(EventName.crownCount, DiamondsManager.Instance.Crowns);
        else if (isBest)
            AnalyDataHelper.UserSet(EventName.starCount, DiamondsManager.Instance.Stars);
    }

    public void OnAdRewarded(bool rewarded, AdType type)
    {
        // The chest opens on the interface's root, which neither scrolls away nor closes while touches are blocked.
        if (rewarded && type == AdType.OpenChest && !chestBoxOpened)
            UIRoot.Instance.StartRoutine(OpenChest());
        else if (rewarded && type == AdType.PlayTry && !IsDestroyed)
            UnlockSong();
    }

    private void ShowChest()
    {
        chestBoxClose.SetActive(!chestBoxOpened);
        chestBoxOpen.SetActive(chestBoxOpened);
    }

    private void AskForChest()
    {
        PlayClick();
        GlobalFunc.ShowRewardAd(AdType.OpenChest, this);

        Dictionary<string, object> Place() =>
            new() { ["song_id"] = GameManager.Instance.currentSongId, ["page_id"] = AppAnalyticsHelper.pageId };
        AppAnalyticsHelper.FireEvent(Event_Type.click_chest, Place());
        AnalyDataHelper.Track(EventName.click_overpage_adreward, Place());
    }

    private IEnumerator<Wait> OpenChest()
    {
        // Paid before the show, which a player may quit in the middle of.
        chestBoxOpened = true;
        DiamondsManager.Instance.AddCoin(ChestDiamonds);

        var source = chestBoxOpen.Position;
        ShowChest();
        chestBoxOpen.Get<Animator>()?.Play("chest_open");

        GlobalFunc.SetTouchEventEnable(false);
        yield return Wait.Seconds(LidSeconds);
        GlobalFunc.SetTouchEventEnable(true);

        Play(Sound.coins);
        ParticlesManager.Instance!.ShowAddCoinAnim(source, ChestDiamonds, finish: null, playSound: true);
    }

    private void AskForUnlock()
    {
        GlobalFunc.ShowRewardAd(AdType.PlayTry, this);
        PlayClick();
    }

    private void UnlockSong()
    {
        GameManager.Instance.CurrentSong.Unlock();

        // A replay loads the level as it was entered, and the song is now the player's own.
        LevelManager.Instance.isTryPlaySong = false;
        UseTryTag(false);
        HideTryPlay();
        SaveGetStar();
    }

    private Tween SlideTryPanel(float y) => tryPlaySong.MoveTo(tryPlaySong.LocalPosition with { Y = y }, TrySlideSeconds);
}
