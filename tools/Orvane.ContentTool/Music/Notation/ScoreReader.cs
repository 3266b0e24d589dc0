/*
 * Builds a Score from two text files, the shared patterns and then the named piece. ReadFile
 * strips comments and splits each row into words; ReadStatement matches them by shape and changes
 * the one score that both files fill. The current section is kept between rows, so chords and note
 * lines go to the section opened last. Names in a play row are looked up at once, so its section
 * and parts have to stand above it.
 */
using System.Text.RegularExpressions;

namespace Orvane.ContentTool.Music.Notation;

/// <summary>Reads scores, a statement a row. A fault is reported with its file and row.</summary>
internal sealed partial class ScoreReader
{
    private const char Comment = '%';
    private const string SharedPatterns = "patterns";

    private readonly Score score = new();
    private Section? section;

    private Section Section => section ?? throw new FormatException("notes and chords belong in a section");

    public static Score Read(string folder, string name)
    {
        var reader = new ScoreReader();
        // Read first, so that the piece can replace a shared pattern by giving its name again.
        reader.ReadFile(Path.Combine(folder, SharedPatterns + ".score"));
        reader.ReadFile(Path.Combine(folder, name + ".score"));
        return reader.score.Form.Count > 0 ? reader.score : throw new ContentException($"{name}.score plays nothing");
    }

    private void ReadFile(string path)
    {
        foreach (var (index, row) in File.ReadLines(path).Index())
        {
            try
            {
                // A blank row, or one with only a comment, leaves no words and falls to the empty
                // case.
                ReadStatement(row.Split(Comment)[0].Split(' ', StringSplitOptions.RemoveEmptyEntries));
            }
            catch (Exception fault) when (fault is FormatException or OverflowException)
            {
                // The parsers throw without knowing where they are; the place is added here,
                // counting rows from 1.
                throw new ContentException($"{Path.GetFileName(path)} row {index + 1}: {fault.Message}");
            }
        }
    }

    private void ReadStatement(string[] words)
    {
        switch (words)
        {
            case []:
                break;
            case ["tempo", var tempo]:
                score.Tempo = Count(tempo);
                break;
            case ["meter", var meter]:
                score.BarTicks = Ticks(meter);
                break;
            case ["unit", var unit]:
                score.UnitTicks = Ticks(unit);
                break;
            case ["key", var key]:
                score.Key = Key.Parse(key);
                break;
            case ["swing", var swing]:
                score.Swing = int.Parse(swing);
                break;
            case ["columns", "pinned"]:
                score.PinsColumns = true;
                break;
            case ["part", var name, var instrument, var level, .. var options]:
                var part = new Part(name, Words.Named<Instrument>(instrument), int.Parse(level));
                score.Parts[name] = options.Aggregate(part, With);
                break;
            case ["pattern", var name, .. var layers]:
                score.Patterns[name] = new Pattern(layers);
                break;
            case ["section", var name]:
                // A name used again starts a new section; passages already in the form keep the
                // earlier one.
                score.Sections[name] = section = new Section(name);
                break;
            case ["chords", .. var bars]:
                AddChords(string.Join(' ', bars));
                break;
            case ["play", var name, var dynamic, .. var directions]:
                score.Form.Add(ReadPassage(score.Sections.Named(name), Words.Named<Dynamic>(dynamic), directions));
                break;
            case [var line, .. var notes] when line.EndsWith(':'):
                // Only the first row of a line adds its melody; later rows go on from where it
                // stopped.
                Section.Lines.TryAdd(line[..^1], new Melody(score));
                Section.Lines[line[..^1]].Append(string.Join(' ', notes));
                break;
            default:
                throw new FormatException($"cannot read {string.Join(' ', words)}");
        }
    }

    /// <summary>
    /// Zero is refused because tempo and unit are divided by later.
    /// </summary>
    private static int Count(string word) =>
        int.TryParse(word, out var count) && count > 0 ? count : throw new FormatException($"{word} is no number above zero");

