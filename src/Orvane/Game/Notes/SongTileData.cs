using System.Text;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Orvane.Game;

/// <summary>The note file of a Type 0 song: a finished tile list in JSON.</summary>
public sealed class SongTileData
{
    /// <summary>Accepted, never played: the tiles are <see cref="titledata"/>.</summary>
    public List<TileData>? tileList = [];

    public List<TileData> titledata = [];
    public float BPM;
    public int tickPerQuarterNote;
    public int denominator;

    /// <exception cref="InvalidDataException">The text is no tile list, or one that cannot be played.</exception>
    public static SongTileData FromJson(ReadOnlySpan<byte> utf8)
    {
        if (utf8.StartsWith(Encoding.UTF8.Preamble))
            utf8 = utf8[Encoding.UTF8.Preamble.Length..];

        try
        {
            var song = JsonSerializer.Deserialize(utf8, SongTileFormat.Default.SongTileData) ?? throw new InvalidDataException("No tile list");
            song.Validate();
            return song;
        }
        catch (JsonException failure)
        {
            throw new InvalidDataException(failure.Message, failure);
        }
    }

    public string ToJson() => JsonSerializer.Serialize(this, SongTileFormat.Default.SongTileData);

    private void Validate()
    {
        if (BPM <= 0 || tickPerQuarterNote <= 0)
            throw new InvalidDataException("BPM and tickPerQuarterNote must be above zero");

        foreach (var (index, tile) in titledata.Index())
        {
            if (tile is null)
                throw new InvalidDataException($"Tile {index} is null");
            if (tile.trackIndex is < TileData.FreeColumn or >= TileData.Columns)
                throw new InvalidDataException($"Tile {index} is off the board, in column {tile.trackIndex}");
        }
    }

    /// <summary>Left to itself, the reader takes a number too large for a float as infinity.</summary>
    internal sealed class FiniteFloats : JsonConverter<float>
    {
        public override float Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
            reader.TryGetSingle(out var value) && float.IsFinite(value) ? value : throw new JsonException("A number is too large");

        public override void Write(Utf8JsonWriter writer, float value, JsonSerializerOptions options) =>
            writer.WriteNumberValue(value);
    }
}

/// <summary>The note file's JSON form, worked out at build time.</summary>
[JsonSourceGenerationOptions(IncludeFields = true, RespectNullableAnnotations = true, Converters = [typeof(SongTileData.FiniteFloats)])]
[JsonSerializable(typeof(SongTileData))]
internal sealed partial class SongTileFormat : JsonSerializerContext;
