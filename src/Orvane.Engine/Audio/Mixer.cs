namespace Orvane.Engine;

/// <summary>
/// Sums the playing sources. Its output lies on the clock's own time line: each sample stands for a moment, and holds
/// what the sources say is due at that moment. The host pulls the samples, from any thread.
/// </summary>
public sealed class Mixer(IPlatform platform)
{
    public const int SampleRate = 44100;

    /// <summary>
    /// The seconds by which a live device is kept behind the clock, so that a sound started during a frame's updates
    /// is not already overdue when the device hears of it.
    /// </summary>
    public const double LiveMargin = 0.004;

    /// <summary>A device that has not pulled for this long has stopped; one that is this far off has lost its place.</summary>
    private const double Tolerance = 0.1;

    private const float LimiterKnee = 0.9f;
    private const int ScratchSize = 2048;

    private readonly Lock gate = new();
    private readonly List<AudioSource> sources = [];
    private readonly List<Voice> voices = [];
    private readonly Vector2[] scratch = new Vector2[ScratchSize];

    /// <summary>The clock time of the next sample; null while the clock stands still.</summary>
    private double? head = 0;
    private double lastPull = double.NegativeInfinity;

    /// <summary>The listener's pause: every source holds its place until it is lifted.</summary>
    public bool Paused
    {
        get;
        set
        {
            sources.ForEach(static source => source.Anchor());
            field = value;
            sources.ForEach(static source => source.Publish());
        }
    }

    /// <summary>The clock time of this frame.</summary>
    internal double Now { get; private set; }

    internal bool IsLive => platform.IsLive;

    internal Spectrum Spectrum { get; } = new();

    private double Margin => IsLive ? LiveMargin : 0;

    /// <summary>Fills the output with the next left and right pairs.</summary>
    public void Render(Span<Vector2> output)
    {
        output.Clear();
        lock (gate)
        {
            for (int i = 0; i < voices.Count && head is { } time; i++)
                voices[i].Mix(output, time, scratch);
            MoveOn(output.Length);
        }

        foreach (ref var pair in output)
            pair = new(Limit(pair.X), Limit(pair.Y));
    }

    /// <summary>Passes over samples that nobody listens to, without decoding them.</summary>
    internal void Skip(int count)
    {
        lock (gate)
        {
            MoveOn(count);
            foreach (var voice in voices)
                voice.Skip(head ?? Now);
        }
    }

    /// <summary>
    /// By how many seconds the device is ahead of the clock; 0 without one. A device that is new or far off is moved to
    /// the clock instead, since the clock must not jump.
    /// </summary>
    internal double LeadOver(double clockTime)
    {
        lock (gate)
        {
            double sincePull = platform.Uptime - lastPull;
            if (sincePull > Tolerance)
                return 0;

            double due = clockTime - sincePull - Margin;
            if (head - due is { } lead && Math.Abs(lead) < Tolerance)
                return lead;

            head = due;
            voices.ForEach(static voice => voice.LosePlace());
            return 0;
        }
    }

    /// <summary>Silences the output while the clock stands still, or takes it up again where the clock is.</summary>
    internal void Suspend(bool suspended)
    {
        lock (gate)
        {
            head = suspended ? null : Now - Margin;
            voices.ForEach(static voice => voice.LosePlace());
        }
    }

    internal void Update(double clockTime)
    {
        Now = clockTime;
        sources.ForEach(static source => source.Follow());
        sources.RemoveAll(static source => source.IsStopped);

        lock (gate)
        {
            for (int i = voices.Count - 1; i >= 0; i--)
            {
                if (voices[i].IsSpent(Now - 2 * Tolerance))
                    voices.RemoveAt(i);
            }
        }
    }

    /// <summary>Hands the device a source's new playback; null silences it.</summary>
    internal void Play(AudioSource source, Playback? playback)
    {
        if (!source.IsStopped && !sources.Contains(source))
            sources.Add(source);

        lock (gate)
        {
            source.Voice.Play(playback);
            if (playback is not null && !voices.Contains(source.Voice))
                voices.Add(source.Voice);
        }
    }

    private void MoveOn(int count)
    {
        head += (double)count / SampleRate;
        lastPull = platform.Uptime;
    }

    /// <summary>Leaves all but the loudest peaks as they are, and bends those to stay below full scale.</summary>
    private static float Limit(float sample)
    {
        const float Headroom = 1 - LimiterKnee;
        float excess = Math.Abs(sample) - LimiterKnee;
        return excess > 0 ? MathF.CopySign(LimiterKnee + Headroom * MathF.Tanh(excess / Headroom), sample) : sample;
    }
}
