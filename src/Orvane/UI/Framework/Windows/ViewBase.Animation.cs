namespace Orvane.UI;

public abstract partial class ViewBase<T>
{
    private const float OpenAnimScale = 0.3f;

    /// <summary>Springs a node up to its size, and blocks touches meanwhile.</summary>
    public void PlayOpenAnim(Node root, Action? onFinished, float duration)
    {
        Global.SetTouchEventEnable(false);
        root.SetScale(OpenAnimScale);

        // The tween has no target, so that touches come back even if the window is closed before it ends.
        Tween.To(null, () => OpenAnimScale, root.SetScale, 1, duration).Eased(Ease.OutBack).Then(() =>
        {
            Global.SetTouchEventEnable(true);
            onFinished?.Invoke();
        });
    }

    /// <summary>Takes the shared background away at once, unless another window still stands on it.</summary>
    public void PlayCloseAnim(Action? onComplete)
    {
        if (BackgroundExtWnd.LastReferenceWindow == this && BackgroundExtWnd.GetPrevRefWindow() == null)
            BackgroundExtWnd.Visible = false;
        onComplete?.Invoke();
    }

    /// <summary>Plays a state of the window object's animator; the first one when no name is given.</summary>
    public void PlayCustomAnim(string name = "")
    {
        var animator = WndObject?.Get<Animator>();
        if (name.Length == 0)
            animator?.Play();
        else
            animator?.Play(name);
    }
}
