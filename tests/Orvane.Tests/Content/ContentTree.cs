using System.Text;

namespace Orvane.Tests.Content;

/// <summary>A stored content folder made by hand, to ship with a test's game or to put on its server.</summary>
internal sealed class ContentTree(Scratch scratch, string folder)
{
    private readonly Dictionary<string, Dictionary<string, byte[]>> groups = new()
    {
        [Const.RES_GROUP_CONFIG] = [],
        [Const.RES_GROUP_RES] = [],
    };

    public string Root => scratch[folder];

    /// <summary>A real song, as the build packed it.</summary>
    public static byte[] Song() => Shipped("Songs/lantern_lullaby.mp3");

    public static byte[] Cover() => Shipped("Images/lantern_lullaby.png");

    public static byte[] Enciphered(string text) => Shell.Encipher(Encoding.UTF8.GetBytes(text));

    /// <summary>Adds or replaces a file. It reaches the folder with the next <see cref="Publish"/>.</summary>
    public ContentTree With(string logicalPath, byte[] stored)
    {
        groups[GroupOf(logicalPath)][StoredPath.Of(logicalPath)] = stored;
        return this;
    }

    public ContentTree With(string logicalPath, string text) => With(logicalPath, Enciphered(text));

    public string FileOf(string logicalPath) => $"{Root}/{GroupOf(logicalPath)}/{StoredPath.Of(logicalPath)}";

    /// <summary>Writes the lists in their other accepted spelling: a byte-order mark, CRLF, and "@" between fields.</summary>
    public ContentTree Publish(int version)
    {
        var index = $"\uFEFFVer:{version}\r\n";
        foreach (var (group, files) in groups)
        {
            var list = $"\uFEFFVer:{version}|FileCount:{files.Count}\r\n";
            foreach (var (name, bytes) in files)
            {
                scratch.Write($"{folder}/{group}/{name}", bytes);
                list += $"{name}@{VersionFile.Hash(bytes)}@{bytes.Length}\r\n";
            }

            scratch.Write($"{folder}/{group}.ver.txt", list);
            index += $"{group}|{VersionFile.Hash(Encoding.UTF8.GetBytes(list))}|{files.Count}\r\n";
        }

        scratch.Write($"{folder}/{Const.FILE_VERSION}", index);
        return this;
    }

    private static string GroupOf(string path) =>
        Path.GetExtension(path) == ".txt" ? Const.RES_GROUP_CONFIG : Const.RES_GROUP_RES;

    private static byte[] Shipped(string path) =>
        File.ReadAllBytes(Path.Combine(AppContext.BaseDirectory, "content", Const.RES_GROUP_RES, StoredPath.Of(path)));
}
