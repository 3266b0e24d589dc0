namespace Orvane.UI;

/// <summary>The row of one song in a list, with the way in that fits its lock.</summary>
public sealed partial class UISongItem : PreviewCell
{
    /// <summary>The room that an open song's stars take before its difficulty.</summary>
    private const float StarsWidth = 168;

    /// <summary>What each card type shows beyond its background.</summary>
    public UIObjectList[] mStateShows = [];

    /// <summary>Its children are the backgrounds of the card types.</summary>
    public required Node mBackground;

    public required Node mBtnFevorite;
    public required Node mFevorite;
    public required Node mLockInfo;
    public required Node mUnlockInfo;
    public required Node mBtnEnter;
    public required Node mBtnAdEnter;
    public required Node mBtnCostEnter;

    /// <summary>Its children are the tags, from 1 on.</summary>
    public required Node tagGo;

    /// <summary>Its children are the difficulties' marks.</summary>
    public required Node HardLevelGo;

    /// <summary>Its children are pictures for the lock types.</summary>
    public Node? ClickEnterButtonGo;

    public required Node starUnlock;
    public required Label starUnlockText;
    public required Label mCostNum;
    public required UICrownList mCrownList;
    public required UICrownList mStarList;

    public void UnLockSongUI() => ShowButton(LOCKTYPE.Open);

    public void SetCardType(int type) => ShowStateGroup(Math.Min(type, mStateShows.Length - 1));

    public void SetEnterButtonImage(int unlockType)
    {
        if (ClickEnterButtonGo != null)
            ShowOnlyChild(ClickEnterButtonGo, unlockType);
    }

    public void ShowStarUnlockInfoView(bool show, int starNum)
    {
        starUnlock.SetActive(show);
        starUnlockText.Text = $"{starNum}";
    }

    public bool LevelReached(int level) => GameDataManager.GetInt(PrefsType.levelUnlocked, defaultValue: 1) >= level;

    protected override void OnInit()
    {
        base.OnInit();
        Wire(mBtnFevorite, OnClickFavorite);
        Wire(mBtnEnter, OnClickEnter, SoundManager.Sound.play_enter);
        Wire(mBtnAdEnter, OnClickAdEnter);
        Wire(mBtnCostEnter, OnClickCostEnter, complaint: "Cost Enter " + NoSong);
        mBackground.OnClick(OnClickBackground);
    }

    protected override void Bind(SongData song)
    {
        base.Bind(song);
        mFevorite.SetActive(song.Fevorite > 0);
        mCostNum.Text = $"{song.UnlockNum}";

        bool isEndless = song.EndlessMode == 1;
        mCrownList.Node.SetActive(isEndless);
        mStarList.Node.SetActive(!isEndless);
        mCrownList.SetNum(song.CrownNum);
        mStarList.SetNum(song.CrownStar);

        ShowOnlyChild(mBackground, song.TempCardType > 0 ? song.TempCardType : song.CardType);
        ShowOnlyChild(tagGo, song.HotTag - 1);
        ShowOnlyChild(HardLevelGo, song.Difficulty);
        ShowStateGroup(song.CardType);
        ShowButton(song.IsUnLock > 0 ? LOCKTYPE.Open : song.LockType);
    }

    private void ShowStateGroup(int index)
    {
        Array.ForEach(mStateShows, group => group.Hide());
        mStateShows.ElementAtOrDefault(index)?.Show();
    }

    private void ShowButton(LOCKTYPE type)
    {
        bool isOpen = type == LOCKTYPE.Open;
        mBtnEnter.SetActive(isOpen);
        mBtnFevorite.SetActive(isOpen);
        mUnlockInfo.SetActive(isOpen);
        mLockInfo.SetActive(type is LOCKTYPE.Ad or LOCKTYPE.Diamond or LOCKTYPE.AdDiamond or LOCKTYPE.Star);
        mBtnAdEnter.SetActive(type is LOCKTYPE.Ad or LOCKTYPE.AdDiamond);
        mBtnCostEnter.SetActive(type == LOCKTYPE.Diamond || (type == LOCKTYPE.AdDiamond && !GlobalFunc.IsFirstLaunch()));
        ShowStarUnlockInfoView(type == LOCKTYPE.Star, mPlayData?.UnlockNum ?? 0);
        HardLevelGo.AnchoredPosition = HardLevelGo.AnchoredPosition with { X = isOpen ? StarsWidth : 0 };

        // Beside a price, the advert button has room for its icon alone.
        bool isShared = mBtnCostEnter.ActiveSelf;
        mBtnAdEnter.Child("Text").SetActive(!isShared);
        mBtnAdEnter.Width = isShared ? Metrics.TapTarget : mBtnEnter.Width;
    }
}
