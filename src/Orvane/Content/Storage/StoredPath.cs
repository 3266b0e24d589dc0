namespace Orvane.Content;

/// <summary>Where a file is kept: its folder stays readable, and its name becomes a digest.</summary>
public static class StoredPath
{
    public const string NoteExtension = ".bytes";
    public const string TextExtension = ".txt";

    /// <summary>Notes and texts lose their extension to the digest; audio and images keep theirs.</summary>
    public static string Of(string logicalPath)
    {
        var isData = Path.GetExtension(logicalPath) is NoteExtension or TextExtension;
        var name = isData ? Path.GetFileName(logicalPath) : Path.GetFileNameWithoutExtension(logicalPath);

        // The name is replaced wherever it stands in the path. Published content is laid out so.
        return name.Length == 0 ? logicalPath : logicalPath.Replace(name, ResUtils.GetBase64Name(name));
    }

    /// <summary>The logical path of a note file: even a ".mid" is kept as ".mid.bytes".</summary>
    public static string AsNote(string file) => EndingIn(NoteExtension, file);

    public static string AsText(string file) => EndingIn(TextExtension, file);

    /// <summary>Whether a path from a catalogue or table stays inside its folder, and fits on a catalogue's line.</summary>
    public static bool IsSafe(string path) =>
        !Path.IsPathRooted(path) && !path.Split('/', '\\').Contains("..") && !path.Any(c => c == '|' || char.IsControl(c));

    private static string EndingIn(string extension, string file) =>
        file.EndsWith(extension, StringComparison.Ordinal) ? file : file + extension;
}
