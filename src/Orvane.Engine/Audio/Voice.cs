namespace Orvane.Engine;

/// <summary>The device's side of one source: turns its playback into samples. Used only under the mixer's lock.</summary>
internal sealed class Voice
{
    /// <summary>Volume changes, cuts and jumps are spread over about a millisecond, so that they do not click.</summary>
    private const float Easing = 0.025f;

    private const float Inaudible = 1e-5f;

    /// <summary>The interpolation reads one sample before a position and two after it.</summary>
    private const int Neighbours = 4;

    private Playback? playback;
    private double? cursor;
    private bool hasSounded;
    private float gain;
    private Vector2 last;
    private Vector2 tail;

    public float Volume { get; set; } = 1;

    /// <summary>Whether the mixer can let go of it: it has nothing left to play, or no device took it in time.</summary>
    public bool IsSpent(double overdue) => playback is { } playing ? playing.HasEnded(overdue) : tail == default;

    public void Play(Playback? next)
    {
        (playback, hasSounded) = (next, false);
        LosePlace();
    }

    /// <summary>Makes the next block find its place by the clock instead of reading on.</summary>
    public void LosePlace() => (cursor, tail, last) = (null, tail + last, default);

    /// <summary>Passes over the output up to <paramref name="time"/> unheard.</summary>
    public void Skip(double time)
    {
        (cursor, tail, last) = (null, default, default);
        hasSounded |= playback?.StartTime < time;
    }

    /// <summary>Adds the block that starts at <paramref name="time"/> to the output.</summary>
    public void Mix(Span<Vector2> output, double time, Span<Vector2> scratch)
    {
        MixTail(output);
        if (playback is not { } playing)
            return;

        double wait = Math.Max(Math.Round((playing.StartTime - time) * Mixer.SampleRate), 0);
        if (cursor is null && wait >= output.Length)
            return;

        if (cursor is null)
        {
            output = output[(int)wait..];
            cursor = FindPlace(playing, time);
        }

        double step = (double)playing.Pitch * playing.Clip.SampleRate / Mixer.SampleRate;
        int mostAtOnce = Math.Max((int)Math.Min((scratch.Length - Neighbours - 1) / step, output.Length), 1);
        for (int done = 0; done < output.Length; done += mostAtOnce)
        {
            var part = output.Slice(done, Math.Min(mostAtOnce, output.Length - done));
            cursor = Resample(playing, cursor.Value, step, part, scratch);
        }

        if (!playing.Loop && cursor > playing.Clip.SampleCount)
            Play(null);
    }

    /// <summary>Started late, music skips to where the clock has it; an effect keeps its attack.</summary>
    private long FindPlace(in Playback playing, double time)
    {
        const double MostSlip = 0.1;
        bool maySlip = !hasSounded && playing is { Clip: WavClip, StartPosition: 0 } && time - playing.StartTime < MostSlip;
        long place = maySlip ? 0 : playing.SampleAt(time);
        gain = place == 0 ? Volume : 0;
        hasSounded = true;
        return place;
    }

    private double Resample(in Playback playing, double position, double step, Span<Vector2> output, Span<Vector2> scratch)
    {
        long first = (long)position - 1;
        var input = scratch[..Math.Min((int)(output.Length * step) + Neighbours + 1, scratch.Length)];
        playing.Reader.Prepare(first);
        playing.Reader.Read(first, input);
        if (!playing.Loop)
            input[(int)Math.Clamp(playing.Clip.SampleCount - first, 0, input.Length)..].Clear();

        for (int i = 0; i < output.Length; i++, position += step)
        {
            long whole = (long)position;
            gain = Math.Abs(Volume - gain) < Inaudible ? Volume : gain + (Volume - gain) * Easing;
            last = gain * Interpolate(input.Slice((int)(whole - first) - 1, Neighbours), (float)(position - whole));
            output[i] += last;
        }

        return position;
    }

    private void MixTail(Span<Vector2> output)
    {
        for (int i = 0; i < output.Length && tail != default; i++)
        {
            tail = tail.Length() > Inaudible ? tail * (1 - Easing) : default;
            output[i] += tail;
        }
    }

    /// <summary>The Catmull-Rom curve between the middle two of four samples.</summary>
    private static Vector2 Interpolate(ReadOnlySpan<Vector2> p, float t) =>
        p[1] + 0.5f * t * (p[2] - p[0] + t * (2 * p[0] - 5 * p[1] + 4 * p[2] - p[3] + t * (3 * (p[1] - p[2]) + p[3] - p[0])));
}
