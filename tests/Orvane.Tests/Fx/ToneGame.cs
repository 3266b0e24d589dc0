using Orvane.Tests.Content;

namespace Orvane.Tests.Fx;

/// <summary>
/// A game with a sound manager and a camera, whose songs are plain tones that can be told apart in what is played.
/// </summary>
public abstract class ToneGame : IDisposable
{
    protected const double Level = 0.5;
    protected const double LowHertz = 440;
    protected const double HighHertz = 2756.25;

    private readonly Scratch scratch = new();

    protected ToneGame()
    {
        var content = new ContentTree(scratch, "content")
            .With("Tables/T.txt", "table")
            .With("Songs/low.mp3", Sounds.Wav(6, Sounds.Sine(LowHertz, Level)))
            .With("Songs/high.mp3", Sounds.Wav(6, Sounds.Sine(HighHertz, Level)))
            .With("Songs/short.mp3", Sounds.Wav(1, Sounds.Sine(1000, Level)))
            .With("Songs/silence.mp3", Sounds.Wav(6, _ => 0))
            .With("Songs/noise.mp3", Noise())
            .Publish(1);
        Game = TestGame.Loaded(new GameSetup { ContentFolder = content.Root });
        Sound = Place(new SoundManager());
        Camera = Place(new Camera { ClearColor = Color.Black });
    }

    protected TestGame Game { get; }

    protected SoundManager Sound { get; }

    protected Camera Camera { get; }

    public void Dispose()
    {
        Game.Dispose();
        scratch.Dispose();
        GC.SuppressFinalize(this);
    }

    protected static T Place<T>(T component) where T : Component => new Node(typeof(T).Name).With(component).Spawn().Require<T>();

    /// <summary>Asks for a song as the menu music, and steps until it has started.</summary>
    protected void StartMusic(string song)
    {
        Sound.PlayMusic(song);
        Game.RunUntil(() => Sound.currentPlayedMusicName == Const.GetSongPath(song) && Sound.CurrentMusicAudioSource != null);
    }

    private static byte[] Noise()
    {
        var random = new Random(1);
        return Sounds.Wav(6, _ => random.NextDouble() - 0.5);
    }
}
