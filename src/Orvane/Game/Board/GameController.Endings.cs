namespace Orvane.Game;

// The ways in which the board stops: the end of the tile list, a miss and a wrong tap.
public sealed partial class GameController
{
    private const float RoundBreak = 1;

    /// <summary>World units a second at which the bonus rows fly past.</summary>
    private const float BonusSpeed = 20;

    /// <summary>The results wait for as long as the song's own speed would take over these field units.</summary>
    private const float FinishDistance = GamePlay.BonusRowCount * NoteBase.BASE_HEIGHT;

    private const float SlideSeconds = 0.5f;
    private const float SlideWait = 0.6f;
    private const float ShortTileLift = 105;
    private const float MarkerSeconds = 2;

    /// <summary>The wrong-tap marker, a <see cref="NoteDie"/>.</summary>
    public required Template noteDie;

    /// <summary>Endless rounds completed.</summary>
    public int roundIndex;

    private float RestingY => noteCamera.Node.LocalPosition.Y;

    /// <summary>Shows and hides a tile in turn, and leaves it shown.</summary>
    public static IEnumerator<Wait> EffectDieByMissing(NoteBase tile)
    {
        for (int step = 0; step < 8; step++)
        {
            tile.Node.SetActive(step % 2 == 0);
            yield return Wait.Seconds(0.1f);
        }

        tile.Node.SetActive(true);
    }

    public void GameOverByFinishGame() => StartRoutine(gameplay.endlessMode ? NextRound() : FinishSong());

    public IEnumerator<Wait> RoutineGameOverByMissing(NoteBase tile) =>
        Interruption(GameOverReason.Missing, ShowMiss(tile), deafSeconds: 0.5f);

    public void GameOverByPressWrong(TouchCover touch)
    {
        gameplay.ChangeStatusToGameOver();
        StartRoutine(Interruption(GameOverReason.Wrong, ShowWrongTap(touch), deafSeconds: 0.3f));
    }

    /// <summary>Slides everything that is still to be pressed.</summary>
    public void MoveBackNote(Vector3 offset)
    {
        Scrolled -= offset.Y;
        foreach (var tile in listNoteActive.Where(tile => tile.isClickable).Concat(listBonusTiles))
            tile.Node.MoveTo(tile.Node.LocalPosition + offset, SlideSeconds).Eased(Ease.OutQuad);
    }

    /// <summary>Marks the cell that the finger landed in.</summary>
    public void GenerateNoteDie(TouchCover touch)
    {
        var point = GetRootPositionHit(touch);
        if (listNoteActive.FindLast(tile => tile.SpansY(point.Y)) is not { } row)
            return;

        var marker = noteDie.Instantiate(lineRoot);
        marker.LocalPosition = row.Node.LocalPosition with { X = tileWidth * (int)(point.X / tileWidth) };
        marker.Require<NoteDie>().Setup(row.height);
        marker.Destroy(MarkerSeconds);
    }

    private IEnumerator<Wait> NextRound()
    {
        yield return Wait.For(PlayFor(RoundBreak));
        GamePlay.Hud?.ShowPopSpeedup();
        gameplay.currentState = GameState.Initialized;
        gameplay.EnterNextRound(++roundIndex);

        yield return Wait.Seconds(RoundBreak);
        if (gameplay.currentState == GameState.Initialized)
            gameplay.StartGame();
    }

    private IEnumerator<Wait> FinishSong()
    {
        gameplay.baseRunSpeed = BonusSpeed;
        yield return Wait.For(PlayFor(FinishDistance / gameplay.baseLocalRunSpeed));
        gameplay.ChangeStatusToGameOver();
        gameplay.ProcessGameOver(GameOverReason.Settlement);
    }

    /// <summary>Waits for seconds of play: a pause holds the wait, and after the settlement it never ends.</summary>
    private IEnumerator<Wait> PlayFor(float seconds)
    {
        for (float end = timePlay + seconds; timePlay < end || !gameplay.IsPlaying;)
            yield return Wait.Frame;
    }

    /// <param name="deafSeconds">How long the offer that follows ignores fingers, which are still tapping to the song.</param>
    private IEnumerator<Wait> Interruption(string reason, IEnumerator<Wait> showWhatHappened, float deafSeconds)
    {
        canTouch = false;
        GlobalFunc.SetTouchEventEnable(false);
        try
        {
            yield return Wait.For(showWhatHappened);
        }
        finally
        {
            GlobalFunc.SetTouchEventEnable(true);
        }

        gameplay.ProcessGameOver(reason);
        yield return Wait.For(LetSongTapsPass(deafSeconds));
        canTouch = true;
    }

    /// <summary>
    /// Waits while fingers may still be tapping to the song. An advert that came with the offer has let those taps go by
    /// already, so the offer listens from the moment it closes.
    /// </summary>
    private static IEnumerator<Wait> LetSongTapsPass(float seconds)
    {
        bool hadAdvert = false;
        for (double end = Time.GameTime + seconds; Time.GameTime < end;)
        {
            bool isShowing = AddsManager.Instance?.IsAdShowing == true;
            if (hadAdvert && !isShowing)
                yield break;
            hadAdvert |= isShowing;
            yield return Wait.Frame;
        }
    }

    private IEnumerator<Wait> ShowMiss(NoteBase tile)
    {
        yield return Wait.Seconds(0.4f);
        SoundManager.Instance?.Play(SoundManager.Sound.death);
        SlideNextTileTo(RestingY + (GetLastActiveNote()?.data.type == TileType.Short ? ShortTileLift : 0));
        tile.EffectDieByMissing();
        yield return Wait.Seconds(SlideWait);
    }

    private IEnumerator<Wait> ShowWrongTap(TouchCover touch)
    {
        GenerateNoteDie(touch);
        SoundManager.Instance?.Play(SoundManager.Sound.death);
        yield return Wait.Seconds(0.1f);

        float secondOfTravel = currentSpeed * localSpeed.Y;
        SlideNextTileTo(RestingY + secondOfTravel);
        yield return Wait.Seconds(SlideWait);
    }

    private void SlideNextTileTo(float y)
    {
        if (GetLastActiveNote() is not { } next)
            return;

        next.ResetClickable();
        MoveBackNote(Vector3.UnitY * (y - next.GetPosition()));
    }
}
