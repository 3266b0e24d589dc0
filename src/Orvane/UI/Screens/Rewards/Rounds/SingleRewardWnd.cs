namespace Orvane.UI;

/// <summary>Shows one reward, and leaves it to its opener to grant it.</summary>
public sealed class SingleRewardWnd : RewardPopup<SingleRewardWnd>
{
    /// <summary>Given the button that accepted. The window stays open.</summary>
    public Action<Node>? OnClickedOk;

    /// <summary>Given the button that declined, before the window closes.</summary>
    public Action<Node>? OnClickedCancle;

    private Node mBtnOK = null!;
    private Node mBtnTry = null!;
    private Node mBtnCancle = null!;

    /// <param name="isTry">The reward is to be tried, and costs no advert.</param>
    public void SetReward(object? reward, bool isTry)
    {
        mBtnTry.SetActive(isTry);
        mBtnOK.SetActive(!isTry);
        Control<UIRewardInfo>("Reward_0").SetData(reward);
    }

    protected override void OnOpen()
    {
        base.OnOpen();
        mBtnOK = RequireControl("IbtnSure").OnClick(() => Answer(OnClickedOk, mBtnOK));
        mBtnTry = RequireControl("IbtnTry").OnClick(() => Answer(OnClickedOk, mBtnTry));
        mBtnCancle = RequireControl("IbtnCancle").OnClick(Decline);
        ShowLater(mBtnCancle);
        AppAnalyticsHelper.FireEvent("show_round_reward", Round());
    }

    private void Answer(Action<Node>? callback, Node pressed)
    {
        (OnClickedOk, OnClickedCancle) = (null, null);
        callback?.Invoke(pressed);
    }

    private void Decline()
    {
        Answer(OnClickedCancle, mBtnCancle);
        Close();
    }
}
