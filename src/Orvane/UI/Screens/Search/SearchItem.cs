namespace Orvane.UI;

/// <summary>A section of the search page, or a category that was picked from one.</summary>
/// <param name="CachedType">Its kind. For a section, one of the constants here.</param>
/// <param name="TitleName">A text key.</param>
/// <param name="DataItems">Songs, genres, difficulties or <see cref="UnlockedData"/>.</param>
public sealed record SearchItem(string CachedType, string TitleName, IReadOnlyList<object> DataItems)
{
    public const string New = "New";
    public const string Recent = "Recent";
    public const string Genre = "Genre";
    public const string Difficulty = "Difficulty";
    public const string Favorite = "Favorite";
    public const string Unlocked = "Unlocked";

    /// <summary>The kind of the songs that have one number of stars.</summary>
    public const string StarGroup = "unlocked";

    /// <summary>The key of the text that says why there are no items.</summary>
    public string WhyEmpty => CachedType switch
    {
        Recent => "recent_hint",
        Favorite => "favorite_hint",
        StarGroup => "no_songs_with_stars",
        _ => "no_songs_here",
    };
}
