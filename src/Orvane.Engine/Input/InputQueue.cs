using System.Runtime.InteropServices;

namespace Orvane.Engine;

/// <summary>Takes a host's input events as they come, and plays them out at the start of the next frame. Points are screen points.</summary>
public sealed class InputQueue
{
    /// <summary>The mouse is a finger too. Real fingers count up from 1.</summary>
    public const int MouseId = 0;

    private const int FirstKeyFingerId = 1000;

    private readonly List<Event> events = [];
    private readonly List<Touch> touches = [];
    private readonly List<Touch> freeTouches = [];
    private readonly List<int> heldBack = [];

    private enum Kind { PointerDown, PointerMove, PointerUp, Scroll, KeyDown, KeyRepeat, KeyUp, Text, Composition, CancelAll }

    internal Func<Key, Vector2?>? KeyFingers { get; set; }
    internal List<Key> Pressed { get; } = [];
    internal List<Key> Released { get; } = [];
    internal ReadOnlySpan<Touch> AllTouches => CollectionsMarshal.AsSpan(touches);
    internal ReadOnlySpan<Touch> FreeTouches => CollectionsMarshal.AsSpan(freeTouches);

    public void PointerDown(int id, Vector2 point) => events.Add(new Event(Kind.PointerDown, id, point));

    /// <summary>Also for a mouse with no button down, which hovers.</summary>
    public void PointerMove(int id, Vector2 point) => events.Add(new Event(Kind.PointerMove, id, point));

    public void PointerUp(int id, Vector2 point) => events.Add(new Event(Kind.PointerUp, id, point));

    /// <param name="notches">How far the wheel turned; y is positive away from the player and x to the right.</param>
    public void Scroll(Vector2 point, Vector2 notches) => events.Add(new Event(Kind.Scroll, MouseId, point) { Amount = notches });

    public void KeyDown(Key key, KeyModifiers modifiers = KeyModifiers.None, bool isRepeat = false) =>
        events.Add(new Event(isRepeat ? Kind.KeyRepeat : Kind.KeyDown, FingerOf(key)) { Key = key, Modifiers = modifiers });

    public void KeyUp(Key key) => events.Add(new Event(Kind.KeyUp, FingerOf(key)) { Key = key });

    public void Text(string text) => events.Add(new Event(Kind.Text) { Text = text });

    /// <summary>The text that an input method is still working on; empty when it is done or gave up.</summary>
    public void Composition(string text) => events.Add(new Event(Kind.Composition) { Text = text });

    /// <summary>Forgets what is queued and cancels every finger.</summary>
    public void CancelAll()
    {
        events.Clear();
        events.Add(new Event(Kind.CancelAll));
    }

    internal void Process()
    {
        Pressed.Clear();
        Released.Clear();
        heldBack.Clear();
        touches.RemoveAll(touch => touch.IsOver);
        foreach (ref var touch in CollectionsMarshal.AsSpan(touches))
            touch = touch with { Phase = TouchPhase.Stationary };

        int kept = 0;
        int count = events.Count;
        for (int i = 0; i < count; i++)
        {
            if (MustWait(events[i]))
                events[kept++] = events[i];
            else
                PlayGuarded(events[i]);
        }

        events.RemoveRange(kept, count - kept);
        UIEvents.Current.Tick();

        freeTouches.Clear();
        foreach (var touch in touches)
        {
            if (!touch.IsOverUI)
                freeTouches.Add(touch);
        }
    }

    private static int FingerOf(Key key) => FirstKeyFingerId + (int)key;

    /// <summary>A finger begins and ends in different frames, so the rest of a click shorter than a frame waits for the next.</summary>
    private bool MustWait(in Event e)
    {
        if (heldBack.Contains(e.Id))
            return true;

        var phase = IndexOf(e.Id) is >= 0 and var index ? touches[index].Phase : TouchPhase.Stationary;
        bool waits = e.Kind switch
        {
            Kind.PointerUp or Kind.KeyUp => phase == TouchPhase.Began,
            Kind.PointerDown or Kind.KeyDown => phase is TouchPhase.Ended or TouchPhase.Canceled,
            _ => false,
        };
        if (waits)
            heldBack.Add(e.Id);
        return waits;
    }

    private void PlayGuarded(in Event e)
    {
        try
        {
            Play(e, UIEvents.Current);
        }
        catch (Exception exception)
        {
            App.Current.Report(exception);
        }
    }

    private void Play(in Event e, UIEvents ui)
    {
        switch (e.Kind)
        {
            case Kind.PointerDown when IndexOf(e.Id) < 0:
                touches.Add(new Touch(e.Id, e.Point, TouchPhase.Began, ui.PointerDown(e.Id, e.Point)));
                break;
            case Kind.PointerMove:
                Change(e.Id, TouchPhase.Moved, e.Point);
                ui.PointerMove(e.Id, e.Point);
                break;
            case Kind.PointerUp:
                Change(e.Id, TouchPhase.Ended, e.Point);
                ui.PointerUp(e.Id, e.Point);
                break;
            case Kind.Scroll:
                ui.Scroll(e.Point, e.Amount);
                break;
            case Kind.KeyDown or Kind.KeyRepeat:
                var use = ui.KeyDown(e.Key, e.Modifiers, e.Kind == Kind.KeyRepeat);
                if (use != KeyUse.Typed && e.Kind == Kind.KeyDown)
                    PressKey(e.Key, ui, isClick: use == KeyUse.Clicked);
                break;
            case Kind.KeyUp:
                Released.Add(e.Key);
                Change(e.Id, TouchPhase.Ended);
                break;
            case Kind.Text:
                ui.FocusedField?.Insert(e.Text);
                break;
            case Kind.Composition:
                ui.FocusedField?.Compose(e.Text);
                break;
            case Kind.CancelAll:
                for (int i = 0; i < touches.Count; i++)
                    Change(touches[i].FingerId, TouchPhase.Canceled);
                ui.CancelPointers();
                break;
        }
    }

    /// <param name="isClick">The key pressed a control, which may have gone with it; what lies beneath was not meant.</param>
    private void PressKey(Key key, UIEvents ui, bool isClick)
    {
        Pressed.Add(key);
        if (IndexOf(FingerOf(key)) < 0 && KeyFingers?.Invoke(key) is { } point)
            touches.Add(new Touch(FingerOf(key), point, TouchPhase.Began, isClick || ui.NodeAt(point) != null));
    }

    private void Change(int id, TouchPhase phase, Vector2? point = null)
    {
        // A finger that began in this frame is reported where it landed.
        if (IndexOf(id) is >= 0 and var index && touches[index] is { IsOver: false, Phase: not TouchPhase.Began } touch)
            touches[index] = touch with { Phase = phase, Position = point ?? touch.Position };
    }

    private int IndexOf(int id)
    {
        for (int i = 0; i < touches.Count; i++)
        {
            if (touches[i].FingerId == id)
                return i;
        }

        return -1;
    }

    private readonly record struct Event(Kind Kind, int Id = -1, Vector2 Point = default)
    {
        public Vector2 Amount { get; init; }
        public Key Key { get; init; }
        public KeyModifiers Modifiers { get; init; }
        public string Text { get; init; } = "";
    }
}
