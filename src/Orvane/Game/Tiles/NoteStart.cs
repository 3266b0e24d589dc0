namespace Orvane.Game;

/// <summary>The tile that starts a run. With a locked skin it first asks for the advert that unlocks it.</summary>
public sealed class NoteStart : NoteBase, IAdRewarded
{
    /// <summary>What the callback of a tap is given when the run is to start.</summary>
    public const int Started = 1;

    /// <summary>Seconds after a tap until the next counts, so that a declined advert can be tried again.</summary>
    private const float RearmSeconds = 0.5f;

    public required Node textStart;
    public required Node imageAdIcon;
    public StartType startType;

    private Action<int>? finishCallback;

    public enum StartType
    {
        NORMAL = 0,
        ADOPEN = 1,
    }

    public void Show(StartType type)
    {
        textStart.SetActive(type == StartType.NORMAL);
        imageAdIcon.SetActive(type == StartType.ADOPEN);
        (isClickable, startType) = (true, type);
        Node.SetActive(true);
    }

    public void ResetForNewGame()
    {
        Node.SetActive(true);
        RestoreLook();
        isClickable = true;
    }

    public override void Press(TouchCover? touch) => Press(touch, null);

    public void Press(TouchCover? touch, Action<int>? callback)
    {
        if (!isClickable)
            return;

        (isClickable, touchCover, finishCallback) = (false, touch, callback);
        After(RearmSeconds, ResetClickable);
        if (startType == StartType.NORMAL)
        {
            Finish();
            return;
        }

        GlobalFunc.ShowRewardAd(AdType.SkinTry, this);
        RunReport.SkinAdvertAsked();
    }

    public override void Finish()
    {
        finishCallback?.Invoke(Started);
        Node.SetActive(false);
        EffectWhenFinish();
    }

    public void OnAdRewarded(bool rewarded, AdType type)
    {
        if (!rewarded || IsDestroyed)
            return;

        ThemeDataManager.Instance.GetItem(ThemeManager.SelectedSkinId)?.IsLocked = 1;
        Show(StartType.NORMAL);
        GlobalFunc.SendMessage(GameMessageType.UI_UNLOCK_THEME);
    }
}
