namespace Orvane.Core;

/// <summary>A copy of a song's row, as the results screen lists it.</summary>
public sealed class SongDataLow : SongData
{
    /// <summary>Whether entering the song from this copy moves it to the front of the catalogue order.</summary>
    public bool SortAll;
}
