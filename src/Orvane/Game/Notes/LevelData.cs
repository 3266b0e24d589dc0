namespace Orvane.Game;

/// <summary>A song's note file as read for one run. A track that the song's type does not have is null.</summary>
public sealed class LevelData
{
    public required SongData songData;
    public List<NoteData>? playbackData;
    public List<NoteData>? drumPlayData;

    /// <summary>The melody, without its markers.</summary>
    public List<NoteData>? noteData;

    /// <summary>The positions in the melody at which the tiles change colour.</summary>
    public List<int> trackNotes = [];

    /// <summary>The seconds at which speed sections start.</summary>
    public List<float> trackTimes = [];

    public List<float> trackSpeeds = [];
    public float BPM;
    public int tickPerQuarterNote;

    /// <summary>The time signature's denominator as a power of two.</summary>
    public int denominator;
}
