/*
 * Loads the saved values once at opening and later writes batches of changes to the same SQLite
 * database. Open makes the folder, takes the lock and only then reads, so no second holder of the
 * lock touches the data. A damaged database is renamed and the values start empty, while other
 * failures surface as StoreException. Each read or write opens its own connection and closes it;
 * only the lock file stays open until Dispose.
 */
using Microsoft.Data.Sqlite;

namespace Orvane.Engine;

/// <summary>The SQLite file behind the store, and the lock that keeps a second game out of its folder.</summary>
internal sealed class StoreFile : IDisposable
{
    private const string FileName = "player.db";
    private const string LockName = "player.lock";
    private const string JournalSuffix = "-journal";
    /// <summary>
    /// How long a command keeps retrying while the database is locked, before it fails.
    /// </summary>
    private const int BusySeconds = 2;

    private const int SqliteError = 1;
    private const int SqliteCorrupt = 11;
    private const int SqliteNotADatabase = 26;

    private readonly string path;
    private readonly FileStream folderLock;

    private StoreFile(string path, FileStream folderLock) => (this.path, this.folderLock) = (path, folderLock);

    /// <summary>Where a damaged file was moved to by <see cref="Open"/>.</summary>
    public string? SetAsidePath { get; private set; }

    /// <summary>Loads SQLite on another thread, and with no file, so that the first <see cref="Open"/> finds it ready.</summary>
    public static void LoadAhead() => Task.Run(() =>
    {
        using var connection = new SqliteConnection("Data Source=:memory:");
        connection.Open();
        using var command = connection.CreateCommand();
        command.CommandText = "SELECT 1";
        command.ExecuteScalar();
    });

    /// <summary>Takes the folder and reads what it holds into <paramref name="values"/>.</summary>
    public static StoreFile Open(string folder, Dictionary<string, object> values)
    {
        // Outside the try, since it words its own StoreException.
        MakeFolder(folder);
        StoreFile? file = null;
        try
        {
            // If the lock can't be taken, file stays null and there is nothing to release.
            file = new StoreFile(Path.Combine(folder, FileName), TakeLock(folder));
            file.ReadOrSetAside(values);
            return file;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or SqliteException)
        {
            // Releases the lock, so that a later Open can try the same folder again.
            file?.Dispose();
            throw new StoreException($"Cannot write to the data folder {folder}: {error.Message}", error);
        }
    }

    /// <summary>Says what stands in the way of a folder that cannot be made, which the system's own words seldom do.</summary>
    private static void MakeFolder(string folder)
    {
        try
        {
            Directory.CreateDirectory(folder);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            var parent = Path.GetDirectoryName(Path.TrimEndingDirectorySeparator(folder));
            // Climbs to the nearest ancestor that exists: for /a/b/c/d where /a/b is a file, it
            // stops at /a/b and the message names that.
            while (parent != null && !Path.Exists(parent))
                parent = Path.GetDirectoryName(parent);

            string reason = File.Exists(folder) ? $"{folder} is a file"
                : parent != null && File.Exists(parent) ? $"{parent} is a file"
                : error is UnauthorizedAccessException ? $"there is no permission to make a folder in {parent ?? folder}"
                : $"no folder can be made in {parent ?? folder}";
            throw new StoreException($"Cannot use {folder} as the data folder: {reason}.", error);
        }
    }

    /// <summary>Stores all the changes or none of them; a null value deletes its key.</summary>
    public void Write(IEnumerable<(string Key, object? Value)> changes)
    {
        using var connection = Connect();
        using var transaction = connection.BeginTransaction();
        // Created after the transaction began, because CreateCommand hands the open transaction to
        // the command, and executing without it would throw.
        using var command = connection.CreateCommand();
        command.CommandText = "CREATE TABLE IF NOT EXISTS prefs(key TEXT PRIMARY KEY, value)";
        command.ExecuteNonQuery();

        foreach (var (key, value) in changes)
        {
            // SQLite has no NaN.
            command.CommandText = value is null or float.NaN
                ? "DELETE FROM prefs WHERE key = $key"
                : "INSERT OR REPLACE INTO prefs(key, value) VALUES($key, $value)";
            command.Parameters.Clear();
            command.Parameters.AddWithValue("$key", key);
            // The DELETE text has no $value, so a null here is never bound.
            command.Parameters.AddWithValue("$value", value);
            command.ExecuteNonQuery();
        }

        // An exception before this point disposes the transaction uncommitted, which rolls back
        // the whole batch.
        transaction.Commit();
    }

