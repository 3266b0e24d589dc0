namespace Orvane.Game;

// Turns fingers into presses, holds and wrong taps.
public sealed partial class GameController
{
    /// <summary>A tap can be wrong only in the rows of so many tiles from the start of the board.</summary>
    private const int TilesInPlay = 6;

    /// <summary>A wrong tap never spends the last heart.</summary>
    private const int HeartsToAbsorbWrongTap = 2;

    /// <summary>False while a game-over sequence runs.</summary>
    public bool canTouch = true;

    /// <summary>Whether tiles take presses: from the tap on a start, continue or revive tile until the next is offered.</summary>
    public bool IsTouch;

    private readonly Dictionary<int, TouchCover> dicTouchCover = [];

    /// <summary>The long tile that each finger holds.</summary>
    private readonly Dictionary<int, NoteLong> dicTouch = [];

    private readonly List<BoxCollider> hits = [];

    public void OnProcessInputControl()
    {
        // The board is set up, and would be live, well before the loading window uncovers it.
        if (LevelManager.Instance.IsLevelLoading)
            return;

        foreach (var touch in Input.Touches)
        {
            if (!canTouch)
                return;

            if (!dicTouchCover.TryGetValue(touch.FingerId, out var cover))
                dicTouchCover[touch.FingerId] = cover = new TouchCover(touch.FingerId);
            (cover.position, cover.phase) = (touch.Position, touch.Phase);
            ProcessControlTouch(cover);
        }
    }

    public void ProcessControlTouch(TouchCover touch)
    {
        if (!gameStarted)
            return;

        if (touch.phase == TouchPhase.Began)
            OnTouchBegan(touch);
        else if (touch.phase is TouchPhase.Moved or TouchPhase.Stationary)
            OnHoldTouch(touch);
        else
            ResetTouch(touch);
    }

    public void OnHoldTouch(TouchCover touch)
    {
        if (!dicTouch.TryGetValue(touch.fingerId, out var tile))
            return;

        if (tile.IsMoveCompleted)
            dicTouch.Remove(touch.fingerId);
        else
            tile.HoldPress(cacheDeltaMove.Y);
    }

    public void ResetTouch(TouchCover touch)
    {
        if (dicTouch.Remove(touch.fingerId, out var tile))
            tile.OnKeepTouchEnd();
        dicTouchCover.Remove(touch.fingerId);
    }

    public void CacheTouchForNote(TouchCover touch, NoteLong tile) => dicTouch[touch.fingerId] = tile;

    public void ClearCacheTouchForNote(TouchCover touch, NoteLong tile)
    {
        if (dicTouch.GetValueOrDefault(touch.fingerId) == tile)
            dicTouch.Remove(touch.fingerId);
    }

    /// <summary>Tiles are pressed in order, except that one of a pair lets its neighbours go first.</summary>
    public bool CanTouchNote(NoteBase tile)
    {
        if (GetLastNoteCanTouch() is not { } next)
            return false;

        int index = listNoteActive.IndexOf(tile);
        bool isNeighbour = index >= 0 && Math.Abs(index - listNoteActive.IndexOf(next)) == 1;
        return tile == next || (next.data.subType == TileType.Dual && isNeighbour);
    }

    /// <summary>
    /// Whether a touch is a wrong tap: above the bottom row, in a row with tiles, and in the column of none of them.
    /// </summary>
    public bool CheckGameOver(TouchCover touch)
    {
        var point = GetRootPositionHit(touch);
        if (point.Y <= noteStart!.GetTopHeightForPass())
            return false;

        bool isInRow = false;
        for (int i = 0; i < Math.Min(TilesInPlay, listNoteActive.Count); i++)
        {
            if (!listNoteActive[i].SpansY(point.Y))
                continue;
            if (listNoteActive[i].SpansX(point.X))
                return false;
            isInRow = true;
        }

        return isInRow;
    }

    private void OnTouchBegan(TouchCover touch)
    {
        var world = noteCamera.ScreenToWorld(touch.position);
        var hit = GameGuide.Instance is { IsShow: true } guide
            ? BoxCollider.At(guide.ScreenToWorldPoint(touch.position), BoardLayer.MaskOf(BoardLayer.GameGuide))?.Node
            : TileAt(world);

        if (hit != null)
            OnTileTouched(hit, touch);
        else if (BoxCollider.At(world, BoardLayer.MaskOf(BoardLayer.Background)) != null)
            OnBackgroundTouched(touch);
    }

    /// <summary>Of the tiles at a point: a special one, else the lowest that can be pressed, else the lowest.</summary>
    private Node? TileAt(Vector3 world)
    {
        BoxCollider.AllAt(world, BoardLayer.MaskOf(BoardLayer.Tile), hits);
        (Node? Node, (bool IsDeaf, float Y) Rank) best = default;
        foreach (var hit in hits)
        {
            if (IsSpecialTile(hit.Node))
                return hit.Node;

            var rank = (!TakesPress(hit.Node.Get<NoteBase>()), hit.Node.Position.Y);
            if (best.Node == null || rank.CompareTo(best.Rank) < 0)
                best = (hit.Node, rank);
        }

        return best.Node;
    }

    private bool TakesPress(NoteBase? tile) =>
        tile is { isClickable: true } && (tile is NoteBonus or NoteStar || (IsTouch && CanTouchNote(tile)));

    private void OnTileTouched(Node hit, TouchCover touch)
    {
        bool isOffer = gameplay.currentState != GameState.Playing && IsSpecialTile(hit);
        var tile = isOffer ? TapSpecialTile(hit, touch) : hit.Get<NoteBase>();
        if (gameplay.currentState == GameState.Continue)
            GlobalFunc.SendMessage(GameMessageType.GAME_START);
        if (!gameplay.IsPlaying || !TakesPress(tile))
            return;

        tile!.Press(touch);
        (tile as NoteLong)?.OnPress(GetRootPositionHit(touch));
    }

    private void OnBackgroundTouched(TouchCover touch)
    {
        if (gameplay.currentState == GameState.Continue)
            GlobalFunc.SendMessage(GameMessageType.GAME_START);
        else if (gameplay.IsPlaying && CheckGameOver(touch) && !TrySpendHeart(HeartsToAbsorbWrongTap))
            GameOverByPressWrong(touch);
    }
}
