namespace Orvane.UI;

/// <summary>The list row that stands for the star rewards.</summary>
/// <param name="starNum">The star total.</param>
/// <param name="totalNum">The stars that the last reward needs.</param>
public sealed record AchievementData(int starNum, int totalNum)
{
    public static AchievementData OfPlayer() => new(DiamondsManager.Instance.Stars, RewardDataManager.Instance.AllNeedStar);
}
