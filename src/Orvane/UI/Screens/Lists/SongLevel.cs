namespace Orvane.UI;

/// <summary>A row that stands for a level.</summary>
public sealed record SongLevel(int level);
