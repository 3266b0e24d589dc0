/*
 * Offers the rewards for 3, 4 and 6 finished games. CanShow tells whether a task lies between the
 * last opening and now; OnOpen then takes both counts into fields, from which StateOf derives each
 * tile's state and Amount the diamonds due. The player can triple the diamonds with an advert,
 * take them plainly, or go to the song from game 6 on. All three ways end in IsTaken or a closed
 * window, so that late presses and adverts pay nothing more.
 */
namespace Orvane.UI;

/// <summary>Rewards a new player's first finished games: twice with diamonds, and then with a locked song.</summary>
public sealed class PlayRewardWnd : RewardPopup<PlayRewardWnd>, IAdRewarded
{
    private const int SongRound = 6;
    private const int AdvertMultiplier = 3;

    /// <summary>
    /// Must stay in ascending order of games, as the progress bar takes the last task reached. The
    /// positions also name the controls, Reward_0 to Reward_2, and FlightStart relies on them.
    /// </summary>
    private static readonly RoundTask[] Tasks =
        [new(Games: 3, Diamonds: 100, Progress: 0.33f), new(4, 300, 0.66f), new(SongRound, 0, 1)];

    /// <summary>Given the button that passes the advert over.</summary>
    public Action<Node>? OnClickedCancle;

    private Node mBtnCancle = null!;
    private UIRewardInfo[] mRewardInfos = [];
    /// <summary>
    /// Both counts are taken once in OnOpen, so states and amounts hold still while the window is
    /// up, even after a payment.
    /// </summary>
    private int playCount;
    private int rewardedCount;

    /// <summary>
    /// With 4 games finished and none at the last opening, the first two tasks are due: 100 + 300 =
    /// 400. The song's task adds 0.
    /// </summary>
    private int Amount => Tasks.Where(task => StateOf(task) == RewardState.Claimable).Sum(task => task.Diamonds);

    /// <summary>
    /// Diamonds fly from the second tile if it is part of the payout, and otherwise from the first.
    /// </summary>
    private Node FlightStart => mRewardInfos[StateOf(Tasks[1]) == RewardState.Claimable ? 1 : 0].Node;

    /// <param name="lastOpening">How many games were finished when the window last opened.</param>
    public static bool CanShow(int finished, int lastOpening) =>
        finished > lastOpening && Tasks.Any(task => lastOpening <= task.Games && task.Games <= finished);

    /// <summary>
    /// OnAdvertEnded drops the result if the reward was already taken, and closes the window if the
    /// advert was not rewarded. Amount does not change on collecting, so the report matches the
    /// payment.
    /// </summary>
    public void OnAdRewarded(bool rewarded, AdType type) => OnAdvertEnded(rewarded, () =>
    {
        SoundManager.Instance?.Play(SoundManager.Sound.coins);
        Collect(Amount * AdvertMultiplier);
        ReportGain(Amount * AdvertMultiplier);
    });

    protected override void OnOpen()
    {
        base.OnOpen();
        (playCount, rewardedCount) = (GameDataManager.UserTotalGamesFinished, GameDataManager.UserGamesFinishRewarded);
        // Saved only after the old value went into rewardedCount, which StateOf needs. From here
        // CanShow is false until another game is finished.
        GameDataManager.UserGamesFinishRewarded = playCount;
        SetUpTiles();
        SetUpButtons();
        AppAnalyticsHelper.FireEvent("show_round_reward", Round());
        AddsManager.Instance?.ShowBanner();
        AnalyDataHelper.Track(EventName.pop_roundtask);
    }

    protected override void OnClose()
    {
        AddsManager.Instance?.HideBanner();
        AnalyDataHelper.Track(EventName.close_roundtask);
        SoundManager.PlayClick();
    }

    private static void ReportGain(int amount) =>
        AnalyDataHelper.Track(EventName.gain_coin, new() { ["way"] = "roundtask", ["value"] = amount });

    private static void NameAmount(Node button, int amount)
    {
        // With nothing due, the button keeps the text it already has.
        if (amount > 0)
            button.Child<LocalizationText>("Text").SetKey("collect_amount", $"{amount}", "{0}");
    }

