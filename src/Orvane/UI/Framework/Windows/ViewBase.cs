namespace Orvane.UI;

/// <summary>The base of every window. A type has one live object at most, built from the template that bears its name.</summary>
public abstract partial class ViewBase<T> : IWindow
    where T : ViewBase<T>, new()
{
    /// <summary>Windows add their bits in <see cref="OnOpen"/>.</summary>
    protected ViewStyle MViewStyle;

    private Node? mWndObject;

    /// <summary>The open window; otherwise a new object on every read, so keep the one that you open.</summary>
    public static T Instance => Exist ? Stored.msInstance! : Stored.msInstance = new T();

    public static bool Exist => Stored.msInstance?.WndObject != null;

    public static IReadOnlyList<IWindow> AllWindows => ViewManager.AllWindows;

    public Node? WndObject => mWndObject.OrNull();
    public string TemplateName => typeof(T).Name;
    public bool Visible => WndObject is { ActiveSelf: true };
    public ViewStyle WinStyle => MViewStyle;
    public Canvas? OwnCanvas => UIRoot.Instance.AllUICanvas.GetValueOrDefault(CanvasLayer);

    public virtual ECanvasLayer CanvasLayer => ECanvasLayer.SubWindow;
    public virtual bool CanBeActiveWindow => true;
    public virtual bool CloseByClickBackground => false;

    /// <summary>The windows that <see cref="GotoPrevWindow"/> shows again.</summary>
    public List<IWindow> PrevWindow { get; } = [];

    public CanvasGroup CanvasGroup => Root.GetOrAttach<CanvasGroup>();

    /// <summary>The window object, for code that only runs while the window is open.</summary>
    protected Node Root => WndObject ?? throw new InvalidOperationException($"{TemplateName} is not open.");

    private static Slot Stored => App.Shared<Slot>();

    /// <summary>The first node of this name, in any letter case, in the window or under a parent.</summary>
    public Node? Control(string name, bool includeInactive = true) => WndObject?.Control(name, includeInactive);

    public Node? Control(string name, Node? parent, bool includeInactive = true) =>
        WndObject == null ? null : parent?.Control(name, includeInactive);

    /// <summary>A control that the template is bound to have.</summary>
    public Node RequireControl(string name) => Root.RequireControl(name);

    /// <summary>The component of a control that the template is bound to have.</summary>
    public TComponent Control<TComponent>(string name) where TComponent : class => Root.Control<TComponent>(name);

    /// <summary>The node at a path under a parent, or under the window object, where a missing one is logged.</summary>
    public Node? FindChild(string path, Node? parent = null)
    {
        var child = (parent ?? WndObject)?.Find(path);
        if (child == null && parent == null)
            Log.Info("Can Not Find The Child " + path);
        return child;
    }

    /// <summary>The routine runs on the interface's root, so it goes on after the window has closed.</summary>
    public Routine StartRoutine(IEnumerator<Wait> steps) => UIRoot.Instance.StartRoutine(steps);

    private sealed class Slot
    {
        public T? msInstance;
    }
}
