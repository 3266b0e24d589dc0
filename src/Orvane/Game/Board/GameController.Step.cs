namespace Orvane.Game;

// One frame of play: misses, recycling, scrolling.
public sealed partial class GameController
{
    /// <summary>The board keeps its old speed until <see cref="reviveBackTime"/> has run down to this.</summary>
    private const float SpeedHoldEnd = 2;

    /// <summary>How far the board moved in its last step, in field units; nothing while it stands.</summary>
    public Vector3 cacheDeltaMove;

    public float reviveBackTime;

    /// <summary>In world units a second.</summary>
    public float currentSpeed;

    /// <summary>Seconds of play since the start tap.</summary>
    public float timePlay;

    private readonly List<NoteBase> listCanReset = new(capacity: 30);

    public float TimePlay => timePlay;

    /// <summary>The field units that the board has run, less those that it was slid back.</summary>
    public double Scrolled { get; private set; }

    public void ProcessUpdate(float speed)
    {
        timePlay += Time.SmoothDelta;
        if (reviveBackTime > 0)
            reviveBackTime -= Time.SmoothDelta;
        if (reviveBackTime < SpeedHoldEnd)
            currentSpeed = speed;
        cacheDeltaMove = Vector3.UnitY * (currentSpeed * Time.SmoothDelta * localSpeed.Y);

        if (ScanForMiss() is { } missed)
        {
            gameplay.ChangeStatusToGameOver();
            StartRoutine(RoutineGameOverByMissing(missed));
            return;
        }

        RecycleFinished();
        Scroll();
    }

    /// <summary>Stands the board still and lets go of every hold, whose finger may well lift unseen from now on.</summary>
    public void Halt()
    {
        cacheDeltaMove = Vector3.Zero;
        foreach (var tile in dicTouch.Values)
            tile.OnKeepTouchEnd();
        dicTouch.Clear();
    }

    // It takes no finger, which may be holding a tile of its own.
    private static void AutoPress(NoteBase tile)
    {
        tile.Press(null);
        (tile as NoteLong)?.OnPress(Vector3.Zero);
    }

    private static bool TrySpendHeart(int mustHave)
    {
        if (Counter.GetQuantity(Counter.KeyHeart) < mustHave)
            return false;

        Counter.Count(Counter.KeyHeart, -1);
        GamePlay.Hud?.UpdateHeartsCount(Counter.GetQuantity(Counter.KeyHeart));
        return true;
    }

    /// <summary>Presses what auto-play and hearts take care of, and returns the missed tile that nothing does.</summary>
    private NoteBase? ScanForMiss()
    {
        float bottom = GetBottomPosition().Y;
        foreach (var tile in listNoteActive)
        {
            if (!tile.isClickable)
                continue;

            if (IsAutoPlay && tile.GetPosition() <= 0)
            {
                AutoPress(tile);
                continue;
            }

            if (tile.GetTopHeightForPass() >= bottom)
                break;
            if (!TrySpendHeart(mustHave: 1))
                return tile;

            AutoPress(tile);
            tile.Finish();
        }

        return null;
    }

    private void RecycleFinished()
    {
        listCanReset.Clear();
        foreach (var tile in listNoteActive)
        {
            if (tile.isFinish)
                listCanReset.Add(tile);
        }

        foreach (var tile in listCanReset)
        {
            listNoteActive.Remove(tile);
            PushToPool(tile);
            if (listNoteActive.Count == 0)
                GameOverByFinishGame();
            gameplay.GenerateNextTile();
        }
    }

    private void Scroll()
    {
        Scrolled += cacheDeltaMove.Y;
        foreach (var tile in listNoteActive)
            tile.Translate(-cacheDeltaMove);
        foreach (var tile in listBonusTiles)
            tile.Translate(-cacheDeltaMove);
    }
}
