namespace Orvane.Game;

/// <summary>One finger on the board, from its landing to its lifting.</summary>
public sealed class TouchCover(int fingerId)
{
    public readonly int fingerId = fingerId;
    public TouchPhase phase = TouchPhase.Canceled;

    /// <summary>A screen point.</summary>
    public Vector2 position;
}
