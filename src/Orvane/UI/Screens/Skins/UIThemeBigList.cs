/*
 * Pages through the skins and offers the action that suits the one on show. Flicks, wheel
 * scrolling and JumpToPage all lead to Settle, which records the skin in shown and in
 * ThemeManager.SelectedSkinId and then calls UpdateButtons. That call also refreshes this list and
 * the strip, so their marks stay in step. Buying, a rewarded advert and Play change the lock or
 * the skin in use first, then update the buttons again.
 */
namespace Orvane.UI;

/// <summary>The skin window's large view: a page for each skin, and the one button that suits the skin on show.</summary>
public sealed class UIThemeBigList : SkinList, IAdRewarded
{
    public required Node btnCoin;
    public required Node btnAd;
    public required Node btnPlay;
    public required Node btnUsed;
    public UIThemeList? smallList;

    private ThemeData? shown;

    /// <summary>The skin that the advert was asked for, whichever is on show when it ends.</summary>
    private ThemeData? advertSkin;

    /// <summary>Turns to the last page of a skin, if there is one.</summary>
    public void JumpToSkin(int skinId)
    {
        int index = Data.ToList().FindLastIndex(skin => skin.ID == skinId);
        if (index >= 0)
            JumpToPage(index, Node.Require<UIFlickSnap>().snapTweenTime);
    }

    public void JumpToPage(int index, float seconds = 0)
    {
        Scroller.JumpTo(index, seconds);
        // Called directly because FollowScroll ignores movement during a jump; the buttons
        // therefore change at once, not when the tween ends.
        Settle(index);
    }

    public void OnAdRewarded(bool rewarded, AdType type)
    {
        if (!rewarded || advertSkin == null)
            return;

        // Despite the name, 1 is written once a skin has been earned, here and in Buy.
        advertSkin.IsLocked = 1;
        Use(advertSkin);
    }

    protected override void OnCreate()
    {
        var pager = Node.Require<UIFlickSnap>();
        pager.onFlickSnapCallback = Settle;
        // SetItems raises this after replacing Data, so the pager's limit follows the new count.
        OnItemsUpdated += () => pager.MaxDataElements = Data.Count;
        Scroller.Scrolled += FollowScroll;
        // The lambdas read shown at the moment of the tap, so they act on the current page. A page
        // must have settled before then.
        btnCoin.OnClick(() => Buy(shown!));
        btnAd.OnClick(() => AskForAdvert(shown!));
        btnPlay.OnClick(() => Play(shown!));
    }

    private static void ReportUse(ThemeData skin, string type) =>
        AnalyDataHelper.Track(
            EventName.click_skin_use, new() { ["type"] = type, ["skinID"] = skin.ID, ["place"] = AppAnalyticsHelper.pageId });

    // The wheel turns the pages too, and is no flick.
    private void FollowScroll()
    {
        // Rounds to the nearest page: with cells of 500, an offset of 1300 is 2.6 and settles on
        // page 3.
        if (!Scroller.IsJumping)
            Settle((int)MathF.Round(Scroller.Offset / cellSize));
    }

    private void Settle(int index)
    {
        // Scrolling calls this repeatedly, so an unchanged skin or an index outside the list stops
        // here without a redraw.
        if (Data.ElementAtOrDefault(index) is not { } skin || skin == shown)
            return;

        (shown, ThemeManager.SelectedSkinId) = (skin, skin.ID);
        UpdateButtons();
    }

    private void UpdateButtons()
    {
        // An advert can end after the window has gone, and OnAdRewarded still leads here.
        if (shown == null || IsDestroyed)
            return;

        // A locked skin gets the button for its LockType, and an unlocked one shows either btnUsed
        // or btnPlay, so no two appear together.
        bool isUsed = shown.ID == ThemeManager.UsedThemeId;
        btnCoin.SetActive(shown is { NeedsUnlocking: true, LockType: ThemeLock.Coins });
        btnCoin.Child<Label>("Text").Text = $"{shown.UnlockNum}";
        btnAd.SetActive(shown is { NeedsUnlocking: true, LockType: ThemeLock.Advert });
        btnUsed.SetActive(!shown.NeedsUnlocking && isUsed);
        btnPlay.SetActive(!shown.NeedsUnlocking && !isUsed);
        Refresh();
        smallList?.Refresh();
    }

    private void Buy(ThemeData skin)
    {
        SoundManager.PlayClick();
        if (!GlobalFunc.PayCost(ECostType.Coin, skin.UnlockNum))
        {
            GlobalFunc.ShowFreeDiamondBox();
            return;
        }

        skin.IsLocked = 1;
        UpdateButtons();
        AppAnalyticsHelper.FireEvent(Event_Type.click_skin_unlock, new() { ["id"] = skin.ID, ["unlock_type"] = "coin" });
        ReportUse(skin, "coinUse");
        AnalyDataHelper.Track(EventName.cost_coin, new() { ["way"] = "unlockSkin", ["num"] = skin.UnlockNum });
    }

    private void AskForAdvert(ThemeData skin)
    {
        SoundManager.PlayClick();
        // Remembered only when the request is accepted, for OnAdRewarded to unlock.
        if (GlobalFunc.ShowRewardAd(AdType.UnlockSkin, this))
            advertSkin = skin;
        ReportUse(skin, "adUse");
    }

    private void Play(ThemeData skin)
    {
        Use(skin);
        SoundManager.Instance?.Play(SoundManager.Sound.play_enter);
        ReportUse(skin, "free");
    }

    private void Use(ThemeData skin)
    {
        ThemeManager.UsedThemeId = skin.ID;
        UpdateButtons();
    }
}
