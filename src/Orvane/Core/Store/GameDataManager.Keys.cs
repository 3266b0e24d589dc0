/*
 * Builds the string keys under which Prefs holds the values of PrefsType. The plain accessors use
 * the enum name alone, while the per-item and per-day ones first ask Require whether the type
 * belongs to their group; if not, they read 0 or write nothing. The key text is in effect the save
 * format: renaming an enum member, or changing ItemKey or DayKey, cuts players off from values
 * already stored.
 */
using static Orvane.Core.PrefsType;

namespace Orvane.Core;

// A key is plain ("coins"), per item ("crowns1001") or per day ("revivals-26-03-07").
public sealed partial class GameDataManager
{
    /// <summary>
    /// Plain access checks no group, and one type can serve both ways: crowns read plainly is the
    /// wallet's star total, but read per item it is one song's stars.
    /// </summary>
    public static int GetInt(PrefsType type, int defaultValue = 0) => Prefs.GetInt(type.ToString(), defaultValue);

    public static void SetInt(PrefsType type, int value) => Prefs.SetInt(type.ToString(), value);

    public static string GetString(PrefsType type, string defaultValue = "") => Prefs.GetString(type.ToString(), defaultValue);

    public static void SetString(PrefsType type, string value) => Prefs.SetString(type.ToString(), value);

    /// <summary>The value of one song, theme or reward; 0, and an error, for a type that is not kept per item.</summary>
    public static int GetIntPerLevelPrefs(PrefsType type, int itemId, int defaultValue = 0) =>
        Require(IsPerItem(type), "GetIntPrefs", type) ? Prefs.GetInt(ItemKey(type, itemId), defaultValue) : 0;

    public static void SetIntPerLevelPrefs(PrefsType type, int itemId, int value)
    {
        if (Require(IsPerItem(type), "SetIntPrefs", type))
            Prefs.SetInt(ItemKey(type, itemId), value);
    }

    /// <summary>
    /// Narrower than the overload with an item id: Score, for example, is accepted there but
    /// refused here.
    /// </summary>
    public static void SetIntPerLevelPrefs(PrefsType type, string suffix, int value)
    {
        if (Require(TakesSuffix(type), "SetIntPrefs", type))
            Prefs.SetInt(type + suffix, value);
    }

    /// <summary>Today's value, so that each day starts from the default; 0, and an error, for a type not kept per day.</summary>
    public static int GetIntPerDayPrefs(PrefsType type, int defaultValue = 0) =>
        Require(IsPerDay(type), nameof(GetIntPerDayPrefs), type) ? Prefs.GetInt(DayKey(type), defaultValue) : 0;

    public static void SetIntPerDayPrefs(PrefsType type, int value)
    {
        if (Require(IsPerDay(type), nameof(SetIntPerDayPrefs), type))
            Prefs.SetInt(DayKey(type), value);
    }

    private static string ItemKey(PrefsType type, int itemId) => string.Create(Const.cultureInfo, $"{type}{itemId}");

    /// <summary>
    /// The fixed culture keeps the key stable, since another culture's calendar could write a
    /// different year and miss the day's value.
    /// </summary>
    private static string DayKey(PrefsType type) => string.Create(Const.cultureInfo, $"{type}-{Time.Now:yy-MM-dd}");

    private static bool TakesSuffix(PrefsType type) =>
        type is Progress or crowns or levelUnlocked or temporaryUnlocked or temporaryUnlockedPlayCounter or maxCombo
            or IsPerfectCombo or progressExtreme or maxComboExtreme or crownsExtreme or isPerfectComboExtreme;

    /// <summary>
    /// A type missing from this group reads as 0 whatever default the caller passes, so add a new
    /// per-item type here or in TakesSuffix.
    /// </summary>
    private static bool IsPerItem(PrefsType type) =>
        TakesSuffix(type) || type is Fevorite or Score or crownNum or levelHardMode or starRewardedState or themeUnlocked
            or recommendCount or EndlessMode or songPlayCount or songAdCount or songSort;

    private static bool IsPerDay(PrefsType type) => type is revivals or clickBackCount;

    /// <summary>
    /// Hands the verdict back so that callers can use the check itself as their condition.
    /// </summary>
    private static bool Require(bool allowed, string operation, PrefsType type)
    {
        if (!allowed)
            Log.Error($"{operation}: PrefsType {type} missing in switch!");
        return allowed;
    }
}
