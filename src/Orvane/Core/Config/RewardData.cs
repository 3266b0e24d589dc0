namespace Orvane.Core;

/// <summary>Coins that a star total earns, once.</summary>
public sealed class RewardData : ITableItem
{
    public int ID;
    public int Type;

    /// <summary>The coins granted.</summary>
    public int Num;

    /// <summary>The star total needed.</summary>
    public int NeedNum;

    /// <summary>1 once the player has collected it.</summary>
    public int Rewarded
    {
        get => GameDataManager.GetIntPerLevelPrefs(PrefsType.starRewardedState, ID);
        set => GameDataManager.SetIntPerLevelPrefs(PrefsType.starRewardedState, ID, value);
    }

    public int Key() => ID;
}
