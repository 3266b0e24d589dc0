namespace Orvane.Game;

/// <summary>One note of a track. The field names are the keys of a JSON tile list.</summary>
public sealed class NoteData
{
    /// <summary>Seconds from the start of the song.</summary>
    public float timeAppear;

    /// <summary>The MIDI note number.</summary>
    public int nodeID;

    public float duration;
    public int durationInTick;
    public int tickAppear;

    /// <summary>From 0 to 1.</summary>
    public float volume;

    public int duetNode;
    public int indexId;

    /// <summary>The note number by which markers are told from melody.</summary>
    public int noteType;

    public bool isEndLine;

    public NoteData()
    {
    }

    public NoteData(
        float timeAppear, int nodeId, int noteType, float duration, int durationInTick, int tickAppear, int indexId, float volume)
    {
        this.timeAppear = timeAppear;
        nodeID = nodeId;
        this.noteType = noteType;
        this.duration = duration;
        this.durationInTick = durationInTick;
        this.tickAppear = tickAppear;
        this.indexId = indexId;
        this.volume = volume;
    }
}
