using Orvane.ContentTool.Music.Notation;

namespace Orvane.ContentTool.Music.Arranging;

/// <summary>What the symbols of a pattern mean.</summary>
internal static class StrokeSymbols
{
    public static int[] Pitches(char symbol, Chord chord, Chord next, int floor)
    {
        var bass = Key.Fold(chord.Bass, floor);
        var root = Key.Fold(chord.Root, floor);
        var voicing = chord.Voicing(floor);
        return symbol switch
        {
            'X' or 'x' or 'o' or 'c' => voicing,
            'W' or 'w' => [voicing[^1] - Key.Octave, .. voicing, voicing[0] + Key.Octave],
            'P' => [root, Key.Fold(chord.Fifth, root), root + Key.Octave],
            'p' => [root, Key.Fold(chord.Fifth, root)],
            'R' or 'r' => [bass],
            'O' => [bass + Key.Octave],
            'T' => [Key.Fold(chord.Third, bass + 1)],
            'U' => [Key.Fold(chord.Third, bass + Key.Octave)],
            'F' => [Key.Fold(chord.Fifth, bass + 1)],
            'L' => [Key.Fold(chord.Fifth, floor)],
            'A' => [Key.Fold(next.Bass, floor) - 1],
            >= '1' and <= '9' => [voicing[(symbol - '1') % voicing.Length] + ((symbol - '1') / voicing.Length * Key.Octave)],
            _ => throw new FormatException($"unknown stroke {symbol}"),
        };
    }

    /// <summary>A bass states a chord that arrives in mid-bar, where it would otherwise have gone to the fifth.</summary>
    public static char OnNewChord(char symbol) => symbol is 'F' or 'L' ? 'R' : symbol;

    public static bool IsDamped(char symbol) => symbol is 'c' or 'p' or 'r';

    /// <summary>Velocity above or below the passage's.</summary>
    public static int Stress(char symbol) => symbol switch
    {
        'X' => 14,
        'o' => -26,
        'w' or 'p' => -14,
        _ => 0,
    };

    /// <summary>Velocity that seats a drum in its kit: skins in front, metal behind.</summary>
    public static int Balance(Drum drum) => drum switch
    {
        Drum.Kick => 14,
        Drum.Clap or Drum.Pedal or Drum.Shaker => -12,
        Drum.Hat or Drum.Open or Drum.Crash => -20,
        Drum.Ride or Drum.Tambourine or Drum.Triangle or Drum.Block => -24,
        _ => 0,
    };
}
