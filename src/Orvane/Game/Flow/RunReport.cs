/*
 * Turns the moments of a run into analytics events, sent through AppAnalyticsHelper and
 * AnalyDataHelper. It keeps no state of its own: a report reads the song, the counters, the theme
 * and the page from their owners at the moment of the call. It therefore matters whether a caller
 * reports before or after it changes them.
 */
using Properties = System.Collections.Generic.Dictionary<string, object>;

namespace Orvane.Game;

/// <summary>What analytics hears of a run, from the entry to the way out.</summary>
internal static class RunReport
{
    /// <summary>
    /// Null until LevelManager.EnterGame has stored a song, so a report that reads it earlier
    /// throws.
    /// </summary>
    private static SongData Song => LevelManager.Instance.currentSong!;

    /// <summary>
    /// A UserGuide of 0 or less selects the nu_ event names; from 1 on the usual ones are sent.
    /// </summary>
    private static bool IsFirstGame => GameDataManager.UserGuide <= 0;

    /// <summary>
    /// Rounds up, so that slight progress does not show as 0: a progress of 1 out of 300 gives 0.33
    /// and is reported as 1.
    /// </summary>
    private static int Percent =>
        (int)Math.Ceiling(Counter.GetQuantity(Counter.KeyProgress) * 100.0 / Counter.GetQuantity(Counter.KeyNoteAll));

    /// <summary>
    /// Takes the song as an argument because LevelManager.EnterGame calls this before it stores
    /// currentSong.
    /// </summary>
    public static void Entered(SongData song, Event_Param reason) => AppAnalyticsHelper.GameEvent(
        Event_Type.enter,
        new() { ["entry_type"] = reason.ToString(), ["page_id"] = AppAnalyticsHelper.pageId, ["song_id"] = song.SongId });

    public static void Loaded() => AnalyDataHelper.Track(
        IsFirstGame ? EventName.nu_enter_ingame : EventName.enter_ingame,
        new() { ["songname"] = Song.SongId, ["skinID"] = ThemeManager.SelectedSkinId });

    public static void SkinAdvertAsked() => AnalyDataHelper.Track(
        EventName.click_skin_use,
        new() { ["type"] = "adUse", ["skinID"] = ThemeManager.SelectedSkinId, ["place"] = AppAnalyticsHelper.pageId });

    public static void Started() => AppAnalyticsHelper.GameEvent(Event_Type.start, new()
    {
        ["song_id"] = Song.SongId,
        ["challenge"] = Song.EndlessMode,
        ["theme"] = ThemeManager.UsedThemeId,
        ["count"] = Song.PlayCount,
    });

    public static void TappedToPlay() => AnalyDataHelper.Track(
        IsFirstGame ? EventName.nu_ingame_taptoplay : EventName.click_ingame_taptoplay,
        new()
        {
            ["songname"] = Song.SongId,
            ["isReplay"] = LevelManager.Instance.IsReplay,
            ["skinID"] = ThemeManager.SelectedSkinId,
            ["playcount"] = GameDataManager.UserTotalGamesPlayed,
        });

    public static void ContinueOffered() => AppAnalyticsHelper.SetPage("Again", report: true, Standing());

    public static void Continued()
    {
        AppAnalyticsHelper.GameEvent(Event_Type.again, new() { ["song_id"] = Song.SongId });
        AnalyDataHelper.Track(EventName.click_revive_free, new() { ["songname"] = Song.SongId });
    }

    public static void ReviveOffered(float speed)
    {
        AppAnalyticsHelper.SetPage("Revive", report: true, Standing());
        AnalyDataHelper.Track(
            EventName.enter_revive, new() { ["songname"] = Song.SongId, ["percent"] = Percent, ["speed"] = speed });
    }

    public static void ReviveTapped()
    {
        AppAnalyticsHelper.GameEvent(Event_Type.revive, new() { ["song_id"] = Song.SongId });
        AnalyDataHelper.Track(EventName.click_revive, new() { ["songname"] = Song.SongId });
    }

    /// <summary>
    /// Reports a click and then a fresh entry. Entered only reports, so PlayCount does not rise
    /// here.
    /// </summary>
    public static void Restarted()
    {
        AppAnalyticsHelper.FireEvent(Event_Type.click_replay, SongOnPage());
        Entered(Song, Event_Param.restart);
    }

    /// <summary>
    /// LevelManager calls this before it enters the home window, so the page is read ahead of that
    /// change.
    /// </summary>
    public static void LeftForHome() => AppAnalyticsHelper.FireEvent(Event_Type.click_back, SongOnPage());

    /// <summary>
    /// Reads playSongId, which is -1 before the first entry, and so does without a current song.
    /// </summary>
    private static Properties SongOnPage() =>
        new() { ["song_id"] = LevelManager.Instance.playSongId, ["page_id"] = AppAnalyticsHelper.pageId };

    /// <summary>
    /// Built as an argument, so the counters are read before SetPage runs.
    /// </summary>
    private static Properties Standing() => new()
    {
        ["song_id"] = Song.SongId,
        ["progress"] = Percent,
        ["perfect"] = Counter.GetQuantity(Counter.KeyPerfect),
        ["star"] = Counter.GetQuantity(Counter.KeyStar),
        ["score"] = Counter.GetQuantity(Counter.KeyScore),
    };
}
