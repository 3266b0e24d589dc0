/*
 * Works out which day of a streak the player is on, from a stored date and a stored count. OnShow
 * compares that date with today, resets the count when the streak is over, and sets BonusDay.
 * OnHide then stores today's date, so a second showing on the same day finds no gap and gives
 * NoBonus.
 */
using System.Globalization;

namespace Orvane.UI;

/// <summary>Keeps track of the days on which the player came back. It grants nothing.</summary>
public sealed class DailyBonusWnd : ViewBase<DailyBonusWnd>
{
    public const int NoBonus = -1;

    private const int LastDay = 5;
    private const int AdvertMultiplier = 1;
    private const string DateFormat = "yyyy-MM-dd";

    /// <summary>The day of the streak, from 1, as of the last showing.</summary>
    public int BonusDay { get; private set; } = NoBonus;

    private static DateTime Today => (TimeManager.Instance?.GetServerLocalTime() ?? Time.Now).Date;

    /// <summary>
    /// A missing or unreadable date counts as yesterday, so the gap is 1 and the streak is not
    /// broken by it.
    /// </summary>
    private static DateTime LastBonusDate =>
        DateTime.TryParseExact(
            GameDataManager.GetString(PrefsType.lastDailyBonusDateString),
            DateFormat,
            Const.cultureInfo,
            DateTimeStyles.None,
            out var date)
            ? date
            : Today.AddDays(-1);

    protected override void OnOpen()
    {
        Root.Child<Label>("RootParent/AdClaim/doubletext").Text = $"GET X{AdvertMultiplier}";
        Root.Child("RootParent/AdClaim").OnClick(() => GlobalFunc.ShowRewardAd(AdType.DailyDoubleDiamond, null));
    }

    protected override void OnShow()
    {
        int gap = (Today - LastBonusDate).Days;
        int streak = GameDataManager.GetInt(PrefsType.dailyBonusCount);
        // A missed day ends the streak, and so does a new day after a full one: a gap of 1 with a
        // count of 5 starts again at day 1. The assignment inside the call also resets the local
        // used below.
        if (gap > 1 || (gap == 1 && streak >= LastDay))
            GameDataManager.SetInt(PrefsType.dailyBonusCount, streak = 0);
        // A gap of zero, or a negative one after the clock went back, gives NoBonus.
        BonusDay = gap > 0 ? streak + 1 : NoBonus;
    }

    protected override void OnHide() =>
        GameDataManager.SetString(PrefsType.lastDailyBonusDateString, Today.ToString(DateFormat, Const.cultureInfo));
}
