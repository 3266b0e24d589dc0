using System.Runtime;
using Orvane.Core;
using Orvane.Game;
using SkiaSharp;

namespace Orvane.Desktop;

/// <summary>Puts the game, its settings and the desktop's services together in a window.</summary>
public static class DesktopGame
{
    private const string IconFile = "Sprites/Brand/app_icon.svg";

    /// <summary>Starts the game. The caller runs the host's frames and disposes of it.</summary>
    /// <exception cref="LaunchException">The options name something unusable, or there is no display.</exception>
    public static DesktopHost Launch(LaunchOptions options)
    {
        GCSettings.LatencyMode = GCLatencyMode.SustainedLowLatency;
        NativeHeap.ReturnLargeBlocks();
        var folders = new AppOptions { DataFolder = options.DataFolder, ContentFolder = options.ContentFolder };

        OrvaneGame.Prepare();

        // The first SVG takes as long as opening the window does, so the two are done side by side.
        var icon = Task.Run(() => DrawIcon(folders.ResourceFolder));

        // The JSON reader's first use costs a tenth of a second, which opening the window hides. A fault in the settings
        // is still the one that a launch reports, ahead of any other, and before the data folder is touched.
        var settings = Task.Run(() => LoadSettings(options.SettingsFile));

        DesktopHost host;
        try
        {
            if (!Directory.Exists(options.ContentFolder))
                throw new LaunchException($"There is no content folder at {options.ContentFolder}.");
            host = new DesktopHost(folders, options.WindowSize, options.Fullscreen, settings);
        }
        catch (LaunchException)
        {
            settings.GetAwaiter().GetResult();
            throw;
        }
        host.Reshaped += () => GamePlay.Instance?.PauseWithCountdown();
        host.App.Provide(settings.Result);
        LocalServices.Install(host.App);

        // The game's own default suits a phone. Music that is heard late must start early, which is a negative offset.
        if (!Prefs.HasKey(GameDataManager.LatencyKey))
            GameDataManager.LatencyTime = (float)Math.Round(0 - host.AudioDelay, 2);

        OrvaneGame.Start();
        if (icon.Result is { } picture)
            host.SetIcon(picture);
        return host;
    }

    private static SKImage? DrawIcon(string resourceFolder)
    {
        string file = Path.Combine(resourceFolder, IconFile);
        if (!File.Exists(file))
            return null;

        var icon = Sprite.FromSvg(IconFile, File.ReadAllBytes(file));
        return icon.Rasterise(icon.Size, pixelScale: 1);
    }

    private static GameSettings LoadSettings(string? overrideFile)
    {
        try
        {
            return GameSettings.Load(GameSettings.ShippedFile, overrideFile);
        }
        catch (InvalidDataException error)
        {
            throw new LaunchException(error.Message);
        }
    }
}
