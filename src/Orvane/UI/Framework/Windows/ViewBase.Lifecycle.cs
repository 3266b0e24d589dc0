namespace Orvane.UI;

public abstract partial class ViewBase<T>
{
    private int mCullingMask;
    private bool CanBeClosed = true;

    /// <summary>Builds the window. One that is open already only comes to the front, and stays hidden if it was.</summary>
    public void Open()
    {
        if (WndObject != null)
        {
            ViewManager.ChangeStack(SetAsLastSibling);
            Log.Error($"Window:{TemplateName}The window already opened! Set exists window as last sibling.");
            return;
        }

        if (GuiAssetManager.Instance.Load(TemplateName) is not { } template)
        {
            Log.Error($"The window {TemplateName} has no template.");
            return;
        }

        // Stored before it is spawned, so that its components find the window when they wake.
        Stored.msInstance = (T)this;
        mWndObject = template.Build().Named(TemplateName);
        mWndObject.Spawn(UIRoot.Instance.SafeLayer(CanvasLayer));
        OnOpen();
        if (WndObject == null)
            return;

        NarrowCamera();
        ViewManager.ChangeStack(() => ViewManager.Add(this), then: LocateBackground);
    }

    public virtual void Close()
    {
        CanBeClosed = true;
        OnClose();
        if (!CanBeClosed)
            return;

        RestoreCamera();
        ViewManager.ChangeStack(() => ViewManager.Remove(this));

        // Destruction waits for the end of the frame, and a closed window must not get that frame's update.
        WndObject?.SetActive(false);
        WndObject?.Destroy();
        mWndObject = null;
        LocateBackground();
    }

    public virtual void Show()
    {
        OnShow();
        if (WndObject is not { } window)
            return;

        ViewManager.ChangeStack(
            () =>
            {
                window.SetActive(true);
                SetAsLastSibling();
            },
            then: LocateBackground);
    }

    public virtual void Hide()
    {
        if (Visible)
            ViewManager.ChangeStack(() => Root.SetActive(false), then: LocateBackground);
        OnHide();
    }

    public void Active()
    {
        WndObject?.SetActive(true);
        OnActive();
    }

    /// <summary>A window that loses the active place is hidden, and comes back only when it is shown again.</summary>
    public void Deactive()
    {
        WndObject?.SetActive(false);
        OnDeactive();
    }

    /// <summary>Inside <see cref="OnClose"/>, keeps the window open.</summary>
    public void CancelClose() => CanBeClosed = false;

    public void SetAsLastSibling()
    {
        WndObject?.SetAsLastSibling();
        ViewManager.SetSortingOrderDirty();
    }

    /// <summary>Shows the windows of <see cref="PrevWindow"/> again, and closes this one.</summary>
    public virtual void GotoPrevWindow()
    {
        GameLog.Debug("{0}", PrevWindow.Count);
        foreach (var window in PrevWindow.ToArray())
        {
            GameLog.Debug("[GUI Show Prewindow Name ]" + window.TemplateName);
            window.Show();
        }

        PrevWindow.Clear();
        Close();
    }

    /// <summary>Finds the controls and adds the style bits. The window object exists, but is not yet listed.</summary>
    protected virtual void OnOpen() { }

    protected virtual void OnClose() { }

    protected virtual void OnShow() { }

    protected virtual void OnHide() { }

    /// <summary>Places the shared bars and background; an override must run it.</summary>
    protected virtual void OnActive()
    {
        GameLog.Debug("{0} OnActive.", TemplateName);
        UIRoot.Instance.PlaceBars(this);
        LocateBackground();
    }

    /// <summary>Moves the shared background on; an override must run it.</summary>
    protected virtual void OnDeactive()
    {
        GameLog.Debug("{0} OnDeactive.", TemplateName);
        LocateBackground();
    }

    private void LocateBackground()
    {
        if (MViewStyle.Contains(ViewStyle.Background))
            BackgroundExtWnd.Locate();
    }

    private void NarrowCamera()
    {
        if (!MViewStyle.Contains(ViewStyle.CullingMask) || UIRoot.Instance.MainUICamera is not { } camera)
            return;

        Log.Info($"LayerMask GUI : = {Layers.GUI}");
        (mCullingMask, camera.CullingMask) = (camera.CullingMask, Layers.GUIMask);
    }

    private void RestoreCamera()
    {
        if (MViewStyle.Contains(ViewStyle.CullingMask))
            UIRoot.Instance.MainUICamera?.CullingMask = mCullingMask;
    }
}