    // The song is offered after its own game only; diamonds also after a later one.
    private RewardState StateOf(RoundTask task) =>
        rewardedCount > task.Games ? RewardState.Claimed
        : (task.IsSong ? playCount == task.Games : playCount >= task.Games) ? RewardState.Claimable
        : RewardState.NotEarned;

    private void SetUpTiles()
    {
        mRewardInfos = [.. Tasks.Select((_, index) => Control<UIRewardInfo>($"Reward_{index}"))];
        foreach (var (index, task) in Tasks.Index())
        {
            // There may be no song to unlock. The tile then keeps its picture and stays NotEarned.
            object? reward = task.IsSong ? SongDataManager.Instance.GetUnlockSong() : new DiamondData(task.Diamonds);
            mRewardInfos[index].SetData(reward);
            // Has to follow SetData, which puts the tile back to NotEarned.
            if (reward != null)
                mRewardInfos[index].SetState(StateOf(task));
            Root.Child<Label>($"Root/Num_{index}/Count").Text = $"{task.Games}";
        }

        // 5 games give 0.66, from the task for 4. Below 3 games no task matches, and the default
        // task's progress is 0.
        Control<Slider>("ProgressSlider").Value = Tasks.LastOrDefault(task => task.Games <= playCount).Progress;
    }

    private void SetUpButtons()
    {
        var advert = WireUntilTaken("IbtnSure", Watch);
        // Up to 5 games the advert button is offered, and from 6 on the song button takes its
        // place.
        advert.SetActive(playCount < SongRound);
        WireUntilTaken("IbtnTry", TrySong).SetActive(playCount >= SongRound);
        mBtnCancle = WireUntilTaken("IbtnCancle", Decline);
        NameAmount(advert, Amount * AdvertMultiplier);
        NameAmount(mBtnCancle, Amount);
        ShowLater(mBtnCancle);
    }

    private Node WireUntilTaken(string button, Action handler) => RequireControl(button).OnClick(() =>
    {
        // Tested at each press, because the buttons remain on screen while the diamonds fly.
        if (IsTaken)
            return;
        handler();
        SoundManager.PlayClick();
    });

    private void Collect(int amount)
    {
        // Stored before the flight starts, as ShowPayout only shows the diamonds and closes the
        // window when they land.
        DiamondsManager.Instance.AddCoinForVideo(amount);
        ShowPayout(FlightStart, amount);
    }

    private void Watch()
    {
        GlobalFunc.ShowRewardAd(AdType.RoundReward, this);
        AppAnalyticsHelper.FireEvent(Event_Type.click_round_reward, Round());
        AnalyDataHelper.Track(EventName.click_roundtask_ad);
    }

    private void Decline()
    {
        RunOnce(ref OnClickedCancle, mBtnCancle);
        // Collect closes the window by itself after the flight; with nothing to fly, it is closed
        // here.
        if (Amount > 0)
            Collect(Amount);
        else
            Close();
        AppAnalyticsHelper.FireEvent("close_round_reward", Round());
    }

    private void TrySong()
    {
        // Set by hand, since this way skips ShowPayout. It stops an advert that ends late from
        // paying as well.
        IsTaken = true;
        if (Amount > 0)
        {
            DiamondsManager.Instance.AddCoinForVideo(Amount);
            ReportGain(Amount);
        }

        Close();
        // Without a song to unlock, the window just closes and no level is entered.
        SongDataManager.Instance.GetUnlockSong()?.Enter(Event_Param.reward_play);
        AppAnalyticsHelper.FireEvent(Event_Type.click_round_reward, Round());
    }

    /// <param name="Progress">How full the bar is once so many games are finished.</param>
    private readonly record struct RoundTask(int Games, int Diamonds, float Progress)
    {
        /// <summary>
        /// The number of games alone marks the song's task, so a diamond task must not use 6.
        /// </summary>
        public bool IsSong => Games == SongRound;
    }
}
