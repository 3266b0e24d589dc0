namespace Orvane.Engine;

/// <summary>One pointer from press to release, in screen points.</summary>
public sealed class PointerEvent
{
    public Vector2 Position { get; set; }
    public Vector2 PressPosition { get; set; }

    /// <summary>The movement since the last event; for the wheel, its notches.</summary>
    public Vector2 Delta { get; set; }

    /// <summary>The node whose handlers get the click.</summary>
    public Node? Pressed { get; set; }

    /// <summary>The topmost node under the press.</summary>
    internal Node? Hit { get; set; }

    /// <summary>The node that was told of the press and is owed the release.</summary>
    internal Node? Held { get; set; }

    internal Node? Dragged { get; set; }

    /// <summary>The press is on a system canvas.</summary>
    internal bool IsSystem { get; set; }
}
