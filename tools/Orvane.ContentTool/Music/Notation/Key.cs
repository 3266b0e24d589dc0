namespace Orvane.ContentTool.Music.Notation;

/// <summary>A key signature: a number of sharps, negative for flats.</summary>
internal readonly record struct Key(int Sharps)
{
    public const int Octave = 12;

    private const string Fifths = "FCGDAEB";
    private const string Semitones = "C D EF G A B";

    /// <summary>Reads a name such as "G", "Bb" or "F#m".</summary>
    public static Key Parse(string name)
    {
        var fifths = Fifths.IndexOf(name[0]);
        return fifths >= 0
            ? new Key(fifths - 1 + (Fifths.Length * Accidental(name)) - (name.EndsWith('m') ? 3 : 0))
            : throw new FormatException($"unknown key {name}");
    }

    /// <summary>Semitones above C of a name such as "E" or "Bb".</summary>
    public static int PitchClass(string name) => (Semitones.IndexOf(name[0]) + Accidental(name) + Octave) % Octave;

    /// <summary>The first pitch at or above <paramref name="floor"/> with the same name as <paramref name="pitch"/>.</summary>
    public static int Fold(int pitch, int floor) => floor + ((((pitch - floor) % Octave) + Octave) % Octave);

    /// <summary>The semitone that the signature adds to a letter or takes from it.</summary>
    public int Alteration(char letter)
    {
        var place = Fifths.IndexOf(letter);
        return place < Sharps ? 1 : place >= Fifths.Length + Sharps ? -1 : 0;
    }

    public bool Contains(int pitch)
    {
        var key = this;
        return Fifths.Any(letter => Fold(Semitones.IndexOf(letter) + key.Alteration(letter), 0) == pitch % Octave);
    }

    private static int Accidental(string name) => name.Contains('#') ? 1 : name.Contains('b') ? -1 : 0;
}
