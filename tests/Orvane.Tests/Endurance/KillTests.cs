/*
 * Starts the real program again and again, ends it after a random time, and checks that its data
 * folder can still be used. The constructor sets up a slow local server with the full content and
 * a shipped folder without the songs. Three players then run in parallel, each with its own data
 * folder but with the server, display and shipped content in common. After each kill the same
 * folder is opened in this process by a headless host, which must find the coins and play on.
 */
using System.Text.Json;
using Orvane.Desktop;
using Orvane.Tests.Content;

namespace Orvane.Tests.Endurance;

/// <summary>The real program, shipped without songs, is killed while it saves, compares catalogues and downloads.</summary>
public sealed class KillTests : IDisposable
{
    private const int Savings = 1234;
    private const int BytesPerSecond = 400_000;
    private const int SideBySide = 3;

    /// <summary>A first song's download has ended by then, on a machine that is not busy.</summary>
    private const int LatestKillMilliseconds = 8000;

    private readonly string packed = Path.Combine(AppContext.BaseDirectory, "content");
    private readonly Scratch scratch = new();
    private readonly VirtualDisplay display = new();
    private readonly Nginx nginx;
    private readonly string settings;

    public KillTests()
    {
        Directory.CreateDirectory(scratch["www"]);
        Directory.CreateSymbolicLink(scratch["www/android"], packed);
        nginx = new Nginx(scratch["www"], BytesPerSecond);
        settings = scratch.Write("settings.json", JsonSerializer.Serialize(new { resourceServer = nginx.Address, checkRemote = true }));

        // The packed configuration list has to be copied after the publishing, as it replaces the
        // list of that name in the shipped folder.
        new ContentTree(scratch, "shipped").Publish(0);
        File.Copy(Path.Combine(packed, ConfigList), Path.Combine(scratch["shipped"], ConfigList), overwrite: true);
        Directory.CreateSymbolicLink(scratch[$"shipped/{Const.RES_GROUP_CONFIG}"], Path.Combine(packed, Const.RES_GROUP_CONFIG));
    }

    private static string ConfigList => Const.RES_GROUP_CONFIG + ".ver.txt";

    public void Dispose()
    {
        // The server goes before the scratch folder, which holds what it serves.
        nginx.Dispose();
        display.Dispose();
        scratch.Dispose();
    }

    [Fact]
    public void Killed_at_any_moment_it_starts_again_with_a_whole_store_and_catalogue() => Parallel.For(0, SideBySide, player =>
    {
        var (random, data) = (new Random(player), scratch[$"data{player}"]);
        // The host is closed before the first process opens the same folder.
        using (OpenWithoutWindow(data))
            Prefs.SetInt(nameof(PrefsType.coins), Savings);

        // The players share out the kills: player 1 takes 1, 4, 7 and so on.
        for (int kill = player; kill < Soak.Kills; kill += SideBySide)
        {
            string[] arguments = ["--data", data, "--content", scratch["shipped"], "--settings", settings, "--size", "90x160"];
            using (new GameProcess(GameProcess.Command(display, arguments)))
                Thread.Sleep(random.Next(LatestKillMilliseconds));

            PlayOnFrom(data);
            // Without its downloads the next round has to fetch the song again. The rest of the
            // folder stays, so coins saved once must outlive all of this player's kills.
            Directory.Delete(Path.Combine(data, "vercache"), recursive: true);
        }
    });

    private HeadlessHost OpenWithoutWindow(string data)
    {
        Directory.CreateDirectory(data);
        var host = new HeadlessHost(new AppOptions { DataFolder = data, ContentFolder = scratch["shipped"] });
        host.App.Provide(GameSettings.Load(GameSettings.ShippedFile, settings));
        return host;
    }

    private void PlayOnFrom(string data)
    {
        using var host = OpenWithoutWindow(data);
        // A lost store would read as 0 coins, the default, and not as 1234.
        Assert.Equal((null, Savings), (host.App.Store.SetAsidePath, Prefs.GetInt(nameof(PrefsType.coins), 0)));

        LocalServices.Install(host.App);
        OrvaneGame.Start();
        host.StepUntil(() => GamePlay.Instance is { IsWaitingForStart: true });

        string song = Path.Combine(Const.RES_GROUP_RES, StoredPath.Of(Const.GetSongPath(GamePlay.Instance!.currentSongData.Song)));
        Assert.Equal(ContentTree.Song(), File.ReadAllBytes(Path.Combine(data, "vercache", song)));
        Assert.DoesNotContain(host.Platform.LogLines, line => line.Level == LogLevel.Error);
    }
}
