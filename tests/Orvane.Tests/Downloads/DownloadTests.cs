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

    /// <summary>
    /// Each licence and notice file of each package that the download carries, whatever its case, is in the download's
    /// licences under the package's name, line for line as the package ships it; so are the fonts' copyright files.
    /// </summary>
    [Theory]
    [InlineData("linux-x64")]
    [InlineData("win-x64")]
    [InlineData("osx-x64")]
    [InlineData("osx-arm64")]
    public void Every_download_carries_the_licences_and_notices_of_what_it_bundles_whole(string system)
    {
        Downloads.Unpack(system, scratch.Root);
        var program = scratch[system.StartsWith("osx", StringComparison.Ordinal) ? "Orvane/Orvane.app/Contents/MacOS" : "Orvane"];
        var licences = scratch["Orvane/licences"];

        var shipped = new List<(string Package, string File, string Carried)>();
        foreach (var (id, folder) in BundledPackages(system, program))
        {
            shipped.AddRange(Directory.GetFiles(folder).Select(Path.GetFileName).Where(IsLicenceOrNotice)
                .Select(name => (id, Path.Combine(folder, name!), Path.Combine(licences, id, name!))));
        }

        foreach (var package in new[] { "fonts-noto-core", "fonts-noto-cjk" })
            shipped.Add((package, $"/usr/share/doc/{package}/copyright", Path.Combine(licences, package, "copyright")));

        var faults = shipped.Select(text => (text.Package, text.File, Fault: Compare(text.File, text.Carried)))
            .Where(text => text.Fault != null).Select(text => $"{text.Package}: {Path.GetFileName(text.File)} {text.Fault}");
        Assert.True(!faults.Any(), string.Join('\n', faults));

        // The native libraries' notices are among what was compared, and the .NET runtime's.
        var notices = shipped.Where(text => Path.GetFileName(text.File).StartsWith("THIRD-PARTY-NOTICES", StringComparison.OrdinalIgnoreCase))
            .Select(text => text.Package).ToList();
        Assert.Contains(notices, package => package.StartsWith("SkiaSharp.NativeAssets.", StringComparison.Ordinal));
        Assert.Contains(notices, package => package.StartsWith("HarfBuzzSharp.NativeAssets.", StringComparison.Ordinal));
        Assert.Contains(notices, package => package.StartsWith("Microsoft.NETCore.App.Runtime.", StringComparison.Ordinal));

        Assert.Contains("Beethoven", File.ReadAllText(Path.Combine(licences, "credits.md")), StringComparison.Ordinal);
        Assert.True(File.Exists(Path.Combine(program, "fonts/NotoSans-Regular.ttf")), "The download carries no fonts of its own.");
    }

    [Fact]
    public void Every_download_carries_the_same_fonts_cut_once()
    {
        var linux = new Dictionary<string, byte[]>();
        using (var gzip = new GZipStream(File.OpenRead(Downloads.Archive("linux-x64")), CompressionMode.Decompress))
        using (var tar = new System.Formats.Tar.TarReader(gzip))
        {
            while (tar.GetNextEntry() is { } entry)
            {
                if (entry.Name.StartsWith("Orvane/fonts/", StringComparison.Ordinal) && entry.DataStream is { } data)
                    linux[entry.Name["Orvane/fonts/".Length..]] = ReadAll(data);
            }
        }

        Assert.Contains("NotoSansCJKjp-Regular.otf", linux.Keys);
        var cut = new List<DateTimeOffset>();
        const string Bundled = "Orvane/Orvane.app/Contents/MacOS/fonts/";
        foreach (var (system, folder) in new[] { ("win-x64", "Orvane/fonts/"), ("osx-x64", Bundled), ("osx-arm64", Bundled) })
        {
            using var archive = ZipFile.OpenRead(Downloads.Archive(system));
            var fonts = archive.Entries.Where(entry => entry.FullName.StartsWith(folder, StringComparison.Ordinal) && entry.Name.Length > 0)
                .ToDictionary(entry => entry.Name);
            Assert.Equal(linux.Keys.Order(StringComparer.Ordinal), fonts.Keys.Order(StringComparer.Ordinal));
            Assert.All(linux, font => Assert.Equal(font.Value, Read(fonts[font.Key])));
            cut.Add(fonts["NotoSansCJKjp-Regular.otf"].LastWriteTime);
        }

        // A face cut anew for each system would bear the time of each system's build.
        Assert.Single(cut.Distinct());
    }

    [Theory]
    [InlineData("win-x64", "Orvane/Orvane.runtimeconfig.json")]
    [InlineData("osx-arm64", "Orvane/Orvane.app/Contents/MacOS/Orvane.runtimeconfig.json")]
    public void A_download_that_carries_the_runtime_reads_json_only_as_the_native_game_does(string system, string config)
    {
        using var archive = ZipFile.OpenRead(Downloads.Archive(system));
        using var json = System.Text.Json.JsonDocument.Parse(Read(archive.GetEntry(config)!));

        var options = json.RootElement.GetProperty("runtimeOptions").GetProperty("configProperties");
        Assert.False(options.GetProperty("System.Text.Json.JsonSerializer.IsReflectionEnabledByDefault").GetBoolean());
    }

    [Fact]
    public void An_unknown_system_gets_one_plain_line_and_no_archive()
    {
        var (code, output, errors) = Downloads.Run(Path.Combine(Downloads.Checkout, "scripts", "release"), "linux-x64", "amiga-m68k");

        Assert.Equal(1, code);
        Assert.Empty(output);
        Assert.Contains("amiga-m68k", Assert.Single(errors));
        // Nothing was begun for it: no log, work folder or archive bears its name.
        var release = Path.GetDirectoryName(Downloads.Archive("linux-x64"))!;
        Assert.DoesNotContain(Directory.EnumerateFileSystemEntries(release, "*", SearchOption.AllDirectories),
            entry => entry.Contains("amiga", StringComparison.Ordinal));
    }

    /// <summary>
    /// A step that fails ends the build at once with one line that names it and its log, keeps the archive of the last
    /// good build, and leaves no work folder behind. Here the bundle's Resources folder cannot be made.
    /// </summary>
    [Fact]
    public void A_build_that_fails_names_the_step_and_its_log_and_keeps_the_last_archive()
    {
        var archive = Downloads.Archive("osx-x64");
        var built = File.GetLastWriteTimeUtc(archive);
        var mkdir = scratch.Write("bin/mkdir", """
            #!/bin/sh
            case "$*" in *Contents/Resources*) echo "mkdir: refused" >&2; exit 1 ;; esac
            exec /bin/mkdir "$@"

            """);
        if (!OperatingSystem.IsWindows())
            File.SetUnixFileMode(mkdir, UnixFileMode.UserRead | UnixFileMode.UserExecute);

        var start = new ProcessStartInfo(Path.Combine(Downloads.Checkout, "scripts", "release"), "osx-x64");
        start.Environment["PATH"] = $"{scratch["bin"]}:{Environment.GetEnvironmentVariable("PATH")}";
        var (code, output, errors, id) = Downloads.Run(start);

        Assert.Equal(1, code);
        Assert.Empty(output);
        Assert.Equal(
            "scripts/release: cannot build the osx-x64 download: making the bundle failed; its output is in artifacts/release/osx-x64.log",
            errors[^1]);
        var log = Path.Combine(Downloads.Checkout, "artifacts/release/osx-x64.log");
        Assert.Contains("mkdir: refused", File.ReadAllText(log), StringComparison.Ordinal);
        // The failure was made on purpose, so its log must not pass for a real one.
        File.Delete(log);
        Assert.Equal(built, File.GetLastWriteTimeUtc(archive));
        // Another build may be under way, in a work folder of its own.
        Assert.Empty(Directory.EnumerateDirectories(Path.GetDirectoryName(archive)!, $"work.{id}.*"));
    }

    /// <summary>Plays the first song to the results, quits, starts again and finds the stars still there.</summary>
    private void PlayAndKeep(string data, Func<ProcessStartInfo> command, bool isWindows = false)
    {
        using (var game = new GameProcess(command()))
        {
            var window = display.AwaitWindow();
            display.Xdotool($"windowfocus --sync {window}");
            PlayFirstSong(data, window);

            // At once: what the store has not yet written is saved on the way out.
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

    /// <summary>The packages and packs that a system's download is built from, each with its folder in the package cache.</summary>
    private static IEnumerable<(string Id, string Folder)> BundledPackages(string system, string program)
    {
        var deps = system.StartsWith("linux", StringComparison.Ordinal)
            ? Path.Combine(Downloads.Checkout, "artifacts", "bin", "Orvane.Desktop", $"release_{system}", "orvane.deps.json")
            : Path.Combine(program, "Orvane.deps.json");
        using var json = System.Text.Json.JsonDocument.Parse(File.ReadAllBytes(deps));
        var libraries = json.RootElement.GetProperty("libraries").EnumerateObject()
            .Where(library => library.Value.GetProperty("type").GetString() is "package" or "runtimepack")
            .Select(library => library.Name.Split('/'))
            .Select(parts => (Id: parts[0].Replace("runtimepack.", "", StringComparison.Ordinal), Version: parts[1])).ToList();

        // The native code holds the compiler's runtime; the others start through the runtime's host.
        var runtime = libraries.Single(library => library.Id.StartsWith("Microsoft.NETCore.App.Runtime.", StringComparison.Ordinal)).Version;
        libraries.Add(system.StartsWith("linux", StringComparison.Ordinal)
            ? ($"runtime.{system}.Microsoft.DotNet.ILCompiler", runtime)
            : ($"Microsoft.NETCore.App.Host.{system}", runtime));

        var cache = Downloads.Run("dotnet", "nuget", "locals", "global-packages", "--list").Output.Single().Split(' ', 2)[1].Trim();
        return libraries.Select(library => (library.Id, Path.Combine(cache, library.Id.ToLowerInvariant(), library.Version)));
    }

    private static bool IsLicenceOrNotice(string? name) =>
        new[] { "licen", "notice", "copying" }.Any(word => name!.Contains(word, StringComparison.OrdinalIgnoreCase));

    /// <summary>What is wrong with a carried copy of a file, or null when it holds the same lines.</summary>
    private static string? Compare(string shipped, string carried)
    {
        if (!File.Exists(carried))
            return "is missing";

        var (expected, found) = (File.ReadAllLines(shipped), File.ReadAllLines(carried));
        var differing = expected.Zip(found).Count(pair => pair.First != pair.Second) + Math.Abs(expected.Length - found.Length);
        return differing == 0 ? null : $"differs in {differing} of its {expected.Length} lines";
    }

    private static byte[] ReadAll(Stream stream)
    {
        using var bytes = new MemoryStream();
        stream.CopyTo(bytes);
        return bytes.ToArray();
    }

    private static string WinePath(string path) => "Z:" + path.Replace('/', '\\');

    private static byte[] Read(ZipArchiveEntry entry)
    {
        using var stream = entry.Open();
        return ReadAll(stream);
    }
}
