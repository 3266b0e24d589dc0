namespace Orvane.Engine;

/// <summary>
/// A clip tied to the clock: from <paramref name="StartTime"/> on it runs from <paramref name="StartPosition"/>, both in
/// seconds. The game and the device each work out the position from this, so neither waits for the other's count.
/// </summary>
internal readonly record struct Playback(
    AudioClip Clip, ISampleReader Reader, double StartTime, double StartPosition, float Pitch, bool Loop)
{
    /// <summary>The position at a time, counting on through the repeats of a loop.</summary>
    public double PositionAt(double time) => StartPosition + Math.Max(time - StartTime, 0) * Pitch;

    public long SampleAt(double time) => (long)Math.Round(PositionAt(time) * Clip.SampleRate);

    public bool HasEnded(double time) => !Loop && SampleAt(time) >= Clip.SampleCount;
}
