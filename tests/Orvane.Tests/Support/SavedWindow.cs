using Microsoft.Data.Sqlite;

namespace Orvane.Tests.Support;

/// <summary>The window's place as a game has saved it, read from its data folder while it may still be running.</summary>
internal static class SavedWindow
{
    public static string? In(string dataFolder)
    {
        try
        {
            return PlayerDatabase.Sql(dataFolder, "SELECT value FROM prefs WHERE key = 'desktop_window'") as string;
        }
        catch (SqliteException)
        {
            return null; // the file or its table is yet to be made, or the game is writing
        }
    }
}
