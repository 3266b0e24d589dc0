namespace Orvane.Game;

// What follows an interruption: a free continue, a revive offer or the results.
public sealed partial class GamePlay
{
    public const int MAX_RETRY = 3;

    private const int MaxFreeContinues = 5;
    private const float ContinueRampSeconds = 5;
    private const float ContinueDelay = 0.5f;

    /// <summary>Revive offers made.</summary>
    public int numContinue;

    public int numFreeContinue;

    /// <summary>An interstitial came with a revive offer, so the results show none.</summary>
    public bool ReviveAdShow;

    private bool isSettled;

    /// <summary>Stops the board while its game-over sequence plays.</summary>
    public void ChangeStatusToGameOver()
    {
        currentState = GameState.GameOver;
        Board.Halt();
    }

    /// <param name="msg">A <see cref="GameOverReason"/>. Once the run is settled, none changes anything.</param>
    public void ProcessGameOver(string? msg)
    {
        if (isSettled)
            return;

        if (msg == GameOverReason.Settlement)
            Settle();
        else if (msg is GameOverReason.Missing or GameOverReason.Wrong)
            OfferToGoOn();
    }

    public bool CanContinue() =>
        currentState != GameState.AutoPlay && numContinue < GameDataManager.GetInt(PrefsType.maxContinuePerGame, MAX_RETRY);

    public int GetPriceForContinuePlaying() =>
        (int)Math.Pow(GameDataManager.GetInt(PrefsType.startingPriceToContinue), numContinue + 1);

    /// <summary>Continues for coins: the next tap plays on.</summary>
    public void ContinueGame(bool afterPausing)
    {
        if (!afterPausing)
        {
            numContinue++;
            if (currentRunSpeed > speedAfterContinue)
                RampSpeed(speedAfterContinue, targetSpeed, ContinueRampSeconds);
        }

        After(ContinueDelay, () => currentState = GameState.Continue);
    }

    private void Settle()
    {
        isSettled = true;
        SuperSound.Instance.Reset();
        Board.HideNoteRevive();
        GameGuide.Instance?.HideMask();
        ChangeStatusToGameOver();
        Board.gameStarted = false;
        GlobalFunc.SendMessage(GameMessageType.GAME_OVER, GameOverReason.Settlement);
    }

    private void OfferToGoOn()
    {
        PauseGame();

        // The start tap has already counted this game.
        if (GameDataManager.UserTotalGamesPlayed <= 1 && numFreeContinue < MaxFreeContinues)
        {
            numFreeContinue++;
            Board.ShowStartAgain();
            return;
        }

        numContinue++;
        Board.ShowNoteRevive();
        if (NativeAdManager.IsIntersReady() || AddsManager.Instance?.IsAdInterVideoAvailable() == true)
        {
            GlobalFunc.ShowIntersAd(AdType.InterRevive);
            ReviveAdShow = true;
        }
    }
}
