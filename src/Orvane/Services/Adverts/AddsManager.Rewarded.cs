namespace Orvane.Services;

public sealed partial class AddsManager
{
    /// <summary>How long a request waits for a video to load, in seconds of game time.</summary>
    private const float VideoWait = 3;

    /// <summary>An advert closed later than this after its request counts as watched, whatever the service says.</summary>
    private static readonly TimeSpan WatchedAfter = TimeSpan.FromSeconds(10);

    private AdType rewardType;
    private bool isRewarded;

    /// <summary>The requester that has not heard its result yet.</summary>
    private IAdRewarded? source;

    /// <returns>False when the request came too soon after the last. It is then dropped, and the requester never hears.</returns>
    public bool ShowRewardAds(AdType type, IAdRewarded? src)
    {
        if (!TryAcceptRequest())
            return false;

        ShowRewardAds(type, src, wait: true);
        return true;
    }

    /// <summary>Serves a request however soon it comes.</summary>
    /// <param name="wait">Whether to wait a moment for a video when none is loaded.</param>
    public void ShowRewardAds(AdType type, IAdRewarded? src, bool wait)
    {
        (source, rewardType) = (src, type);
        if (IsAdVideoAvailable(cache: true))
        {
            isRewarded = false;
            mainAdn.showAdVideo();
            pauseOnOther = true;
            AnalyDataHelper.Track(EventName.ad_reward_click, Placement(type));
        }
        else if (wait)
        {
            StartRoutine(WaitForVideo());
        }
        else
        {
            Answer(false);
            AnalyDataHelper.Track(EventName.ad_reward_click, Placement(type));
            HintBoxWnd.Show(LanguageManager.GetString("NoVideoAtTheMoment"));
        }
    }

    /// <param name="cache">Whether to start loading a video when there is none.</param>
    public bool IsAdVideoAvailable(bool cache)
    {
        var isAvailable = mainAdn.isAdVideoAvailable();
        if (!isAvailable && cache)
            mainAdn.cacheAdVideo();
        return isAvailable;
    }

    internal void RewardedVideoAdLoadedEvent() => AnalyDataHelper.Track(EventName.ad_reward_request_success);

    internal void RewardedVideoAdFailedEvent(string error) =>
        AnalyDataHelper.Track(EventName.ad_reward_request_fail, new() { ["errorMessage"] = error });

    internal void RewardedVideoDisplayEvent()
    {
        AnalyDataHelper.Track(EventName.ad_reward_show_success, Placement(rewardType));
        AnalyDataHelper.UserSet(EventName.advCount, ++GameDataManager.UserAdvShowCount);
    }

    internal void RewardedVideoClickedEvent() => GameLog.Debug("[AdManager] RewardedVideoClickedEvent");

    internal void RewardedVideoAdRewardedEvent(bool reward)
    {
        isRewarded = reward;
        Answer(reward);
        AnalyDataHelper.Track(EventName.ad_reward_given, Placement(rewardType));
    }

    internal void RewardedVideoAdClosedEvent()
    {
        GameLog.Debug("[AdManager] RewardedVideoAdClosedEvent " + isRewarded);
        isRewarded |= SinceRequest > WatchedAfter;
        Answer(isRewarded);
        AnalyDataHelper.Track(EventName.ad_reward_close, new() { ["isFinish"] = isRewarded, ["type"] = rewardType.ToString() });
    }

    internal void RewardedVideoAdShowFailedEvent(string error)
    {
        GameLog.Debug("[AdManager] RewardedVideoAdShowFailedEvent " + error);
        Answer(false);
    }

    private IEnumerator<Wait> WaitForVideo()
    {
        GlobalFunc.OpenWnd<AdWaitingWnd>();
        for (var waited = 0f; waited < VideoWait && !mainAdn.isAdVideoAvailable(); waited += Time.Delta)
            yield return Wait.Frame;

        AdWaitingWnd.Instance.Close();
        ShowRewardAds(rewardType, source, wait: false);
    }

    private void Answer(bool rewarded)
    {
        // Cleared first: the requester may ask again from inside its callback.
        var requester = source;
        source = null;
        requester?.OnAdRewarded(rewarded, rewardType);
    }
}
