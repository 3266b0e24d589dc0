namespace Orvane.Core;

/// <summary>
/// Tells the player, once in a launch, that the saved progress could not be read and was set aside, and once that
/// progress cannot be saved. A notice waits for a screen to show it on, and never comes while a song is played or an advert shows.
/// </summary>
public sealed class StoreNotices : Component
{
    public const string UnreadableKey = "progress_unreadable";
    public const string UnsavedKey = "progress_unsaved";

    private bool isUnreadableTold;
    private bool isUnsavedTold;

    /// <summary>Whether a notice may still be up, to be taken away when a song starts.</summary>
    private bool mayBeUp;

    /// <summary>Puts the notices where no change of scene takes them away.</summary>
    public static void Mount() => new Node(nameof(StoreNotices)).With(new StoreNotices()).Spawn().KeepAcrossScenes();

    /// <summary>Whether the player has a screen before them, and is free to read.</summary>
    private static bool CanBeRead =>
        UIRoot.Exists
        && !Scenes.IsLoaded(SplashScene.SceneName)
        && !LevelManager.Instance.IsLevelLoading
        && GamePlay.Instance is not { IsPlaying: true }
        && AddsManager.Instance?.IsAdShowing != true;

    protected override void Update()
    {
        // A notice read on the waiting board goes when the song starts, since nothing may cover the tiles to come.
        if (mayBeUp && GamePlay.Instance is { IsPlaying: true })
        {
            mayBeUp = false;
            if (HintBoxWnd.Exist)
                HintBoxWnd.Instance.EndNotices();
        }

        // Asked in every frame, so it looks no further until there is something to say.
        var store = App.Current.Store;
        var path = isUnreadableTold ? null : store.SetAsidePath;
        bool isUnsaved = !isUnsavedTold && store.IsFailing;
        isUnreadableTold |= path is null;
        if (path is null && !isUnsaved || !CanBeRead)
            return;

        mayBeUp = true;
        if (path is not null)
        {
            isUnreadableTold = true;
            HintBoxWnd.ShowNotice(LanguageManager.Format(UILocalization.Name(UnreadableKey), Path.GetFileName(path)));
        }

        // Once saving works again there is nothing to say: what waited has been saved.
        if (isUnsaved)
        {
            isUnsavedTold = true;
            HintBoxWnd.ShowNotice(UILocalization.Name(UnsavedKey));
        }
    }
}
