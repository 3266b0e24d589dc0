namespace Orvane.UI;

/// <summary>Takes a drag, and passes it between an outer and an inner scroll view as each reaches its end.</summary>
public sealed class ScrollerSwitcher : Component, IDragHandler
{
    /// <summary>The outer view counts as at its bottom from this position down.</summary>
    private const float Bottom = 0.01f;

    private const float Top = 1 - 0.000001f;

    public required ScrollView parent;
    public required ScrollView child;

    private ScrollView? _scroller;

    public void OnBeginDrag(PointerEvent e) => (_scroller = child).OnBeginDrag(e);

    public void OnDrag(PointerEvent e)
    {
        var scroller = _scroller ?? child;
        bool switches = e.Delta.Y < 0
            ? scroller.NormalizedPosition >= Top
            : (parent.NormalizedPosition <= Bottom) == (scroller == parent);
        if (switches)
        {
            scroller.OnEndDrag(e);
            scroller.StopMovement();
            _scroller = scroller = scroller == parent ? child : parent;
            scroller.OnBeginDrag(e);
        }

        scroller.OnDrag(e);
    }

    public void OnEndDrag(PointerEvent e) => _scroller?.OnEndDrag(e);
}
