namespace Orvane.UI;

/// <summary>A row that heads a group of songs.</summary>
public sealed record SongTitle(string TitleText);
