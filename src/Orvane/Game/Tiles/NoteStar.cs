namespace Orvane.Game;

/// <summary>A plain tile with a star mark. It takes a press out of turn.</summary>
public sealed class NoteStar : NoteBase;
