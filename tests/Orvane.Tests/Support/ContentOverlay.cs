using System.Text;

namespace Orvane.Tests.Support;

/// <summary>A content folder like another but for some texts. Songs and covers are linked, not copied.</summary>
internal static class ContentOverlay
{
    /// <returns>The new folder, or the given one when there is no text to replace.</returns>
    public static string Make(string content, Dictionary<string, string> texts, DirectoryInfo parent, string key)
    {
        if (texts.Count == 0)
            return content;

        var overlay = parent.CreateSubdirectory("content").FullName;
        var config = Directory.EnumerateFiles(Path.Combine(content, Const.RES_GROUP_CONFIG), "*", SearchOption.AllDirectories);
        foreach (var file in Directory.EnumerateFiles(content).Concat(config))
            Assert.True(ResUtils.SafeCopyFile(file, Path.Combine(overlay, Path.GetRelativePath(content, file))));
        Directory.CreateSymbolicLink(Path.Combine(overlay, Const.RES_GROUP_RES), Path.Combine(content, Const.RES_GROUP_RES));

        foreach (var (name, text) in texts)
        {
            Assert.True(File.Exists(FileOf(overlay, name)), $"The content has no text {name} to replace.");
            File.WriteAllBytes(FileOf(overlay, name), Encryption.Encrypt(Encoding.UTF8.GetBytes(text), key));
        }

        return overlay;
    }

    public static string FileOf(string content, string textName) =>
        Path.Combine(content, Const.RES_GROUP_CONFIG, StoredPath.Of(StoredPath.AsText(textName)));
}
