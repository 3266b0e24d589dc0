namespace Orvane.Fx;

/// <summary>How far a song is on its way to being the menu music.</summary>
public enum PlayState
{
    stop = 0,
    load = 1,
    fade = 2,
    play = 3,
    none = 4,
}
