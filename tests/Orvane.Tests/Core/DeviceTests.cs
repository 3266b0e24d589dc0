/*
 * Checks how the game adapts to the device it runs on: which phones count as low-end, which
 * effects are hidden or thinned, how vibrations are spaced and how heights follow the screen's
 * density. Each test gives a TestGame its device facts or takes the defaults, advances the game's
 * time by steps where time matters, and reads the result from the nodes or from the platform's
 * record of vibrations.
 */
namespace Orvane.Tests.Core;

public class DeviceTests
{
    [Theory]
    [InlineData("Xiaomi M2006C3LG", "Android OS 10", 1000, true)]
    [InlineData("Xiaomi M2006C3LG", "Android OS 10", 1900, false)]
    [InlineData("vivo V2043", "Android OS 11 / API-30", 8000, true)]
    [InlineData("vivo V2043", "Android OS 12", 8000, false)]
    public void A_low_end_device_is_known_by_model_memory_and_system(string model, string system, int megabytes, bool isLowEnd)
    {
        var device = new DeviceFacts { Model = model, OperatingSystem = system, MemoryMegabytes = megabytes };
        using var game = TestGame.Bare(new() { Device = device });
        Assert.Equal(isLowEnd, GlobalFunc.IsHighAnr());
    }

    [Theory]
    [InlineData(2999, false, 4)]
    [InlineData(3000, true, 32)]
    public void Little_memory_hides_some_effects_and_trims_the_others(int megabytes, bool isShown, int particles)
    {
        using var game = TestGame.Bare(new() { Device = new() { MemoryMegabytes = megabytes } });
        // Performance is spawned and run before the adapters below, so the memory has been judged
        // by the time they start.
        new Node("Check").With(new Performance()).Spawn();
        game.Run(0.1);

        var sparks = new ParticleSystem { MaxParticles = 32 };
        new Node("Kept").With(sparks, new PerformanceAdapter { LowActived = true, MaxParticle = 4 }).Spawn();
        var glow = new Node("Glow").With(new PerformanceAdapter()).Spawn();

        // An adapter without LowActived hides its whole node below 3000 megabytes, while one with
        // it stays visible and has its particles cut from 32 to 4.
        Assert.Equal((isShown, true, particles), (glow.ActiveSelf, sparks.Node.ActiveSelf, sparks.MaxParticles));
    }

    [Theory]
    [InlineData(2048, true)]
    [InlineData(4096, false)]
    public void A_machine_with_little_memory_trims_the_effects_at_home_and_on_the_board(int megabytes, bool isTrimmed)
    {
        using var game = TestGame.AtHome(new() { Device = new() { MemoryMegabytes = megabytes } });
        var home = Scenes.FindAll<PerformanceAdapter>(includeInactive: true);
        // Assert.All passes on an empty list, so the search must first be shown to have found
        // something.
        Assert.NotEmpty(home);
        Assert.All(home, effect => Assert.Equal(!isTrimmed, effect.Node.ActiveSelf));

        // What a star brings is made, and so trimmed, only when it is won.
        var board = game.Enter(1001).Play.Node.GetAllInChildren<PerformanceAdapter>(includeInactive: true)
            .Where(effect => effect.Node.Parent!.ActiveInScene)
            .ToList();
        Assert.NotEmpty(board);
        foreach (var effect in board)
        {
            var particles = effect.LowActived ? effect.Node.Require<ParticleSystem>() : null;
            Assert.Equal(!isTrimmed || effect.LowActived, effect.Node.ActiveSelf);
            // A hidden effect leaves particles null, which makes the right side false as well; on
            // a machine with enough memory the count must differ from the cap.
            Assert.Equal(isTrimmed && particles != null, particles?.MaxParticles == effect.MaxParticle);
        }
    }

    [Fact]
    public void Vibrations_keep_a_gap_and_obey_the_setting()
    {
        using var game = TestGame.Bare();
        // The presses come 0.02 seconds apart: 2 and 4 fall too close to the one before, while 5
        // would be far enough from 3 but finds the setting off.
        for (var press = 1; press <= 5; press++)
        {
            GameDataManager.Vibrate = press < 5;
            Vibration.Vibrate(press);
            game.Host.Step(0.02);
        }

        Assert.Equal([1, 3], game.Platform.Vibrations);
    }

    [Fact]
    public void A_pattern_repeats_until_it_is_cancelled()
    {
        using var game = TestGame.Bare();
        // The pattern alternates pauses and pulses, and the repeat starts again at index 2: pulses
        // of 50 and 70, then 70 after each further pause of 100. Cancelling is recorded as 0, and
        // the extra second shows that nothing follows it.
        Vibration.Vibrate([100, 50, 100, 70], repeat: 2);
        game.RunUntil(() => game.Platform.Vibrations.Count == 3);
        Vibration.Cancel();

        Assert.Equal([50, 70, 70, 0], game.Run(1).Platform.Vibrations);
    }

    /// <summary>
    /// At 192 dpi 100 halves to 50, at 96 the odd 101 goes up to 102, and a density of 0 leaves the
    /// height unscaled.
    /// </summary>
    [Theory]
    [InlineData(192, 100, 50)]
    [InlineData(96, 101, 102)]
    [InlineData(0, 100, 100)]
    public void A_height_is_scaled_to_96_dpi_and_made_even(float dpi, int height, int adjusted)
    {
        using var game = TestGame.Bare(new() { Device = new() { Dpi = dpi } });
        Assert.Equal(adjusted, Global.AdjustByDPI(height));
    }
}
