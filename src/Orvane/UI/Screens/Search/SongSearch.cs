namespace Orvane.UI;

/// <summary>The rule by which a typed text finds songs.</summary>
internal static class SongSearch
{
    /// <summary>The lock type of a song that is never found.</summary>
    private const int Unlisted = 99;

    /// <summary>The songs, in table order, whose name or author holds any word of the text, in any letter case.</summary>
    public static SongData[] Find(string text)
    {
        string[] words = text.Split([' ', '\t'], StringSplitOptions.RemoveEmptyEntries);
        return Array.FindAll(
            SongDataManager.Instance.GetAllItem(),
            song => song.UnlockType != Unlisted && (HasAny(song.Name, words) || HasAny(song.Author, words)));
    }

    /// <summary>The key of the text that says why a search has found nothing.</summary>
    public static string WhyEmpty(string text) => string.IsNullOrWhiteSpace(text) ? "search_prompt" : "search_no_match";

    private static bool HasAny(string text, string[] words)
    {
        foreach (string word in words)
        {
            if (text.Contains(word, StringComparison.OrdinalIgnoreCase))
                return true;
        }

        return false;
    }
}
