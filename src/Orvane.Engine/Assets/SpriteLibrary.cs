/*
 * Indexes the sprite folder by file name on construction, then reads and decodes a file when Find
 * first wants it.
 */
namespace Orvane.Engine;

/// <summary>The files of the sprite folder, each opened when it is first asked for.</summary>
internal sealed class SpriteLibrary : IDisposable
{
    private readonly Dictionary<string, string> paths = [];
    private readonly Dictionary<string, Sprite?> opened = [];

    public SpriteLibrary()
    {
        string folder = Path.Combine(App.Current.Options.ResourceFolder, "Sprites");
        if (!Directory.Exists(folder))
            return;

        // The folder is not part of the key, so of two files with the same name the one enumerated
        // last is kept.
        foreach (string path in Directory.EnumerateFiles(folder, "*", SearchOption.AllDirectories))
            paths[Path.GetFileNameWithoutExtension(path)] = path;
    }

    public IEnumerable<string> Names => paths.Keys;

    public Sprite? Find(string name)
    {
        // An unknown name falls through with a null sprite and is not remembered.
        if (!opened.TryGetValue(name, out var sprite) && paths.TryGetValue(name, out string? path))
        {
            byte[] file = File.ReadAllBytes(path);
            opened[name] = sprite = path.EndsWith(".svg", StringComparison.Ordinal) ? Sprite.FromSvg(name, file) : Sprite.FromImage(name, file);
        }

        return sprite;
    }

    /// <summary>
    /// Released sprites stay in the dictionary, so Find goes on answering the same object.
    /// </summary>
    public void ReleaseUnused()
    {
        foreach (var sprite in opened.Values)
            sprite?.ReleaseIfUnused();
    }

    public void Dispose()
    {
        foreach (var sprite in opened.Values)
            sprite?.Release();
    }
}
