namespace Orvane.Core;

public static partial class GlobalFunc
{
    /// <summary>Offers diamonds for an advert.</summary>
    public static void ShowFreeDiamondBox() => OpenWnd<VideoRewardWnd>();
}
