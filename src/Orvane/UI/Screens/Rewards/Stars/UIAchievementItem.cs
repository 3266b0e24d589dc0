namespace Orvane.UI;

/// <summary>A list cell that shows the star total on its way past four rewards.</summary>
public sealed class UIAchievementItem : UIItemView
{
    /// <summary>How full the bar is at the first reward.</summary>
    private const float FirstFill = 0.25f;

    public required Label currentStarNum;
    public required Graphic progressImage;
    public required UIRewardItem[] rewardList;

    protected override void OnUpdate()
    {
        if (Data is not AchievementData { starNum: var stars })
            return;
        currentStarNum.Text = $"{stars}";

        var rows = RewardDataManager.Instance.GetShowRewards();
        if (rows.Count != rewardList.Length)
            return;
        foreach (var (slot, row) in rewardList.Zip(rows))
        {
            slot.Init(row);
            slot.State = row.Rewarded == 1 ? RewardState.Claimed
                : stars >= row.NeedNum ? RewardState.Claimable
                : RewardState.NotEarned;
        }

        var (first, last) = (rows[0].NeedNum, rows[^1].NeedNum);
        progressImage.FillAmount = stars > first
            ? float.Lerp(FirstFill, 1, Maths.InverseLerp(first, last, stars))
            : FirstFill * Maths.InverseLerp(0, first, stars);
    }
}
