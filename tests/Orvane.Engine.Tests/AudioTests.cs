/*
 * Plays made-up sounds through the engine's mixer and checks when and how loud they are heard.
 * Each test has Sounds build the bytes and Source decode them onto a spawned node, then moves time
 * on with the host's Run or Step. Record returns what is heard from that call on, so peak times
 * count from the recording and not from Play.
 */
namespace Orvane.Engine.Tests;

public sealed class AudioTests : EngineTest
{
    /// <summary>
    /// Between four and five samples at 44100 a second. The padding that MP3 encoders put ahead of
    /// a sound is far longer, so it must not be heard.
    /// </summary>
    private const double TenthOfAMillisecond = 1e-4;

    [Theory]
    [InlineData("-V 4", 44100)]
    [InlineData("-b 128 --add-id3v2 --tt Click", 48000)]
    [InlineData("-t", 44100)]
    [InlineData("-b 64", 22050)]
    public void A_click_in_an_mp3_is_heard_in_its_place_also_after_a_seek(string encoding, int rate)
    {
        var source = Source(Sounds.Mp3(Scratch, Sounds.Wav(3, Sounds.Click(at: 2), rate), encoding));
        var heard = Host.Audio.Record();
        source.Play();
        Host.Run(2.5);
        Assert.Equal(2, heard.PeakTime(), TenthOfAMillisecond);

        // The first seek goes back from 2.5, the others from 2.2, where each round ends. From
        // 0.123 the click is due 1.877 s into the new recording.
        foreach (float place in (float[])[1.9f, 0.123f, 1.777f])
        {
            heard = Host.Audio.Record();
            source.Position = place;
            Host.Run(2.2 - place);
            Assert.Equal(2 - place, heard.PeakTime(), TenthOfAMillisecond);
        }
    }

    [Fact]
    public void A_delay_a_pause_the_listener_and_the_background_each_put_the_sound_off_by_their_length()
    {
        var source = Source(Sounds.Wav(2, Sounds.Click(at: 1)));
        var heard = Host.Audio.Record();
        source.PlayDelayed(0.305f);
        Action<bool>[] holds =
        [
            held => (held ? source.Pause : (Action)source.UnPause)(),
            held => Host.App.Mixer.Paused = held,
            Host.App.SetBackground,
        ];
        // The first hold begins at 0.2, inside the delay of 0.305, so a pause has to stop the
        // delay too. In the end 0.6 s ran free, which leaves the sound at 0.295.
        foreach (var hold in holds)
        {
            Host.Run(0.2);
            hold(true);
            Host.Run(0.5);
            hold(false);
        }

        Assert.Equal(0.6 - 0.305, source.Position, TenthOfAMillisecond);
        Host.RunUntil(() => !source.IsPlaying);
        Assert.Equal(0.305 + 3 * 0.5 + 1, heard.PeakTime(), TenthOfAMillisecond);
        Assert.Equal(0, source.Position);
    }

    [Fact]
    public void Correcting_the_position_by_the_game_clock_changes_no_sample()
    {
        var tone = Sounds.Sine(440, 0.5);
        var source = Source(Sounds.Wav(1, tone));
        // Near 1000 a float moves in steps of about 0.00006 s, so the time worked out below is
        // rough. Obeying such an error could shift this tone by 0.08, far over the 0.001 allowed.
        Host.Run(1000);
        var heard = Host.Audio.Record();
        source.Play();
        float started = (float)Time.GameTime;
        foreach (double frame in (double[])[0.013, 0.09, 0.021, 0.13])
            Host.Step(frame);

        source.Position += (float)Time.GameTime - started - source.Position;
        Host.Run(0.25);

        Assert.All(heard.Index(), sample => Assert.Equal(tone((double)sample.Index / Mixer.SampleRate), sample.Item.X, 1e-3));
    }

    [Fact]
    public void A_looped_mp3_repeats_without_a_gap_at_its_pitch_and_volume()
    {
        var source = Source(Sounds.Mp3(Scratch, Sounds.Wav(0.5, Sounds.Click(at: 0.2)), "-b 192"));
        (source.Loop, source.Pitch, source.Volume) = (true, 2, 0.5f);
        source.Play();
        // At double pitch a pass takes 0.25 s, so this is 20 whole passes and the recording starts
        // with a new one. A gap of 5 microseconds in each pass would already use up the tolerance.
        Host.Run(5);

        var heard = Host.Audio.Record();
        Host.Run(0.2);

        Assert.Equal(0.1, heard.PeakTime(), TenthOfAMillisecond);
        Assert.Equal(0.4, heard.Max(sample => sample.Y), 0.03);
        Assert.Equal(0.4, source.Position, TenthOfAMillisecond);
    }

