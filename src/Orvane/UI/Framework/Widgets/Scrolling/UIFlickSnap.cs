namespace Orvane.UI;

/// <summary>Turns the row on its node into a pager: each flick moves it by one item.</summary>
public sealed class UIFlickSnap : Component, IDragHandler
{
    /// <summary>Told the index that a flick leads to, as the jump starts.</summary>
    public Action<int>? onFlickSnapCallback;

    public Ease snapTweenType = Ease.OutCubic;
    public float snapTweenTime = 0.3f;
    public int MaxDataElements;

    private bool _isDragging;
    private Vector2 _dragStartPosition;
    private int _currentIndex = -1;

    /// <summary>The list on the same node, unless set.</summary>
    public RecyclingList scroller
    {
        get => field ??= Node.Require<RecyclingList>();
        set;
    }

    public bool WantsDrag(PointerEvent e) => scroller.WantsDrag(e);

    public void OnBeginDrag(PointerEvent e)
    {
        if (!scroller.IsJumping)
            (_isDragging, _dragStartPosition, _currentIndex) = (true, e.PressPosition, scroller.FirstVisibleIndex);
    }

    public void OnEndDrag(PointerEvent e)
    {
        if (!_isDragging)
            return;

        _isDragging = false;
        int target = _currentIndex - MathF.Sign(e.Position.X - _dragStartPosition.X);
        if (target == _currentIndex || target < 0 || MaxDataElements == 0)
            return;

        target = Math.Min(target, MaxDataElements - 1);
        scroller.JumpTo(target, snapTweenTime, snapTweenType);
        onFlickSnapCallback?.Invoke(target);
    }
}
