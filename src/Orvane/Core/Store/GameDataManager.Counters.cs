namespace Orvane.Core;

public sealed partial class GameDataManager
{
    /// <summary>0 or less until the player has finished a first game.</summary>
    public static int UserGuide
    {
        get => GetInt(PrefsType.UserGuide);
        set => SetInt(PrefsType.UserGuide, value);
    }

    /// <summary>Runs ever started.</summary>
    public static int UserTotalGamesPlayed
    {
        get => GetInt(PrefsType.UserTotalGamesPlayed);
        set => SetInt(PrefsType.UserTotalGamesPlayed, value);
    }

    /// <summary>Runs started today.</summary>
    public static int UserDayTotalGamesPlayed
    {
        get => GetInt(PrefsType.UserDayTotalGamesPlayed);
        set => SetInt(PrefsType.UserDayTotalGamesPlayed, value);
    }

    /// <summary>Runs that reached the results screen.</summary>
    public static int UserTotalGamesFinished
    {
        get => GetInt(PrefsType.UserTotalGamesFinished);
        set => SetInt(PrefsType.UserTotalGamesFinished, value);
    }

    /// <summary>What <see cref="UserTotalGamesFinished"/> was at the last play reward.</summary>
    public static int UserGamesFinishRewarded
    {
        get => GetInt(PrefsType.UserGamesFinishRewarded);
        set => SetInt(PrefsType.UserGamesFinishRewarded, value);
    }

    /// <summary>Rewarded adverts shown.</summary>
    public static int UserAdvShowCount
    {
        get => GetInt(PrefsType.UserAdvShowCount);
        set => SetInt(PrefsType.UserAdvShowCount, value);
    }

    /// <summary>Interstitials shown.</summary>
    public static int UserAdiShowCount
    {
        get => GetInt(PrefsType.UserAdiShowCount);
        set => SetInt(PrefsType.UserAdiShowCount, value);
    }

    /// <summary>How many songs have reached three stars.</summary>
    public static int PlayThreeStarCount
    {
        get => GetInt(PrefsType.playThreeStar);
        set => SetInt(PrefsType.playThreeStar, value);
    }

    /// <summary>The last retention day reported to analytics.</summary>
    public static int UserRetentionDay
    {
        get => GetInt(PrefsType.LastRetentionSendDay);
        set => SetInt(PrefsType.LastRetentionSendDay, value);
    }

    public static int UseDayRevivals
    {
        get => GetIntPerDayPrefs(PrefsType.revivals);
        set => SetIntPerDayPrefs(PrefsType.revivals, value);
    }

    public static int UseDayClickBackCount
    {
        get => GetIntPerDayPrefs(PrefsType.clickBackCount);
        set => SetIntPerDayPrefs(PrefsType.clickBackCount, value);
    }

    /// <summary>Whether the rating window has been shown.</summary>
    public static bool ShowRateUs
    {
        get => GetInt(PrefsType.showRateUs) == 1;
        set => SetInt(PrefsType.showRateUs, value ? 1 : 0);
    }
}
