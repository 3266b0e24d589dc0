namespace Orvane.UI;

/// <summary>The featured song, which may be tried without unlocking it, and the time until it is chosen anew.</summary>
public sealed class UISongPlayer : PreviewCell
{
    /// <summary>The cover again, as the card's colour.</summary>
    public required CoverView backdrop;

    public required Node mFevorite;
    public required Node btnEnter;
    public required Node btnAdEnter;
    public required Node btnCostEnter;
    public required Node btnFevorite;

    /// <summary>Its children are the difficulties' marks.</summary>
    public required Node hardLevelGo;

    public required Label timerFreshText;

    private DailyCountdownTimer? clock;

    protected override Event_Param AdvertEntry => Event_Param.normal_play;

    public void FreshUpdate(string showString) =>
        timerFreshText.Text = LanguageManager.ValidateText(LanguageManager.GetString("refresh_in", showString));

    public void TimeReached()
    {
        SongDataManager.Instance.NextFreshIndex++;
        SetData(GameManager.Instance.GetRecommendSong());
    }

    public void OnDifficultyChange()
    {
        if (mPlayData is { } song)
            ShowOnlyChild(hardLevelGo, song.Difficulty);
    }

    protected override void OnInit()
    {
        base.OnInit();
        Wire(btnEnter, OnClickEnter);
        Wire(btnAdEnter, OnClickAdEnter);
        Wire(btnCostEnter, OnClickCostEnter);
        Wire(btnFevorite, song => ToggleFavorite(song, mFevorite));
        clock = DailyCountdownTimer.Instance;
        clock?.onTimeUpdated += FreshUpdate;
        clock?.onTimeReached += TimeReached;
    }

    protected override void UnInit()
    {
        clock?.onTimeUpdated -= FreshUpdate;
        clock?.onTimeReached -= TimeReached;
    }

    protected override void OnEnable()
    {
        OnUpdate();
        if (clock != null)
            FreshUpdate(clock.timeString);
    }

    protected override void Bind(SongData song)
    {
        base.Bind(song);
        backdrop.Show(song);
        OnDifficultyChange();
        mFevorite.SetActive(song.Fevorite > 0);

        // Whatever its lock, the featured song is offered as an open one.
        btnEnter.SetActive(true);
        btnAdEnter.SetActive(false);
        btnCostEnter.SetActive(false);
    }

    // A try records no stars, so a song that the player owns must not be entered as one.
    private static void OnClickEnter(SongData song)
    {
        song.TrackStart(EventName.click_main_top, "free");
        song.Enter(Event_Param.normal_play, isTry: song.IsUnLock <= 0);
    }

    private void OnClickAdEnter(SongData song)
    {
        RequestAdvert(song, AdType.UnlockSong_Player);
        song.TrackStart(EventName.click_main_top, "ad");
    }

    private void OnClickCostEnter(SongData song)
    {
        if (!GlobalFunc.PayCost(ECostType.Coin, song.UnlockNum))
        {
            HintBoxWnd.Show("Message");
            return;
        }

        OnCostRewarded();
        song.TrackStart(EventName.click_main_top, "coin");
    }
}
