namespace Orvane.Engine;

// Tab and the arrows move a focus ring between the controls that a finger could reach, and Enter clicks.
public sealed partial class UIEvents
{
    private const float RingWidth = 6;
    private const float RingRadius = 32;

    /// <summary>How much more a step aside counts than a step ahead, when an arrow looks for the next control.</summary>
    private const float SidewaysCost = 3;

    private bool showsFocus;

    /// <summary>The control pressed last, or the one that the keyboard moved to. A press elsewhere clears it.</summary>
    public Node? Selected { get; private set; }

    /// <summary>The text field that is being typed in.</summary>
    public TextField? FocusedField => Selected?.Get<TextField>() is { IsEditing: true } input ? input : null;

    public void Select(Node? node)
    {
        if (node == Selected)
            return;

        var old = Selected;
        Selected = node;
        Send<ISelectionHandler>(old, handler => handler.OnDeselect());
        Send<ISelectionHandler>(node, handler => handler.OnSelect());
    }

    internal void Tick()
    {
        if (Selected is { ActiveInScene: false })
            Select(null);
        if (Selected?.Get<ISelectionHandler>() is { } handler)
            handler.OnUpdateSelected();
    }

    internal KeyUse KeyDown(Key key, KeyModifiers modifiers, bool isRepeat)
    {
        if (FocusedField is { } field && key is not (Key.Tab or Key.Up or Key.Down))
        {
            field.Edit(key, modifiers);

            // Enter ends the line as it would a form's: the window's Enter button takes it too. Were the focus left to
            // take the next Enter, it would only start the editing again.
            if (key == Key.Enter && !isRepeat && !field.IsEditing)
                ClickShortcut(key);
            return KeyUse.Typed;
        }

        switch (key)
        {
            case Key.Tab: Cycle(modifiers.HasFlag(KeyModifiers.Shift) ? -1 : 1); break;
            case Key.Left: Move(-Vector2.UnitX); break;
            case Key.Right: Move(Vector2.UnitX); break;
            case Key.Up: Move(Vector2.UnitY); break;
            case Key.Down: Move(-Vector2.UnitY); break;
            case Key.Enter when !isRepeat && Focused(Reachable()) is { } focused:
                Send<ISelectionHandler>(focused.Node, handler => handler.OnSubmit());
                Click(focused);
                return KeyUse.Clicked;
            case Key.Escape or Key.Enter or Key.Space when !isRepeat:
                if (key == Key.Escape)
                    Send<ISelectionHandler>(Selected, handler => handler.OnCancel());
                return ClickShortcut(key) ? KeyUse.Clicked : KeyUse.None;
        }

        return KeyUse.None;
    }

    internal void DrawFocusRing(Painter painter, DrawList list)
    {
        if (!showsFocus || Selected == null)
            return;

        foreach (ref readonly var hit in list.Hits)
        {
            if (hit.Node == Selected && !IsCovered(hit, list))
            {
                painter.Canvas.ClipRect(hit.Window.ToSkia());
                painter.Canvas.DrawRoundRect(hit.Area.ToSkia(), RingRadius, RingRadius, painter.Stroke(Color.White, RingWidth));
            }
        }
    }

    private static void Click(HitItem hit)
    {
        var e = new PointerEvent { Position = hit.Area.Center, PressPosition = hit.Area.Center, Pressed = hit.Node };
        Send<IClickHandler>(hit.Node, handler => handler.OnClick(e));
    }

    /// <summary>Whether something else lies over a control, taking one that is scrolled out of sight as if it were in.</summary>
    private static bool IsCovered(in HitItem hit, DrawList list)
    {
        var window = hit.Window;
        bool isInSight = window.Contains(hit.Area.Center);
        var scroller = isInSight ? null : hit.Node.GetInParents<ScrollView>();
        if (!isInSight && (scroller == null || window.Width <= 0 || window.Height <= 0))
            return true;

        // A list may run on under a bar, so a control in it counts as free while the middle of the list is.
        var home = (isInSight ? hit.Node.GetInParents<ScrollView>() : OutermostList(hit.Node))?.Node ?? hit.Node;
        var probe = home == hit.Node ? hit.Area.Center : window.Center;
        foreach (ref readonly var other in list.Hits)
        {
            if (other.Order.CompareTo(hit.Order) > 0 && other.Contains(probe) && !other.Node.IsWithin(home))
                return true;
        }

        return false;
    }

