namespace Orvane.Engine;

public enum TouchPhase { Began, Moved, Stationary, Ended, Canceled }

/// <summary>A finger in one frame. It reports Began, then Moved or Stationary on every frame, then Ended or Canceled.</summary>
/// <param name="IsOverUI">It came down on the interface, which keeps it until it lifts.</param>
public readonly record struct Touch(int FingerId, Vector2 Position, TouchPhase Phase, bool IsOverUI)
{
    public bool IsOver => Phase is TouchPhase.Ended or TouchPhase.Canceled;
}
