namespace Orvane.Core;

/// <summary>A row of the song table, and through it the player's progress with that song.</summary>
public partial class SongData : ITableItem
{
    public int SongId;

    /// <summary>The place in the catalogue order, ascending.</summary>
    public int SortId;

    public int SortId2;

    /// <summary>The kind of note file, and whether there is audio to go with it.</summary>
    public int Type;

    public int Hide;
    public string Name = "";
    public string Author = "";
    public string Cover = "";

    /// <summary>A <see cref="SONGTAG"/>; 0 for none.</summary>
    public int HotTag;

    public int CardType;
    public int Reward;

    /// <summary>A <see cref="LOCKTYPE"/>.</summary>
    public int UnlockType;

    /// <summary>The price: a star total for an open song, coins otherwise.</summary>
    public int UnlockNum;

    public string Note = "";

    /// <summary>The audio file's name; empty for a song without audio.</summary>
    public string Song = "";

    /// <summary>A <see cref="SONGDIFFICULTY"/>.</summary>
    public int Difficulty;

    public float SpeedModifier;
    public int TickPerTile;
    public string Theme = "";

    /// <summary>Names from the genre table, separated by "|".</summary>
    public string Genre = "";

    /// <summary>The cell layout that the home list gave the song.</summary>
    public int TempCardType;

    public string TrackTime = "";
    public string TrackSpeed = "";
    public int Recommend;

    public LOCKTYPE LockType => (LOCKTYPE)UnlockType;

    /// <summary>Types 0 and 1 are played in silence.</summary>
    public bool HasAudio => Type > 1;

    public int Key() => SongId;

    /// <summary>1 when this song comes after the other by <see cref="SortId"/>, else 0.</summary>
    public int CompareTo(SongData other) => SortId > other.SortId ? 1 : 0;

    /// <summary>A copy without the genres, the track figures and the recommendation.</summary>
    public SongData Clone()
    {
        var copy = (SongData)MemberwiseClone();
        copy.Genre = copy.TrackTime = copy.TrackSpeed = "";
        copy.Recommend = 0;
        return copy;
    }
}
