namespace Orvane.UI;

/// <summary>A piece of interface that code builds from a template, or adopts, and owns as a plain object.</summary>
public abstract partial class UIItem
{
    protected bool bInitialized;

    private object? mData;
    private Node? self;

    /// <summary>Builds the element under a parent, or else on the main canvas.</summary>
    protected UIItem(Node? parent, string name = "")
    {
        CreateItem(parent, name);
        Initialize();
    }

    /// <summary>Adopts a node that exists.</summary>
    protected UIItem(Node? in_self, Node? parent, string name = "")
    {
        SetObject(in_self, parent, name);
        Initialize();
    }

    public abstract string TemplateName { get; }

    public Node? SelfObject => self.OrNull();

    public CanvasGroup _CanvasGroup => Root.GetOrAttach<CanvasGroup>();

    public bool IsLayoutElement => SelfObject?.Get<LayoutElement>() != null;

    public LayoutElement layoutElement => Root.GetOrAttach<LayoutElement>();

    public bool NeedShow => SelfObject is { ActiveSelf: true };

    /// <summary>Every assignment redraws the element, even of the same data.</summary>
    public object? Data
    {
        get => mData;
        set
        {
            if (!Equals(mData, value))
                mData = value;
            if (!bInitialized && !Initialize())
                GameLog.Warn("Failed to initialize UIItem {0}", TemplateName);
            OnUpdate();
        }
    }

    /// <summary>The element's node, for code that only runs while it has one.</summary>
    protected Node Root => SelfObject ?? throw new InvalidOperationException($"{TemplateName} has no object.");

    /// <summary>The first node of this name, in any letter case, in the element.</summary>
    public Node? Control(string name, bool includeInactive = true) => SelfObject?.Control(name, includeInactive);

    public void SetActive(bool active) => SelfObject?.SetActive(active);

    public void SetName(string name) => SelfObject?.Name = name;

    public virtual void Show()
    {
        if (SelfObject == null)
        {
            GameLog.Warn("Try to show a instance of '{0}' with no 'SelfObject'.", TemplateName);
            return;
        }

        OnShow();
        SetActive(true);
        _CanvasGroup.Alpha = 1;
    }

    /// <summary>Also fades the element out, so it takes <see cref="Show"/>, not just activation, to bring it back.</summary>
    public virtual void Hide()
    {
        if (SelfObject == null)
            return;

        OnHide();
        SetActive(false);
        _CanvasGroup.Alpha = 0;
    }

    public virtual void Close()
    {
        OnClose();
        if (SelfObject is not { } node)
            return;

        node.Destroy();
        GameLog.Info("Destroy {0}: {1}.", TemplateName, node.Name);
    }

    /// <summary>Finds the controls. It runs inside the base constructor, and on assigning data until it succeeds.</summary>
    protected virtual bool Initialize() => bInitialized = true;

    protected virtual void OnUpdate() { }

    protected virtual void OnClose() { }

    protected virtual void OnShow() { }

    protected virtual void OnHide() { }

    private void CreateItem(Node? parent, string name)
    {
        if (Resources.Template(TemplateName) is not { } template)
        {
            Log.Error("Create Item Object Is Null " + TemplateName);
            return;
        }

        self = template.Build().Named(name.Length > 0 ? name : TemplateName);
        self.Spawn(parent ?? UIRoot.Instance.MainCanvas.Node);
    }

    private void SetObject(Node? in_self, Node? parent, string name)
    {
        if (in_self == null)
        {
            Log.Warning("'In_self' is null, no SelfObject will be set for " + TemplateName);
            return;
        }

        self = in_self;
        if (parent == null ? self.Parent == null : !self.IsWithin(parent))
            self.SetParent(parent ?? UIRoot.Instance.MainCanvas.Node, keepWorld: true);
        if (name.Length > 0)
            self.Name = name;
    }
}
