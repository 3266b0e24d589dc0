/*
 * Makes sure that fresh release archives exist before the tests that need them, and gives those
 * tests the means to find, unpack and run them. A single instance is shared by the test
 * collection, and its constructor runs the release script unless each system's archive is newer
 * than the newest source. The helpers are static, start from the checkout folder found above the
 * test binaries, and start their programs through one method that collects output and errors.
 */
using System.Diagnostics;

namespace Orvane.Tests.Downloads;

/// <summary>The archives of scripts/release, built once for all the tests that unpack them.</summary>
public sealed class Downloads
{
    public static readonly string[] Systems = ["linux-x64", "win-x64", "osx-x64", "osx-arm64"];

    public Downloads()
    {
        // An archive newer than every source is what the script would make again.
        if (Systems.All(system => File.Exists(Archive(system)) && File.GetLastWriteTimeUtc(Archive(system)) > NewestSource()))
            return;

        // The four system names are the script's arguments. A failing exit code throws here, in
        // the shared fixture, so the collection's tests fail with the script's own errors.
        var (code, _, errors) = Run(Path.Combine(Checkout, "scripts", "release"), Systems);
        Assert.True(code == 0, string.Join('\n', errors));
    }

    public static string Checkout { get; } = FindCheckout();

    /// <summary>
    /// So "linux-x64" gives orvane-linux-x64.tar.gz and "win-x64" gives orvane-win-x64.zip.
    /// </summary>
    public static string Archive(string system) =>
        Path.Combine(Checkout, "artifacts", "release", $"orvane-{system}.{(system.StartsWith("linux", StringComparison.Ordinal) ? "tar.gz" : "zip")}");

    /// <summary>Unpacks a system's archive, as its player would, into a folder.</summary>
    public static void Unpack(string system, string folder)
    {
        Directory.CreateDirectory(folder);
        var (code, _, errors) = system.StartsWith("linux", StringComparison.Ordinal)
            ? Run("tar", ["-xzf", Archive(system), "-C", folder])
            : Run("unzip", ["-q", Archive(system), "-d", folder]);
        Assert.True(code == 0, string.Join('\n', errors));
    }

    public static (int Code, string[] Output, string[] Errors) Run(string program, params string[] arguments)
    {
        var (code, output, errors, _) = Run(new ProcessStartInfo(program, arguments));
        return (code, output, errors);
    }

    /// <summary>Runs a program to its end, and gives its process id too.</summary>
    public static (int Code, string[] Output, string[] Errors, int Id) Run(ProcessStartInfo start)
    {
        start.RedirectStandardOutput = true;
        start.RedirectStandardError = true;
        using var process = Process.Start(start)!;
        // Both pipes are drained at once: were they read one after the other, a program that
        // filled the unread pipe would block and never end.
        var errors = process.StandardError.ReadToEndAsync();
        var output = process.StandardOutput.ReadToEnd();
        process.WaitForExit();
        return (process.ExitCode, Lines(output), Lines(errors.Result), process.Id);

        static string[] Lines(string text) => text.Split('\n', StringSplitOptions.RemoveEmptyEntries);
    }

    private static DateTime NewestSource() =>
        new[] { "src", "tools", "assets" }
            .SelectMany(folder => Directory.EnumerateFiles(Path.Combine(Checkout, folder), "*", SearchOption.AllDirectories))
            .Concat(Directory.EnumerateFiles(Checkout, "Directory.*"))
            .Append(Path.Combine(Checkout, "scripts", "release"))
            .Max(File.GetLastWriteTimeUtc);

    private static string FindCheckout()
    {
        // Parent is null above the root folder, which ends the climb.
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
        {
            if (File.Exists(Path.Combine(folder.FullName, "Orvane.slnx")))
                return folder.FullName;
        }

        throw new InvalidOperationException("The tests run outside a checkout.");
    }
}

[CollectionDefinition(nameof(Downloads))]
public sealed class DownloadsCollection : ICollectionFixture<Downloads>;
