namespace Orvane.Fx;

/// <summary>Plays the interface's effects and the menu music. The song of a run has a player of its own.</summary>
public sealed partial class SoundManager : Component
{
    private const string sfxPath = "Sounds/SoundFx/";
    private const int SfxSourceCount = 10;

    public bool sfx_on;

    private readonly AudioSource[] sfxSources = new AudioSource[SfxSourceCount];
    private readonly List<AudioSource> sceneAudioSources = [];
    private AudioClip?[] sfxClips = [];

    /// <summary>The effects, each named as its file is.</summary>
    public enum Sound
    {
        click = 0,
        revive = 1,
        play = 2,
        success = 3,
        death = 4,
        cheer = 5,
        star_1 = 6,
        star_2 = 7,
        star_3 = 8,
        play_enter = 9,
        coin = 10,
        counter = 11,
        over = 12,
        score = 13,
        coins = 14,
    }

    public static SoundManager? Instance => Scenes.Single<SoundManager>();

    /// <summary>The sound of a button.</summary>
    public static void PlayClick() => Instance?.Play(Sound.click);

    /// <summary>Every clip of a built-in folder, by name.</summary>
    public static Dictionary<string, AudioClip> GetAudioClip(string directoryName) =>
        Resources.Clips(directoryName).ToDictionary(clip => clip.Name);

    /// <summary>Plays an effect. The clips are levelled against each other, so all play at full volume.</summary>
    public void Play(Sound sound, bool ignore_sfx_off = false) => Play(sound, pitch: 1, ignore_sfx_off);

    /// <inheritdoc cref="Play(Sound, bool)"/>
    public void Play(Sound sound, float pitch, bool ignore_sfx_off)
    {
        if (sfx_on || ignore_sfx_off)
            PlaySfx(sound, pitch);
    }

    /// <summary>Stops the first source that holds this effect.</summary>
    public void Stop(Sound sound) => sfxSources.FirstOrDefault(source => source.Clip == sfxClips[(int)sound])?.Stop();

    /// <summary>Puts a scene's own source under <see cref="SwitchSfxState"/>.</summary>
    public void RegisterSceneAudioSource(AudioSource source) => sceneAudioSources.Add(source);

    public void UnRegisterSceneAudioSource(AudioSource source) => sceneAudioSources.Remove(source);

    /// <summary>Turns effects off, which stops the registered sources, or on, which starts those that loop.</summary>
    public void SwitchSfxState()
    {
        sfx_on = !sfx_on;
        foreach (var source in sceneAudioSources)
        {
            if (!sfx_on)
                source.Stop();
            else if (source.Loop)
                source.Play();
        }
    }

    protected override void OnCreate()
    {
        for (int i = 0; i < sfxSources.Length; i++)
            sfxSources[i] = Node.Attach(new AudioSource());
        for (int i = 0; i < musicSources.Length; i++)
            musicSources[i] = Node.Attach(new AudioSource { Loop = true });

        sfxClips = Array.ConvertAll(Enum.GetNames<Sound>(), name => Resources.Clip(sfxPath + name));
        sfx_on = GameDataManager.sfx_on;
        music_on = GameDataManager.music_on;
    }

    private void PlaySfx(Sound sound, float pitch)
    {
        if (sfxClips[(int)sound] is not { } clip)
            return;

        var source = Array.Find(sfxSources, static source => !source.IsPlaying);
        source?.Pitch = pitch;

        // With every source busy, the shortest effect is the one that will be missed least.
        source ??= sfxSources.MinBy(static source => source.Clip!.Length)!;
        source.Stop();
        source.Clip = clip;
        source.Play();
    }
}
