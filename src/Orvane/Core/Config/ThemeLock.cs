namespace Orvane.Core;

/// <summary>What unlocks a theme.</summary>
public enum ThemeLock
{
    Free = 0,
    Advert = 1,
    Coins = 2,

    /// <summary>Like <see cref="Free"/>, and its unlock flag reads as set.</summary>
    Unlocked = 3,
}
