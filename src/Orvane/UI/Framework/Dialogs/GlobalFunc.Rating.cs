namespace Orvane.Core;

public static partial class GlobalFunc
{
    /// <summary>Asks for a rating once ever, and not before the second three-star run.</summary>
    public static void ShowRateUs()
    {
        if (GameDataManager.PlayThreeStarCount <= 1 || GameDataManager.ShowRateUs)
            return;

        GameDataManager.ShowRateUs = true;
        OpenWnd<RateUsWnd>();
    }
}
