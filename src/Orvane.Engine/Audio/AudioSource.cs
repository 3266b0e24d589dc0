namespace Orvane.Engine;

/// <summary>
/// Plays one clip. Starts and seeks take effect at this frame's clock time, and the position is worked out from the
/// clock, so it moves exactly as real time does and shows nothing of the device's buffers.
/// </summary>
public sealed class AudioSource : Component
{
    /// <summary>A running source ignores a seek of fewer seconds than this: it could only be heard as a click.</summary>
    private const double SmallestSeek = 0.001;

    private readonly Mixer mixer = App.Current.Mixer;
    private ISampleReader? reader;
    private Playback? playback;
    private State state;

    /// <summary>The position, and the delay still to pass, at the last <see cref="Anchor"/>.</summary>
    private (double Position, double Delay) anchor;

    private enum State
    {
        Stopped,
        Playing,
        Paused,
    }

    /// <summary>Setting another clip stops the source.</summary>
    public AudioClip? Clip
    {
        get;
        set
        {
            if (field == value)
                return;

            (field, reader) = (value, value?.OpenReader(mixer.IsLive));
            Stop();
        }
    }

    /// <summary>0 to 1.</summary>
    public float Volume
    {
        get => Voice.Volume;
        set => Voice.Volume = Maths.Clamp01(value);
    }

    /// <summary>The speed of play, 0 or more.</summary>
    public float Pitch
    {
        get;
        set
        {
            if (value == field)
                return;

            Anchor();
            field = Math.Max(value, 0);
            Publish();
        }
    } = 1;

    public bool Loop
    {
        get;
        set
        {
            if (value == field)
                return;

            Anchor();
            field = value;
            Publish();
        }
    }

    /// <summary>True from a start, delayed or not, until a pause, a stop or the end of the clip.</summary>
    public bool IsPlaying => state == State.Playing;

    /// <summary>The place in the clip, in seconds. It can be set in any state.</summary>
    public float Position
    {
        get => (float)ExactPosition;
        set => Seek(value);
    }

    /// <summary>The place in the clip, in its samples.</summary>
    public int PositionSamples
    {
        get => (int)Math.Round(ExactPosition * (Clip?.SampleRate ?? 0));
        set => Seek((double)value / (Clip?.SampleRate ?? 1));
    }

    internal Voice Voice { get; } = new();

    internal bool IsStopped => state == State.Stopped;

    private double Duration => Clip is null ? 0 : (double)Clip.SampleCount / Clip.SampleRate;

    private double ExactPosition => playback is { } running ? Wrap(running.PositionAt(mixer.Now)) : anchor.Position;

    /// <summary>Plays on from <see cref="Position"/>, which a stop or the end of the clip has put back to 0.</summary>
    public void Play() => PlayDelayed(0);

    /// <summary>Like <see cref="Play"/>, after so many seconds of real time.</summary>
    public void PlayDelayed(float seconds)
    {
        if (Clip is not null)
            Enter(State.Playing, ExactPosition, Math.Max(seconds, 0));
    }

    public void Pause() => Switch(State.Playing, State.Paused);

    /// <summary>Resumes a paused source; a stopped one stays stopped.</summary>
    public void UnPause() => Switch(State.Paused, State.Playing);

    /// <summary>Stops and rewinds.</summary>
    public void Stop() => Enter(State.Stopped, 0, 0);

    /// <summary>
    /// Fills the bins, a power of two of them from 0 Hz to half the clip's sample rate, with the spectrum of what was
    /// just played, under a Blackman window. Channel 0 is the left.
    /// </summary>
    public void GetSpectrum(Span<float> bins, int channel = 0)
    {
        if (playback is { } running && running.StartTime <= mixer.Now)
            mixer.Spectrum.Measure(running.Reader, running.SampleAt(mixer.Now), channel, Volume, bins);
        else
            bins.Clear();
    }

    /// <summary>Notes where the source stands now, before something changes how it moves.</summary>
    internal void Anchor()
    {
        if (playback is { } running)
            anchor = (ExactPosition, Math.Max(running.StartTime - mixer.Now, 0));
    }

    /// <summary>Tells the device how the source goes on from its anchor.</summary>
    internal void Publish()
    {
        Playback? next = null;
        if (Clip is not null && reader is not null)
        {
            reader.Prepare((long)(anchor.Position * Clip.SampleRate));
            if (IsPlaying && !mixer.Paused)
                next = new Playback(Clip, reader, mixer.Now + anchor.Delay, anchor.Position, Pitch, Loop);
        }

        mixer.Play(this, playback = next);
    }

    /// <summary>Once a frame: ends with the clip, and keeps the decoder near the clock even when no device pulls.</summary>
    internal void Follow()
    {
        if (playback is not { } running)
            return;

        if (running.HasEnded(mixer.Now))
            (state, anchor, playback) = (State.Stopped, default, null);
        else
            running.Reader.Prepare(running.SampleAt(mixer.Now));
    }

    protected override void OnDisable() => Stop();

    protected override void OnDestroy() => Stop();

    private void Seek(double position)
    {
        position = Wrap(Math.Max(position, 0));
        if (playback is { } running && running.StartTime < mixer.Now && Math.Abs(position - ExactPosition) < SmallestSeek)
            return;

        Anchor();
        Enter(state, position, anchor.Delay);
    }

    private void Switch(State from, State to)
    {
        if (state != from)
            return;

        Anchor();
        state = to;
        Publish();
    }

    private void Enter(State next, double position, double delay)
    {
        (state, anchor) = (next, (position, delay));
        Publish();
    }

    private double Wrap(double position) => Loop && Duration > 0 ? position % Duration : Math.Min(position, Duration);
}
