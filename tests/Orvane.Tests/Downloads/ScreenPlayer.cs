using System.Diagnostics;

namespace Orvane.Tests.Downloads;

/// <summary>
/// Plays a song in a window of another process as a person does: it looks at the window and presses the key of the column
/// whose lantern is next to cross the line. It knows the first skin's lanterns and the board's geometry, nothing else.
/// </summary>
/// <remarks>
/// A key's finger lands at the height of the next tile to press, so pressing early is harmless, but a key in the wrong
/// column is a wrong tap. So only the lowest lantern that is still falling is pressed; one that was just pressed stands
/// still while it fades, and is passed over.
/// </remarks>
internal sealed class ScreenPlayer(VirtualDisplay display, string window, int width, int height)
{
    private const int Columns = 4;
    private static readonly string[] Keys = ["d", "f", "j", "k"];

    /// <summary>The hit line and the tiles' rows, as parts of the window's height (the camera shows 19.2 world units).</summary>
    private const float HitLine = 12.9f / 19.2f;
    private const float Row = 4.2f / 19.2f;

    /// <summary>How long a pressed lantern may still show where it was pressed.</summary>
    private static readonly TimeSpan Lingering = TimeSpan.FromMilliseconds(350);

    /// <summary>Longer than any held note of the first song.</summary>
    private static readonly TimeSpan LongestHold = TimeSpan.FromSeconds(6);

    private readonly (int Bottom, long At)?[] pressed = new (int, long)?[Columns];
    private readonly bool[] holding = new bool[Columns];
    private readonly long[] heldSince = new long[Columns];

    /// <summary>The tiles of the last look, against which falling is told from standing still.</summary>
    private List<(int Top, int Bottom)>[] seen = [.. Enumerable.Range(0, Columns).Select(_ => new List<(int, int)>())];

    private int HitY => (int)(HitLine * height);

    private int RowHeight => (int)(Row * height);

    public int Presses { get; private set; }

    /// <summary>When a column's key was last pressed.</summary>
    public long LastPress { get; private set; } = Stopwatch.GetTimestamp();

    /// <summary>Looks once and presses what is due.</summary>
    public void Step()
    {
        var pixels = Capture();
        if (pixels.Length < width * height * 3)
            return;

        var lanterns = Enumerable.Range(0, Columns).Select(column => Lanterns(pixels, column)).ToArray();
        var now = Stopwatch.GetTimestamp();
        for (int column = 0; column < Columns; column++)
        {
            // A held tile shrinks into the line; once nothing of it is left above the line, it is done.
            bool isLeft = lanterns[column].Any(tile => tile.Top < HitY - (RowHeight / 8) && tile.Bottom > HitY - (RowHeight / 2));
            if (holding[column] && (!isLeft || Stopwatch.GetElapsedTime(heldSince[column]) > LongestHold))
                Release(column, now);
        }

        // Only a falling tile is still to be pressed: a pressed one stands still as it fades, and so does the town.
        (int Column, int Top, int Bottom)? next = null;
        for (int column = 0; column < Columns; column++)
        {
            if (holding[column])
                continue;
            foreach (var (top, bottom) in lanterns[column])
            {
                bool isFalling = seen[column].Any(before => bottom > before.Bottom && bottom - before.Bottom < RowHeight / 2);
                bool isFading = pressed[column] is { } press && Stopwatch.GetElapsedTime(press.At) < Lingering
                                && bottom >= press.Bottom - (RowHeight / 4);
                if (isFalling && !isFading && bottom > (next?.Bottom ?? int.MinValue))
                    next = (column, top, bottom);
            }
        }

        seen = lanterns;

        if (next is not { } due || due.Bottom < HitY - (RowHeight / 3))
            return;

        (Presses, LastPress) = (Presses + 1, now);
        if (due.Bottom - due.Top > RowHeight * 1.5)
        {
            (holding[due.Column], heldSince[due.Column]) = (true, now);
            display.Xdotool($"keydown {Keys[due.Column]}");
        }
        else
        {
            display.Xdotool($"key {Keys[due.Column]}");
            pressed[due.Column] = (due.Bottom, now);
        }
    }

    /// <summary>Lets go of every held key.</summary>
    public void ReleaseAll()
    {
        for (int column = 0; column < Columns; column++)
        {
            if (holding[column])
                Release(column, Stopwatch.GetTimestamp());
        }
    }

    private void Release(int column, long now)
    {
        display.Xdotool($"keyup {Keys[column]}");
        holding[column] = false;
        pressed[column] = (HitY + RowHeight, now);
    }

    /// <summary>The tiles in a column down to just under the line, as spans of rows from the top.</summary>
    private List<(int Top, int Bottom)> Lanterns(byte[] pixels, int column)
    {
        const int Step = 2, Gap = 14;

        // Lit windows of the town can fill a column too, but only for a few rows.
        int TileLeast = RowHeight / 4;
        int columnWidth = width / Columns, centre = (column * columnWidth) + (columnWidth / 2), half = columnWidth / 3;
        var found = new List<(int Top, int Bottom)>();
        int? top = null;
        int last = -Gap - 1;
        for (int y = 0; y < HitY + (RowHeight / 4); y += Step)
        {
            int warm = 0, samples = 0;
            for (int x = centre - half; x <= centre + half; x += 3, samples++)
            {
                int i = ((y * width) + x) * 3;
                var (r, g, b) = (pixels[i], pixels[i + 1], pixels[i + 2]);
                // Lanterns and long tiles are bright and strongly coloured; the night behind them is neither.
                int brightest = Math.Max(r, Math.Max(g, b)), dullest = Math.Min(r, Math.Min(g, b));
                if (brightest > 190 && (brightest - dullest) * 10 > brightest * 3)
                    warm++;
            }

            // A tile fills most of its column; the windows of the town behind it never do.
            if (warm * 10 < samples * 6)
                continue;
            if (top is null || y - last > Gap)
            {
                if (top is { } start && last - start >= TileLeast)
                    found.Add((start, last));
                top = y;
            }

            last = y;
        }

        if (top is { } end && last - end >= TileLeast)
            found.Add((end, last));
        return found;
    }

    private byte[] Capture() => display.Capture(window, "-depth", "8", "rgb:-");
}
