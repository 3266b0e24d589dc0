/*
 * Checks how SoundManager starts, crosses, stops and replaces sounds. Songs load over several
 * frames, so a test either waits for the start through StartMusic or calls PlayMusic directly to
 * act during the load. Results are read from the play states, from the sources on the manager's
 * node, or from the recorded output, where Strength measures how loud each tone is.
 */
namespace Orvane.Tests.Fx;

public sealed class SoundManagerTests : ToneGame
{
    [Fact]
    public void The_first_song_fades_in_after_a_breath_and_the_next_crosses_over_at_the_same_position()
    {
        Assert.Null(Sound.GetSpectrum(64));
        Sound.PlayMusic("low");
        Game.RunUntil(() => Sound.GetPlayState("Songs/low.mp3") == PlayState.play);
        var heard = Game.Host.Audio.Record();
        Game.Run(2);
        // The first 0.09 s must be pure silence. The fade then takes a second from about 0.1 s, so
        // at 0.6 s the tone has half its level and at 1.5 s its full level.
        Assert.All(heard.Take(Mixer.SampleRate * 9 / 100), sample => Assert.Equal(0, sample.X));
        Assert.Equal(0.5, Strength(heard, LowHertz, at: 0.6), 0.06);
        Assert.Equal(1, Strength(heard, LowHertz, at: 1.5), 0.02);

        var old = Sound.CurrentMusicAudioSource!;
        StartMusic("high");
        Assert.InRange(old.Position, 1.8, 3);
        // Both sources stand at the same sample, so the new song goes on from where the old one
        // was instead of from its beginning.
        Assert.Equal(old.PositionSamples, Sound.CurrentMusicAudioSource!.PositionSamples);
        heard = Game.Host.Audio.Record();
        Game.Run(1.5);
        // The crossing is linear over one second and the two shares add up to 1: at 0.25 s the new
        // song has a quarter and the old one three quarters.
        foreach (var (at, share) in new[] { (0.25, 0.25), (0.75, 0.75), (1.25, 1) })
        {
            Assert.Equal(share, Strength(heard, HighHertz, at), 0.06);
            Assert.Equal(1 - share, Strength(heard, LowHertz, at), 0.06);
        }

        Assert.False(old.IsPlaying);
    }

    [Fact]
    public void A_position_past_the_end_of_the_next_song_wraps_even_when_that_does_not_loop()
    {
        // Loads the short song beforehand, so that the later request can switch at once and the
        // next line already reads the new source.
        StartMusic("short");
        StartMusic("low");
        Game.RunUntil(() => Sound.CurrentMusicAudioSource!.Position > 2.4);

        Sound.PlayMusic("short", loop: false);

        // The short song lasts 1 s, so position 2.4 becomes 0.4, though the song is not set to
        // loop.
        Assert.InRange(Sound.CurrentMusicAudioSource!.Position, 0.4, 0.45);
    }

    [Theory]
    [InlineData("high stop", "")]
    [InlineData("high low", "low")]
    [InlineData("high short", "short")]
    [InlineData("high short high", "high")]
    [InlineData("high stop high", "high")]
    [InlineData("missing", "low")]
    public void Only_the_latest_request_plays_however_the_loads_end(string requests, string expected)
    {
        StartMusic("low");
        foreach (string request in requests.Split(' '))
        {
            if (request == "stop")
                Sound.StopMusic();
            else
                Sound.PlayMusic(request);
        }

        // Read before any step is run: high is still loading even when a later stop or another
        // song has overtaken it, so its load ends when it is no longer wanted.
        Assert.Equal(
            requests.StartsWith("high", StringComparison.Ordinal), Sound.GetPlayState("Songs/high.mp3") == PlayState.load);
        // The extra 1.5 s outlast the one-second crossing, so the song that fades out has ended
        // when the playing sources are compared.
        Game.Await(ResourceManager.Instance.WaitforFinish).Run(1.5);

        Assert.Equal(expected, Path.GetFileNameWithoutExtension(Sound.currentPlayedMusicName));
        Assert.Equal(expected == "" ? [] : [ResourceManager.Instance.LoadAudio(expected)], Playing());
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Music_that_is_stopped_or_switched_off_during_its_lead_in_stays_silent(bool stops)
    {
        Sound.PlayMusic("low");
        // The name is set as soon as the load is done, while the song is still in its silent
        // lead-in; the stop must also cancel that pending start.
        Game.RunUntil(() => Sound.currentPlayedMusicName != "");

        (stops ? Sound.StopMusic : (Action)Sound.SwitchMusicState)();
        Game.Run(1);

        Assert.Empty(Playing());
    }

    [Fact]
    public void With_music_off_nothing_loads_and_switching_it_on_brings_the_same_song_back()
    {
        StartMusic("low");
        Sound.SwitchMusicState();
        Sound.PlayMusic("high");
        Game.Run(1);
        Assert.Equal(PlayState.stop, Sound.GetPlayState("Songs/low.mp3"));
        Assert.False(ResourceManager.Instance.IsLoaded("high"));
        Assert.Empty(Playing());

        Sound.SwitchMusicState();

        // Checked without a step in between: low is still loaded and starts in the call itself.
        // The request for high made while music was off has left no trace.
        Assert.Equal(PlayState.play, Sound.GetPlayState("Songs/low.mp3"));
        Assert.Single(Playing());
    }

    [Fact]
    public void An_eleventh_effect_takes_the_place_of_the_shortest_and_none_plays_while_effects_are_off()
    {
        Sound.sfx_on = false;
        Sound.Play(SoundManager.Sound.click);
        Assert.Empty(Playing());

        Sound.sfx_on = true;
        // Fills the ten sources with cheer, apart from one shorter click at index 4. The eleventh
        // sound then has to appear at index 4, with the others untouched.
        for (int i = 0; i < 10; i++)
            Sound.Play(i == 4 ? SoundManager.Sound.click : SoundManager.Sound.cheer);
        Sound.Play(SoundManager.Sound.star_2);

        Assert.Equal(Enumerable.Range(0, 10).Select(i => i == 4 ? "star_2" : "cheer"), Playing().Select(clip => clip!.Name));
        // Each name in the enum must have a clip in the folder; clips without an enum name are
        // allowed.
        Assert.Subset(
            SoundManager.GetAudioClip("Sounds/SoundFx").Keys.ToHashSet(), Enum.GetNames<SoundManager.Sound>().ToHashSet());
    }

    /// <summary>How strong a tone is in the 50 ms about a moment, as a share of the level that it was recorded at.</summary>
    private static double Strength(IReadOnlyList<Vector2> heard, double hertz, double at)
    {
        const int count = Mixer.SampleRate / 20;
        // Correlates the window with a rotating phase at the given frequency, so the phase of the
        // tone does not matter. A sine of amplitude A sums to about A * count / 2, hence the
        // factor 2 / count. The moment must lie at least 25 ms inside the recording, or an index
        // falls outside it.
        var sum = Enumerable.Range((int)(at * Mixer.SampleRate) - count / 2, count)
            .Aggregate(Complex.Zero, (total, i) => total + Complex.FromPolarCoordinates(heard[i].X, Math.Tau * hertz * i / Mixer.SampleRate));
        return 2 * sum.Magnitude / count / Level;
    }

    private IEnumerable<AudioClip?> Playing() =>
        Sound.Node.GetAll<AudioSource>().Where(source => source.IsPlaying).Select(source => source.Clip);
}
