namespace Orvane.Game;

/// <summary>Plays the song of a run. Menu music and effects are the sound manager's.</summary>
public sealed partial class SuperSound : MonoSingleton<SuperSound>
{
    /// <summary>Seconds after a start or a seek at which the music is checked against the game clock.</summary>
    private const float CorrectionDelay = 0.25f;

    /// <summary>Whether a clip is loaded.</summary>
    public bool isReady;

    private Routine? correction;

    public AudioSource musicSource => field ??= Node.Attach(new AudioSource());

    public void LoadMusic(AudioClip? clip, bool isLoop)
    {
        Reset();
        (musicSource.Clip, musicSource.Loop, isReady) = (clip, isLoop, true);
    }

    public void Reset()
    {
        correction?.Stop();
        (musicSource.Clip, isReady) = (null, false);
    }

    /// <summary>Plays the song from its beginning, which is heard after a delay.</summary>
    public void PlayMusic(float delay)
    {
        musicSource.Volume = 1;
        PlayFrom(-(GameDataManager.LatencyTime + delay));
    }

    /// <summary>Plays on at once from where the song stands.</summary>
    public void PlayMusic()
    {
        musicSource.Volume = 1;
        PlayFrom(musicSource.Position);
    }

    /// <summary>Holds the song, and likewise a start that is still to come.</summary>
    public void PauseMusic()
    {
        correction?.Stop();
        musicSource.Pause();
    }

    public void UnPauseMusic() => musicSource.UnPause();

    /// <param name="position">Seconds into the song; below 0, the silence before it.</param>
    public void SetPosition(float position, bool andStop)
    {
        PlayFrom(position);
        if (andStop)
            PauseMusic();
    }

    /// <summary>The themes move to what the analyser hears.</summary>
    protected override void Init() => Node.Attach(new AudioSpectrum());

    private void PlayFrom(float position)
    {
        PauseMusic();
        float silence = MathF.Max(-position, 0);
        musicSource.Position = position + silence;
        musicSource.PlayDelayed(silence);
        correction = StartRoutine(Correct(Time.GameTime - position, silence + CorrectionDelay));
    }

    /// <param name="startTime">The game time at which the song's first sample is due.</param>
    private IEnumerator<Wait> Correct(double startTime, float wait)
    {
        yield return Wait.RealSeconds(wait);
        if (!musicSource.IsPlaying)
            yield break;

        float wall = (float)(Time.GameTime - startTime);
        float audio = musicSource.Position;
        if (GameLog.DebugLevel <= EDebugLevel.Debug)
            GameLog.Debug($"[Latency] Hard Time Diff{wall - audio} {wall} time {audio}");
        musicSource.Position = wall;
    }
}
