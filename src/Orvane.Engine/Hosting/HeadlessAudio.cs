namespace Orvane.Engine;

/// <summary>An audio device that pulls in step with the stepped clock. It decodes nothing until it is asked to record.</summary>
public sealed class HeadlessAudio(Mixer mixer)
{
    private Vector2[] block = [];
    private List<Vector2>? recording;
    private double samplesOwed;

    /// <summary>How fast the device's crystal runs; 0 unplugs it.</summary>
    public double Speed { get; set; } = 1;

    /// <summary>The seconds of sound that it has taken.</summary>
    public double SecondsPlayed { get; private set; }

    /// <summary>Keeps what is played from now on: the list grows with every step, from sample 0 at this frame's time.</summary>
    public IReadOnlyList<Vector2> Record() => recording = [];

    public void StopRecording() => recording = null;

    internal void Pull(double seconds)
    {
        if (Speed == 0)
            return;

        samplesOwed += seconds * Speed * Mixer.SampleRate;
        int count = (int)Math.Round(samplesOwed);
        samplesOwed -= count;
        SecondsPlayed += (double)count / Mixer.SampleRate;
        if (recording == null)
        {
            mixer.Skip(count);
            return;
        }

        if (block.Length < count)
            block = new Vector2[count];
        mixer.Render(block.AsSpan(0, count));
        recording.AddRange(block.AsSpan(0, count));
    }
}
