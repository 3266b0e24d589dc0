namespace Orvane.Game;

/// <summary>The numbers are stored in JSON tile lists.</summary>
public enum TileType
{
    Empty = 0,
    Normal = 1,
    Tapped = 2,
    Bonus = 3,
    Heart = 4,
    Star = 5,
    Error = 6,
    LongNote = 7,
    Dual = 8,
    Big = 9,
    Short = 10,
}
