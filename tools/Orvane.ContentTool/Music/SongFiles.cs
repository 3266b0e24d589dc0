using Orvane.Core;

namespace Orvane.ContentTool.Music;

/// <summary>A row of the song table and the files under assets/ that belong to it.</summary>
internal sealed record SongFiles(string Assets, SongData Song)
{
    public string Slug => Path.GetFileNameWithoutExtension(Song.Note);

    public string Notes => Path.Combine(Assets, "notes", Path.HasExtension(Song.Note) ? Song.Note : Song.Note + ".json");

    /// <summary>Null for a silent song.</summary>
    public string? Audio => Song.Song.Length == 0 ? null : Path.Combine(Assets, "audio", Song.Song + ".mp3");

    /// <summary>The songs with these slugs, or all of them when none is named.</summary>
    public static List<SongFiles> Find(string assets, IReadOnlyCollection<string> slugs)
    {
        var table = ReadTable(Path.Combine(assets, "tables", "SongData.txt"));
        var songs = table.Select(song => new SongFiles(assets, song)).ToList();
        return slugs.Count == 0 ? songs : [.. slugs.Select(Named)];

        SongFiles Named(string slug) =>
            songs.Find(song => song.Slug == slug) ?? throw new ContentException($"SongData.txt has no {slug}");
    }

    private static SongData[] ReadTable(string path)
    {
        try
        {
            return TableText.Read<SongData>(File.ReadAllText(path)) ?? [];
        }
        catch (FormatException fault)
        {
            throw new ContentException($"{path}: {fault.Message}");
        }
    }
}
