namespace Orvane.ContentTool.Music.Notation;

/// <summary>Looks up the names that a score uses, and says which one it does not know.</summary>
internal static class Words
{
    public static T Named<T>(string word)
        where T : struct, Enum =>
        Enum.TryParse<T>(word.Replace("_", ""), ignoreCase: true, out var value) ? value : throw Unknown<T>(word);

    public static T Named<T>(this Dictionary<string, T> known, string word) =>
        known.TryGetValue(word, out var value) ? value : throw Unknown<T>(word);

    private static FormatException Unknown<T>(string word) => new($"unknown {typeof(T).Name.ToLowerInvariant()} {word}");
}