    public void Dispose() => folderLock.Dispose();

    private static FileStream TakeLock(string folder)
    {
        string lockPath = Path.Combine(folder, LockName);
        try
        {
            // The open handle is the lock, not the file's existence, so a file left by an earlier
            // run doesn't block this one.
            return new FileStream(lockPath, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
        }
        catch (IOException error) when (IsSharingViolation(error))
        {
            throw new StoreException($"Another game is already running on the data folder {folder}", error);
        }
    }

    /// <summary>EWOULDBLOCK on Linux and on macOS, or the sharing violation of Windows.</summary>
    private static bool IsSharingViolation(IOException error) => error.HResult is 11 or 35 or unchecked((int)0x80070020);

    private void ReadOrSetAside(Dictionary<string, object> values)
    {
        // SQLite would quietly open a read-only file, and the player would lose all that follows.
        File.Open(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.ReadWrite).Dispose();
        try
        {
            Read(values);
        }
        catch (SqliteException error) when (error.SqliteErrorCode is SqliteError or SqliteCorrupt or SqliteNotADatabase)
        {
            // Rows read before the damage was met may already be in here.
            values.Clear();
            SetAside();
        }
    }

    private void Read(Dictionary<string, object> values)
    {
        using var connection = Connect();
        using var command = connection.CreateCommand();
        // Stops at the first problem found; a sound database, even an empty one, answers "ok".
        command.CommandText = "PRAGMA integrity_check(1)";
        // Thrown with the corrupt code so that ReadOrSetAside handles it like damage SQLite
        // reports itself.
        if (command.ExecuteScalar() is string verdict and not "ok")
            throw new SqliteException(verdict, SqliteCorrupt);

        // The table appears with the first Write, so a new file has none and leaves the values
        // empty.
        command.CommandText = "SELECT 1 FROM sqlite_master WHERE name = 'prefs'";
        if (command.ExecuteScalar() is null)
            return;

        command.CommandText = "SELECT key, value FROM prefs WHERE key IS NOT NULL AND value IS NOT NULL";
        using var rows = command.ExecuteReader();
        while (rows.Read())
        {
            // SQLite hands back long and double, but the store's getters look for int and float.
            // An integer beyond the int range is clamped: 3000000000 becomes 2147483647.
            values[rows.GetString(0)] = rows.GetValue(1) switch
            {
                long integer => int.CreateSaturating(integer),
                double real => (float)real,
                _ => rows.GetString(1),
            };
        }
    }

    private void SetAside()
    {
        // Earlier damaged copies are kept: the names run player.db.damaged, player.db.damaged-2,
        // player.db.damaged-3.
        string aside = $"{path}.damaged";
        for (int copy = 2; Path.Exists(aside); copy++)
            aside = $"{path}.damaged-{copy}";

        File.Move(path, aside);
        // A journal left under the old name could be rolled back into the next database created at
        // this path.
        if (File.Exists(path + JournalSuffix))
            File.Move(path + JournalSuffix, aside + JournalSuffix, overwrite: true);
        SetAsidePath = aside;
    }

    private SqliteConnection Connect()
    {
        // Without pooling, disposing a connection really closes the file, which lets SetAside move
        // it right after a failed read.
        var address = new SqliteConnectionStringBuilder { DataSource = path, Pooling = false, DefaultTimeout = BusySeconds };
        var connection = new SqliteConnection(address.ToString());
        connection.Open();
        return connection;
    }
}
