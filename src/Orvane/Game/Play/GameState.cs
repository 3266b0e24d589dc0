namespace Orvane.Game;

public enum GameState
{
    Invalid = 0,

    /// <summary>Set up and standing still: before the start, and for a moment between endless rounds.</summary>
    Initialized = 1,

    Playing = 2,
    Paused = 3,
    GameOver = 4,
    Continue = 5,
    AutoPlay = 6,
    Waiting = 7,
}
