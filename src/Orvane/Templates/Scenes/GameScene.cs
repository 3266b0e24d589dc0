using static Orvane.Game.GameController;

namespace Orvane.Templates;

/// <summary>The play scene. Its values make a tile's centre cross the hit line on its note.</summary>
public static partial class GameScene
{
    private const float FieldUnitsPerWorldUnit = 100;
    private const float Row = NoteBase.BASE_HEIGHT;
    private const float BoardWidth = GamePlay.TILE_COLUMN * tileWidth;
    private const float HitLineY = Row / 2;

    // What the screen shows of the field.
    private const float BottomY = -Row;
    private const float TopY = BottomY + Metrics.ScreenHeight;

    /// <summary>The point of the field that lies in the middle of the screen.</summary>
    private static Vector2 Middle => new(BoardWidth / 2, (BottomY + TopY) / 2);

    [Template(Scenes.TemplateFolder + LevelManager.GameSceneName)]
    public static Node Game()
    {
        var camera = new Camera
        {
            Depth = Layers.GameCameraDepth,
            CullingMask = Layers.WorldMask | BoardLayer.MaskOf(BoardLayer.Tile),
            ClearColor = Palette.Night,
        };
        var guideCamera = new Camera { Depth = Layers.GuideCameraDepth, CullingMask = BoardLayer.MaskOf(BoardLayer.GameGuide) };
        return Group(
            "Game",
            Group(
                    "GamePlay",
                    new Node("NoteCamera").With(camera),
                    new Node("GuideCamera").With(guideCamera),
                    Field(
                        "Board",
                        Background(),
                        Lanes(),
                        HitLine().Inactive().Out(out var hitLine),
                        TouchEffect().Out(out EffectTouch touchEffect),
                        Keys(),
                        new Node("BottomMark").At(BoardWidth, BottomY).Out(out var bottomMark),
                        new Node("UpperRowMark").At(0, Row).Out(out var upperMark),
                        new Node("LowerRowMark").Out(out var lowerMark),
                        Guide(guideCamera)),
                    Field("LineRoot", ContinueTile().Inactive().Out(out var continueTile)).Out(out var lineRoot),
                    Field("PoolRoot").At(-BoardWidth, 0).With(new CanvasGroup { Alpha = 0 }).Out(out var poolRoot))
                .With(
                    new GameController
                    {
                        noteCamera = camera,
                        touchLineEffect = touchEffect,
                        poolRoot = poolRoot,
                        lineRoot = lineRoot,
                        cameraTouchPos = hitLine,
                        bottomRightLocation = bottomMark,
                        perfectLine = hitLine,
                        StartAgain = continueTile,
                        noteDie = new Template(WrongTapMarker),
                    },
                    new GamePlay { mCamera = camera, tileMarkArray = [upperMark, lowerMark] },
                    new GameLevel(),
                    new ThemeManager()));
    }

    /// <summary>A node whose children are placed in field units.</summary>
    private static Node Field(string name, params IEnumerable<Node> children) =>
        Group(name, children)
            .At(-Middle.X / FieldUnitsPerWorldUnit, -Middle.Y / FieldUnitsPerWorldUnit)
            .Scale(1 / FieldUnitsPerWorldUnit);

    private static float ColumnMiddle(int column) => (column + 0.5f) * tileWidth;

    private static Node[] PerColumn(Func<int, Node> make) => [.. Enumerable.Range(0, GamePlay.TILE_COLUMN).Select(make)];
}
