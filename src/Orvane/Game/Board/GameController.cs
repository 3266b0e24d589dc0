namespace Orvane.Game;

/// <summary>
/// The board of one run: four columns of tiles that scroll down the screen. Places on it are in field units,
/// the space of <see cref="lineRoot"/>, and a tile's place is its lower-left corner.
/// </summary>
public sealed partial class GameController : Component
{
    public const int tileWidth = 272;

    public required Camera noteCamera;
    public EffectTouch? touchLineEffect;

    /// <summary>The parent of tiles that wait in a pool, out of sight and reach.</summary>
    public required Node poolRoot;

    /// <summary>The parent of everything on the board.</summary>
    public required Node lineRoot;

    /// <summary>Marks the hit line.</summary>
    public required Node cameraTouchPos;

    /// <summary>Marks the bottom: a tile whose first row has passed it is missed.</summary>
    public required Node bottomRightLocation;

    /// <summary>The visible hit line.</summary>
    public required Node perfectLine;

    /// <summary>Touches are handled only while this is true.</summary>
    public bool gameStarted;

    public bool IsAutoPlay;
    public GamePlay gameplay = null!;

    /// <summary>Field units per world unit.</summary>
    public Vector3 localSpeed = Vector3.UnitY;

    /// <summary>The tiles on the board, in song order.</summary>
    private readonly List<NoteBase> listNoteActive = new(capacity: 200);

    private readonly List<NoteBonus> listBonusTiles = new(capacity: GamePlay.BonusRowCount * GamePlay.DiamondsPerRow);
    private NoteTouchEffectManagement noteTouchEffect = null!;
    private Node? pressMark;

    public static GameController? Instance => Scenes.Single<GameController>();

    public ThemeController CurrentTheme { get; private set; } = null!;

    public IReadOnlyList<NoteBase> ListNoteAvtive => listNoteActive;

    public IReadOnlyList<NoteBonus> BonusTiles => listBonusTiles;

    public static int GetIndexOfCouple(int index) => index is >= 0 and < GamePlay.TILE_COLUMN ? GamePlay.GetDualColumn(index) : 1;

    /// <summary>Throws away everything of the last theme, and makes the pools and the special tiles from this one.</summary>
    public void Initialize(GamePlay gameplay, ThemeController theme, ThemeData? themeData)
    {
        (this.gameplay, CurrentTheme) = (gameplay, theme);
        reviveBackTime = 0;
        dicTouch.Clear();

        pressMark?.DestroyNow();
        pressMark = theme.touchEffect.Instantiate(noteCamera.Node);
        noteTouchEffect = new NoteTouchEffectManagement(noteCamera, pressMark.Require<NoteTouchEffect>());
        perfectLine.SetActive(true);

        RefillPools();
        ResetCamera();
        CreateSpecialTiles(themeData);
        canTouch = true;
    }

    /// <summary>Empties the board.</summary>
    public void ResetForNewGame()
    {
        localSpeed = GetLocalTranslation(Vector3.UnitY);
        noteStart!.ResetForNewGame();

        listNoteActive.ForEach(PushToPool);
        listNoteActive.Clear();
        DestroyAll(listBonusTiles);
        dicTouchCover.Clear();
        IsAutoPlay = GameDataManager.IsAutoPlayOn;
        gameStarted = false;

        noteTouchEffect.OnGameReset();
        ResetCamera();
    }

    public void CreateNewNote(
        TileData data, Vector3 spawnPos, int tileIndex, int column, int height, bool withBonusTile, BonusType bonusType)
    {
        var tile = data.type == TileType.LongNote ? PopMulti(MultiBuffer) : PopSimple(SimpleBuffer);
        tile.Setup(data, spawnPos, tileIndex, column, height);
        listNoteActive.Add(tile);
        if (withBonusTile)
            CreateBonusTile(spawnPos, tileIndex, column, height, bonusType);
    }

    /// <summary>Puts a bonus tile two columns away from the column given.</summary>
    public void CreateBonusTile(Vector3 spawnPos, int tileIndex, int column, int height, BonusType bonusType)
    {
        var tile = PopBonus(bonusType);
        tile.Setup(tile.data, spawnPos, tileIndex, GamePlay.GetDualColumn(column), height);
        listBonusTiles.Add(tile);
    }

    public int GetCountNoteActive() => listNoteActive.Count;

    public NoteBase? GetLastNoteGenerate() => listNoteActive is [.., var last] ? last : null;

    public NoteBonus? GetLastBonusLineBonus() => listBonusTiles is [.., var last] ? last : null;

    public NoteBonus? GetLastNoteBonusGenerate() => GetLastBonusLineBonus();

    /// <summary>The next tile to press.</summary>
    public NoteBase? GetLastNoteCanTouch() => listNoteActive.Find(static tile => tile.isClickable);

    /// <summary>The next tile to press, or failing that the first on the board.</summary>
    public NoteBase? GetLastActiveNote() => GetLastNoteCanTouch() ?? listNoteActive.FirstOrDefault();

    public Vector3 GetPerfectLocation() => lineRoot.ToLocal(cameraTouchPos.Position);

    public Vector3 GetBottomPosition() => lineRoot.ToLocal(bottomRightLocation.Position);

    /// <summary>A move through the world, in field units.</summary>
    public Vector3 GetLocalTranslation(Vector3 trans) => lineRoot.ToLocal(lineRoot.Position + trans);

    /// <summary>The finger in field space.</summary>
    public Vector3 GetRootPositionHit(TouchCover touch) => lineRoot.ToLocal(noteCamera.ScreenToWorld(touch.position));

    public void ResetCamera() => noteCamera.Node.LocalPosition = Vector3.Zero;
}
