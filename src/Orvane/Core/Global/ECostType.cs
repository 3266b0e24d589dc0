namespace Orvane.Core;

/// <summary>What a price is paid in.</summary>
public enum ECostType
{
    Free = 0,
    Crown = 1,
    Star = 2,
    Coin = 3,
    Gm = 4,
}
