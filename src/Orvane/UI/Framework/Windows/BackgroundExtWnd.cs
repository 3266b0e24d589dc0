namespace Orvane.UI;

/// <summary>The one backdrop that stands under the topmost window with the <see cref="ViewStyle.Background"/> bit.</summary>
public static class BackgroundExtWnd
{
    /// <summary>The window that it was last placed under.</summary>
    public static IWindow? LastReferenceWindow => State.LastReferenceWindow;

    public static bool Visible
    {
        get => Background.ActiveSelf;
        set
        {
            Background.SetActive(value);
            if (value)
                Fader.Alpha = 1;
        }
    }

    private static Placement State => App.Shared<Placement>();

    private static Node Background => State.mExtBackground = State.mExtBackground.OrNull() ?? Create();

    private static CanvasGroup Fader => Background.Require<CanvasGroup>();

    /// <summary>Puts it right under the last visible window that asks for it, from a list index on, or hides it.</summary>
    public static void Locate(int depth = 0)
    {
        var found = ViewManager.AllWindows.Skip(depth).LastOrDefault(StandsOnBackground);
        if (found?.WndObject is { } window)
        {
            // From the last place, taking the window's index lands it just under the window wherever it was before.
            Background.SetParent(window.Parent);
            Background.SetAsLastSibling();
            Background.SiblingIndex = window.SiblingIndex;
            State.LastReferenceWindow = found;
        }

        Visible = found != null;
    }

    /// <summary>The lowest other window that could stand on it.</summary>
    public static IWindow? GetPrevRefWindow() => LastReferenceWindow == null
        ? null
        : ViewManager.AllWindows.FirstOrDefault(window => window != LastReferenceWindow && StandsOnBackground(window));

    /// <summary>Fades it in or out.</summary>
    public static void PlayVisiable(bool visible, float duration, float delay = 0)
    {
        Fader.KillTweens();
        if (duration <= 0)
        {
            Visible = visible;
        }
        else if (visible)
        {
            (Visible, Fader.Alpha) = (true, 0);
            Fader.FadeTo(1, duration).Delayed(delay);
        }
        else
        {
            Fader.FadeTo(0, duration).Delayed(delay).Then(() => Visible = false);
        }
    }

    private static bool StandsOnBackground(IWindow window) => window.Visible && window.WinStyle.Contains(ViewStyle.Background);

    private static Node Create() =>
        Resources.Template(nameof(BackgroundExtWnd))!.Instantiate(UIRoot.Instance.MainCanvas.Node).OnClick(() =>
        {
            if (LastReferenceWindow is { CloseByClickBackground: true } window)
                window.Close();
        });

    private sealed class Placement
    {
        public Node? mExtBackground;
        public IWindow? LastReferenceWindow;
    }
}
