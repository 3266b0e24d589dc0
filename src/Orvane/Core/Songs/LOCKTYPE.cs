namespace Orvane.Core;

/// <summary>What unlocks a song.</summary>
public enum LOCKTYPE
{
    /// <summary>Reaching a star total.</summary>
    Open = 0,

    Ad = 1,
    Diamond = 2,

    /// <summary>An advert or coins, as the player likes.</summary>
    AdDiamond = 3,

    /// <summary>Nothing: the song is always playable.</summary>
    Free = 4,

    Star = 5,
}
