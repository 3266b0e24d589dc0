namespace Orvane.Game;

/// <summary>Shares a backing track out among the tiles that its notes go with.</summary>
internal sealed class Accompaniment(List<NoteData> track)
{
    /// <summary>
    /// Pairs that overlap carry the same notes again. Music does that a few times at most; a file that does it without
    /// end would take memory by the square of its size.
    /// </summary>
    private const int MostSharesOfANote = 16;

    private readonly List<(int Tick, int Place)> starts = [.. track.Select((note, place) => (note.tickAppear, place)).Order()];
    private long shared;

    /// <summary>The notes that start at the first tick, or after it and before the second, in the track's order.</summary>
    public List<NoteData> Starting(int from, int to)
    {
        // No note has place -1, so each search ends just before the first note of its tick.
        var first = ~starts.BinarySearch((from, -1));
        var end = ~starts.BinarySearch(to > from ? (to, -1) : (from, int.MaxValue));

        shared += end - first;
        if (shared > (long)MostSharesOfANote * track.Count)
            throw new InvalidDataException("Too many pairs overlap");

        return [.. starts[first..end].OrderBy(start => start.Place).Select(start => track[start.Place])];
    }
}
