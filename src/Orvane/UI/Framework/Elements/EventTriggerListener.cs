namespace Orvane.UI;

/// <summary>Hands a node's input to callbacks. Each slot holds one: assigning replaces it.</summary>
public sealed class EventTriggerListener
    : Component, IClickHandler, IPressHandler, IHoverHandler, IScrollHandler, ISelectionHandler
{
    private const float ClickDelay = 0.125f;

    public Action<Node>? onEnable;
    public Action? onCancel;
    public Action? onDeselect;
    public Action<Vector2>? onMove;
    public Action<PointerEvent>? onPointerClick;
    public Action<PointerEvent>? onPointerDown;
    public Action<PointerEvent>? onPointerEnter;
    public Action<PointerEvent>? onPointerExit;
    public Action<PointerEvent>? onPointerUp;
    public Action<PointerEvent>? onScroll;
    public Action? onSelect;
    public Action? onSubmit;
    public Action? onUpdateSelected;
    public Action<bool>? onPress;

    /// <summary>The node's listener, which is added when it has none.</summary>
    public static EventTriggerListener Get(Node node) => node.GetOrAttach<EventTriggerListener>();

    public void OnClick(PointerEvent e) => onPointerClick?.Invoke(e);

    /// <summary>Clicks a moment later, when the press has been seen.</summary>
    public Routine ClickLater(PointerEvent e) => After(ClickDelay, () => OnClick(e));

    public void OnPointerDown(PointerEvent e)
    {
        onPress?.Invoke(true);
        onPointerDown?.Invoke(e);
    }

    public void OnPointerUp(PointerEvent e)
    {
        onPress?.Invoke(false);
        onPointerUp?.Invoke(e);
    }

    public void OnPointerEnter(PointerEvent e) => onPointerEnter?.Invoke(e);

    public void OnPointerExit(PointerEvent e) => onPointerExit?.Invoke(e);

    // A button in a list must leave the wheel to the list.
    public bool OnScroll(PointerEvent e)
    {
        onScroll?.Invoke(e);
        return onScroll != null;
    }

    public void OnSelect() => onSelect?.Invoke();

    public void OnDeselect() => onDeselect?.Invoke();

    public void OnUpdateSelected() => onUpdateSelected?.Invoke();

    public void OnMove(Vector2 direction) => onMove?.Invoke(direction);

    public void OnSubmit() => onSubmit?.Invoke();

    public void OnCancel() => onCancel?.Invoke();

    protected override void OnEnable() => onEnable?.Invoke(Node);
}
