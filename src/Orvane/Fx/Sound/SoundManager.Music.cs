namespace Orvane.Fx;

public sealed partial class SoundManager
{
    private const int MusicSourceCount = 2;
    private const int NoSource = -1;

    /// <summary>The silence before music that has nothing to fade from.</summary>
    private const float LeadInSeconds = 0.1f;

    public bool music_on;

    private readonly AudioSource[] musicSources = new AudioSource[MusicSourceCount];
    private readonly List<string> loadingList = [];
    private int currentPlayedMusicIndex = NoSource;
    private int currentCrossfateMusicId = NoSource;
    private Routine? crossfade;
    private float currentLoadProgress;

    /// <summary>The one song that may start when it has loaded. Any later choice, silence too, takes its place.</summary>
    private (string Path, float FadeLerpFactor, bool Loop)? awaited;

    /// <summary>The path of the current music; empty when there is none.</summary>
    public string currentPlayedMusicName { get; private set; } = "";

    /// <summary>The state of the last load.</summary>
    public PlayState currentMusicPlayState { get; private set; }

    public AudioSource? CurrentMusicAudioSource => SourceAt(currentPlayedMusicIndex);

    private int NextMusicIndex => (currentPlayedMusicIndex + 1) % MusicSourceCount;

    /// <summary>The progress of the last load, 0 to 1, whichever song is asked about.</summary>
    public float GetLoadProgress(string fileName) => currentLoadProgress;

    /// <summary>Loads a song and fades over to it, unless something else has been asked for by then.</summary>
    /// <param name="fadeLerpFactor">The share of the fade that is done in a second.</param>
    public void PlayMusic(string? fileName, float fadeLerpFactor = 1, bool loop = true)
    {
        if (string.IsNullOrEmpty(fileName) || !music_on)
            return;

        string path = Const.GetSongPath(fileName);
        awaited = path == currentPlayedMusicName ? null : (path, fadeLerpFactor, loop);
        if (awaited == null || loadingList.Contains(path))
            return;

        loadingList.Add(path);
        ResourceManager.Instance.LoadAudio(path, clip => OnMusicLoaded(path, clip), progress =>
        {
            currentLoadProgress = progress;
            if (loadingList.Contains(path))
                currentMusicPlayState = PlayState.load;
        });
    }

    /// <summary>Cuts to a song that is loaded already, at the position that the playing one has reached.</summary>
    public void PlayMusic(string fileName, bool loop, float volume)
    {
        if (ResourceManager.Instance.LoadAudio(fileName) is not { } clip)
        {
            Log.Warning("[SoundManager] Audio Clip Can Not Find");
            return;
        }

        CancelChanges();
        var (old, target) = (CurrentMusicAudioSource, Cue(clip, loop));
        currentPlayedMusicName = AsSongPath(fileName);
        TakeOver(target, old, volume);
        old?.Stop();
    }

    /// <summary>Fades over to a song that is loaded already. It comes in at the position that the old one has reached.</summary>
    public void CrossfadeMusic(string fileName, float fadeLerpFactor = 1, bool loop = true)
    {
        string path = AsSongPath(fileName);
        if (!music_on || path == currentPlayedMusicName)
            return;

        if (ResourceManager.Instance.LoadAudio(path) is not { } clip)
        {
            Log.Info("[SoundManager] Can Not Find The Audio " + path);
            return;
        }

        CancelChanges();
        currentPlayedMusicName = path;
        crossfade = StartRoutine(Crossfade(CurrentMusicAudioSource, Cue(clip, loop), fadeLerpFactor));
    }

    /// <summary>Silences the music, along with any that was about to start.</summary>
    public void StopMusic()
    {
        CancelChanges();
        (currentPlayedMusicIndex, currentPlayedMusicName) = (NoSource, "");
        StopMusicSources();
    }

    public void PauseMusic() => SourceAt(currentCrossfateMusicId)?.Pause();

    public void UnpauseMusic() => SourceAt(currentCrossfateMusicId)?.UnPause();

    /// <summary>Turns music off, or on again. The current song stays current, and starts over.</summary>
    public void SwitchMusicState()
    {
        music_on = !music_on;
        if (music_on)
            CurrentMusicAudioSource?.Play();
        else
            StopMusicSources();
    }

    /// <param name="fileName">A song's path.</param>
    public PlayState GetPlayState(string fileName) =>
        loadingList.Contains(fileName) ? PlayState.load
        : music_on && fileName == currentPlayedMusicName ? PlayState.play
        : PlayState.stop;

    /// <summary>The spectrum of the current music, or none without one.</summary>
    public float[]? GetSpectrum(int numSamples)
    {
        float[] bins = new float[numSamples];
        return GetSpectrum(bins) ? bins : null;
    }

    /// <summary>
    /// Fills the caller's bins with the spectrum of the current music. Without one it leaves them, and answers false.
    /// </summary>
    public bool GetSpectrum(Span<float> bins)
    {
        CurrentMusicAudioSource?.GetSpectrum(bins);
        return CurrentMusicAudioSource != null;
    }

    private static string AsSongPath(string name) =>
        name.EndsWith(".mp3", StringComparison.Ordinal) ? name : Const.GetSongPath(name);

    /// <summary>A position past the end of the target's song wraps round.</summary>
    private static void CarryPosition(AudioSource? old, AudioSource target) =>
        target.PositionSamples = (old?.PositionSamples ?? 0) % Math.Max(target.Clip!.SampleCount, 1);

    private AudioSource? SourceAt(int index) => index == NoSource ? null : musicSources[index];

    private void OnMusicLoaded(string path, AudioClip? clip)
    {
        loadingList.Remove(path);
        if (clip == null || awaited is not { } request || request.Path != path)
            return;

        CrossfadeMusic(path, request.FadeLerpFactor, request.Loop);
        currentMusicPlayState = PlayState.play;
    }

    private void CancelChanges()
    {
        awaited = null;
        crossfade?.Stop();
    }

    private void StopMusicSources()
    {
        foreach (var source in musicSources)
            source.Stop();
    }

    /// <summary>Puts a song on the source that is not the current one.</summary>
    private AudioSource Cue(AudioClip clip, bool loop)
    {
        currentCrossfateMusicId = NextMusicIndex;
        var target = musicSources[currentCrossfateMusicId];
        (target.Clip, target.Loop) = (clip, loop);
        return target;
    }

    private void TakeOver(AudioSource target, AudioSource? old, float volume)
    {
        CarryPosition(old, target);
        target.Volume = volume;
        currentPlayedMusicIndex = currentCrossfateMusicId;
        if (music_on)
            target.Play();
    }

    private IEnumerator<Wait> Crossfade(AudioSource? old, AudioSource target, float fadeLerpFactor)
    {
        if (old == null)
            yield return Wait.Seconds(LeadInSeconds);

        TakeOver(target, old, volume: 0);
        for (float position = 0; position < 1;)
        {
            position += Time.Delta * fadeLerpFactor;
            target.Volume = position;
            old?.Volume = 1 - position;
            yield return Wait.Frame;
        }

        old?.Stop();
    }
}
