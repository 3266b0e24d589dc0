namespace Orvane.UI;

/// <summary>A scroll view inside another, which shares its drags with the outer one.</summary>
public sealed class ScrollRectEx : ScrollView
{
    private bool routeToParent = true;

    /// <summary>The nearest scroll view above this one.</summary>
    public ScrollView? Parent => field ??= Node.Parent?.GetInParents<ScrollView>();

    public override void OnPotentialDrag(PointerEvent e)
    {
        SendToAncestors(handler => handler.OnPotentialDrag(e));
        base.OnPotentialDrag(e);
    }

    public override void OnBeginDrag(PointerEvent e)
    {
        SendToAncestors(handler => handler.OnBeginDrag(e));
        base.OnBeginDrag(e);
    }

    public override void OnDrag(PointerEvent e)
    {
        DecideRoute(e.Delta.Y);
        if (routeToParent)
            SendToAncestors(handler => handler.OnDrag(e));
        else
            base.OnDrag(e);
    }

    public override void OnEndDrag(PointerEvent e)
    {
        SendToAncestors(handler => handler.OnEndDrag(e));
        base.OnEndDrag(e);
    }

    private void DecideRoute(float dy)
    {
        Log.Info($"[ScrollRectEx] child {NormalizedPosition} parent {Parent?.NormalizedPosition} "
            + $"offset {dy} route parent {routeToParent}");
        if (Parent == null)
        {
            routeToParent = false;
            return;
        }

        // Past its end counts as at its end, or a parent that was dragged too far would never hand over.
        bool isAtBottom = Parent.NormalizedPosition <= 0;
        if (isAtBottom)
            Parent.NormalizedPosition = 0;
        routeToParent = dy < 0 ? isAtBottom : !isAtBottom;
    }

    private void SendToAncestors(Action<IDragHandler> send)
    {
        for (var node = Node.Parent; node != null; node = node.Parent)
            node.GetAll<IDragHandler>().ForEach(send);
    }
}
