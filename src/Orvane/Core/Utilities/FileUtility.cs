namespace Orvane.Core;

/// <summary>File names and files. The rest of the family is in <see cref="ResUtils"/>.</summary>
public static class FileUtility
{
    /// <summary>Replaces the extension, or gives the path one.</summary>
    public static string AddExtension(string path, string extension) => Path.ChangeExtension(path, extension);

    /// <summary>Cuts a name at its last dot, unless that is its first character.</summary>
    public static string RemoveExtension(string name) => name.LastIndexOf('.') is > 0 and var dot ? name[..dot] : name;

    /// <inheritdoc cref="ResUtils.LoadFile"/>
    public static byte[]? LoadFile(string filePath, bool isAbsolutePath) => ResUtils.LoadFile(filePath, isAbsolutePath);

    /// <inheritdoc cref="ResUtils.SafeRenameFile"/>
    public static bool SafeRenameFile(string source, string dest) => ResUtils.SafeRenameFile(source, dest);
}
