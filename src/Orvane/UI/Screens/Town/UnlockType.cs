namespace Orvane.UI;

/// <summary>Which badge a piece of furniture wears until it is bought.</summary>
public enum UnlockType
{
    COIN = 0,
    AD = 1,
    FREE = 2,
}
