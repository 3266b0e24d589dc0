namespace Orvane.UI;

/// <summary>The base of the cells that show one song and can unlock it for an advert.</summary>
public abstract class SongCell : UIItemView, IAdRewarded
{
    protected const string NoSong = "Select SongData Is Null";

    public required CoverView mSongCover;
    public required Label mSongName;
    public required Label mSongAuthor;

    /// <summary>The cell may show another song by the time that the advert ends.</summary>
    private SongData? advertSong;

    protected SongData? mPlayData => Data as SongData;

    /// <summary>How a song that an advert has unlocked is entered.</summary>
    protected virtual Event_Param AdvertEntry => Event_Param.adunlock;

    public virtual void OnAdRewarded(bool rewarded, AdType type)
    {
        var song = advertSong;
        advertSong = null;
        if (!rewarded)
            return;
        if (song == null || IsDestroyed)
        {
            Log.Error(NoSong);
            return;
        }

        Unlock(song);
        song.Enter(AdvertEntry);
    }

    /// <summary>Unlocks the cell's song, which has been paid for.</summary>
    public void OnCostRewarded()
    {
        if (mPlayData is { } song)
            Unlock(song);
    }

    /// <summary>Asks for an advert that unlocks the cell's song.</summary>
    public void adUnlocking()
    {
        if (mPlayData is { } song)
            RequestAdvert(song, AdType.UnlockSong);
    }

    /// <summary>Shows one child of a node and hides the others; all of them, for an index that has none.</summary>
    protected static void ShowOnlyChild(Node parent, int index)
    {
        for (int i = 0; i < parent.Children.Count; i++)
            parent.Children[i].SetActive(i == index);
    }

    protected sealed override void OnUpdate()
    {
        if (mPlayData is not { } song)
            return;
        mSongName.SetTextWithEllipsis(song.Name);
        mSongAuthor.Text = song.Author;
        mSongCover.Show(song);
        Bind(song);
    }

    /// <summary>Shows whatever the cell has beyond the name, the author and the cover.</summary>
    protected abstract void Bind(SongData song);

    /// <summary>Makes a control play a sound and then act on the cell's song.</summary>
    /// <param name="complaint">What is logged instead while the cell has no song.</param>
    protected void Wire(
        Node control, Action<SongData> action, SoundManager.Sound sound = SoundManager.Sound.click, string complaint = NoSong) =>
        control.OnClick(() =>
        {
            SoundManager.Instance?.Play(sound);
            if (mPlayData is { } song)
                action(song);
            else
                Log.Error(complaint);
        });

    protected void RequestAdvert(SongData song, AdType placement)
    {
        if (GlobalFunc.ShowRewardAd(placement, this))
            advertSong = song;
    }

    private void Unlock(SongData song)
    {
        GlobalFunc.PlaySound(Const.Sound_Unlock);
        song.Unlock();
        OnUpdate();
    }
}
