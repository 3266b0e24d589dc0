namespace Orvane.Game;

/// <summary>
/// A plain tile, and the base of the others. Its node is its lower-left corner and carries its <see cref="BoxCollider"/>;
/// the pictures are on children.
/// </summary>
public partial class NoteBase : Component
{
    /// <summary>The height of a plain tile: one row.</summary>
    public const int BASE_HEIGHT = 420;

    private const float MAX_COLLIDER_EXPAND = 1.2f;
    private const float ColliderWidth = 351;

    /// <summary>Above this field speed the collider grows with it, so that a fast tile is no harder to hit.</summary>
    private const float ColliderGrowthSpeed = 960;

    /// <summary>Seconds that a pressed tile stays on the board.</summary>
    private const float LingerSeconds = 1;

    private const float ResetMargin = 400;

    /// <summary>The mark by which a press is judged.</summary>
    public Node? center;

    /// <summary>Shows the tile's tick while the debug texts are on.</summary>
    public Label? debugText;

    public TileData data = new();
    public int tileIndex;
    public int indexColumn;
    public int height;

    /// <summary>Not yet pressed. A missed tile stays clickable.</summary>
    public bool isClickable = true;

    /// <summary>Moves with the board.</summary>
    public bool isMove = true;

    /// <summary>The finger of the last press; none for one made by the board.</summary>
    public TouchCover? touchCover;

    private Node? poolRoot;
    private bool isSyncToServer;

    /// <summary>The game time from which the tile counts as finished.</summary>
    private double finishTime = double.PositiveInfinity;

    public BoxCollider box => field ??= Node.GetOrAttach<BoxCollider>();

    public bool isLongNote => this is NoteLong;

    /// <summary>A bonus tile keeps the record, and the collider, of its template.</summary>
    public bool isBonus => this is NoteBonus;

    /// <summary>The board may recycle it.</summary>
    public bool isFinish => Time.GameTime >= finishTime;

    public int Column => indexColumn;

    public bool IsClickable => isClickable;

    public bool IsFinish => isFinish;

    private protected static GameController Board => GameController.Instance!;

    /// <summary>A coarser judgement, by the distance of a press from its perfect place: 3 is the best and 1 the worst.</summary>
    public static int GetModePerfect(Vector3 vecPerfect, Vector3 pressLocation) => (pressLocation - vecPerfect).Length() switch
    {
        < GameConsts.DISTANCE_PERFECT => 3,
        < GameConsts.DISTANCE_GOOD => 2,
        _ => 1,
    };

    /// <summary>Puts the tile on the board. A plain tile is one row high, whatever the height asked for.</summary>
    public virtual void Setup(TileData data, Vector3 spawnPos, int tileIndex, int column, int height)
    {
        indexColumn = column;
        PlaceUnder(Board.lineRoot, new Vector3(GameController.tileWidth * column, spawnPos.Y, 0));
        if (!isBonus)
        {
            (this.data, this.tileIndex, this.height) = (data, tileIndex, BASE_HEIGHT);
            float growth = MathF.Max(Board.gameplay.baseLocalRunSpeed / ColliderGrowthSpeed, 1);
            box.Size = new Vector2(ColliderWidth, BASE_HEIGHT * MAX_COLLIDER_EXPAND * growth);
            box.Offset = new Vector2(135, BASE_HEIGHT / 2f);
        }

        if (GSetting.IsTest)
            debugText.OrNull()?.Text = $"{this.data.timeAppearInTicks}";
        else
            debugText.OrNull()?.Node.DestroyNow();
    }

    public void SetupInPool(Node rootPool)
    {
        poolRoot = rootPool;
        Reset();
    }

    public virtual void Recycle() => Reset();

    /// <summary>Undoes everything that a use may have changed, and goes back under the pool.</summary>
    public virtual void Reset()
    {
        PlaceUnder(poolRoot, Vector3.Zero);
        (isClickable, isMove, isSyncToServer, box.Enabled) = (true, true, false, true);

        // A pooled tile can be reused this frame, so its finish timer must not outlive it.
        FinishAfter(float.PositiveInfinity);
        RestoreLook();
    }

    public virtual void Press(TouchCover? touch)
    {
        touchCover = touch;
        if (!isClickable)
            return;

        ShowStar(false);
        (isClickable, isMove, box.Enabled) = (false, false, false);
        FinishAfter(LingerSeconds);
        EffectWhenFinish();
        Board.OnPressNote(this);
        Vibration.Vibrate(GSetting.VibrateTime);
    }

    public virtual void Finish() => FinishAfter(0);

    public void ResetClickable() => isClickable = true;

    /// <summary>Moves by field units, unless the tile has stopped.</summary>
    public void Translate(Vector3 offset)
    {
        if (isMove)
            Node.AnchoredPosition += offset.XY();
    }

    public void SetPositionY(float y) => Node.LocalPosition = new Vector3(Node.LocalPosition.X, y, 0);

    public float GetPosition() => Node.LocalPosition.Y;

    public Vector3 GetCenter() => Node.LocalPosition + (center?.LocalPosition ?? Vector3.Zero);

    /// <summary>The top of the first row, which is all of a tile that can be missed.</summary>
    public float GetTopHeightForPass() => GetPosition() + BASE_HEIGHT;

    public float GetTopHeightForReset() => GetPosition() + height + ResetMargin;

    /// <summary>The distance in which the judgement measures.</summary>
    public virtual float GetDistanceAcceptPass() => BASE_HEIGHT;

    public int GetScore() => data.score;

    public bool SpansX(float x) => x - Node.LocalPosition.X is >= 0 and <= GameController.tileWidth;

    public bool SpansY(float y) => y >= GetPosition() && y <= GetPosition() + height;

    /// <summary>Records the tile's score, once.</summary>
    public void SetOnCompleteOutScene()
    {
        if (!isSyncToServer)
            Counter.AddNote($"{tileIndex}", GetScore());
        isSyncToServer = true;
    }

    private protected void FinishAfter(float seconds) => finishTime = Time.GameTime + seconds;

    private void PlaceUnder(Node? parent, Vector3 position)
    {
        Node.SetParent(parent);
        (Node.LocalScale, Node.LocalPosition) = (Vector3.One, position);
    }
}
