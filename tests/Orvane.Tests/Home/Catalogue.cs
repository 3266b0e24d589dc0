namespace Orvane.Tests.Home;

/// <summary>Short ways to speak of the songs.</summary>
internal static class Catalogue
{
    public static SongData Song(int id) => SongDataManager.Instance.GetItem(id)!;

    public static int[] Ids(IEnumerable<object?> rows) => [.. rows.OfType<SongData>().Select(song => song.SongId)];

    /// <summary>The songs that have a row on screen, from the top.</summary>
    public static int[] Shown() =>
        Ids(Scenes.FindAll<UISongItem>().OrderByDescending(row => row.Node.Position.Y).Select(row => row.Data));

    /// <summary>The names of a node's active children.</summary>
    public static string[] Showing(Node parent) =>
        [.. parent.Children.Where(child => child.ActiveSelf).Select(child => child.Name)];

    /// <summary>A game whose songs are these: id, name, author and lock type, each with the first song's files.</summary>
    public static GameSetup Of(params IEnumerable<string> songs) => new GameSetup().WithSongs("Tables/SongData_260201a_EN", songs);

    /// <summary>Replaces one song table, in the form of <see cref="Of"/>.</summary>
    public static GameSetup WithSongs(this GameSetup setup, string table, IEnumerable<string> songs) => setup.WithTable(
        table,
        "SongId Name Author UnlockType Type Cover Note Song SpeedModifier TickPerTile",
        [.. songs.Select(song => song + " 2 lantern_lullaby lantern_lullaby.mid lantern_lullaby 1 480")]);
}
