using System.Diagnostics;
using System.IO.Compression;

namespace Orvane.Tests.Downloads;

/// <summary>
/// The downloads as a new player meets them: unpacked on a machine with no .NET and no fonts of its own, started, and played
/// through the first song by real keys. The game is a stranger here; what it did is read from its journal and its store.
/// </summary>
[Collection(nameof(Downloads))]
public sealed class DownloadTests : IDisposable
{
    private const string Size = "270x480";

    /// <summary>The results window's page view, written as it opens.</summary>
    private const string ResultsShown = "\"name\":\"page_settlement\"";

    private const int FirstSong = 1001;

    /// <summary>Longer than the song's longest rest.</summary>
    private static readonly TimeSpan Idle = TimeSpan.FromSeconds(2);

    private static readonly TimeSpan SongLimit = TimeSpan.FromMinutes(6);

    private readonly Scratch scratch = new();
    private readonly VirtualDisplay display = new();

    public void Dispose()
    {
        // Wine's server and services outlive the program by a few seconds; the test's prefix goes with them now.
        if (Directory.Exists(scratch["wine"]))
        {
            using var stop = Process.Start(new ProcessStartInfo("wineserver", "-k") { Environment = { ["WINEPREFIX"] = scratch["wine"] } })!;
            stop.WaitForExit();
        }

        display.Dispose();
        scratch.Dispose();
    }

    [Fact]
    public void On_linux_with_no_dotnet_and_no_system_fonts_a_new_player_plays_a_song_and_keeps_the_stars()
    {
        Downloads.Unpack("linux-x64", scratch["unpacked"]);
        string data = scratch["data"];

        PlayAndKeep(data, () => Game(Path.Combine(scratch["unpacked"], "Orvane", "orvane"), "--data", data, "--size", Size));
    }

    [Fact]
    public void On_windows_under_wine_a_new_player_plays_a_song_and_keeps_the_stars()
    {
        Downloads.Unpack("win-x64", scratch["unpacked"]);
        string data = scratch["data"];

        PlayAndKeep(data, () =>
        {
            var start = Game("wine", Path.Combine(scratch["unpacked"], "Orvane", "Orvane.exe"), "--data", WinePath(data), "--size", Size);
            start.Environment["WINEPREFIX"] = scratch["wine"];
            start.Environment["WINEDEBUG"] = "-all";
            // No web engine and no crash debugger are wanted; mscoree stays, since the runtime's libraries load through it.
            start.Environment["WINEDLLOVERRIDES"] = "mshtml=;winedbg.exe=d";
            // Wine 8 cannot give the runtime's code pages both write and execute rights; Windows needs no such setting.
            start.Environment["DOTNET_EnableWriteXorExecute"] = "0";
            return start;
        }, isWindows: true);
    }

    [Theory]
    [InlineData("osx-x64")]
    [InlineData("osx-arm64")]
    public void A_mac_download_holds_a_bundle_that_macos_can_start(string system)
    {
        using var archive = ZipFile.OpenRead(Downloads.Archive(system));
        const string Contents = "Orvane/Orvane.app/Contents/";
        var entries = archive.Entries.ToDictionary(entry => entry.FullName);

        var program = entries[Contents + "MacOS/Orvane"];
        Assert.True(((program.ExternalAttributes >> 16) & 0b001_001_001) != 0, "The program is not executable.");
        Assert.Contains(Contents + "MacOS/content/", entries.Keys);
        Assert.Contains(Contents + "MacOS/settings.json", entries.Keys);
        Assert.Contains("Orvane/licences/THIRD-PARTY-NOTICES.txt", entries.Keys);
        Assert.Equal("icns"u8.ToArray(), Read(entries[Contents + "Resources/Orvane.icns"])[..4]);

        var plist = System.Xml.Linq.XDocument.Parse(System.Text.Encoding.UTF8.GetString(Read(entries[Contents + "Info.plist"])));
        var keys = plist.Descendants("key").ToDictionary(key => key.Value, key => key.ElementsAfterSelf().First());
        Assert.Equal("Orvane", keys["CFBundleExecutable"].Value);
        Assert.Equal("Orvane.icns", keys["CFBundleIconFile"].Value);
        Assert.Equal("true", keys["NSHighResolutionCapable"].Name.LocalName);
        Assert.Equal(typeof(Orvane.Desktop.LaunchOptions).Assembly.GetName().Version?.ToString(3), keys["CFBundleShortVersionString"].Value);
    }

    [Theory]
    [InlineData("linux-x64", "Orvane/orvane")]
    [InlineData("win-x64", "Orvane/Orvane.exe")]
    public void Every_download_carries_the_licences_and_credits_of_what_it_bundles(string system, string program)
    {
        Downloads.Unpack(system, scratch.Root);

        Assert.True(File.Exists(scratch[program]));
        string notices = File.ReadAllText(scratch["Orvane/licences/THIRD-PARTY-NOTICES.txt"]);
        Assert.All(
            ["Microsoft.NETCore.App.Runtime.", "SkiaSharp ", "HarfBuzzSharp ", "ppy.SDL3-CS ", "SQLite ", "NLayer ", "Topten.RichTextKit ", "Svg.Skia "],
            library => Assert.Contains(library, notices));
        Assert.Contains("Permission is hereby granted", notices);
        Assert.Contains("Apache License", notices);
        Assert.Contains("SIL OPEN FONT LICENSE", notices);
        Assert.True(File.Exists(scratch["Orvane/fonts/NotoSans-Regular.ttf"]), "The download carries no fonts of its own.");
        Assert.Contains("Beethoven", File.ReadAllText(scratch["Orvane/licences/credits.md"]));
    }

