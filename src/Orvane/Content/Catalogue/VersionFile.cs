using System.Diagnostics.CodeAnalysis;
using System.Security.Cryptography;

namespace Orvane.Content;

/// <summary>What the index and the group files have in common: a "Ver:" header, then a line of fields for each entry.</summary>
public static class VersionFile
{
    public const string Header = "Ver:";

    public static string NameOf(string group) => group + ".ver.txt";

    /// <summary>The digest by which catalogues know a file's bytes: SHA-1 in Base64.</summary>
    [SuppressMessage("Security", "CA5350", Justification = "The format asks for it; it tells changes apart and guards nothing.")]
    public static string Hash(ReadOnlySpan<byte> bytes) => Convert.ToBase64String(SHA1.HashData(bytes));

    /// <inheritdoc cref="Hash(ReadOnlySpan{byte})"/>
    [SuppressMessage("Security", "CA5350", Justification = "The format asks for it; it tells changes apart and guards nothing.")]
    public static string Hash(Stream bytes) => Convert.ToBase64String(SHA1.HashData(bytes));

    /// <summary>What a transfer brought, or null when it failed or brought something else.</summary>
    internal static T? Read<T>(DownResult result, Func<string, T> parse)
        where T : class
    {
        try
        {
            return result.Error is null ? parse(result.Text) : null;
        }
        catch (FormatException failure)
        {
            Log.Warning($"{result.Url}: {failure.Message}");
            return null;
        }
    }

    internal static string[] Lines(string text) => TableText.Lines(text.TrimStart('\uFEFF'));

    internal static bool IsHeader(string line) => line.StartsWith(Header, StringComparison.Ordinal);

    internal static string[] Fields(string line, int atLeast, params string[] separators)
    {
        var fields = line.Split(separators, StringSplitOptions.None);
        return fields.Length >= atLeast ? fields : throw new FormatException($"Too few fields in \"{line}\".");
    }

    internal static int Number(string field) =>
        int.TryParse(field, Const.cultureInfo, out var number) ? number : throw new FormatException($"\"{field}\" is no number.");
}
