namespace Orvane.Game;

/// <summary>
/// A tile to hold. It stops where it is pressed and shrinks by what the board moves, as if the board ran through it.
/// </summary>
public sealed partial class NoteLong : NoteBase
{
    /// <summary>The height at which a hold is complete.</summary>
    private const float touchYHeight = 360;

    /// <summary>Seconds that the tile stays on the board after its hold has ended.</summary>
    private const float LingerSeconds = 1.5f;

    /// <summary>The board's pool of press marks.</summary>
    public NoteTouchEffectManagement? touchKeepEffect;

    /// <summary>The height that is left to hold.</summary>
    private float cacheYHeight;

    private bool isActiveAuto;

    public bool IsMoveCompleted { get; private set; }

    public override void Setup(TileData data, Vector3 spawnPos, int tileIndex, int column, int height)
    {
        base.Setup(data, spawnPos, tileIndex, column, height);
        this.height = (int)(height - sprite.Node.LocalPosition.Y);
        (cacheYHeight, IsMoveCompleted) = (0, false);
        ShowWaiting(height);
    }

    public override void Reset()
    {
        base.Reset();
        isActiveAuto = false;
        ShowHolding(false);
    }

    /// <summary>Scores the tile. The hold that follows, from <see cref="OnPress"/> on, scores it again less one.</summary>
    public override void Press(TouchCover? touch)
    {
        touchCover = touch;
        if (!isClickable)
            return;

        (isClickable, isMove, IsMoveCompleted) = (false, false, false);
        if (touch != null)
            Board.CacheTouchForNote(touch, this);
        Board.OnPressNote(this);
        isActiveAuto = Board.IsAutoPlay;
        Vibration.Vibrate(GSetting.VibrateTime);
    }

    /// <summary>Starts the hold. Where the finger is makes no difference.</summary>
    public void OnPress(Vector3 posTouch)
    {
        cacheYHeight = height;
        ShowHolding(true);
        touchParticleSystem?.Play();
    }

    /// <param name="addY">How far the board has moved.</param>
    public void HoldPress(float addY)
    {
        cacheYHeight -= addY;
        if (cacheYHeight <= touchYHeight)
            OnReleaseTouch();
        else
            SetHeight(cacheYHeight);
    }

    /// <summary>Completes the hold, once.</summary>
    public void OnReleaseTouch()
    {
        if (IsMoveCompleted)
            return;

        (IsMoveCompleted, box.Enabled) = (true, false);
        Board.gameplay.IncreaseAndShowScore(data.score - 1);
        ShowCompleted();
        FinishAfter(LingerSeconds);
    }

    /// <summary>The finger lifted. Before the hold is complete that costs its score, and nothing else.</summary>
    public void OnKeepTouchEnd()
    {
        if (IsMoveCompleted)
            return;

        isMove = true;
        ShowReleased();
        FinishAfter(LingerSeconds);
    }

    protected override void Update()
    {
        if (isActiveAuto && !IsMoveCompleted)
            HoldPress(Board.cacheDeltaMove.Y);
    }
}