    [Fact]
    public void An_unknown_system_gets_one_plain_line_and_no_archive()
    {
        var (code, output, errors) = Downloads.Run(Path.Combine(Downloads.Checkout, "scripts", "release"), "linux-x64", "amiga-m68k");

        Assert.Equal(1, code);
        Assert.Empty(output);
        Assert.Contains("amiga-m68k", Assert.Single(errors));
        Assert.False(File.Exists(Downloads.Archive("amiga-m68k")));
    }

    /// <summary>Plays the first song to the results, quits, starts again and finds the stars still there.</summary>
    private void PlayAndKeep(string data, Func<ProcessStartInfo> command, bool isWindows = false)
    {
        using (var game = new GameProcess(command()))
        {
            var window = display.AwaitWindow();
            display.Xdotool($"windowfocus --sync {window}");
            PlayFirstSong(data, window);

            // The store saves within a second of a change.
            Thread.Sleep(TimeSpan.FromSeconds(2));
            Quit(game, window, isWindows);
        }

        int stars = Stars(data);
        Assert.InRange(stars, 1, 3);

        using (var again = new GameProcess(command()))
        {
            var window = display.AwaitWindow();
            VirtualDisplay.Await(() => Journal(data).Count(line => line.Contains("\"name\":\"app_start\"", StringComparison.Ordinal)) == 2);
            Quit(again, window, isWindows);
        }

        Assert.Equal(stars, Stars(data));
    }

    private void PlayFirstSong(string data, string window)
    {
        var size = Size.Split('x').Select(int.Parse).ToArray();
        var player = new ScreenPlayer(display, window, size[0], size[1]);
        var clock = Stopwatch.StartNew();
        long lastSpace = 0;
        while (!Journal(data).Any(line => line.Contains(ResultsShown, StringComparison.Ordinal)))
        {
            Assert.True(clock.Elapsed < SongLimit, $"No results after {player.Presses} presses.");

            // Space starts the song, and takes the continue that a first game offers for free after a miss. While tiles
            // fall no tile waits for it, and it does nothing.
            if (Stopwatch.GetElapsedTime(Math.Max(lastSpace, player.LastPress)) > Idle)
            {
                display.Xdotool("key space");
                lastSpace = Stopwatch.GetTimestamp();
            }

            player.Step();
        }

        player.ReleaseAll();
    }

    /// <summary>Closes the game as its system would ask it to: a signal on Linux, the window's close on Windows.</summary>
    private void Quit(GameProcess game, string window, bool isWindows)
    {
        if (!isWindows)
            game.Signal("TERM");
        else
            display.Xdotool($"windowfocus --sync {window} key alt+F4");

        var (code, errors) = game.Exit();
        Assert.True(code == 0, string.Join('\n', errors));
    }

    private static string[] Journal(string data)
    {
        try
        {
            using var file = new FileStream(Path.Combine(data, "analytics.jsonl"), FileMode.Open, FileAccess.Read, FileShare.ReadWrite);
            return new StreamReader(file).ReadToEnd().Split('\n');
        }
        catch (FileNotFoundException)
        {
            return [];
        }
        catch (DirectoryNotFoundException)
        {
            return [];
        }
    }

    private static int Stars(string data)
    {
        using var store = new KeyValueStore(data);
        return store.GetInt($"{nameof(PrefsType.crowns)}{FirstSong}", 0);
    }

    /// <summary>Starts a downloaded program with nothing of .NET or of the system's fonts in sight.</summary>
    private ProcessStartInfo Game(string program, params string[] arguments)
    {
        var start = GameProcess.Command(display, []);
        start.FileName = program;
        start.ArgumentList.Clear();
        foreach (var argument in arguments)
            start.ArgumentList.Add(argument);

        var path = (Environment.GetEnvironmentVariable("PATH") ?? "").Split(':')
            .Where(folder => folder.Length > 0 && !File.Exists(Path.Combine(folder, "dotnet")));
        start.Environment["PATH"] = string.Join(':', path);
        start.Environment["DOTNET_ROOT"] = null;
        start.Environment["FONTCONFIG_FILE"] = scratch.Write("fonts.conf", "<?xml version=\"1.0\"?>\n<fontconfig></fontconfig>\n");
        start.Environment["SDL_AUDIO_DRIVER"] = "dummy";
        return start;
    }

    private static string WinePath(string path) => "Z:" + path.Replace('/', '\\');

    private static byte[] Read(ZipArchiveEntry entry)
    {
        using var stream = entry.Open();
        using var bytes = new MemoryStream();
        stream.CopyTo(bytes);
        return bytes.ToArray();
    }
}
