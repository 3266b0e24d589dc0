using System.Text;

namespace Orvane.Content;

// File operations that log a failure and answer false instead of throwing. A read-only file does not stop them.
public static partial class ResUtils
{
    /// <param name="encryption">The key under which to encipher the copy; empty for a plain one.</param>
    public static bool SafeCopyFile(string fromFile, string toFile, string encryption = "") =>
        File.Exists(fromFile) && Attempt($"SafeCopyFile failed! formFile = {fromFile}, toFile = {toFile}, with err = ", () =>
        {
            var bytes = File.ReadAllBytes(fromFile);
            Write(toFile, encryption.Length == 0 ? bytes : Encryption.Encrypt(bytes, encryption));
        });

    public static bool SafeDeleteFile(string filePath) =>
        Attempt($"SafeDeleteFile failed! path = {filePath} with err: ", () => Delete(filePath));

    public static bool SafeDeleteDir(string folderPath) =>
        !Directory.Exists(folderPath)
        || Attempt($"SafeDeleteDir failed! path = {folderPath} with err: ", () => DeleteDirectory(folderPath));

    public static bool SafeWriteAllBytes(string outFile, byte[] bytes) =>
        outFile.Length > 0 && Attempt($"SafeWriteAllBytes failed! path = {outFile} with err = ", () => Write(outFile, bytes));

    public static bool SafeWriteAllText(string outFile, string text) => SafeWriteAllBytes(outFile, Encoding.UTF8.GetBytes(text));

    /// <summary>Writes beside the file and then renames, so that a crash leaves the old text or the new, never a part.</summary>
    public static bool SafeReplaceText(string outFile, string text) =>
        SafeWriteAllText(outFile + ".new", text) && SafeRenameFile(outFile + ".new", outFile);

    /// <summary>A source that does not exist counts as renamed.</summary>
    public static bool SafeRenameFile(string source, string dest) =>
        source.Length > 0 && Attempt($"SafeRenameFile failed! path = {source} with err: ", () =>
        {
            if (!MakeWritable(source))
                return;

            MakeWritable(dest);
            File.Move(source, dest, overwrite: true);
        });

    /// <summary>Replaces the target folder with the files below the source, side by side under their stored names.</summary>
    /// <param name="includes">The names to copy, without ".bytes"; null for all.</param>
    public static void SafeCopyPath(string source, string target, IReadOnlyCollection<string>? includes, string encryption)
    {
        SafeDeleteDir(target);
        foreach (var file in GetSpecifyFilesInFolder(source, [".meta", ".ds_store"], exclude: true) ?? [])
        {
            var name = Path.GetFileName(file);
            if (includes?.Contains(name.Replace(StoredPath.NoteExtension, "")) == false)
            {
                GameLog.Debug("Jump File Name " + name);
                continue;
            }

            var copy = $"{target}/{StoredPath.Of(name)}";
            GameLog.Debug(Path.HasExtension(copy) ? "file name ... " + name : $"Copy File {file}  {copy}");
            SafeCopyFile(file, copy, encryption);
        }
    }

    public static void DeleteDirectory(string folder)
    {
        // Links are left for the delete to unhook: what they lead to is not ours to touch.
        var ownFiles = new EnumerationOptions { RecurseSubdirectories = true, AttributesToSkip = FileAttributes.ReparsePoint };
        foreach (var file in Directory.EnumerateFiles(folder, "*", ownFiles))
            MakeWritable(file);
        Directory.Delete(folder, recursive: true);
    }

    private static void Write(string file, byte[] bytes)
    {
        CheckFileAndCreateDirWhenNeeded(file);
        MakeWritable(file);
        File.WriteAllBytes(file, bytes);
    }

    private static void Delete(string file)
    {
        if (MakeWritable(file))
            File.Delete(file);
    }

    /// <summary>False when there is no such file.</summary>
    private static bool MakeWritable(string file)
    {
        if (!File.Exists(file))
            return false;

        File.SetAttributes(file, FileAttributes.Normal);
        return true;
    }

    private static bool Attempt(string complaint, Action operation)
    {
        try
        {
            operation();
            return true;
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException or ArgumentException)
        {
            Log.Error(complaint + failure.Message);
            return false;
        }
    }
}
