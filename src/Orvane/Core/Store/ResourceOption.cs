namespace Orvane.Core;

/// <summary>The currencies, as bits that may be or-ed together.</summary>
public static class ResourceOption
{
    public const int Crown = 2;
    public const int Star = 4;
    public const int Coin = 8;
}
