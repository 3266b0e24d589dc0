/*
 * Shows a song's crowns and advert tag, and on a tap either plays the song or requests an advert
 * for it. SearchSongListView gives the section's kind before the song; the kind ends the page
 * label in the reports and decides which extra events are tracked.
 */
namespace Orvane.UI;

/// <summary>A song in a section's row. A tap plays it, after an advert if it is locked.</summary>
public sealed class SongChildViewHolder : SongCell
{
    public required Node mAdTag;
    public required UICrownList mStarList;

    private string parentType = "";

    /// <summary>
    /// The section New, for example, gives the page followed by "_new".
    /// </summary>
    private string PageAndSection => $"{SongActions.Page}_{parentType.ToLowerInvariant()}";

    /// <param name="type">The kind of the section that the cell is in.</param>
    public void SetParentType(string type) => parentType = type;

    protected override void OnInit() => Wire(Node, OnClickBackgroud);

    protected override void Bind(SongData song)
    {
        mStarList.SetNum(song.CrownStar);
        // The tag follows the same test as the tap: zero or less means that an advert comes first.
        mAdTag.SetActive(song.IsUnLock <= 0);
    }

    private void OnClickBackgroud(SongData song)
    {
        if (song.IsUnLock > 0)
            Play(song);
        else
            OfferAdvert(song);
    }

    private void Play(SongData song)
    {
        // Read before Enter, so that a change of page during Enter cannot alter what is reported.
        string page = PageAndSection;
        song.Enter(Event_Param.normal_play);
        song.ReportPlay(Event_Param.normal_play, page);
        if (parentType == SearchItem.Recent)
            AnalyDataHelper.Track(EventName.click_recent_play, new() { ["songname"] = song.SongId });
        else if (parentType == SearchItem.New)
            song.TrackStart(EventName.click_new_play, "free");
        song.Promote();
    }

    private void OfferAdvert(SongData song)
    {
        // The search page has an advert placement of its own; elsewhere the shared one is used.
        RequestAdvert(song, SongActions.Page == SongActions.SearchPage ? AdType.UnlockSong_Search : SongActions.UnlockPlacement);
        song.ReportPlay(Event_Param.adunlock, PageAndSection);
        if (parentType == SearchItem.New)
            song.TrackStart(EventName.click_new_play, "ad");
    }
}
