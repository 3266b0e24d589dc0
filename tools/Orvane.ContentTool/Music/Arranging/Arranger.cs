/*
 * Turns a form, a sequence of passages, into timed MIDI notes gathered by part. Perform walks the
 * passages and makes one Arranger for each cue; Play picks the cue's source, which is a written
 * line, a derived harmony or a stroke pattern. All three end in Sound, which applies swing,
 * transposition, velocity and strum. Ticks count from the start of the section until Sound adds
 * the passage's start.
 */
using Orvane.ContentTool.Music.Notation;

namespace Orvane.ContentTool.Music.Arranging;

/// <summary>Plays out one cue of one passage, starting at a tick of the piece.</summary>
internal sealed class Arranger(Score score, Passage passage, Cue cue, int start)
{
    /// <summary>A second voice under the tune, which any section with chords offers without writing it out.</summary>
    private const string Harmony = "harmony";

    /// <summary>
    /// The share of its written length that a note sounds: 480 ticks become 451 when legato and 240
    /// when staccato.
    /// </summary>
    private const double Legato = 0.94;
    private const double Staccato = 0.5;
    private const int AccentVelocity = 10;
    private const int OffBeatVelocity = -6;

    private Section Section => passage.Section;

    public static Performance Perform(Score score, IEnumerable<Passage> form)
    {
        var performance = new Performance(score);
        foreach (var passage in form)
        {
            // Read before Ticks moves on at the end of the loop, so that every cue of the passage
            // starts together.
            var start = performance.Ticks;
            foreach (var cue in passage.Cues)
            {
                // A part may return in later passages; TryAdd keeps the take it already has.
                performance.Takes.TryAdd(cue.Part, new Take());
                performance.Takes[cue.Part].Notes.AddRange(new Arranger(score, passage, cue, start).Play());
                performance.Takes[cue.Part].Dynamics.Add(passage.Dynamic);
            }

            if (passage.Cues.Any(cue => cue.Material == Section.Tune))
            {
                // The tune is recorded once however many parts play it, and as written: moved to
                // its place, but without swing, transposition or shortening.
                performance.Tune.AddRange(
                    passage.Section.Lines[Section.Tune].Notes.Select(note => note with { Tick = start + note.Tick }));
            }

            if (passage.ChangesColour)
                performance.ColourChanges.Add(start);

            performance.Ticks += passage.Section.Ticks;
        }

        return performance;
    }

    /// <summary>
    /// The order matters: a section that writes its own line called harmony gets that line, not the
    /// derived one. A name that is no line is looked up as a pattern.
    /// </summary>
    private IEnumerable<MidiNote> Play() =>
        Section.Lines.TryGetValue(cue.Material, out var line) ? line.Notes.SelectMany(PlayWritten)
        : cue.Material == Harmony ? Section.Lines.Named(Section.Tune).Notes.Select(Harmonise).SelectMany(PlayWritten)
        : Strokes().SelectMany(PlayStroke);

    private IEnumerable<MidiNote> PlayWritten(WrittenNote note)
    {
        var ticks = Sounding(note.Tick, note.Ticks, note.Marks.HasFlag(Marks.Staccato));
        return Sound(note.Tick, ticks, note.Pitches, note.Marks.HasFlag(Marks.Accent) ? AccentVelocity : 0);
    }

    /// <summary>The nearest chord tone a third or more below a chord tone; under a passing note, the scale's third.</summary>
    private WrittenNote Harmonise(WrittenNote note)
    {
        var top = note.Pitches.Max();
        var chord = Section.ChordAt(note.Tick);
        // Tries intervals from 3 semitones downwards. Over a C major chord, E (64) skips 61 and
        // takes C (60); a passing D (62) in the key of C takes B (59).
        var below = Enumerable.Range(3, Key.Octave).Select(interval => top - interval);
        return note with { Pitches = [below.First(chord.Contains(top) ? chord.Contains : score.Key.Contains)] };
    }

