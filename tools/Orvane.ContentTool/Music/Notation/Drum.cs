/*
 * Numbers the drums that a pattern layer can name; Words.Named matches the member names without
 * case or underscores, so renaming one breaks scores.
 */
namespace Orvane.ContentTool.Music.Notation;

/// <summary>The keys of a General MIDI drum kit.</summary>
internal enum Drum
{
    Kick = 36,
    Rim = 37,
    Snare = 38,
    Clap = 39,
    Swirl = 40,
    FloorTom = 41,
    Hat = 42,
    Pedal = 44,
    LowTom = 45,
    Open = 46,
    MidTom = 47,
    Crash = 49,
    HighTom = 50,
    Ride = 51,
    Tambourine = 54,
    Cymbals = 57,
    Conga = 63,
    LowConga = 64,
    Block = 76,
    Triangle = 81,
    Shaker = 82,
}
