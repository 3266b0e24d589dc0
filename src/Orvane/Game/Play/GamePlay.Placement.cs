namespace Orvane.Game;

// Tiles are placed along the track, the strip that the board scrolls over. A place on it never changes, whereas a tile
// stops where it is pressed and so is no mark to measure from.
public sealed partial class GamePlay
{
    public const int TILE_COLUMN = TileData.Columns;
    public const int tileRowHeight = NoteBase.BASE_HEIGHT;

    /// <summary>The field units that are at least empty before the first tile, and again before the bonus rows.</summary>
    private const float RestDistance = 2000;

    /// <summary>Stacked tiles touch when their notes are fewer seconds apart than this.</summary>
    private const float MINIMUM_TIME_DIFFERENT = 0.05f;

    /// <summary>The <see cref="SongData.Type"/> whose tiles stand on top of each other instead of following music.</summary>
    private const int StackedSong = 1;

    /// <summary>A long tile that would be fewer rows high is drawn without the speed modifier.</summary>
    private const float ShortestLongTile = 1.5f;

    private const int ShortestLongTileScore = 2;

    /// <summary>Tiles placed in this pass over the list.</summary>
    public int numTileGenerated;

    public int lastGeneratedTileColumn;
    public int lastDualTileIndex = -1;

    /// <summary>How far the board runs before the song starts.</summary>
    public float rest_distance;

    private Placement last;

    /// <summary>The column two away.</summary>
    public static int GetDualColumn(int column) => column is >= 0 and < TILE_COLUMN ? (column + 2) % TILE_COLUMN : 0;

    public static int RandomColumn(int first, int second) => Rng.Range(0, 2) == 0 ? first : second;

    /// <summary>Free tiles alternate between even and odd columns.</summary>
    public static int GetColumnForTile(int previousLanes) => previousLanes switch
    {
        < 0 => Rng.Range(0, TILE_COLUMN),
        0 or 2 => RandomColumn(1, 3),
        1 or 3 => RandomColumn(0, 2),
        _ => 0,
    };

    /// <summary>Puts the next tile of the list on the board, and after the last one the bonus rows.</summary>
    public void GenerateNextTile()
    {
        if (listTilesData.Count == 0)
            return;

        if (numTileGenerated >= listTilesData.Count)
        {
            StartBonusRows();
            return;
        }

        var tile = listTilesData[numTileGenerated];
        bool isPartner = numTileGenerated > 0 && IsFirstOfPair(numTileGenerated - 1);
        double trackY = isPartner ? last.TrackY : numTileGenerated == 0 ? PlaceFirst(tile) : PlaceAfterLast(tile);
        if (isPartner)
            lastDualTileIndex = numTileGenerated;

        int column = ChooseColumn(tile, isPartner);
        (tile.score, int height) = Measure(tile);
        Board.CreateNewNote(tile, ToField(trackY), numTileGenerated, column, height, withBonusTile: false, BonusType.Diamond);
        last = new Placement(tile, trackY, column, Board.GetLastNoteGenerate()!.height);
        numTileGenerated++;
    }

    private static int? PinnedColumn(TileData tile) => tile.trackIndex is >= 0 and < TILE_COLUMN ? tile.trackIndex : null;

    private static Vector3 ToField(double trackY) => new(0, (float)(trackY - Board.Scrolled), 0);

    private static int RoundToEven(float value) => (int)MathF.Round(value);

    private void StartPass(int tileCount)
    {
        (numTileGenerated, lastDualTileIndex) = (0, -1);
        for (int i = 0; i < tileCount; i++)
            GenerateNextTile();
    }

    private bool IsFirstOfPair(int index) => listTilesData[index].subType == TileType.Dual && index != lastDualTileIndex;

    private double PlaceFirst(TileData tile)
    {
        rest_distance = RestDistance;
        if (currentSongData.Type == StackedSong)
            return Board.Scrolled;

        float distance = tile.timeAppear * FieldSpeed;
        rest_distance = MathF.Max(RestDistance - distance, 0);
        return Board.Scrolled + distance + rest_distance;
    }

    private double PlaceAfterLast(TileData tile)
    {
        float sinceLast = tile.timeAppear - last.Tile.timeAppear;
        if (currentSongData.Type != StackedSong)
            return last.TrackY + sinceLast * FieldSpeed;

        float rest = sinceLast - last.Tile.duration;
        return last.TrackY + last.Height + (rest > MINIMUM_TIME_DIFFERENT ? rest * baseLocalRunSpeed : 0);
    }

    private int ChooseColumn(TileData tile, bool isPartner)
    {
        if (numTileGenerated == 0)
            lastGeneratedTileColumn = 0;
        else if (isPartner)
            lastGeneratedTileColumn = GetDualColumn(lastGeneratedTileColumn);
        else if (last.Tile.subType == TileType.Dual || tile.subType == TileType.Dual)
            lastGeneratedTileColumn = (lastGeneratedTileColumn + 1) % TILE_COLUMN;
        else
            lastGeneratedTileColumn = GetColumnForTile(lastGeneratedTileColumn);

        // The halves of a pair never share a cell: the one that is not pinned steps aside.
        int? taken = isPartner ? last.Column : PinnedColumn(tile) == null ? PartnersPin() : null;
        int column = PinnedColumn(tile) ?? lastGeneratedTileColumn;
        return column == taken ? GetDualColumn(column) : column;
    }

    private int? PartnersPin() =>
        IsFirstOfPair(numTileGenerated) && numTileGenerated + 1 < listTilesData.Count
            ? PinnedColumn(listTilesData[numTileGenerated + 1])
            : null;

    private (int Score, int Height) Measure(TileData tile)
    {
        if (tile.type != TileType.LongNote)
            return (1, RoundToEven(speedModifier * tileRowHeight));

        float rows = (float)tile.durationInTicks / ticksPerTile;
        return speedModifier * rows < ShortestLongTile
            ? (ShortestLongTileScore, RoundToEven(rows * tileRowHeight))
            : (RoundToEven(rows), RoundToEven(speedModifier * rows * tileRowHeight));
    }

    private readonly record struct Placement(TileData Tile, double TrackY, int Column, int Height);
}
