/*
 * Merges the files of the text folder into a single tab-separated table. A file with the wrong
 * columns is left out whole, and a repeated key keeps its first row; any other faulty row is
 * reported but still merged. The columns and their order come from one array, which the header,
 * the cell positions and the checks all share.
 */
using System.Text.RegularExpressions;
using Orvane.Core;

namespace Orvane.ContentTool.Packing;

/// <summary>Texts are written in one file for each area of the game, and packed as one language file.</summary>
internal static partial class Translations
{
    /// <summary>
    /// The key must stay first: cells[0] is read as the key, and the language loops start at 1.
    /// </summary>
    private static readonly string[] Columns = [nameof(LanguageData.Key), .. LanguageManager.SupportLanguages];

    /// <summary>
    /// SupportLanguages must contain this name, or the index would be -1 and cells[English] would
    /// throw.
    /// </summary>
    private static readonly int English = Array.IndexOf(Columns, nameof(LanguageData.English));

    [GeneratedRegex(@"\{[^{}]*\}")]
    private static partial Regex Placeholder { get; }

    public static (string Path, string Text) Merge(AssetFolder assets)
    {
        var header = string.Join('\t', Columns);
        // The header is written twice because a table opens with two lines before its rows:
        // captions, then field names.
        List<string> merged = [header, header];
        // Shared by all the files, so a key repeated in another file is found as well as one
        // repeated in the same file.
        Dictionary<string, string> fileOfKey = [];

        foreach (var file in assets.Files("text", StoredPath.TextExtension))
        {
            // The first line may say anything. TrimEnd lets the second end in spare tabs, and a
            // file with no rows passes.
            if (TableText.Lines(File.ReadAllText(file)) is not [_, var names, .. var rows] || names.TrimEnd() != header)
            {
                assets.Fault(file, $"the second line must name the columns {string.Join(", ", Columns)}");
                continue;
            }

            foreach (var (index, row) in rows.Index())
            {
                var cells = row.Split('\t');
                var key = cells[0];
                if (!fileOfKey.TryAdd(key, file))
                {
                    assets.Fault(file, index, $"the key {key} is already in {assets.NameOf(fileOfKey[key])}");
                    continue;
                }

                if (FaultOf(cells) is { } fault)
                    assets.Fault(file, index, $"the key {key} {fault}");
                merged.Add(row);
            }
        }

        return (LanguageManager.LanguageFile, string.Join('\n', merged) + '\n');
    }

    /// <summary>
    /// Gives only the first fault of a row. The order matters: the later checks index the cells
    /// directly, which is sound only once every column is known to be filled.
    /// </summary>
    private static string? FaultOf(string[] cells)
    {
        // Spare empty cells, as trailing tabs leave, are allowed.
        if (cells.Skip(Columns.Length).Any(cell => cell.Length > 0))
            return "has more cells than there are languages";

        for (var column = 0; column < Columns.Length; column++)
        {
            // A short row gives null here instead of throwing, so it is told as a missing column.
            if (string.IsNullOrWhiteSpace(cells.ElementAtOrDefault(column)))
                return $"lacks {Columns[column]}";
        }

        for (var column = 1; column < Columns.Length; column++)
        {
            // Sets are compared, so a translation may reorder or repeat placeholders: "{1} of {0}"
            // matches "{0} of {1}".
            if (!PlaceholdersOf(cells[column]).SetEquals(PlaceholdersOf(cells[English])))
                return $"has other placeholders in {Columns[column]} than in English";
        }

        // English alone decides whether a text counts as having forms.
        if (CountedText.FormsOf(cells[English]).Count == 0)
            return null;

        for (var column = 1; column < Columns.Length; column++)
        {
            var wanted = PluralRules.CategoriesOf(Columns[column]).Select(category => category.ToString().ToLowerInvariant());
            // Order counts: if one and other are wanted, other before one is a fault. A text
            // without forms passes only where other is the sole form wanted.
            if (!FormNamesOf(cells[column]).SequenceEqual(wanted))
                return $"is counted, so in {Columns[column]} it needs the forms {string.Join(", ", wanted)}, in that order";
        }

        return null;
    }

    // A text without forms is the one form of a language that has no others.
    private static IEnumerable<string> FormNamesOf(string text) =>
        CountedText.FormsOf(text) is [_, ..] forms ? forms.Select(form => form.Name) : ["other"];

    private static HashSet<string> PlaceholdersOf(string text) => [.. Placeholder.Matches(text).Select(match => match.Value)];
}
