/*
 * Splits the taps on a song's box in two: the enter button, shown only while the song is unlocked,
 * plays it, and the box itself requests an advert.
 */
namespace Orvane.UI;

/// <summary>A song as a box of a grid, with its own buttons to listen and to play.</summary>
public sealed class UISongItemBox : PreviewCell
{
    public required Node mBtnEnter;
    public required UICrownList mStarList;

    protected override void OnInit()
    {
        base.OnInit();
        Wire(mBtnEnter, Play);
        Node.OnClick(OnClickBackgroud);
    }

    protected override void Bind(SongData song)
    {
        base.Bind(song);
        mStarList.SetNum(song.CrownStar);
        mBtnEnter.SetActive(song.IsUnLock > 0);
    }

    private static void Play(SongData song)
    {
        // Read before Enter, which may change the page.
        string page = SongActions.Page;
        song.Enter(Event_Param.normal_play);
        song.ReportPlay(Event_Param.normal_play, page);
        song.Promote();
    }

    private void OnClickBackgroud()
    {
        // This handler is set on the node directly and gets no song, so it checks for one. A box
        // that does not open by advert ignores the tap without a sound.
        if (mPlayData is not { } song || !song.OpensByAdvert())
            return;
        SoundManager.PlayClick();
        RequestAdvert(song, SongActions.UnlockPlacement);
        song.ReportPlay(Event_Param.adunlock, SongActions.Page);
    }
}
