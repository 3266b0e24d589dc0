namespace Orvane.UI;

/// <summary>What every kind of song cell does with its song, and reports of it.</summary>
internal static class SongActions
{
    public const string MainPage = "main";
    public const string SettlementPage = "settlement";
    public const string SearchPage = "search";

    public static string Page => AppAnalyticsHelper.pageId;

    public static AdType UnlockPlacement => Page == SettlementPage ? AdType.UnlockSong_Settlement : AdType.UnlockSong;

    public static bool OpensByAdvert(this SongData song) =>
        song is { IsUnLock: <= 0, LockType: LOCKTYPE.Ad or LOCKTYPE.AdDiamond };

    public static void Enter(this SongData song, Event_Param reason, bool isTry = false) =>
        LevelManager.Instance.EnterGame(song, reason, isTry);

    /// <summary>Moves a song to the front of the catalogue, when it was entered from a copy that asks for that.</summary>
    public static void Promote(this SongData song)
    {
        if (song is not SongDataLow { SortAll: true })
            return;
        song.SongSort = 1;
        SongDataManager.Instance.ResortAllItem();
    }

    public static void Report(this SongData song, Event_Type type) =>
        AppAnalyticsHelper.SongEvent(type, song.SongId, new() { ["page_id"] = Page });

    public static void ReportPlay(this SongData song, Event_Param reason, string page) =>
        AppAnalyticsHelper.SongEvent(
            Event_Type.click_play, song.SongId, new() { ["page_id"] = page, ["enter_type"] = reason.ToString() });

    /// <param name="way">How the song was paid for: "free", "ad" or "coin".</param>
    public static void TrackStart(this SongData song, EventName name, string way) =>
        AnalyDataHelper.Track(name, new() { ["songname"] = song.SongId, ["type"] = way });
}
