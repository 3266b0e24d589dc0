/*
 * Starts the desktop game as a separate process and judges it from outside, by its exit code, its
 * output and error lines, and what it leaves in the data folder. Runs that open a window follow
 * one order: start the process, wait for the window on the virtual display, send TERM, then
 * collect the exit. Saved values are read only after that exit, by opening the store on the same
 * folder.
 */
namespace Orvane.Tests.Desktop;

public sealed class LaunchTests(VirtualDisplay display) : IClassFixture<VirtualDisplay>, IDisposable
{
    /// <summary>
    /// xUnit creates the class anew for each test case, so every case gets its own folder, while
    /// the display is one fixture shared by them all.
    /// </summary>
    private readonly Scratch scratch = new();

    /// <summary>What the help and a refused size both say of the window's size: the smallest that opens as asked.</summary>
    private const string SizeRule = "90 to 16384 wide and 160 to 16384 high";

    public void Dispose() => scratch.Dispose();

    /// <summary>
    /// Two mistakes at once still give a single line, and the settings file is complained of before
    /// the content folder. The last two cases run without a display: a bad settings file is
    /// reported ahead of the missing display.
    /// </summary>
    [Theory]
    [InlineData("--fulscreen", "Unknown option --fulscreen")]
    [InlineData("--size", "needs a value")]
    [InlineData("--size 540x0", "540x0")]
    [InlineData("--size 90x100", "The size 90x100 is not WxH, " + SizeRule + ".")]
    [InlineData("--settings junk", "settings file junk")]
    [InlineData("--content missing", "no content folder")]
    [InlineData("--settings junk --content missing", "settings file junk")]
    [InlineData("--data junk/data", "/junk is a file.")]
    [InlineData("--data /proc/forbidden", "Cannot use /proc/forbidden as the data folder: no folder can be made in /proc.")]
    [InlineData("--size 540x960", "no display", false)]
    [InlineData("--settings junk", "settings file junk", false)]
    public void Bad_input_gets_one_plain_line_and_exit_1(string arguments, string complaint, bool hasDisplay = true)
    {
        // One file serves two kinds of case: as settings it cannot be parsed, and as a parent in
        // "junk/data" it is a file where a folder is needed.
        scratch.Write("junk", "{ not\nJSON");
        // The default --data comes first, so a case that brings its own --data overrides it.
        var command = GameProcess.Command(hasDisplay ? display : null, ["--data", "data", .. arguments.Split(' ')]);
        command.WorkingDirectory = scratch.Root;
        using var game = new GameProcess(command);

        var (code, errors) = game.Exit();

        Assert.Equal(1, code);
        Assert.Contains(complaint, Assert.Single(errors));
        // A refused start must not leave a data folder behind.
        Assert.False(Directory.Exists(scratch["data"]));
    }

    [Theory]
    [InlineData("--help", null, "dotnet Orvane.Desktop.dll")]
    [InlineData("--size 540x960 -h", "play", "play")]
    public void Help_names_the_program_as_it_was_started_and_the_smallest_window(string arguments, string? script, string name)
    {
        // No display is passed, so help has to be answered before anything needs a window.
        var command = GameProcess.Command(null, arguments.Split(' '));
        // A null value leaves the variable out of the child's environment, and the usage line then
        // falls back to the dotnet form.
        command.Environment["ORVANE_PROGRAM"] = script;
        using var game = new GameProcess(command);

        var (code, errors) = game.Exit();

        Assert.Equal(0, code);
        Assert.Empty(errors);
        Assert.StartsWith($"Usage: {name} [--data DIR]", game.Output[0]);
        Assert.Contains(game.Output, line => line.Contains("--size WxH") && line.Contains(SizeRule));
    }

    /// <summary>This machine has PipeWire's library but runs no PipeWire, and the sound is left to SDL to find.</summary>
    [Theory]
    [InlineData(null)]
    [InlineData("1")]
    public void From_a_terminal_a_player_reads_only_what_concerns_a_player_unless_debugging(string? debug)
    {
        var command = GameProcess.Command(display, "--data", scratch.Root, "--size", "270x480");
        command.Environment["ORVANE_DEBUG"] = debug;
        command.Environment["SDL_AUDIO_DRIVER"] = null;
        // An empty runtime folder, along with the variables removed below, keeps the game from
        // finding a PipeWire that runs on the test machine.
        command.Environment["XDG_RUNTIME_DIR"] = Directory.CreateDirectory(scratch["runtime"]).FullName;
        foreach (var variable in new[] { "PIPEWIRE_RUNTIME_DIR", "PIPEWIRE_REMOTE", "PIPEWIRE_DEBUG" })
            command.Environment[variable] = null;
        using var game = new GameProcess(command);
        display.AwaitWindow();
        // The window can be up before this line is written, so a debugging run waits for it before
        // the signal. A normal run prints nothing that could be waited for.
        if (debug != null)
            VirtualDisplay.Await(() => game.Output.Any(line => line.StartsWith("Use system language: ", StringComparison.Ordinal)));

        var (code, errors) = game.Signal("TERM").Exit();

        Assert.Equal(0, code);
        Assert.Empty(errors);
        if (debug == null)
            Assert.Empty(game.Output);
        else
            Assert.Contains(game.Output, line => line.StartsWith("DeviceId", StringComparison.Ordinal));
    }

    [Fact]
    public void A_second_game_is_turned_away_and_the_first_saves_on_a_signal()
    {
        var command = GameProcess.Command(display, "--data", scratch.Root, "--size", "270x480");
        command.Environment["SDL_AUDIO_DRIVER"] = "dummy";
        using var first = new GameProcess(command);
        // The first game must be up before the second starts on the same data folder, or it would
        // be open which of the two is turned away.
        display.AwaitWindow();

        using var second = new GameProcess(command);
        var refusal = second.Exit();
        var (code, errors) = first.Signal("TERM").Exit();

        Assert.Equal(1, refusal.Code);
        Assert.Contains("already running", Assert.Single(refusal.Errors));
        Assert.Equal(0, code);
        Assert.DoesNotContain(errors, line => line.Contains("Exception"));
        using var store = new KeyValueStore(scratch.Root);
        // The fallback of 1 lies outside the range, so the check also fails if no latency was
        // saved.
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
        // The mode saved is the one the game ended up in, not the full screen that was asked for.
        Assert.EndsWith(",window", store.GetString("desktop_window"));
    }

    [Fact]
    public void With_no_opengl_no_sound_and_a_damaged_save_the_game_still_runs_and_says_what_it_set_aside()
    {
        scratch.Write("player.db", "This is no database, whatever its name.");
        var command = GameProcess.Command(display, "--data", scratch.Root, "--size", "270x480");
        // Pointing SDL at a library that does not exist makes loading OpenGL fail, whatever the
        // machine has installed.
        command.Environment["SDL_OPENGL_LIBRARY"] = scratch["missing.so"];
        using var game = new GameProcess(command);
        display.AwaitWindow();

        var (code, errors) = game.Signal("TERM").Exit();

        Assert.Equal(0, code);
        Assert.Single(errors, line => line.Contains(scratch["player.db.damaged"]));
    }
}
