/*
 * Pays diamonds for an advert that is watched to its end. Watch requests the advert with this
 * window as the receiver, the result comes back through OnAdRewarded, and OnAdvertEnded is handed
 * both the result and Pay. The advert banner is up from OnOpen to OnClose.
 */
namespace Orvane.UI;

/// <summary>Offers diamonds for watching an advert.</summary>
public sealed class VideoRewardWnd : RewardPopup<VideoRewardWnd>, IAdRewarded
{
    /// <summary>Given the close button, before the window closes.</summary>
    public Action<Node>? OnClickedCancle;

    private Node mBtnCancle = null!;
    private Node mDiamond = null!;

    public void OnAdRewarded(bool rewarded, AdType type) => OnAdvertEnded(rewarded, Pay);

    protected override void OnOpen()
    {
        base.OnOpen();
        RequireControl("BtnSure").OnClick(Watch);
        mBtnCancle = RequireControl("BtnClose").OnClick(Decline);
        mDiamond = RequireControl("Diamond");
        Control<Label>("Amount").Text = LanguageManager.Signed($"+{DiamondsManager.Instance.AdRewardAmount}");
        AddsManager.Instance?.ShowBanner();
    }

    protected override void OnClose() => AddsManager.Instance?.HideBanner();

    private void Pay()
    {
        var wallet = DiamondsManager.Instance;
        SoundManager.Instance?.Play(SoundManager.Sound.coins);
        wallet.AddCoinForVideo();
        // The flight starts at the "Diamond" control and shows AdRewardAmount, the same property
        // that the "Amount" label was filled from on opening.
        ShowPayout(mDiamond, wallet.AdRewardAmount);
        AnalyDataHelper.Track(EventName.gain_coin, new() { ["way"] = "freeDiamond", ["value"] = wallet.AdRewardAmount });
    }

    private void Watch()
    {
        // Once the offer is taken, a further tap makes no sound and requests no second advert.
        if (IsTaken)
            return;
        SoundManager.PlayClick();
        GlobalFunc.ShowRewardAd(AdType.FreeDiamonds, this);
    }

    private void Decline()
    {
        SoundManager.PlayClick();
        RunOnce(ref OnClickedCancle, mBtnCancle);
        Close();
    }
}
