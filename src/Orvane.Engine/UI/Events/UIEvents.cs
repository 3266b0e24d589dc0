/*
 * Turns raw pointer input into handler calls on nodes. PointerDown hit-tests the point, stores a
 * PointerEvent under the pointer's id and settles which nodes get the click and the release.
 * PointerMove looks that event up to drag, or else hovers if it is the mouse, and PointerUp
 * removes it and may click. The target list is shared and must be rebuilt before each hit test,
 * since TopmostAt only reads what the last Build left.
 */
namespace Orvane.Engine;

/// <summary>Hands the pointer and the keyboard to the interface.</summary>
public sealed partial class UIEvents
{
    /// <summary>How far a pointer travels, in design units, before its press becomes a drag.</summary>
    private const float DragThreshold = 20;

    private readonly DrawList targets = new(isForDrawing: false);
    private readonly Dictionary<int, PointerEvent> presses = [];
    private readonly PointerEvent mouse = new();
    private Node? hovered;

    public static UIEvents Current => App.Shared<UIEvents>();

    /// <summary>While false, only system canvases get input. The rest of the interface still covers what is behind it.</summary>
    public bool Enabled { get; set; } = true;

    /// <summary>Whether the mouse is over a control, for a host that changes the cursor.</summary>
    public bool IsHovering => hovered is { ActiveInScene: true } && hovered.Get<SkipsFocus>() == null;

    /// <summary>The topmost node that takes the pointer at a screen point.</summary>
    public Node? NodeAt(Vector2 point)
    {
        targets.Build();
        return TopmostAt(point)?.Node;
    }

    /// <returns>Whether the interface took the press.</returns>
    internal bool PointerDown(int id, Vector2 point)
    {
        targets.Build();
        var hit = TopmostAt(point);
        showsFocus = false;
        // A press on a node that may not get input still returns true, so it counts as taken, but
        // no event is stored and later moves and the release find none.
        if (hit is not { } target || !Accepts(target))
        {
            Select(null);
            return hit != null;
        }

        var e = presses[id] = new PointerEvent
        {
            Position = point,
            PressPosition = point,
            Hit = target.Node,
            Pressed = Nearest<IClickHandler>(target.Node),
            Held = Nearest<IPressHandler>(target.Node),
            IsSystem = target.Canvas.IsSystem,
        };
        // Selecting comes before the press is sent, so the control that loses the selection, such
        // as a text field being edited, finishes first.
        Select(e.Pressed);
        Send<IPressHandler>(e.Held, handler => handler.OnPointerDown(e));
        Send<IDragHandler>(Nearest<IDragHandler>(e.Hit), handler => handler.OnPotentialDrag(e));
        return true;
    }

    internal void PointerMove(int id, Vector2 point)
    {
        if (presses.TryGetValue(id, out var e))
            Drag(e, point);
        else if (id == InputQueue.MouseId)
            Hover(point);
    }

    internal void PointerUp(int id, Vector2 point)
    {
        // Removing the event first means a second release, or one that follows CancelPointers,
        // does nothing.
        if (!presses.Remove(id, out var e))
            return;

        e.Position = point;
        Release(e);
        // The hit test runs after Release, so it sees what those handlers changed. Letting go over
        // another child of the same clickable node still clicks, because both lead up to that
        // node.
        if (e.Dragged == null && e.Pressed != null && Nearest<IClickHandler>(AcceptingNodeAt(point)) == e.Pressed)
            Send<IClickHandler>(e.Pressed, handler => handler.OnClick(e));
    }

    internal void Scroll(Vector2 point, Vector2 notches)
    {
        var e = new PointerEvent { Position = point, Delta = notches };
        bool taken = false;
        // The operator does not short-circuit, so all scroll handlers on a node hear the wheel
        // even after one has taken it. Only then does the climb stop.
        for (var node = AcceptingNodeAt(point); node != null && !taken; node = node.Parent)
            Send<IScrollHandler>(node, handler => taken |= handler.OnScroll(e));
    }

    internal void CancelPointers()
    {
        // The events are copied and the dictionary emptied before any handler runs, so handlers
        // may change the presses without breaking the loop. No click follows.
        var cancelled = presses.Values.ToArray();
        presses.Clear();
        foreach (var e in cancelled)
            Release(e);
    }

    private static Node? Nearest<T>(Node? node, Predicate<T>? accepts = null)
    {
        // Without a predicate the comparison is null against false, which holds, so any active
        // handler of the type will do.
        while (node != null && !node.Components.Exists(c => c is T handler && c.IsActive && accepts?.Invoke(handler) != false))
            node = node.Parent;
        return node;
    }

    private static void Send<T>(Node? node, Action<T> call)
    {
        // The handlers are chosen first: one that closes the window must not silence the next.
        foreach (var handler in node?.Components.Where(component => component.IsActive).OfType<T>().ToArray() ?? [])
            call(handler);
    }

    private static void Release(PointerEvent e)
    {
        Send<IPressHandler>(e.Held, handler => handler.OnPointerUp(e));
        Send<IDragHandler>(e.Dragged, handler => handler.OnEndDrag(e));
    }

    private void Drag(PointerEvent e, Vector2 point)
    {
        (e.Delta, e.Position) = (point - e.Position, point);
        // The position is already updated here, so when input is enabled again the next delta
        // covers one move and not the whole gap.
        if (!Enabled && !e.IsSystem)
            return;

        if (e.Dragged == null && Vector2.Distance(point, e.PressPosition) >= DragThreshold)
        {
            // If no handler on the way up wants this drag, the nearest one gets it anyway.
            e.Dragged = Nearest<IDragHandler>(e.Hit, handler => handler.WantsDrag(e)) ?? Nearest<IDragHandler>(e.Hit);
            // A drag on another node ends the press early, and clearing Held keeps Release from
            // sending a second OnPointerUp. When one node has both roles, it stays pressed until
            // the pointer lifts.
            if (e.Dragged != null && e.Dragged != e.Held)
            {
                Send<IPressHandler>(e.Held, handler => handler.OnPointerUp(e));
                e.Held = null;
            }

            Send<IDragHandler>(e.Dragged, handler => handler.OnBeginDrag(e));
        }

        Send<IDragHandler>(e.Dragged, handler => handler.OnDrag(e));
    }

    private void Hover(Vector2 point)
    {
        mouse.Position = point;
        var node = Nearest<IHoverHandler>(AcceptingNodeAt(point));
        if (node == hovered)
            return;

        Send<IHoverHandler>(hovered, handler => handler.OnPointerExit(mouse));
        hovered = node;
        Send<IHoverHandler>(hovered, handler => handler.OnPointerEnter(mouse));
    }

    private bool Accepts(in HitItem hit) => Enabled || hit.Canvas.IsSystem;

    private Node? AcceptingNodeAt(Vector2 point)
    {
        targets.Build();
        return TopmostAt(point) is { } hit && Accepts(hit) ? hit.Node : null;
    }

    private HitItem? TopmostAt(Vector2 point)
    {
        var hits = targets.Hits;
        // Later hits lie on top, so the search runs from the end.
        for (int i = hits.Length - 1; i >= 0; i--)
        {
            if (hits[i].Contains(point))
                return hits[i];
        }

        return null;
    }
}
