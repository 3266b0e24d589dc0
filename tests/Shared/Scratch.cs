/*
 * Gives a test a temporary folder of its own, with paths relative to it, and deletes it with its
 * contents on disposal.
 */
namespace Orvane.Tests;

/// <summary>A folder that lasts for one test.</summary>
internal sealed class Scratch : IDisposable
{
    public string Root { get; } = Directory.CreateTempSubdirectory("orvane-").FullName;

    public string this[string path] => Path.Combine(Root, path);

    public string Write(string path, string text) => Write(path, System.Text.Encoding.UTF8.GetBytes(text));

    public string Write(string path, byte[] bytes)
    {
        // WriteAllBytes does not create folders, so a nested path needs its parent made first.
        Directory.CreateDirectory(Path.GetDirectoryName(this[path])!);
        File.WriteAllBytes(this[path], bytes);
        return this[path];
    }

    public void Dispose() => Directory.Delete(Root, recursive: true);
}