    [Fact]
    public void Loud_sounds_together_do_not_clip_and_a_stop_does_not_click()
    {
        AudioSource[] sources = [Source(Sounds.Wav(1, _ => 0.7)), Source(Sounds.Wav(1, _ => 0.4))];
        Array.ForEach(sources, source => source.Play());
        var heard = Host.Audio.Record();
        Host.Step();

        sources[0].Stop();
        sources[1].Node.SetActive(false);
        Host.Run(0.1);

        Assert.InRange(heard[0].X, 0.95, 0.999);
        Assert.Equal(Vector2.Zero, heard[^1]);
        // A fall from 0.95 in steps of at most 0.03 takes 32 samples or more, so neither sound may
        // break off at once.
        Assert.All(heard.Zip(heard.Skip(1)), pair => Assert.Equal(pair.First.X, pair.Second.X, 0.03));
    }

    [Fact]
    public void The_spectrum_peaks_in_the_bin_of_a_tone_even_with_no_device()
    {
        const int Bins = 256;
        Host.Audio.Speed = 0;
        var source = Source(Sounds.Mp3(Scratch, Sounds.Wav(1, Sounds.Sine(40.0 * Mixer.SampleRate / 2 / Bins, 0.5)), "-V 2"));
        source.Play();
        Host.Run(0.5);

        float[] spectrum = new float[Bins];
        source.GetSpectrum(spectrum);

        Assert.Equal(0.5 * 0.42 / 2, spectrum[40], 0.005);
        // Bins 37 to 43 are left out, because a tone also shows in the neighbours of its own bin,
        // 40.
        Assert.All(spectrum[..37].Concat(spectrum[44..]), level => Assert.InRange(level, 0, 0.001));
    }

    [Fact]
    public void Junk_is_no_clip_and_a_damaged_mp3_plays_on_in_time()
    {
        byte[] junk = new byte[20_000];
        new Random(1).NextBytes(junk);
        byte[] wav = Sounds.Wav(3, time => Sounds.Click(at: 2.5)(time) + Sounds.Sine(300, 0.05)(time));
        byte[][] soundless = [[], junk, wav[..30], wav[..44], [.. "ID3"u8, .. junk], [.. "RIFF"u8, .. junk]];
        Assert.All(soundless, file => Assert.Null(AudioClip.Decode(file)));

        // At this rate every frame has 384 bytes; their headers are left whole.
        byte[] mp3 = Sounds.Mp3(Scratch, wav, "-b 128 --resample 48");
        // Thirty frames of 1152 samples at 48000 are 0.72 s of damage, all before the click at
        // 2.5. Were a bad frame dropped and its time not filled, the click would come 0.024 s
        // early for each.
        for (int frame = 20; frame < 50; frame++)
            junk.AsSpan(frame * 100, 380).CopyTo(mp3.AsSpan(frame * 384 + 4));
        Host.Audio.Record();
        Source(mp3).Play();
        Host.Run(2);
        var heard = Host.Audio.Record();
        Host.Run(1);

        Assert.Equal(0.5, heard.PeakTime(), TenthOfAMillisecond);
    }

    /// <summary>
    /// A device off by a thousandth drifts 0.6 s from the clock in ten minutes, so position and
    /// smoothed time have to follow the device.
    /// </summary>
    [Theory]
    [InlineData(1.001)]
    [InlineData(0.999)]
    public void Over_ten_rough_minutes_the_smoothed_frames_keep_to_a_device_that_runs_off_speed(double speed)
    {
        Host.Audio.Speed = speed;
        var source = Source(Sounds.Wav(610, _ => 0, rate: 1000));
        source.Play();
        var random = new Random(1);
        double smoothed = 0;
        double sinceSlowFrame = 0;
        while (Host.Audio.SecondsPlayed < 600)
        {
            bool isSlow = random.Next(200) == 0;
            double chance = random.NextDouble();
            double frame = isSlow ? 0.03 + 0.4 * chance : HeadlessHost.FrameTime + 0.004 * (chance - 0.5);
            sinceSlowFrame = isSlow ? 0 : sinceSlowFrame + frame;
            Host.Step(frame);
            smoothed += Time.SmoothDelta;

            Assert.True(Time.Delta > 0 && Time.SmoothDelta > 0);
            Assert.Equal(Host.Audio.SecondsPlayed, source.Position, 0.002);
            // After a slow frame the smoothed time may lag for 0.25 s. The position gets no such
            // grace.
            if (sinceSlowFrame > 0.25)
                Assert.Equal(Host.Audio.SecondsPlayed, smoothed, 0.005);
        }
    }

    [Fact]
    public void Time_goes_on_while_the_device_is_away_and_the_music_comes_back_in_its_place()
    {
        Source(Sounds.Wav(3, Sounds.Click(at: 2.5))).Play();
        Host.Run(0.5);
        Host.Audio.Speed = 0;
        Host.Run(1);
        Host.Audio.Speed = 1;
        Host.Run(0.5);
        // The clock counted the second without a device: 0.5 + 1 + 0.5 = 2. The click at 2.5 is
        // then due in 0.5 s, so the music has passed over that second.
        double now = Time.RealTime;
        var heard = Host.Audio.Record();
        Host.Run(1);

        Assert.Equal(2, now, 0.001);
        Assert.Equal(2.5, now + heard.PeakTime(), TenthOfAMillisecond);
    }

    private static AudioSource Source(byte[] file) =>
        new Node("Sound").Spawn().Attach(new AudioSource { Clip = AudioClip.Decode(file) });
}
