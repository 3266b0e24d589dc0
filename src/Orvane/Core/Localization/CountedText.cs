using System.Text.RegularExpressions;

namespace Orvane.Core;

/// <summary>
/// A text that changes with a number, written with a form for each plural category of its language, such as
/// "one: {0} song | other: {0} songs", where {0} is the number. A text without forms serves every number.
/// </summary>
public static partial class CountedText
{
    private const char Separator = '|';

    [GeneratedRegex(@"^\s*(zero|one|two|few|many|other)\s*:\s?(.*?)\s*$", RegexOptions.IgnoreCase)]
    private static partial Regex Form { get; }

    /// <summary>The forms by the names that the text gives them, in its order; none for a text without forms.</summary>
    public static IReadOnlyList<(string Name, string Text)> FormsOf(string text)
    {
        if (!text.Contains(':', StringComparison.Ordinal))
            return [];

        var forms = text.Split(Separator).Select(part => Form.Match(part)).ToArray();
        return forms.All(form => form.Success) ? [.. forms.Select(form => (form.Groups[1].Value, form.Groups[2].Value))] : [];
    }

    /// <summary>The form for a category, else the one for <see cref="PluralCategory.Other"/>, else the last.</summary>
    public static string Pick(string text, PluralCategory category)
    {
        var forms = FormsOf(text);
        if (forms.Count == 0)
            return text;

        string? Named(PluralCategory wanted) =>
            forms.FirstOrDefault(form => string.Equals(form.Name, wanted.ToString(), StringComparison.OrdinalIgnoreCase)).Text;
        return Named(category) ?? Named(PluralCategory.Other) ?? forms[^1].Text;
    }
}
