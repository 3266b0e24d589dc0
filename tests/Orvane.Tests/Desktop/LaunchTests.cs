namespace Orvane.Tests.Desktop;

public sealed class LaunchTests(VirtualDisplay display) : IClassFixture<VirtualDisplay>, IDisposable
{
    private readonly Scratch scratch = new();

    public void Dispose() => scratch.Dispose();

    [Theory]
    [InlineData("--fulscreen", "Unknown option --fulscreen")]
    [InlineData("--size", "needs a value")]
    [InlineData("--size 540x0", "540x0")]
    [InlineData("--settings junk", "settings file junk")]
    [InlineData("--content missing", "no content folder")]
    [InlineData("--settings junk --content missing", "settings file junk")]
    [InlineData("--data junk/data", "Cannot write to the data folder")]
    [InlineData("--size 540x960", "no display", false)]
    [InlineData("--settings junk", "settings file junk", false)]
    public void Bad_input_gets_one_plain_line_and_exit_1(string arguments, string complaint, bool hasDisplay = true)
    {
        scratch.Write("junk", "{ not\nJSON");
        var command = GameProcess.Command(hasDisplay ? display : null, ["--data", "data", .. arguments.Split(' ')]);
        command.WorkingDirectory = scratch.Root;
        using var game = new GameProcess(command);

        var (code, errors) = game.Exit();

        Assert.Equal(1, code);
        Assert.Contains(complaint, Assert.Single(errors));
        Assert.False(Directory.Exists(scratch["data"]));
    }

    [Fact]
    public void A_second_game_is_turned_away_and_the_first_saves_on_a_signal()
    {
        var command = GameProcess.Command(display, "--data", scratch.Root, "--size", "270x480");
        command.Environment["SDL_AUDIO_DRIVER"] = "dummy";
        using var first = new GameProcess(command);
        display.AwaitWindow();

        using var second = new GameProcess(command);
        var refusal = second.Exit();
        var (code, errors) = first.Signal("TERM").Exit();

        Assert.Equal(1, refusal.Code);
        Assert.Contains("already running", Assert.Single(refusal.Errors));
        Assert.Equal(0, code);
        Assert.DoesNotContain(errors, line => line.Contains("Exception"));
        using var store = new KeyValueStore(scratch.Root);
        Assert.InRange(store.GetFloat(GameDataManager.LatencyKey, fallback: 1), -0.06, -0.01);
    }

    [Fact]
    public void Full_screen_on_a_display_with_no_window_manager_to_grant_it_opens_a_window_and_says_so()
    {
        var command = GameProcess.Command(display, "--data", scratch.Root, "--fullscreen");
        using var game = new GameProcess(command);
        display.AwaitWindow();

        var (code, errors) = game.Signal("TERM").Exit();

        Assert.Equal(0, code);
        Assert.Single(errors, line => line.Contains("cannot go full screen"));
        using var store = new KeyValueStore(scratch.Root);
        Assert.EndsWith(",window", store.GetString("desktop_window"));
    }

    [Fact]
    public void With_no_opengl_no_sound_and_a_damaged_save_the_game_still_runs_and_says_what_it_set_aside()
    {
        scratch.Write("player.db", "This is no database, whatever its name.");
        var command = GameProcess.Command(display, "--data", scratch.Root, "--size", "270x480");
        command.Environment["SDL_OPENGL_LIBRARY"] = scratch["missing.so"];
        using var game = new GameProcess(command);
        display.AwaitWindow();

        var (code, errors) = game.Signal("TERM").Exit();

        Assert.Equal(0, code);
        Assert.Single(errors, line => line.Contains(scratch["player.db.damaged"]));
    }
}
