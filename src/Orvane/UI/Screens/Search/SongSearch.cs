namespace Orvane.UI;

/// <summary>The rule by which a typed text finds songs.</summary>
internal static class SongSearch
{
    /// <summary>The songs, in table order, whose name or author holds any word of the text, in any letter case.</summary>
    /// <remarks>An empty text finds nothing, but makes the catalogue's index, ready for the first word.</remarks>
    public static SongData[] Find(string text) =>
        SongIndex.Current.Find(text.Split([' ', '\t'], StringSplitOptions.RemoveEmptyEntries));

    /// <summary>The key of the text that says why a search has found nothing.</summary>
    public static string WhyEmpty(string text) => string.IsNullOrWhiteSpace(text) ? "search_prompt" : "search_no_match";
}
