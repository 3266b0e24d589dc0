namespace Orvane.Game;

/// <summary>The guide's pointing hand.</summary>
public sealed class NoteHand : Component
{
    public required Renderer hand;
}
