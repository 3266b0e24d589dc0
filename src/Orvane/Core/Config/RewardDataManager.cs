namespace Orvane.Core;

public sealed class RewardDataManager : TableManager<RewardData, RewardDataManager>
{
    private const int ShownRewards = 4;
    private const int ShownCollected = 2;

    public override string TableName => "Tables/RewardData";

    /// <summary>The star total of the last reward.</summary>
    public int AllNeedStar => GetAllItem().LastOrDefault()?.NeedNum ?? 0;

    /// <summary>The rows of the reward strip: the last two collected and the next two, never past an uncollected one.</summary>
    public List<RewardData> GetShowRewards()
    {
        var rows = GetAllItem();
        var collectedInARow = rows.TakeWhile(row => row.Rewarded >= 1).Count();
        var lastCollected = Enumerable.Range(0, rows.Length).Where(index => rows[index].Rewarded >= 1).TakeLast(ShownCollected);
        var start = Math.Min(lastCollected.FirstOrDefault(), collectedInARow);
        return [.. rows.Skip(Math.Min(start, rows.Length - ShownRewards)).Take(ShownRewards)];
    }
}