    private List<HitItem> Reachable()
    {
        targets.Build();
        return [.. targets.Hits.ToArray().Where(hit => Accepts(hit) && Nearest<IClickHandler>(hit.Node) == hit.Node && !IsCovered(hit, targets))];
    }

    /// <summary>The controls that the focus can rest on, in reading order.</summary>
    private List<HitItem> Stops() =>
    [
        .. Reachable()
            .Where(hit => hit.Node.Get<SkipsFocus>() == null && hit.Node.Get<Button>() is not { Interactable: false })
            .OrderByDescending(hit => MathF.Round(hit.Area.Center.Y))
            .ThenBy(hit => hit.Area.Center.X),
    ];

    private HitItem? Focused(List<HitItem> among) =>
        showsFocus && among.FindIndex(hit => hit.Node == Selected) is >= 0 and var index ? among[index] : null;

    private bool ClickShortcut(Key key)
    {
        var reachable = Reachable();
        int index = reachable.FindLastIndex(hit => hit.Node.Components.Exists(c => c is KeyShortcut { IsActive: true } s && s.Key == key));
        if (index >= 0)
            Click(reachable[index]);
        return index >= 0;
    }

    private void Cycle(int step)
    {
        var stops = Stops();
        int index = stops.FindIndex(hit => hit.Node == Selected);
        if (index >= 0)
            Focus(stops[(index + step + stops.Count) % stops.Count].Node);
        else
            FocusFirst(stops);
    }

    private void Move(Vector2 direction)
    {
        Send<ISelectionHandler>(Selected, handler => handler.OnMove(direction));

        var stops = Stops();
        if (stops.FindIndex(hit => hit.Node == Selected) is not (>= 0 and var index))
        {
            FocusFirst(stops);
            return;
        }

        // Within a list the focus stays among its rows for as long as there are any in that direction.
        var from = stops[index].Area.Center;
        var list = Selected!.GetInParents<ScrollView>()?.Node;
        var ahead = stops.FindAll(hit => Vector2.Dot(hit.Area.Center - from, direction) > DragThreshold && CanStepTo(hit));
        var inList = ahead.FindAll(hit => list != null && direction.X == 0 && hit.Node.IsWithin(list));
        if ((inList.Count > 0 ? inList : ahead) is { Count: > 0 } choices)
            Focus(choices.MinBy(hit => Cost(hit.Area.Center - from, direction)).Node);
        else if (!showsFocus)
            FocusFirst(stops);
    }

    /// <summary>A list is entered at a control that is in sight. Only from inside it do the others count.</summary>
    private bool CanStepTo(in HitItem hit) =>
        hit.Window.Contains(hit.Area.Center) || OutermostList(hit.Node) == OutermostList(Selected);

    private static ScrollView? OutermostList(Node? node) =>
        node?.GetInParents<ScrollView>() is { } list ? OutermostList(list.Node.Parent) ?? list : null;

    private static float Cost(Vector2 way, Vector2 direction) =>
        Vector2.Dot(way, direction) + SidewaysCost * MathF.Abs(Vector2.Cross(way, direction));

    private void FocusFirst(List<HitItem> stops)
    {
        if (stops.FindIndex(hit => hit.Window.Contains(hit.Area.Center)) is >= 0 and var index)
            Focus(stops[index].Node);
    }

    private void Focus(Node node)
    {
        showsFocus = true;
        Select(node);
        for (var view = node.GetInParents<ScrollView>(); view != null; view = view.Node.Parent?.GetInParents<ScrollView>())
            view.Reveal(node);
    }
}
