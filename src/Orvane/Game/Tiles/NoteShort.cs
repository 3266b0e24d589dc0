namespace Orvane.Game;

/// <summary>A plain tile under another name, for a theme that draws short tiles differently.</summary>
public sealed class NoteShort : NoteBase;
