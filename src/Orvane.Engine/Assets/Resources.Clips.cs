/*
 * Finds built-in WAV files under the resource folder and decodes them on first request, keeping
 * the results in a ClipLibrary shared through the app.
 */
namespace Orvane.Engine;

public static partial class Resources
{
    private const string ClipExtension = ".wav";

    /// <summary>The built-in sound at a path without its extension, such as "Sounds/SoundFx/click", if there is one.</summary>
    public static AudioClip? Clip(string path)
    {
        var opened = App.Shared<ClipLibrary>().ByPath;
        if (opened.TryGetValue(path, out var clip))
            return clip;

        string file = Path.Combine(App.Current.Options.ResourceFolder, path + ClipExtension);
        // A null is kept as well, so a missing or soundless file is tried once and not on every
        // request.
        return opened[path] = File.Exists(file) ? AudioClip.Decode(File.ReadAllBytes(file), Path.GetFileName(path)) : null;
    }

    /// <summary>Every built-in sound of a folder.</summary>
    public static IEnumerable<AudioClip> Clips(string folder)
    {
        string place = Path.Combine(App.Current.Options.ResourceFolder, folder);
        string[] files = Directory.Exists(place) ? Directory.GetFiles(place, "*" + ClipExtension) : [];
        // Sorted because the file system promises no order. The query is lazy: clips are decoded
        // as the caller enumerates them.
        var names = files.Order().Select(file => Path.GetFileNameWithoutExtension(file));
        return names.Select(name => Clip(Path.Combine(folder, name))).OfType<AudioClip>();
    }

    private sealed class ClipLibrary
    {
        public Dictionary<string, AudioClip?> ByPath { get; } = [];
    }
}
