namespace Orvane.Core;

/// <summary>The functions that every part of the game reaches for, a file per concern.</summary>
public static partial class GlobalFunc
{
    public static bool IsFirstLaunch() => GameDataManager.ApplicationLaunchType == ApplicationLaunchTypes.FirstLaunch;

    /// <summary>Takes a price in coins from the wallet. Any other price, or too few coins, changes nothing.</summary>
    public static bool PayCost(ECostType type, int count)
    {
        var wallet = DiamondsManager.Instance;
        if (type != ECostType.Coin || !wallet.HasCoin(count))
            return false;

        wallet.CostCoin(count);
        SendMessage(null, EMessageType.UIFilter, EMessageType.UpdateResource, null);
        return true;
    }

    /// <summary>Sorts the array itself by <see cref="SongData.SortId"/>, keeping the order of equals, and returns it.</summary>
    public static SongData[] SortArray(SongData[] songs)
    {
        songs.OrderBy(song => song.SortId).ToArray().CopyTo(songs, 0);
        return songs;
    }

    /// <inheritdoc cref="ResUtils.GetBase64Name"/>
    public static string GetBase64Name(string input) => ResUtils.GetBase64Name(input);

    /// <summary>Sunday 0 to Saturday 6.</summary>
    public static int GetWeekDay() => (int)Time.Now.DayOfWeek;

    /// <summary>The moment so many milliseconds into 1970, cut to whole seconds.</summary>
    public static DateTime UnixTimeToDateTime(long milliseconds) =>
        (milliseconds / TimeSpan.MillisecondsPerSecond).ToDateTimeFromEpoch();

    /// <summary>A number as a sprite tag per digit; a negative number has none.</summary>
    public static string ConvertNumber(int number) => number switch
    {
        0 => "<sprite=0>",
        < 0 => "<color=#ffffff></color>",
        _ => $"<color=#ffffff>{string.Concat($"{number}".Select(digit => $"<sprite={digit}>"))}</color>",
    };
}
