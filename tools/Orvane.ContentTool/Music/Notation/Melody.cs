/*
 * Turns rows of note text into the timed notes of one line. Append splits a row into tokens; Add
 * works out each note's length and pitches and moves Ticks on, while EndBar and EndPickup act on
 * bar lines. The open bar, triplet and tie live in fields and so carry over to the next row. The
 * score's key, unit and meter are read as each row is appended, so they have to be set before it.
 */
using System.Text.RegularExpressions;

namespace Orvane.ContentTool.Music.Notation;

[Flags]
internal enum Marks
{
    None = 0,
    Staccato = 1,

    /// <summary>Played harder, and tapped as a pair of tiles.</summary>
    Accent = 2,

    /// <summary>Played, but never a tile.</summary>
    Ornament = 4,
}

/// <summary>A note or a chord, timed from the start of its section; a pickup comes before tick 0.</summary>
internal sealed record WrittenNote(int Tick, int Ticks, int[] Pitches, Marks Marks);

/// <summary>A line of notes in the manner of ABC, except that an accidental holds for its own note only.</summary>
internal sealed partial class Melody(Score score)
{
    private const int MiddleC = 60;
    private const string PitchSyntax = "[_=^]?[A-Ga-g][,']*";
    private const string NoteSyntax =
        $@"(?<marks>[.!~]*)(?<sound>z|{PitchSyntax}|\[({PitchSyntax})+\])(?<times>\d*)(/(?<over>[1-9]?))?-?";

    private int barStart;
    private int tripletNotesLeft;
    private bool tied;

    public List<WrittenNote> Notes { get; } = [];

    public int Ticks { get; private set; }

    public static int Pitch(string text, Key key)
    {
        var match = OnePitch().Match(text);
        if (!match.Success)
            throw new FormatException($"{text} is no pitch");

        var letter = text.First(char.IsLetter);
        var name = char.ToUpperInvariant(letter);
        var octaves = (letter == name ? 0 : 1) + text.Count(mark => mark == '\'') - text.Count(mark => mark == ',');
        // An accidental replaces what the key does to the letter. In G, "f" is 60 + 5 + 1 + 12 =
        // 78, and "=f" is 77.
        var alteration = text[0] switch { '^' => 1, '_' => -1, '=' => 0, _ => key.Alteration(name) };
        return MiddleC + Key.PitchClass(name.ToString()) + alteration + (octaves * Key.Octave);
    }

    /// <summary>Adds a row of the score, checking that every bar is full.</summary>
    public void Append(string text)
    {
        foreach (Match token in Token().Matches(text))
        {
            switch (token.Value)
            {
                case "||":
                    EndPickup();
                    break;
                case "|":
                    EndBar();
                    break;
                case "(3":
                    tripletNotesLeft = 3;
                    break;
                default:
                    Add(token.Groups["sound"].Success ? token : throw new FormatException($"unexpected {token.Value}"));
                    break;
            }
        }
    }

    /// <summary>
    /// Times the notes so far back from the bar line: two eighths at 0 and 240 move to -480 and
    /// -240. barStart is left as it is, so this belongs before the first "|".
    /// </summary>
    private void EndPickup()
    {
        var pickup = Notes.ConvertAll(note => note with { Tick = note.Tick - Ticks });
        Notes.Clear();
        Notes.AddRange(pickup);
        Ticks = 0;
    }

    private void EndBar()
    {
        // Checked only at a bar line, so a bar may run on into the next row.
        if (Ticks - barStart != score.BarTicks)
        {
            var units = (double)(Ticks - barStart) / score.UnitTicks;
            throw new FormatException(
                $"bar {(barStart / score.BarTicks) + 1} is {units} long, not {score.BarTicks / score.UnitTicks}");
        }

        barStart = Ticks;
    }

    private void Add(Match token)
    {
        int Number(string group, int absent) => int.TryParse(token.Groups[group].Value, out var number) ? number : absent;

        // With a unit of 240, "C/" lasts 120 ticks and "C3/2" lasts 240 * 3 / 2 = 360.
        var ticks = score.UnitTicks * Number("times", 1) / Number("over", token.Groups["over"].Success ? 2 : 1);
        if (tripletNotesLeft > 0)
        {
            tripletNotesLeft--;
            // Three notes of 240 become 160 each and fill the time of two. Rests and tied notes
            // use up the count too.
            ticks = ticks * 2 / 3;
        }

        int[] pitches = [.. OnePitch().Matches(token.Groups["sound"].Value).Select(pitch => Pitch(pitch.Value, score.Key))];
        if (tied)
        {
            // A tie lengthens the last note, which keeps its own marks. In C, "^F-F" throws, as
            // the second F is natural; "^F-^F" holds.
            Notes[^1] = pitches.SequenceEqual(Notes[^1].Pitches)
                ? Notes[^1] with { Ticks = Notes[^1].Ticks + ticks }
                : throw new FormatException($"{token.Value} is tied to another pitch");
        }
        else if (pitches.Length > 0)
        {
            var marks = token.Groups["marks"].Value.Aggregate(Marks.None, (all, mark) => all | MarkOf(mark));
            Notes.Add(new WrittenNote(Ticks, ticks, pitches, marks));
        }

        // A dash after a rest ties nothing, so a tied token finds a note at Notes[^1].
        tied = pitches.Length > 0 && token.Value.EndsWith('-');
        Ticks += ticks;
    }

    private static Marks MarkOf(char mark) => mark switch { '.' => Marks.Staccato, '!' => Marks.Accent, _ => Marks.Ornament };

    [GeneratedRegex(PitchSyntax)]
    private static partial Regex OnePitch();

    /// <summary>
    /// The \S comes last to catch what nothing else matches, so that Append reports it instead of
    /// skipping it.
    /// </summary>
    [GeneratedRegex($@"\|\|?|\(3|{NoteSyntax}|\S")]
    private static partial Regex Token();
}
