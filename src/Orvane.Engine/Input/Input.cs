namespace Orvane.Engine;

/// <summary>This frame's fingers and keys.</summary>
public static class Input
{
    /// <summary>The fingers that the interface did not take.</summary>
    public static ReadOnlySpan<Touch> Touches => App.Current.Input.FreeTouches;

    public static ReadOnlySpan<Touch> AllTouches => App.Current.Input.AllTouches;

    /// <summary>
    /// Lets keys be fingers: asked when a key goes down, it answers the screen point where that key lands, if it does.
    /// Such a finger never works a control, but one that lands on the interface is still taken by it.
    /// </summary>
    public static Func<Key, Vector2?>? KeyFingers
    {
        get => App.Current.Input.KeyFingers;
        set => App.Current.Input.KeyFingers = value;
    }

    /// <summary>Whether the key went down in this frame, outside a text field.</summary>
    public static bool WasPressed(Key key) => App.Current.Input.Pressed.Contains(key);

    public static bool WasReleased(Key key) => App.Current.Input.Released.Contains(key);
}
