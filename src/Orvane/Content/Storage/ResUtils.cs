namespace Orvane.Content;

/// <summary>Stored names, and paths in the shipped content folder and the player's data folder.</summary>
public static partial class ResUtils
{
    public const string AssetsFolderName = "Assets";

    /// <summary>The stored name of a file: despite the "Base64", its MD5 in lower-case hexadecimal.</summary>
    public static string GetBase64Name(string input) => Encryption.GetMD5Hash(input).ToLowerInvariant();

    public static string GetStreamingAssetsFilePath(string assetPath = "") =>
        Path.Combine(App.Current.Options.ContentFolder, assetPath);

    public static string GetPersistentDataPath(string assetPath = "") => Path.Combine(App.Current.Options.DataFolder, assetPath);

    public static string GetPersistentPath() => App.Current.Options.DataFolder + "/";

    public static string GetWritablePath(string relativeFilePath) => GetPersistentPath() + relativeFilePath;

    public static string FormatToSysFilePath(string path) => path.Replace('/', '\\');

    /// <summary>In lower case, with its dot.</summary>
    public static string GetFileExtension(string path) => Path.GetExtension(path).ToLowerInvariant();

    /// <summary>Null when there is no such file. A relative path starts from the data folder.</summary>
    public static byte[]? LoadFile(string filePath, bool isAbsolutePath) =>
        Existing(filePath, isAbsolutePath) is { } file ? File.ReadAllBytes(file) : null;

    public static void DeleteFile(string filePath, bool isAbsolutePath)
    {
        if (Existing(filePath, isAbsolutePath) is { } file)
            File.Delete(file);
    }

    /// <summary>Every file below a folder, filtered to, or away from, some lower-case extensions.</summary>
    public static string[]? GetSpecifyFilesInFolder(string path, string[]? extensions = null, bool exclude = false)
    {
        if (path.Length == 0)
            return null;

        var files = Directory.GetFiles(path, "*", SearchOption.AllDirectories);
        return extensions is null ? files : Array.FindAll(files, file => extensions.Contains(GetFileExtension(file)) != exclude);
    }

    public static void CheckFileAndCreateDirWhenNeeded(string filePath) =>
        CheckDirAndCreateWhenNeeded(Path.GetDirectoryName(filePath) ?? "");

    public static void CheckDirAndCreateWhenNeeded(string folderPath)
    {
        if (folderPath.Length > 0)
            Directory.CreateDirectory(folderPath);
    }

    private static string? Existing(string filePath, bool isAbsolutePath)
    {
        var file = isAbsolutePath ? filePath : GetWritablePath(filePath);
        return File.Exists(file) ? file : null;
    }
}
