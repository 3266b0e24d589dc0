namespace Orvane.Core;

/// <summary>A copy of a song's row, as the results screen lists it.</summary>
public sealed class SongDataLow : SongData
{
    /// <summary>Whether entering the song from this copy moves it to the front of the catalogue order.</summary>
    public bool SortAll;

    /// <summary>A copy that an advert unlocks, whatever the song's own lock, unless it can be played already.</summary>
    public static SongDataLow ForAdvert(SongData song)
    {
        var copy = new SongDataLow();
        foreach (var column in typeof(SongData).GetFields())
            column.SetValue(copy, column.GetValue(song));

        copy.UnlockType = (int)LOCKTYPE.Ad;
        if (song.IsUnLock > 0)
            copy.Unlock();
        return copy;
    }
}
