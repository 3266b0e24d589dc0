namespace Orvane.Fx;

/// <summary>Plays two sources side by side and speeds one up in steps, to hear how a change of pitch compares.</summary>
public sealed class PitchSpeedTest : Component
{
    private const float StartDelay = 3;

    public required AudioSource audioRaw;
    public required AudioSource audio;

    /// <summary>The position from which each of <see cref="playTrackSpeed"/> holds.</summary>
    public float[] playTrackTime = [0, 30, 59.4f];

    public float[] playTrackSpeed = [1, 1 / 0.98f, 1 / 0.96f];

    private bool isPlay;

    protected override void Start() => After(StartDelay, () =>
    {
        audioRaw.Play();
        audio.Play();
        isPlay = true;
    });

    protected override void Update()
    {
        int step = isPlay ? Array.FindLastIndex(playTrackTime, time => time <= audioRaw.Position) : -1;
        if (step >= 0 && audioRaw.Pitch != playTrackSpeed[step])
            audioRaw.Pitch = playTrackSpeed[step];
    }
}
