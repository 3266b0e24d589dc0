namespace Orvane.Core;

/// <summary>
/// Tells the player, once in a launch, that the saved progress could not be read and was set aside, and once that
/// progress cannot be saved. A notice is told only when it has stayed its whole time on a screen that the player is free
/// to read: one taken away sooner comes again on the next such screen. None comes while a song is under way, an advert
/// shows or a popup is up.
/// </summary>
public sealed class StoreNotices : Component
{
    public const string UnreadableKey = "progress_unreadable";
    public const string UnsavedKey = "progress_unsaved";

    private bool isUnreadableTold;
    private bool isUnsavedTold;

    /// <summary>The words of each notice as last shown, to know whether they are still up.</summary>
    private string? unreadableShown;
    private string? unsavedShown;

    /// <summary>
    /// A song's start took a notice away. A player who taps through the waiting board at once would lose it there again,
    /// so from then on the notices wait for a screen without a song.
    /// </summary>
    private bool isSongShy;

    /// <summary>Puts the notices where no change of scene takes them away.</summary>
    public static void Mount() => new Node(nameof(StoreNotices)).With(new StoreNotices()).Spawn().KeepAcrossScenes();

    private static bool IsSongUnderWay => GamePlay.Instance is { IsUnderWay: true };

    /// <summary>Whether the player has a screen before them, and is free to read it whole.</summary>
    private bool CanBeRead =>
        UIRoot.Exists
        && !Scenes.IsLoaded(SplashScene.SceneName)
        && !LevelManager.Instance.IsLevelLoading
        && !IsSongUnderWay
        && !(isSongShy && GamePlay.Instance is { IsWaitingForStart: true })
        && AddsManager.Instance?.IsAdShowing != true
        && !IsPopupUp()

        // Touches are held while a screen plays its entrance, such as the results' tally, which a popup may follow.
        && UIEvents.Current.Enabled;

    protected override void Update()
    {
        // Asked in every frame, so it looks no further until there is something to say or to take away.
        var store = App.Current.Store;
        isUnreadableTold |= store.SetAsidePath is null;
        bool isUnsaved = !isUnsavedTold && store.IsFailing;
        bool isUp = IsUp(unreadableShown) || IsUp(unsavedShown);
        if (!isUp && isUnreadableTold && !isUnsaved)
            return;

        // A notice goes at once when the screen stops being free to read, since nothing may cover the tiles or a popup.
        if (!CanBeRead)
        {
            if (isUp)
            {
                isSongShy |= IsSongUnderWay;
                HintBoxWnd.Instance.EndNotices();
            }

            return;
        }

        if (!isUnreadableTold && !IsUp(unreadableShown))
        {
            unreadableShown = LanguageManager.Format(UILocalization.Name(UnreadableKey), Path.GetFileName(store.SetAsidePath));
            HintBoxWnd.ShowNotice(unreadableShown, () => (isUnreadableTold, unreadableShown) = (true, null));
        }

        // Once saving works again there is nothing to say: what waited has been saved.
        if (isUnsaved && !IsUp(unsavedShown))
        {
            unsavedShown = UILocalization.Name(UnsavedKey);
            HintBoxWnd.ShowNotice(unsavedShown, () => (isUnsavedTold, unsavedShown) = (true, null));
        }
    }

    private static bool IsUp(string? shown) => shown != null && HintBoxWnd.HoldsNotice(shown);

    /// <summary>Whether a dialog, a popup or a wait is open: a notice would lie under it or over it.</summary>
    private static bool IsPopupUp()
    {
        foreach (var window in ViewManager.AllWindows)
        {
            if (window is { Visible: true, CanvasLayer: >= ECanvasLayer.Popup } and not HintBoxWnd)
                return true;
        }

        return false;
    }
}
