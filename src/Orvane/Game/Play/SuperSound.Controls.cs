/*
 * Tunes the song's one audio source by volume, pitch and fades, and logs how its position compares
 * with the board's time. Starting either fade stops the one before, and the fade routines write
 * the volume through SetVolume, which keeps currVolume in step. The latency probes only log and
 * correct nothing.
 */
namespace Orvane.Game;

// Volume, pitch, fades and probes, for whoever tunes the timing.
public sealed partial class SuperSound
{
    private const float MaxSpeed = 3;

    /// <summary>The volume that <see cref="SmoothPlay"/> rises to.</summary>
    public float songVolume = 1;

    /// <summary>The volume last given to <see cref="SetVolume"/>.</summary>
    public float currVolume = 1;

    /// <summary>
    /// The game time at which the stopwatch reads 0: setting GameTime to 5 at 100 stores 95, so at
    /// 102 it reads 7.
    /// </summary>
    private double playTime;
    private Routine? fade;

    public float PlayTime => musicSource.Position;

    public bool IsPlaying => musicSource.IsPlaying;

    public bool IsReady => isReady;

    public bool IsFinished => isReady;

    /// <summary>A stopwatch on the game clock.</summary>
    public float GameTime
    {
        get => (float)(Time.GameTime - playTime);
        set => playTime = Time.GameTime - value;
    }

    private static float BoardTime => GameController.Instance?.timePlay ?? 0;

    public float GetAudioPlayTime() => PlayTime;

    public float GetVolume() => musicSource.Volume;

    public void SetVolume(float volume) => musicSource.Volume = currVolume = volume;

    public void SetPitch(float pitch) => musicSource.Pitch = pitch;

    public void SetSpeed(float speed) => SetPitch(MathF.Min(speed, MaxSpeed));

    public void SetReady(string ready) => isReady = ready == "1";

    public void SmoothPlay(float sec)
    {
        // Two fades running together would both write the volume.
        fade?.Stop();
        PlayMusic();
        // With a songVolume of 0 there is nothing to rise to, so the fade ends at once.
        fade = StartRoutine(Fade(0, songVolume, songVolume > 0 ? sec : 0));
    }

    public void SmoothStop(float sec)
    {
        fade?.Stop();
        fade = StartRoutine(FadeOutAndRewind(sec));
    }

    public void CorrectTime(TileData tile) => GameLog.Debug(
        "[Latency] PlayOnNote {0} TimeAppear{1} Offset {2} TimePlay {3} TimePlayOffset {4}  offset-2 {5}",
        PlayTime, tile.timeAppear, PlayTime - tile.timeAppear, BoardTime, BoardTime - tile.timeAppear, PlayTime - BoardTime);

    public void UpdateDebug() =>
        GameLog.Debug("[Latency] Music Time {0}  GameTime {1} Offset {2}", PlayTime, BoardTime, PlayTime - BoardTime);

    private IEnumerator<Wait> Fade(float from, float to, float seconds)
    {
        for (float elapsed = 0; elapsed < seconds; elapsed += Time.RealDelta)
        {
            SetVolume(float.Lerp(from, to, elapsed / seconds));
            yield return Wait.Frame;
        }

        // The loop stops before the ratio reaches 1, so the exact target is set here. At 0 seconds
        // this is the only step, and nothing is divided by 0.
        SetVolume(to);
    }

    private IEnumerator<Wait> FadeOutAndRewind(float seconds)
    {
        yield return Wait.For(Fade(currVolume, 0, seconds));
        SetPosition(0, andStop: false);
    }
}
