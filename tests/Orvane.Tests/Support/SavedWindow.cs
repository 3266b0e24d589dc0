using Microsoft.Data.Sqlite;

namespace Orvane.Tests.Support;

/// <summary>The window's place as a game has saved it, read from its data folder while it may still be running.</summary>
internal static class SavedWindow
{
    public static string? In(string dataFolder)
    {
        string file = Path.Combine(dataFolder, "player.db");
        if (!File.Exists(file))
            return null;

        using var connection = new SqliteConnection($"Data Source={file};Mode=ReadOnly;Pooling=False");
        using var command = connection.CreateCommand();
        command.CommandText = "SELECT value FROM prefs WHERE key = 'desktop_window'";
        try
        {
            connection.Open();
            return command.ExecuteScalar() as string;
        }
        catch (SqliteException)
        {
            return null; // the table is yet to be made, or the game is writing
        }
    }
}
