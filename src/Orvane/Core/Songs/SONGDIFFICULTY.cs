namespace Orvane.Core;

/// <summary>A song's difficulty; the last two serve only as list filters.</summary>
public enum SONGDIFFICULTY
{
    EASY = 0,
    NORMAL = 1,
    HARD = 2,
    FAVORITE = 3,
    ALL = 4,
}
