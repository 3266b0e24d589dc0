namespace Orvane.Game;

/// <summary>One tile of a song. The field names are the keys of a JSON tile list.</summary>
public sealed class TileData
{
    public const int Columns = 4;

    /// <summary>The <see cref="trackIndex"/> of a tile that may stand in any column.</summary>
    public const int FreeColumn = -1;

    /// <summary>The accompaniment that goes with the tile. Like <see cref="drums"/> it is carried, not sounded.</summary>
    public List<NoteData> notes = [];

    public List<NoteData> drums = [];

    /// <summary>Normal to tap, LongNote to hold.</summary>
    public TileType type;

    /// <summary>Normal for a single note, Dual for one of a pair, Big for a chord of three.</summary>
    public TileType subType = TileType.Normal;

    public TileType dataType;
    public float soundDelay;

    /// <summary>The second of the song at which the tile is due.</summary>
    public float timeAppear;

    public float timeAppearInTicks;
    public int durationInTicks;
    public float duration;
    public int score;

    /// <summary>The column to which the tile is pinned, or <see cref="FreeColumn"/>.</summary>
    public int trackIndex;
}
