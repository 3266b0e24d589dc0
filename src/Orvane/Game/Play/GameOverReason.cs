namespace Orvane.Game;

/// <summary>The texts that <see cref="GamePlay.ProcessGameOver"/> takes and that GAME_OVER carries.</summary>
public static class GameOverReason
{
    /// <summary>The run is over for good; the results follow.</summary>
    public const string Settlement = "Settlement";

    public const string Missing = "Missing";
    public const string Wrong = "Wrong";
    public const string Continue = "Continue";
}
