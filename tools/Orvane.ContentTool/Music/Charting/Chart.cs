using Orvane.ContentTool.Music.Arranging;
using Orvane.ContentTool.Music.Notation;

namespace Orvane.ContentTool.Music.Charting;

/// <summary>A row of the board: one tile or a pair, with the columns they are pinned to, if they are.</summary>
internal sealed record ChartRow(int Tick, int Ticks, bool IsLong, int?[] Columns);

/// <summary>Chooses the notes of the tune that become tiles.</summary>
internal static class Chart
{
    /// <summary>A shorter hold is over before the finger has settled, so it is a tap.</summary>
    private const double ShortestHoldSeconds = 0.7;

    /// <summary>A hold ends this fraction of a tile early, to let the finger lift.</summary>
    private const int ReleasesPerTile = 8;

    /// <summary>From this many semitones on, the tiles skip a column.</summary>
    private const int Leap = 5;

    /// <summary>Rows never overlap and a hold ends before the next row, so two fingers are always enough.</summary>
    public static List<ChartRow> Of(Performance performance, int ticksPerTile, float speedModifier)
    {
        var score = performance.Score;
        var notes = Playable(performance, rowTicks: ticksPerTile / speedModifier);
        var rows = new List<ChartRow>();
        var column = 0;
        foreach (var (index, note) in notes.Index())
        {
            var tick = score.Swung(note.Tick);
            var end = index + 1 < notes.Count ? Math.Min(note.Tick + note.Ticks, notes[index + 1].Tick) : note.Tick + note.Ticks;
            var ticks = score.Swung(end) - tick;
            var isLong = !note.Marks.HasFlag(Marks.Staccato)
                && ticks >= 2 * ticksPerTile
                && score.Seconds(ticks) >= ShortestHoldSeconds;

            column = index == 0 ? 1 : Follow(column, note.Pitches.Max() - notes[index - 1].Pitches.Max());
            int[] columns = note.Marks.HasFlag(Marks.Accent) ? [column, (column + 2) % TileData.Columns] : [column];
            if (index > 0 && rows[^1].Columns.Intersect(columns.Cast<int?>()).Any())
            {
                // Tiles that touch in one column would read as one long tile.
                column ^= 1;
                columns = [.. columns.Select(taken => taken ^ 1)];
            }

            rows.Add(new ChartRow(
                tick,
                isLong ? ticks - (ticksPerTile / ReleasesPerTile) : ticksPerTile,
                isLong,
                [.. columns.Select(pinned => score.PinsColumns ? pinned : (int?)null)]));
        }

        return rows;
    }

    /// <summary>Where the tune is quicker than the board, accents win, then longer notes, then stronger beats.</summary>
    private static List<WrittenNote> Playable(Performance performance, float rowTicks)
    {
        var score = performance.Score;
        var chosen = new List<WrittenNote>();
        var byWeight = performance.Tune
            .Where(note => !note.Marks.HasFlag(Marks.Ornament))
            .OrderByDescending(note => note.Marks.HasFlag(Marks.Accent))
            .ThenByDescending(note => note.Ticks)
            .ThenByDescending(note => GreatestCommonDivisor(note.Tick, score.BarTicks));
        foreach (var note in byWeight)
        {
            if (chosen.All(other => Math.Abs(score.Swung(other.Tick) - score.Swung(note.Tick)) >= rowTicks))
                chosen.Add(note);
        }

        return [.. chosen.OrderBy(note => note.Tick)];
    }

    /// <summary>Right as the tune rises and left as it falls; off an edge it comes in again from the other side.</summary>
    private static int Follow(int column, int semitones) => semitones == 0
        ? TileData.Columns - 1 - column
        : (column + (Math.Sign(semitones) * (Math.Abs(semitones) >= Leap ? 2 : 1)) + TileData.Columns) % TileData.Columns;

    private static int GreatestCommonDivisor(int a, int b) => b == 0 ? a : GreatestCommonDivisor(b, a % b);
}
