namespace Orvane.UI;

/// <summary>The songs whose best is exactly so many stars.</summary>
public sealed record UnlockedData(int star, SongData[] songDatas);
