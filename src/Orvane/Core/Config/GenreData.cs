namespace Orvane.Core;

/// <summary>A genre, as the search page lists it.</summary>
public sealed class GenreData : ITableItem
{
    public int ID;

    /// <summary>The name by which <see cref="SongData.Genre"/> lists it.</summary>
    public string Genre = "";

    /// <summary>A text key.</summary>
    public string GenreName = "";

    public string GenreCover = "";

    public int Key() => ID;
}
