namespace Orvane.Core;

public static partial class GlobalFunc
{
    /// <summary>Opens a window, or shows it when it exists. The callback runs only if the window is then open.</summary>
    public static void OpenWnd<T>(Action? onOpen = null) where T : ViewBase<T>, new()
    {
        var window = ViewBase<T>.Instance;
        if (ViewBase<T>.Exist)
            window.Show();
        else
            window.Open();

        if (ViewBase<T>.Exist)
            onOpen?.Invoke();
    }

    public static void OpenPopWnd<T>(Action? onOpen = null) where T : ViewBase<T>, new() => OpenWnd<T>(onOpen);

    /// <summary>Templates are built in, so a window is always ready.</summary>
    public static void PreloadWnd<T>(Action? onLoad = null) where T : ViewBase<T>, new() => onLoad?.Invoke();
}