    /// <summary>
    /// The meter "3/4" is 1920 * 3 / 4 = 1440 ticks.
    /// </summary>
    private static int Ticks(string fraction) => fraction.Split('/') is [var count, var size]
        ? Score.TicksPerWhole * Count(count) / Count(size)
        : throw new FormatException($"{fraction} is no fraction");

    /// <summary>
    /// Each option yields a changed copy, so the last of two alike wins. The pitch in "from" is
    /// read in a key without sharps or flats: "G," is 60 + 7 - 12 = 55.
    /// </summary>
    private static Part With(Part part, string option) => option.Split('=') switch
    {
        ["pan", var pan] => part with { Pan = int.Parse(pan) },
        ["reverb", var reverb] => part with { Reverb = int.Parse(reverb) },
        ["from", var pitch] => part with { From = Melody.Pitch(pitch, default) },
        ["strum", var ticks] => part with { Strum = int.Parse(ticks) },
        ["mellow", var decibels] => part with { Mellow = int.Parse(decibels) },
        ["ring"] => part with { Rings = true },
        ["echo"] => part with { Echoes = true },
        ["pump"] => part with { Pumps = true },
        _ => throw new FormatException($"unknown option {option}"),
    };

    /// <summary>The symbols of a bar share it evenly; a dot carries the last chord on.</summary>
    private void AddChords(string text)
    {
        // Empty pieces are dropped, so a bar line at either end of the row adds no bar.
        foreach (var bar in text.Split('|', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries))
        {
            var symbols = bar.Split(' ');
            // Places are numbered before the dots are left out, so dots still take time: in 4/4,
            // "Am . G ." puts chords at 0 and 960.
            foreach (var (place, symbol) in symbols.Index().Where(entry => entry.Item != "."))
                Section.Chords.Add((Section.ChordTicks + (place * score.BarTicks / symbols.Length), Chord.Parse(symbol)));

            Section.ChordTicks += score.BarTicks;
        }
    }

    private Passage ReadPassage(Section played, Dynamic dynamic, string[] directions)
    {
        // Lengths are compared as they stand at this row, so a section has to be complete before
        // it is played. One without chords is not checked.
        if (played.ChordTicks > 0 && played.Lines.Values.Any(line => line.Ticks != played.ChordTicks))
            throw new FormatException($"the chords and lines of section {played.Name} differ in length");
        if (score.Form.Count == 0 && played.Lines.Values.Any(line => line.Notes.Any(note => note.Tick < 0)))
            throw new FormatException("a pickup needs a passage before it");

        // Directions may come in any order: a whole number transposes, the last one winning, and
        // whatever is neither that nor "colour" must be a cue.
        return directions.Aggregate(
            new Passage(played, dynamic, Transpose: 0, ChangesColour: false, Cues: []),
            (passage, direction) =>
                direction == "colour" ? passage with { ChangesColour = true }
                : int.TryParse(direction, out var semitones) ? passage with { Transpose = semitones }
                : passage with { Cues = [.. passage.Cues, ReadCue(direction)] });
    }

    private Cue ReadCue(string text)
    {
        var match = CueSyntax().Match(text);
        string? Word(string group) => match.Groups[group].Success ? match.Groups[group].Value : null;

        // For example, "bass:intro<walk,>turn" gives the part bass the material walk an octave
        // down, with the opening intro and the fill turn. Only the part is looked up here; the
        // other names stay text.
        return new Cue(
            score.Parts.Named(Word("part") ?? throw new FormatException($"cannot read {text}")),
            match.Groups["material"].Value,
            match.Groups["up"].Length - match.Groups["down"].Length,
            Word("opening"),
            Word("fill"));
    }

    [GeneratedRegex(@"^(?<part>\w+):((?<opening>\w+)<)?(?<material>\w+)(?<up>'*)(?<down>,*)(>(?<fill>\w+))?$")]
    private static partial Regex CueSyntax();
}