    private IEnumerable<Stroke> Strokes()
    {
        IEnumerable<Stroke> Bar(string pattern, int bar) => score.Patterns.Named(pattern).Bar(bar, score.BarTicks);

        var bars = Section.Ticks / score.BarTicks;
        // Only the last bar takes the fill, if there is one: of four bars, 0 to 2 play the
        // material and 3 the fill. An opening is added on top of bar 0 and does not replace it.
        var strokes = Enumerable.Range(0, bars)
            .SelectMany(bar => Bar(bar == bars - 1 ? cue.Fill ?? cue.Material : cue.Material, bar));
        return cue.Opening is null ? strokes : Bar(cue.Opening, 0).Concat(strokes);
    }

    /// <summary>A stroke held over a change of chord is struck again on the new one.</summary>
    private IEnumerable<MidiNote> PlayStroke(Stroke stroke)
    {
        var stress = StrokeSymbols.Stress(stroke.Symbol);
        if (stroke.Drum is { } drum)
            return Sound(stroke.Tick, stroke.Ticks, [(int)drum], stress + StrokeSymbols.Balance(drum));

        var notes = new List<MidiNote>();
        var end = stroke.Tick + stroke.Ticks;
        // Cuts the stroke at each change of chord: one from 0 to 1920 with a change at 960 gives
        // pieces at 0 and 960. The loop ends because NextChange lies beyond the tick it is given.
        for (var tick = stroke.Tick; tick < end; tick = Section.NextChange(tick))
        {
            var change = Section.NextChange(tick);
            var ticks = Sounding(tick, Math.Min(change, end) - tick, StrokeSymbols.IsDamped(stroke.Symbol));
            // Asking from one tick earlier tells whether a chord begins exactly here.
            var symbol = Section.NextChange(tick - 1) == tick ? StrokeSymbols.OnNewChord(stroke.Symbol) : stroke.Symbol;
            // The remainder wraps at the section's end, so the last chord leads towards the
            // section's own first chord.
            var next = Section.ChordAt(change % Section.Ticks);
            notes.AddRange(Sound(tick, ticks, StrokeSymbols.Pitches(symbol, Section.ChordAt(tick), next, cue.Part.From), stress));
        }

        return notes;
    }

    /// <summary>
    /// A ringing part sounds at least until the next chord, whatever its marks say; the others are
    /// shortened.
    /// </summary>
    private int Sounding(int tick, int ticks, bool isShort) =>
        cue.Part.Rings ? Math.Max(ticks, Section.NextChange(tick) - tick) : (int)(ticks * (isShort ? Staccato : Legato));

    private IEnumerable<MidiNote> Sound(int tick, int ticks, int[] pitches, int stress)
    {
        var from = score.Swung(start + tick);
        // Both ends are swung and then subtracted, so the length follows the swing as well as the
        // start.
        var length = score.Swung(start + tick + ticks) - from;
        // In a kit the pitch number selects the drum, so it must not be shifted.
        var shift = cue.Part.IsKit ? 0 : passage.Transpose + (cue.Octaves * Key.Octave);

        // A little unevenness, the same at every rendering, keeps repeated notes from sounding like a machine.
        var unevenness = (from / 40 * 5 % 7) - 3;
        // The unevenness runs from -3 to 3; at tick 480 it is 480 / 40 * 5 % 7 - 3 = 1. The beat
        // is judged by the written tick, before swing.
        var velocity = (int)passage.Dynamic + stress + unevenness + (tick % Score.TicksPerQuarter == 0 ? 0 : OffBeatVelocity);
        return pitches.Select((pitch, place) =>
        {
            // Later pitches of a chord start later but end together. With a strum of 10 and a
            // length of 30 the delays are 0, 10, 15, 15: half the length is the limit, so that no
            // note vanishes.
            var delay = Math.Min(place * cue.Part.Strum, length / 2);
            return new MidiNote(from + delay, length - delay, pitch + shift, Math.Clamp(velocity, 1, MidiNote.MaxVelocity));
        });
    }
}
