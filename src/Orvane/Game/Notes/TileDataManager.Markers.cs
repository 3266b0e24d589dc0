/*
 * Splits the melody track in one pass into playable notes, colour marker times and speed sections.
 * ReadMelody fills the level's lists, then has FindColourChanges turn the marker times into
 * positions in the melody. BuildTiles later works from that melody.
 */
namespace Orvane.Game;

// The melody track also carries markers: notes of set numbers that change the colour or begin a speed section.
public static partial class TileDataManager
{
    /// <summary>
    /// MakeTile also divides by this to find a column: notes 36 to 39 are pinned to columns 0 to 3,
    /// and 40 gives 4, which is free.
    /// </summary>
    private const int LowestMelodyNote = 36;
    private const int HighestMelodyNote = 72;
    private const int LowColourMarker = 48;
    private const int HighColourMarker = 72;
    private const int LowSpeedMarker = 51;
    private const int HighSpeedMarker = 74;
    private const float VolumePerSpeed = 50;

    private static void ReadMelody(List<NoteData> track, LevelData level, Action<string>? trace)
    {
        List<NoteData> melody = [];
        List<float> colourTimes = [];

        foreach (var note in track)
        {
            switch (note.noteType)
            {
                // The marker cases must come before the melody range, since 48, 51 and 72 lie
                // within it.
                case LowColourMarker or HighColourMarker:
                    colourTimes.Add(note.timeAppear);
                    trace?.Invoke($"[NoteData] Add Track Time In Time {note.timeAppear}");
                    break;
                case LowSpeedMarker or HighSpeedMarker:
                    level.trackTimes.Add(note.timeAppear);
                    // Added together with its time, so both lists share an index. A full volume of
                    // 1 gives 0.02.
                    level.trackSpeeds.Add(note.volume / VolumePerSpeed);
                    trace?.Invoke($"[NoteData] Add Speed Time In Time {note.timeAppear}");
                    break;
                // Notes outside the range that are not markers are dropped.
                case >= LowestMelodyNote and <= HighestMelodyNote:
                    melody.Add(note);
                    break;
            }
        }

        level.noteData = melody;
        level.trackNotes = FindColourChanges(melody, colourTimes, trace);
    }

    /// <summary>The first note at or after each marker. A song with none changes colour at its thirds.</summary>
    private static List<int> FindColourChanges(List<NoteData> melody, List<float> colourTimes, Action<string>? trace)
    {
        List<int> changes = [];
        for (var i = 0; i < melody.Count && changes.Count < colourTimes.Count; i++)
        {
            var time = melody[i].timeAppear;
            if (time < colourTimes[changes.Count])
                continue;

            // A note serves one marker only, so two markers at the same time take two successive
            // notes.
            changes.Add(i);
            trace?.Invoke($"[NoteData] Add Track Star In Time {time} index {i} percent is {(float)i / melody.Count}");
        }

        // Markers that all lie after the last note also lead to the thirds: 10 notes give 4 and 6,
        // and an empty melody gives 0 twice.
        return changes.Count > 0 ? changes : [(melody.Count + 2) / 3, 2 * (melody.Count / 3)];
    }
}
