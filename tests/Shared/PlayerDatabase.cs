using Microsoft.Data.Sqlite;

namespace Orvane.Tests;

/// <summary>The store's file in a data folder, read and changed from outside the game that keeps it.</summary>
internal static class PlayerDatabase
{
    /// <summary>Runs a statement and gives the first column of its first row.</summary>
    /// <exception cref="SqliteException">There is no such file yet, the statement is wrong, or the game is writing.</exception>
    public static object? Sql(string dataFolder, string text)
    {
        // Never makes the file: that is for the game, as it opens its store.
        var address = new SqliteConnectionStringBuilder
        {
            DataSource = Path.Combine(dataFolder, "player.db"),
            Mode = SqliteOpenMode.ReadWrite,
            Pooling = false,
        };
        using var connection = new SqliteConnection(address.ToString());
        connection.Open();
        using var command = new SqliteCommand(text, connection);
        return command.ExecuteScalar();
    }
}
