namespace Orvane.UI;

/// <summary>How far the player has come with one reward.</summary>
public enum RewardState
{
    NotEarned = 0,
    Claimable = 1,
    Claimed = 2,
}
