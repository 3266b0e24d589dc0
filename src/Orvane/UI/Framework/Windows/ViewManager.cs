namespace Orvane.UI;

/// <summary>The open windows, one per type at most, and the rule for which of them is the active one.</summary>
public static class ViewManager
{
    /// <summary>In drawing order, bottom first, as of the last sort.</summary>
    public static IReadOnlyList<IWindow> AllWindows => Windows;

    /// <summary>The topmost visible window that may be active.</summary>
    public static IWindow? ActiveWindow
    {
        get
        {
            if (State.IsSortingOrderDirty)
                Sort();
            return Windows.FindLast(window => window is { Visible: true, CanBeActiveWindow: true });
        }
    }

    private static OpenWindows State => App.Shared<OpenWindows>();

    private static List<IWindow> Windows => State.AllOpenWindow;

    public static TWindow? GetWindow<TWindow>() where TWindow : class, IWindow => Windows.OfType<TWindow>().FirstOrDefault();

    public static void Close(Type type) => Windows.Find(window => window.GetType() == type)?.Close();

    public static void CloseAll() => CloseAllBut(_ => false);

    public static void CloseAll(Type exceptType) => CloseAllBut(window => window.GetType() == exceptType);

    public static void CloseAll(IReadOnlyList<IWindow> noCloseWnds) =>
        CloseAllBut(window => noCloseWnds.Any(kept => kept.GetType() == window.GetType()));

    /// <summary>Closes every other window, and activates the one of this type.</summary>
    public static void CloseAll<TWindow>() where TWindow : class, IWindow
    {
        CloseAll(typeof(TWindow));
        GetWindow<TWindow>()?.Active();
    }

    public static void SetSortingOrderDirty() => State.IsSortingOrderDirty = true;

    public static void Sort()
    {
        Windows.Sort((a, b) => PlaceOf(a).CompareTo(PlaceOf(b)));
        State.IsSortingOrderDirty = false;
    }

    internal static void Add(IWindow window)
    {
        Windows.RemoveAll(listed => listed.GetType() == window.GetType());
        Windows.Add(window);
        SetSortingOrderDirty();
    }

    internal static void Remove(IWindow window)
    {
        Windows.Remove(window);
        SetSortingOrderDirty();
    }

    /// <summary>Makes a change, and hands the active place over if the change moved it.</summary>
    /// <param name="then">Runs on the sorted list, before any window hears of the change.</param>
    internal static void ChangeStack(Action change, Action? then = null)
    {
        var before = ActiveWindow;
        change();
        var after = ActiveWindow;
        then?.Invoke();
        if (before == after)
            return;

        before?.Deactive();
        after?.Active();
    }

    // Only the windows that were asked to close leave the list: one that opens meanwhile must not be orphaned.
    private static void CloseAllBut(Predicate<IWindow> keeps)
    {
        foreach (var window in Windows.FindAll(window => !keeps(window)))
        {
            if (window.WndObject != null)
                window.Close();
            Remove(window);
        }
    }

    private static (ECanvasLayer Layer, int SiblingIndex) PlaceOf(IWindow window) =>
        (window.CanvasLayer, window.WndObject?.SiblingIndex ?? -1);

    private sealed class OpenWindows
    {
        public readonly List<IWindow> AllOpenWindow = [];
        public bool IsSortingOrderDirty;
    }
}
