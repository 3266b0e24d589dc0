namespace Orvane.UI;

/// <summary>One field of the currency bar.</summary>
public sealed class UIResourceItem
{
    public Action<PointerEvent>? onAddClick;

    private readonly Node root;
    private readonly Label value;
    private readonly ValueGetter? getter;

    /// <param name="style">The field's <see cref="ResourceOption"/>.</param>
    public UIResourceItem(Node root, int style, ValueGetter? getter)
    {
        (this.root, Style, this.getter) = (root, style, getter);
        value = root.Child<Label>("value");
        EventTriggerListener.Get(root.Child("Raycast")).onPointerClick = e => onAddClick?.Invoke(e);
        if (getter == null)
            GameLog.Warn("ValueGetter() not implement, root of resource item is : {0}", root.Name);
        Update();
    }

    public delegate int ValueGetter();

    public int Style { get; }

    public int CurValue { get; private set; }

    /// <summary>Where flying rewards land, in the world.</summary>
    public Vector3 Position => root.Position;

    public bool Visible
    {
        get => root.ActiveSelf;
        set => root.SetActive(value);
    }

    public void SetShow() => Visible = true;

    public void SetHide() => Visible = false;

    /// <summary>Reads the value again, and announces a change from anything but nothing.</summary>
    public void Update()
    {
        int old = CurValue;
        CurValue = getter?.Invoke() ?? 0;
        value.Text = CurValue.ToString("N0", Const.cultureInfo);
        if (CurValue != old && old > 0)
            GlobalFunc.SendMessage(this, "", EMessageType.ResourceChanged, this);
    }
}
