namespace Orvane.Core;

/// <summary>The game's bus messages; each travels under its member's name.</summary>
public enum GameMessageType
{
    GAME_START = 0,
    GAME_PAUSE = 1,
    GAME_RESUME = 2,
    GAME_RESUME_START = 3,
    GAME_RESTART = 4,
    GAME_NEXT = 5,

    /// <summary>Carries the text "Settlement".</summary>
    GAME_OVER = 6,

    /// <summary>Carries the precision of the touch.</summary>
    GAME_TOUCH = 7,

    /// <summary>Carries the number of stars reached.</summary>
    GAME_WIN_STAR = 8,

    /// <summary>Carries the colour step.</summary>
    GAME_COLOR_CHANGE = 9,

    UI_BACK_HOME = 100,
    UI_DIFFICULTY_CHANGE = 101,
    UI_UNLOCK_THEME = 103,

    /// <summary>Carries the <see cref="SongData"/> to preview, or nothing.</summary>
    OTHER_PLAY_BACKMUSIC = 200,

    NONE = 1000,
}
