using System.Text.RegularExpressions;

namespace Orvane.ContentTool.Music.Notation;

/// <summary>A chord symbol such as "Am7" or "G/B". Root and bass are semitones above C.</summary>
internal sealed partial record Chord(int Root, int Bass, int[] Intervals)
{
    public int Third => Root + Intervals[1];

    public int Fifth => Root + Intervals[2];

    public static Chord Parse(string symbol)
    {
        var match = Symbol().Match(symbol);
        var intervals = (match.Success ? IntervalsOf(match.Groups["kind"].Value) : null)
            ?? throw new FormatException($"unknown chord {symbol}");
        var root = Key.PitchClass(match.Groups["root"].Value);
        return new Chord(root, match.Groups["bass"].Success ? Key.PitchClass(match.Groups["bass"].Value) : root, intervals);
    }

    public bool Contains(int pitch) => Intervals.Any(interval => (Root + interval - pitch) % Key.Octave == 0);

    /// <summary>
    /// The chord within the octave above <paramref name="floor"/>, so that voices move little from chord to chord.
    /// A chord with a seventh leaves its root to the bass, and one with a ninth its fifth too.
    /// </summary>
    public int[] Voicing(int floor) =>
    [
        .. Intervals
            .Where((_, place) => !(place == 0 && Intervals.Length > 3) && !(place == 2 && Intervals.Length > 4))
            .Select(interval => Key.Fold(Root + interval, floor))
            .Order(),
    ];

    private static int[]? IntervalsOf(string kind) => kind switch
    {
        "" => [0, 4, 7],
        "m" => [0, 3, 7],
        "sus" => [0, 5, 7],
        "dim" => [0, 3, 6],
        "aug" => [0, 4, 8],
        "6" => [0, 4, 7, 9],
        "m6" => [0, 3, 7, 9],
        "7" => [0, 4, 7, 10],
        "m7" => [0, 3, 7, 10],
        "maj7" => [0, 4, 7, 11],
        "7sus" => [0, 5, 7, 10],
        "m7b5" => [0, 3, 6, 10],
        "dim7" => [0, 3, 6, 9],
        "9" => [0, 4, 7, 10, 14],
        "m9" => [0, 3, 7, 10, 14],
        "maj9" => [0, 4, 7, 11, 14],
        "7b9" => [0, 4, 7, 10, 13],
        _ => null,
    };

    [GeneratedRegex("^(?<root>[A-G][#b]?)(?<kind>[^/]*)(/(?<bass>[A-G][#b]?))?$")]
    private static partial Regex Symbol();
}
